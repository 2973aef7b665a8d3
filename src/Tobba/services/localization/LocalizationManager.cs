/*
 * Keeps the storage of sounds and the current text table, and answers lookups from both.
 * SetLanguage passes to the storage, which loads its clips and calls InitLanguageText before it
 * announces the language. The table may arrive during that call or later; in the later case
 * OnLateTextLoaded tells those who have already drawn their text. Initialize must run first, since
 * until then there are no sounds or texts to find.
 */
using Qel.Localization;
using Qel.SceneManagement;
using Qel.Utility;
using static Languages;

namespace Qel;

/// <summary>The current language, with the text for a key and the clip for a sound's name.</summary>
public static class LocalizationManager
{
    public const string earlyTryMessage =
        "Resources are still being analyzed. Everything should be ready during the transition from the initialization scene.";

    static LocalizationStorage? storage;
    static LocalizationText? localization_text;

    /// <summary>Counts the language choices, so that a table asked for by an earlier one is known.</summary>
    static int choice;
    /// <summary>
    /// False while InitLanguageText runs, when the announcement is still to come.
    /// </summary>
    static bool isAnnounced;

    static LocalizationManager() => Loop.Ended += () => (storage, localization_text) = (null, null);

    public static event Action<Language> OnLanguageLoaded
    {
        add => LocalizationStorage.OnLanguageLoaded += value;
        remove => LocalizationStorage.OnLanguageLoaded -= value;
    }

    /// <summary>A table has arrived after its language was announced.</summary>
    public static event Action<Language>? OnLateTextLoaded;

    /// <summary>
    /// The table's language, which is the main one after a fallback and so may differ from
    /// GetLanguage.
    /// </summary>
    public static Language loaded_text_lang => localization_text?.loaded_lang ?? Language.None;

    static TextFormat Format => QelSettings.settings.locale_text_format;

    public static void Initialize(LocalizationStorage storage_handler, Language target)
    {
        // Kept before the language is loaded, because listeners told during the load may call
        // GetLanguage, which reads it.
        storage = storage_handler;
        if (target == Language.None)
            storage.InitLanguage();
        else
            storage.InitLanguage(target);
    }

    public static void SetLanguage(Language lang)
    {
        if (storage is null)
            ReportEarly("set the language", lang.ToString());
        storage?.InitLanguage(lang);
    }

    /// <summary>
    /// Before Initialize this comes from the stored choice or the device, and may be a language
    /// that the game lacks.
    /// </summary>
    public static Language GetLanguage() => storage?.GetLoadedLang() ?? DetectLanguage(checkAvailable: false);

    public static string GetString(string key, string? defValue = LocalizationText.empty)
    {
        if (localization_text is not null)
            return localization_text[key, defValue];
        // A project without text tables has nothing to wait for, so only the others report an
        // early call.
        if (Format != TextFormat.none)
            ReportEarly("get the string", key);
        return defValue ?? "";
    }

    /// <summary>The current language's clip of that name, in any case, or else the one that all languages share.</summary>
    public static AudioClip? GetSound([AssetName(AssetKind.Sound)] string name)
    {
        // TryGetSoundNonLang also succeeds with no clip when there are no shared sounds, so this
        // can return null without an error.
        if (storage is null)
            ReportEarly("get the AudioClip", name);
        else if (storage.TryGetSoundLang(name, out var clip) || storage.TryGetSoundNonLang(name, out clip))
            return clip;
        else
            QelDebug.Localization.Error($"Sound [{name}] not found!");
        return null;
    }

    public static void AddSound(AudioClip? clip, bool multilanguage)
    {
        if (clip is null)
            QelDebug.Localization.Error("You try to add the NULL AudioClip");
        else if (storage is null)
            ReportEarly("add the AudioClip", clip.Name);
        else
            LocalizationStorage.AddSound(clip, multilanguage ? storage.language_sounds : storage.nonlanguage_sounds);
    }

    public static string FileExtension(TextFormat format) =>
        format switch
        {
            TextFormat.JsonSingleRoot or TextFormat.JsonSeveralRoot => ".json",
            TextFormat.XmlSingleRoot or TextFormat.XmlSeveralRoot => ".xml",
            _ => "",
        };

    internal static void InitLanguageText(Language lang)
    {
        // Raised even if the table is already loaded, so that one still on its way for an earlier
        // choice is dropped.
        choice++;
        isAnnounced = false;
        LoadText(lang);
        isAnnounced = true;
    }

    static void LoadText(Language lang)
    {
        if (Format == TextFormat.none || loaded_text_lang == lang)
            return;

        var askedBy = choice;
        var loader = new LoadableLangText(QelSettings.settings.localized_text_path, Format, Receive, lang);
        loader.LoadOnZeroScene();

        void Receive(LocalizationText? result, bool successfully, Language lang)
        {
            if (askedBy == choice)
                ResultLoadTextHandler(result, successfully, lang);
        }
    }

    static void ResultLoadTextHandler(LocalizationText? result, bool successfully, Language lang)
    {
        if (successfully && result is not null)
        {
            result.loaded_lang = lang;
            localization_text = result;
            if (isAnnounced)
                OnLateTextLoaded?.Invoke(lang);
            return;
        }

        // The fallback belongs to the same choice, so Receive accepts it. When the main language
        // itself fails the attempts end, and the table from before stays.
        if (lang != GetMainLanguage())
            LoadText(GetMainLanguage());
        QelDebug.Localization.Warning($"Text file for {lang} not found !");
    }

    static void ReportEarly(string attempt, string subject) =>
        QelDebug.Localization.Error($"You try to {attempt} [{subject}] early. {earlyTryMessage}");
}
