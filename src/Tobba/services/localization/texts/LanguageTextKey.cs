namespace Qel.Localization;

/// <summary>Shows a key's text in the label on its object.</summary>
public class LanguageTextKey : LocalizedComponent
{
    [LocalizedTextKey]
    public required string text_key;

    /// <summary>Shown when the key is missing; if empty, the label's first text serves.</summary>
    public string defaultValue = "";

    public override void Refresh(Languages.Language any_lang)
    {
        var label = Get<Label>();
        if (defaultValue == "")
            defaultValue = label.Text;
        label.Text = LocalizationManager.GetString(text_key, defaultValue);
    }
}

/// <summary>The same for rich text, which here is a label too.</summary>
public sealed class LocalizationShop : LanguageTextKey;
