namespace Tobba.Engine;

/// <summary>A row of clips. Derive from it when clips share settings, as those of a sound track do.</summary>
public class TimelineTrack
{
    readonly List<TimelineClip> clips = [];

    public Timeline? Timeline { get; internal set; }
    public IReadOnlyList<TimelineClip> Clips => clips;

    /// <summary>Without a duration, the clip is as long as its asset.</summary>
    public TimelineClip Add(ClipAsset? asset, float start, float? duration = null)
    {
        var clip = new TimelineClip(asset, start, duration);
        clips.Add(clip);
        return clip;
    }

    /// <summary>Runs each time the timeline starts, before the clips' players are made.</summary>
    protected internal virtual void OnLoad() { }
}
