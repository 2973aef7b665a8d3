namespace Tobba.Engine;

/// <summary>Plays one clip at a time on the engine's real clock, whether or not anybody hears it.</summary>
public sealed class AudioSource : Component
{
    float position;

    /// <summary>Changing it stops the source.</summary>
    public AudioClip? Clip
    {
        get;
        set
        {
            if (field != value)
                Stop();
            field = value;
        }
    }

    public bool Loop { get; set; }
    public float Pitch { get; set; } = 1;
    public float Volume { get; set; } = 1;
    public bool Mute { get; set; }
    public bool IgnoreListenerPause { get; set; }
    public bool PlayOnEnable { get; set; }
    public AudioOutput? Output { get; set; }

    /// <summary>Seconds into the clip; back at 0 once it has ended or been stopped.</summary>
    public float Position
    {
        get => position;
        set
        {
            position = Math.Clamp(value, 0, Clip?.Length ?? 0);
            Take++;
        }
    }

    /// <summary>Counts the starts and jumps, so that the mixer knows when to follow <see cref="Position"/>.</summary>
    public int Take { get; private set; }

    /// <summary>Started and not yet ended; a pause does not end it.</summary>
    [field: NotCloned]
    public bool IsUnderWay { get; private set; }

    public bool IsPaused { get; set; }

    /// <summary>Under way and held by no pause, its own or the listener's.</summary>
    public bool IsPlaying => IsUnderWay && !IsPaused && (IgnoreListenerPause || !AudioListener.Paused);

    /// <summary>How loud the mixer is to play it.</summary>
    public float Gain => Mute ? 0 : Maths.Clamp01(Volume) * (Output?.Volume ?? 1) * AudioListener.Volume;

    /// <summary>Starts the clip: again from its beginning if it was playing, else from <see cref="Position"/>.</summary>
    public void Play()
    {
        if (Clip is null || !IsRunning)
            return;
        if (!IsUnderWay)
            AudioListener.Sources.Add(this);
        else if (!IsPaused)
            position = 0;
        (IsUnderWay, IsPaused) = (true, false);
        Take++;
    }

    public void Stop()
    {
        if (IsUnderWay)
            AudioListener.Sources.Remove(this);
        (IsUnderWay, IsPaused, position) = (false, false, 0);
    }

    protected override void OnEnable()
    {
        if (PlayOnEnable)
            Play();
    }

    protected override void OnDisable() => Stop();

    internal void Advance()
    {
        if (!IsPlaying)
            return;
        position += Clock.RealDelta * MathF.Abs(Pitch);
        if (Loop)
            position %= Clip!.Length;
        else if (position >= Clip!.Length)
            Stop();
    }
}
