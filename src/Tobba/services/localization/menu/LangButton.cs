/*
 * Draws the language button and can build the menu of toggles that goes with it. IndexFlags
 * matches each flag's name to a Language once, and both the button's picture and SpawnToggles go
 * by that index. Refresh leads to SetSprite, which sets the flag and the label. OnCreate has to
 * run before that, as it finds the image.
 */
using Qel.Utility;
using static Languages;

namespace Qel.Localization;

/// <summary>Shows the current language's flag.</summary>
public class LangButton : LocalizedComponent
{
    /// <summary>The flags, each named after its language.</summary>
    public required Picture?[] lang_array;

    /// <summary>Hidden when there is no language to choose.</summary>
    public SceneObject? parentSettings;
    public Label? language_text;
    public SceneObject? toggles_parrent;
    public Template? toggle_prefab;

    Image img = null!;

    /// <summary>
    /// Built on first use and then kept, so later changes to lang_array are not noticed.
    /// </summary>
    OrderedDictionary<Language, int> lang_icons => field ??= IndexFlags();

    /// <summary>The language's name for itself.</summary>
    public static string GetLangText(Language lang) =>
        lang switch
        {
            Language.Belarusian => "Мова: Беларуская",
            Language.Catalan => "Idioma: català",
            Language.Chinese => "语言中文",
            Language.Czech => "Jazyk: čeština",
            Language.Danish => "Sprog: dansk",
            Language.Dutch => "Taal: Nederlands",
            Language.Finnish => "Suomalainen",
            Language.French => "Langue: Française",
            Language.German => "Sprache: Deutsche",
            Language.Greek => "ελληνική γλώσσα",
            Language.Indonesian => "Bahasa: Indonesia",
            Language.Italian => "lingua italiana",
            Language.Japanese => "日本語",
            Language.Korean => "언어 한국어",
            Language.Norwegian => "Norsk språk",
            Language.Polish => "Język: Polski",
            Language.Portuguese => "Idioma: Portugues",
            Language.Romanian => "limba română",
            Language.Russian => "Язык: Русский",
            Language.Spanish => "Lengua: Española",
            Language.Turkish => "Dil Türkçe",
            Language.Ukrainian => "Мова: Українська",
            Language.Vietnamese => "Tiếng việt",
            Language.Hindi => "भाषा हिंदी",
            _ => $"Language: {lang}",
        };

    /// <summary>
    /// The argument is passed over, and the manager is asked for the language in use.
    /// </summary>
    public override void Refresh(Language any_lang) => SetSprite(LocalizationManager.GetLanguage());

    public void SetSprite(Language lang)
    {
        // Without a flag the old picture stays, though the label still changes.
        img.Picture = GetLangSprite(lang) ?? img.Picture;
        language_text?.Text = GetLangText(lang);
    }

    public Picture? GetLangSprite(Language lang)
    {
        if (lang_icons.TryGetValue(lang, out var index))
            return lang_array[index];
        QelDebug.Localization.Error($"Language icon not found for name: {lang}");
        return null;
    }

    public Image GetButtonImage() => img;

    /// <summary>For scene builders: fills the menu with one toggle a flag.</summary>
    public void SpawnToggles()
    {
        if (toggles_parrent is null || toggle_prefab is null)
            return;
        // Walks a copy, because destroying a child can change the list under the loop.
        foreach (var old in toggles_parrent.Children.ToArray())
            old.DestroyNow();

        foreach (var (lang, index) in lang_icons)
        {
            var copy = toggle_prefab.Instantiate(toggles_parrent);
            (copy.Name, copy.LocalScale) = (lang.ToString(), Vec3.One);
            // A template without a Toggle still leaves a named copy, but with no flag or language
            // set.
            if (copy.TryGet<Toggle>() is not { } toggle)
                continue;
            (toggle.Target as Image)?.Picture = lang_array[index];
            copy.TryGet<LangToggle>()?.lang = lang;
            toggle.Group = toggles_parrent.TryGet<ToggleGroup>();
        }
    }

    protected override void OnCreate()
    {
        img = Get<Image>();
        if (available_languages.Length <= 1)
            parentSettings?.SetActive(false);
    }

    OrderedDictionary<Language, int> IndexFlags()
    {
        OrderedDictionary<Language, int> icons = [];
        // Empty places are skipped but still counted: French, nothing, German gives French 0 and
        // German 2, which SpawnToggles and GetLangSprite use on lang_array.
        foreach (var (index, flag) in lang_array.Index().Where(entry => entry.Item is not null))
        {
            // Two flags of one language leave the later index, in the earlier one's place in the
            // order.
            if (Utils.ToEnum(flag!.Name, Language.None) is not Language.None and var lang)
                icons[lang] = index;
            else
                QelDebug.Localization.Error($"Icon Key should be language name, but is: {flag.Name}");
        }
        return icons;
    }
}
