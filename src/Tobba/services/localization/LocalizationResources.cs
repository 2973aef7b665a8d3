/*
 * Loads packaged .ogg clips into the two maps of its base class. The shared ones are read once, on
 * construction, and the others anew at each change of language. SetReadyLanguage then asks for the
 * text, stores the choice and tells the listeners.
 */
using Qel.Utility;
using static Languages;

namespace Qel.Localization;

/// <summary>The sounds that are packaged with the game.</summary>
public sealed class LocalizationResources : LocalizationStorage
{
    public const string multilanguage_path = "Sounds/MultiLanguage/";
    public const string nonlanguage_path = "Sounds/NonLanguage/";

    public LocalizationResources() => AddFolder(nonlanguage_path, nonlanguage_sounds);

    public override void InitLanguage() => InitLanguage(DetectLanguage(checkAvailable: true));

    public override void InitLanguage(Language required_lang)
    {
        if (required_lang == loaded_lang)
            return;
        if (!IsAvailable(required_lang))
        {
            QelDebug.Localization.Error($"Language are not available for project {required_lang}");
            // Tells the listeners again of the language in use, without storing it; with none
            // loaded yet, nothing is told.
            SetReadyLanguage(loaded_lang, save: false);
            return;
        }

        // AddSound refuses a name that is taken, so the old clips have to go first.
        language_sounds.Clear();
        QelDebug.Localization.Log($"Initialization resources for {required_lang}");
        AddFolder($"{multilanguage_path}{required_lang}/", language_sounds);
        SetReadyLanguage(required_lang, save: true);
    }

    static void AddFolder(string folder, Dictionary<string, AudioClip> map)
    {
        foreach (var path in Content.List($"sounds/{folder}", "*.ogg"))
            if (AudioClip.FromFile(Content.PathOf(path)) is { } clip)
                AddSound(clip, map);
    }
}
