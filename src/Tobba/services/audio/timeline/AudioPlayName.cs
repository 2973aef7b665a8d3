/*
 * Looks the clip up by name when a player is made, and may shift its pitch to bring a recording
 * near the reference length. SetStretching runs before the base method gives out the player,
 * because it sets the handler's pitch and total_duration. In the reference language it measures
 * instead, and keeps the result in standard_duration.
 */
namespace Qel.Timeline;

/// <summary>A timeline sound given by name, so that it is heard in the current language.</summary>
public class AudioPlayName : AudioPlayAsset
{
    const double ShortestStandard = 0.1;
    const double MostStretch = 0.15;

    public string clipName = "";

    /// <summary>The length of the reference language's recording, which others are stretched towards.</summary>
    public double standard_duration;
    public bool allow_stretching;

    public static AudioClip? GetClip(string clipName) => LocalizationManager.GetSound(clipName);

    public override ClipPlayer? CreatePlayable(Tobba.Engine.Timeline timeline)
    {
        var clip = clipName == "" ? null : GetClip(clipName);
        if (clip is not null)
            SetStretching(clip);
        SetSound(clip);
        return base.CreatePlayable(timeline);
    }

    public void SetStretching(AudioClip clip)
    {
        total_duration = CalculateDuration(clip);
        if (!allow_stretching)
            return;
        if (
            LocalizationManager.GetLanguage() == QelSettings.settings.audio_standard_lang
            || standard_duration < ShortestStandard
        )
        {
            standard_duration = total_duration / Math.Abs(audio.stream.Pitch());
            return;
        }

        // Against a standard of 5 seconds, a 5.5-second clip gets pitch 1.1 and lasts 5; a
        // 10-second one is held at 1.15 and lasts about 8.7.
        var pitch = Math.Clamp(CalculatePitch(clip, standard_duration), 1 - MostStretch, 1 + MostStretch);
        audio.stream.Pitch((float)pitch);
        total_duration /= pitch;
    }

    public override string ToString() => clipName == "" ? "Audio In Resources" : $"Res: {clipName}";
}
