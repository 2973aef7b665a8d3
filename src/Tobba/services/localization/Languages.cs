/*
 * Names the languages and picks the one to play in. DetectLanguage tries the stored choice, the
 * device's locale, a related language and last the main one. A change goes through SetLanguage to
 * LocalizationManager, whose storage loads it and comes back to SaveSetting, so that the next
 * launch finds the choice. The list of available languages lives in QelSettings, where
 * MainManifest can replace it.
 */
using Qel;
using Qel.Localization;
using Qel.Utility;

/// <summary>The languages, and the choice among them at launch.</summary>
public static class Languages
{
    public const string settings_lang_pref = "CurrentLanguage";

    /// <summary>The numbers are stored, and the names name the sound folders and text tables.</summary>
    public enum Language
    {
        None,
        /// <summary>
        /// Arabic to Vietnamese must keep the order of the codes in DeviceLanguage, which adds a
        /// code's index to Arabic: "en" has index 9, and 1 + 9 is English.
        /// </summary>
        Arabic,
        Basque,
        Belarusian,
        Bulgarian,
        Catalan,
        Chinese,
        Czech,
        Danish,
        Dutch,
        English,
        Estonian,
        Faroese,
        Finnish,
        French,
        German,
        Greek,
        Hebrew,
        Hungarian,
        Icelandic,
        Indonesian,
        Italian,
        Japanese,
        Korean,
        Latvian,
        Lithuanian,
        Norwegian,
        Polish,
        Portuguese,
        Romanian,
        Russian,
        SerboCroatian,
        Slovak,
        Slovenian,
        Spanish,
        Swedish,
        Thai,
        Turkish,
        Ukrainian,
        Vietnamese,
        /// <summary>
        /// Starts well past Vietnamese, which is 39, and past the 42 that DeviceLanguage gives for
        /// an unknown locale.
        /// </summary>
        Hindi = 50,
        Filipino,
        Kazakh,
        Taiwanese,
    }

    public static event Action<Language> OnLangChange
    {
        add => LocalizationManager.OnLanguageLoaded += value;
        remove => LocalizationManager.OnLanguageLoaded -= value;
    }

    public static Language[] available_languages => QelSettings.settings.available_languages;

    public static bool IsAvailable(Language lang) => available_languages.Contains(lang);

    public static int IndexOfLocalStorage(Language lang) =>
        lang == Language.None ? -1 : Array.IndexOf(QelSettings.settings.localized_local_storage, lang);

    public static bool IsLocalStorage(Language lang) => IndexOfLocalStorage(lang) >= 0;

    public static void SetLanguage(Language lang)
    {
        QelDebug.Localization.Log($"SetLanguage: {lang}");
        LocalizationManager.SetLanguage(lang);
    }

    public static void SetLanguageByName(string lname)
    {
        if (Array.FindIndex(available_languages, lang => lang.ToString() == lname) is >= 0 and var index)
            SetLanguage(available_languages[index]);
    }

    public static Language GetLanguage() => LocalizationManager.GetLanguage();

    public static string GetLanguageName() => GetLanguage().ToString();

    /// <summary>
    /// English where the game has it or lists nothing at all, else the first in the list.
    /// </summary>
    public static Language GetMainLanguage() =>
        available_languages is [var first, ..] && !IsAvailable(Language.English) ? first : Language.English;

    public static Language GetNextLanguage()
    {
        var current = GetLanguage();
        var index = Array.IndexOf(available_languages, current);
        // Wraps from the last to the first. A current language outside the list is kept, which
        // also avoids dividing by zero on an empty list.
        return index < 0 ? current : available_languages[(index + 1) % available_languages.Length];
    }

    public static Language GetSystemLanguage()
    {
        var lang = DeviceLanguage.GetOSLanguage();
        QelDebug.Localization.Log($"Device language is {lang}");
        return lang;
    }

    /// <summary>The stored choice, else the device's language, else the nearest one that the game has.</summary>
    public static Language DetectLanguage(bool checkAvailable)
    {
        var choices = available_languages.Select(lang => (int)lang).ToArray();
        var stored = (Language)StoredSettings.GetOneOf(settings_lang_pref, (int)Language.None, choices);
        if (stored != Language.None)
            return stored;

        var device = GetSystemLanguage();
        if (!checkAvailable || IsAvailable(device))
            return device;
        // On a Ukrainian device, a game in English and Russian starts in Russian, and one that
        // lists French, then German, starts in French.
        var related = GetOverrideLanguage(device);
        return IsAvailable(related) ? related : GetMainLanguage();
    }

    public static Language GetOverrideLanguage(Language target) =>
        target is Language.Belarusian or Language.Latvian or Language.Lithuanian or Language.Ukrainian
            ? Language.Russian
            : target;

    /// <summary>
    /// Kazakh has no code in DeviceLanguage, so it can be found only through Java on Android.
    /// </summary>
    public static bool IsMuslim() =>
        DeviceLanguage.GetOSLanguage() is Language.Arabic or Language.Indonesian or Language.Turkish or Language.Kazakh;

    /// <summary>
    /// Called once a language has loaded, so a refused one is not stored.
    /// </summary>
    internal static void SaveSetting(Language lang)
    {
        StoredSettings.SetInt(settings_lang_pref, (int)lang);
        NextFrameCall.SavePrefs();
    }
}
