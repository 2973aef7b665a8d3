/*
 * Lets a menu entry set its language when ticked, and hides the entry if the game lacks that
 * language.
 */
namespace Qel.Localization;

/// <summary>One language of the language menu.</summary>
public class LangToggle : Component
{
    public Languages.Language lang;

    public void OnValueChanged(bool enabled)
    {
        if (enabled)
            Languages.SetLanguage(lang);
    }

    protected override void OnCreate()
    {
        if (!Languages.IsAvailable(lang))
        {
            Owner.SetActive(false);
            return;
        }

        var toggle = Get<Toggle>();
        if (lang == Languages.GetLanguage())
            toggle.IsOn = true;
        // Joined after IsOn is set, so that the opening tick does not choose the language again.
        toggle.Changed += OnValueChanged;
    }
}
