/*
 * Reads the clip field anew whenever a player is made, so the sound and its length follow the
 * field.
 */
namespace Qel.Timeline;

/// <summary>A timeline sound given as a clip.</summary>
public class AudioPlayClip : AudioPlayAsset
{
    public AudioClip? clip;

    public void RefreshState()
    {
        SetSound(clip);
        total_duration = clip?.Length ?? total_duration;
    }

    public override ClipPlayer? CreatePlayable(Tobba.Engine.Timeline timeline)
    {
        RefreshState();
        return base.CreatePlayable(timeline);
    }

    public override string ToString() => clip is null ? "Audio Clip" : $"Clip: {clip.Name}";
}
