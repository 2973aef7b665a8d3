/*
 * Shows in a label the text whose key is the name of the chosen AliasNames value.
 */
namespace Qel.Localization;

[Obsolete("Use LanguageTextKey.")]
public sealed class LanguageText : LocalizedComponent
{
    public enum AliasNames
    {
        /// <summary>
        /// The name itself is the key, so renaming it changes which text is looked up.
        /// </summary>
        play_btn,
    }

    public AliasNames alias;

    public override void Refresh(Languages.Language any_lang) =>
        Get<Label>().Text = LocalizationManager.GetString(alias.ToString());
}
