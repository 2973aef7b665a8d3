namespace Tobba.Engine;

/// <summary>One playing of a clip on a skeleton's track.</summary>
public sealed class Playback
{
    readonly Skeleton skeleton;
    readonly RigClip clip;
    float time;
    int nextEvent;

    internal Playback(Skeleton skeleton, RigClip clip, bool loops, int track) =>
        (this.skeleton, this.clip, Loops, Track) = (skeleton, clip, loops, track);

    /// <summary>It has played to its end; a looping clip does so at every lap.</summary>
    public event Action<Playback>? Completed;

    /// <summary>It was replaced or cleared, whether or not it had completed.</summary>
    public event Action<Playback>? Ended;

    public string Name => clip.Name;

    /// <summary>The clip's length in seconds, at a speed of 1.</summary>
    public float Duration => clip.Duration;

    public int Track { get; }
    public bool Loops { get; }
    public float Speed { get; set; } = 1;

    /// <summary>A clip that does not loop has reached its last pose, which it holds.</summary>
    public bool IsComplete { get; private set; }

    public bool HasEnded { get; private set; }

    /// <summary>Seconds into the clip. Setting it passes over the events on the way.</summary>
    public float Time
    {
        get => MathF.Min(time, Duration);
        set
        {
            (time, IsComplete, nextEvent) = (Math.Clamp(value, 0, Duration), false, 0);
            while (nextEvent < clip.Events.Length && clip.Events[nextEvent].Time < time)
                nextEvent++;
            skeleton.Invalidate();
        }
    }

    internal Playback? Next { get; set; }
    internal (Motion Motion, float Fraction) Moment => clip.At(time);

    public override string ToString() => Name;

    internal Motion MotionAfter(float seconds) =>
        clip.At(Loops ? (time + seconds * Speed) % Duration : time + seconds * Speed).Motion;

    /// <summary>Raises every event that it passes, however long the step. A handler may replace this very clip.</summary>
    internal void Advance(float seconds)
    {
        if (IsComplete)
            return;
        time += MathF.Max(0, seconds * Speed);
        while (!HasEnded)
        {
            if (nextEvent < clip.Events.Length && clip.Events[nextEvent].Time <= time)
                skeleton.Raise(this, clip.Events[nextEvent++].Name);
            else if (time < Duration || IsComplete)
                return;
            else
                CompleteLap();
        }
    }

    internal void End()
    {
        HasEnded = true;
        Log.Guard(this, static playback => playback.Ended?.Invoke(playback));
    }

    void CompleteLap()
    {
        if (Loops && Next is null)
            (time, nextEvent) = (time - Duration, 0);
        else
            IsComplete = true;
        Log.Guard(this, static playback => playback.Completed?.Invoke(playback));
        skeleton.RaiseCompleted(this);
    }
}
