/*
 * Base of the sounds on a timeline: it owns the AudioPlayBehaviour that plays and tells the
 * timeline its length and abilities. A subclass chooses the clip in CreatePlayable, passes it to
 * SetSound and then calls the base method, which gives no player if there is no sound. The
 * subclass also sets total_duration, which counts only while there is a sound.
 */
namespace Qel.Timeline;

/// <summary>A sound on an <see cref="AudioPlayTrack"/>.</summary>
public abstract class AudioPlayAsset : ClipAsset
{
    public readonly AudioPlayBehaviour audio = new();
    public string displayName = "";

    protected double total_duration;

    public ClipAbilities clipCaps =>
        ClipAbilities.ClipIn
        | ClipAbilities.Speed
        | ClipAbilities.Blending
        | (audio.stream.Loop() ? ClipAbilities.Looping : ClipAbilities.None);
    public double duration => HasSound ? total_duration : DefaultDuration;

    public sealed override ClipAbilities Abilities => clipCaps;
    public sealed override double Duration => duration;

    bool HasSound => audio.stream.audio_clips.Length > 0;

    public static double CalculateDuration(AudioClip clip) => clip.Length;

    /// <summary>
    /// A 6-second clip that has to fit 5 seconds needs pitch 1.2.
    /// </summary>
    public static double CalculatePitch(AudioClip clip, double required_duration) =>
        CalculateDuration(clip) / required_duration;

    public sealed override ClipPlayer? CreatePlayer(Tobba.Engine.Timeline timeline) => CreatePlayable(timeline);

    public virtual ClipPlayer? CreatePlayable(Tobba.Engine.Timeline timeline)
    {
        audio.stream.IgnorePause(timeline.UnscaledTime);
        return HasSound ? audio : null;
    }

    protected void SetSound(AudioClip? clip) => audio.stream.audio_clips = clip is null ? [] : [clip];
}
