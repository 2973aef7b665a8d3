using Qel.Utility;
using static Languages;

namespace Qel.Localization;

/// <summary>The clips by name, in any case: one set for the current language and one for all languages.</summary>
public abstract class LocalizationStorage
{
    public static SafeEvent<Action<Language>>? OnLanguageLoaded;

    protected internal readonly Dictionary<string, AudioClip> language_sounds = new(StringComparer.OrdinalIgnoreCase);
    protected internal readonly Dictionary<string, AudioClip> nonlanguage_sounds = new(
        StringComparer.OrdinalIgnoreCase
    );

    protected Language loaded_lang { get; private set; }

    /// <summary>Detects the language to start in, and loads it.</summary>
    public abstract void InitLanguage();

    public abstract void InitLanguage(Language required_lang);

    public virtual Language GetLoadedLang() =>
        loaded_lang == Language.None ? DetectLanguage(checkAvailable: false) : loaded_lang;

    public virtual bool IsLanguageReady() => loaded_lang != Language.None;

    public virtual bool TryGetSoundLang(string name, out AudioClip? clip) =>
        language_sounds.TryGetValue(name, out clip);

    /// <summary>In a project without shared sounds, nothing counts as missing.</summary>
    public virtual bool TryGetSoundNonLang(string name, out AudioClip? clip) =>
        nonlanguage_sounds.TryGetValue(name, out clip) || nonlanguage_sounds.Count == 0;

    protected internal static void AddSound(AudioClip clip, Dictionary<string, AudioClip> map)
    {
        if (!map.TryAdd(clip.Name, clip))
            QelDebug.Localization.Exception(
                $"Can't add sound [{clip.Name}]",
                new ArgumentException("The name is taken.")
            );
    }

    protected void SetReadyLanguage(Language lang, bool save)
    {
        loaded_lang = lang;
        if (lang == Language.None)
            return;
        LocalizationManager.InitLanguageText(lang);
        if (save)
            SaveSetting(lang);
        OnLanguageLoaded?.Invoke(lang);
    }
}
