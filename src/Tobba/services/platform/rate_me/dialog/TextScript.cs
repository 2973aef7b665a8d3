namespace RateMePlugin;

/// <summary>Puts the question into the text on its object, in the current language.</summary>
public sealed class TextScript : Component
{
    protected override void OnEnable() => Get<Label>().Text = RateMeModule.GetLocalisedText();
}
