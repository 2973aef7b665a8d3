using Qel;
using Qel.Localization;

/// <summary>Shows the texts of several keys, one a line.</summary>
public sealed class MultilineLocalizedText : LocalizedComponent
{
    [LocalizedTextKey]
    public List<string> keys = [];

    Label _text = null!;

    public override void Refresh(Languages.Language any_lang) =>
        _text.Text = string.Join('\n', keys.Select(key => LocalizationManager.GetString(key))).Trim();

    protected override void OnCreate() => _text = Get<Label>();
}
