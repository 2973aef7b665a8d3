/*
 * Sets the label's font from the first entry for the current language, or else restores the font
 * that OnCreate remembered.
 */
using Qel;
using Qel.Localization;

namespace Ferrow.Shop;

/// <summary>Gives a label another font in some languages.</summary>
public sealed class LocalizedFontText : LocalizedComponent
{
    public sealed record LanguageFont(Languages.Language language, string font);

    public List<LanguageFont> languagesFont = [];

    string? _defaulFont;

    /// <summary>
    /// An entry whose font is null also falls back on the remembered font.
    /// </summary>
    public override void Refresh(Languages.Language any_lang) =>
        Get<Label>().Font =
            languagesFont.Find(entry => entry.language == LocalizationManager.GetLanguage())?.font ?? _defaulFont;

    protected override void OnCreate() => _defaulFont = Get<Label>().Font;
}
