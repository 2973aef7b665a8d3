/*
 * Ties a toggle button to one mute: the audio controller's, the vibration's or a single group's.
 * OnEnable shows the current state each time, and OnValueChanged writes the user's choice back,
 * inverted for vibration because on means silent. A kind that is out of use or that the platform
 * does not allow hides its object in OnCreate.
 */
namespace Qel.Audio;

/// <summary>A switch whose on state silences something.</summary>
public class AudioToggle : ToggleButton
{
    public enum Toggles
    {
        MusicDeprecated,
        Sounds,
        Vibro,
        FX,
        Music,
        Voice,
    }

    public Toggles ToggleType;

    /// <summary>
    /// False while OnEnable sets the toggle, so that a change made by the code is not taken for the
    /// user's.
    /// </summary>
    bool active;

    /// <summary>
    /// Null for kinds that are no group; such a toggle shows off unless OnEnable handles its kind
    /// itself.
    /// </summary>
    AudioStreamContainer? Group =>
        ToggleType switch
        {
            Toggles.FX => StreamGroup.FX.Container(),
            Toggles.Voice => StreamGroup.VOICE.Container(),
            Toggles.Music => StreamGroup.MUSIC.Container(),
            _ => null,
        };

    protected override void OnCreate()
    {
        if (
            ToggleType == Toggles.MusicDeprecated
            || (ToggleType == Toggles.Vibro && !Vibration.IsAllowPlatform(Host.Current.Platform))
        )
            Owner.SetActive(false);
        else
            base.OnCreate();
    }

    protected override void OnEnable()
    {
        active = false;
        Get<Toggle>().IsOn = ToggleType switch
        {
            Toggles.Sounds => AudioControllerBase.IsMuted(),
            Toggles.Vibro => !Vibration.IsEnabled(),
            _ => Group?.IsMuted() ?? false,
        };
        active = true;
    }

    protected override void OnValueChanged(bool val)
    {
        if (!active)
            return;
        if (ToggleType == Toggles.Sounds)
            AudioControllerBase.Mute(val, save_prefs: true);
        else if (ToggleType == Toggles.Vibro)
            Vibration.SetEnabled(!val, save_settings: true);
        else
            Group?.Mute(val, save_prefs: false);
    }
}
