/*
 * Sets the label's alignment from the first entry for the current language, or else restores the
 * one that the label had in OnCreate.
 */
using Qel;
using Qel.Localization;

namespace Ferrow.Shop;

/// <summary>Aligns a label differently in some languages.</summary>
public sealed class LocalizedAlignmentText : LocalizedComponent
{
    public sealed record LanguageAlignment(Languages.Language language, TextAlignment alignment);

    public List<LanguageAlignment> languageAlignments = [];

    TextAlignment _defaultAlignment;

    /// <summary>
    /// The language is asked of LocalizationManager; the argument is not used.
    /// </summary>
    public override void Refresh(Languages.Language any_lang) =>
        Get<Label>().Alignment =
            languageAlignments.Find(entry => entry.language == LocalizationManager.GetLanguage())?.alignment
            ?? _defaultAlignment;

    /// <summary>
    /// Has to be read before the first Refresh, which overwrites it.
    /// </summary>
    protected override void OnCreate() => _defaultAlignment = Get<Label>().Alignment;
}
