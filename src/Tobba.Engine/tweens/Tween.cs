namespace Tobba.Engine;

/// <summary>
/// A change over time. It runs from the moment it is made, reads its start value when its delay is
/// over, and dies without a callback when its target is destroyed.
/// </summary>
public abstract class Tween : IRunningWork
{
    /// <summary>The loop count of a tween that never completes.</summary>
    public const int Forever = -1;

    // Sixty additions of 1/60 fall just short of 1.
    const double TimeTolerance = 1e-5;

    double elapsed;
    float delay;
    int loops = 1;
    int loopsDone;
    bool yoyo;
    bool realTime;
    bool begun;
    bool outlivesScene;
    Ease ease;
    float amplitude = Easing.DefaultAmplitude;
    Action? started,
        updated,
        looped,
        completed;
    readonly Scene home = SceneDirector.Active;

    protected Tween(object? target, float duration, Ease ease = Easing.Default)
    {
        Target = target;
        Duration = MathF.Max(0, duration);
        this.ease = ease;
        Tweens.Add(this);
    }

    /// <summary>What it can be paused and killed by. An object and each of its components are different targets.</summary>
    public object? Target { get; private set; }

    /// <summary>The length of one loop, in seconds.</summary>
    public float Duration { get; protected set; }

    /// <summary>True until it completes or is killed, also while it is paused.</summary>
    public bool IsActive { get; private set; } = true;

    public bool IsPaused { get; private set; }
    public bool IsPlaying => IsActive && !IsPaused;

    /// <summary>For a routine: <c>yield return tween.Finished</c>.</summary>
    public Wait Finished => Wait.Until(() => !IsActive);

    internal int? Identifier { get; private set; }

    /// <summary>A sequence plays its steps itself.</summary>
    internal bool IsStep { get; set; }

    internal float TotalDuration => delay + Duration * Math.Max(1, loops);

    protected bool Snaps { get; private set; }

    bool IsOrphaned =>
        Target switch
        {
            Entity entity => !entity.IsAlive,
            _ => !outlivesScene && !home.IsLoaded,
        };

    /// <summary>Replaces the default, out-quad. The amplitude is how far a back or an elastic ease swings.</summary>
    public Tween Ease(Ease ease, float amplitude = Easing.DefaultAmplitude)
    {
        (this.ease, this.amplitude) = (ease, amplitude);
        return this;
    }

    public Tween Delay(float seconds) => With(ref delay, MathF.Max(0, seconds));

    /// <summary>Plays it this many times in all; with <paramref name="yoyo"/> every second time backwards.</summary>
    public Tween Loops(int count = Forever, bool yoyo = false)
    {
        (loops, this.yoyo) = (count == 0 ? 1 : count, yoyo);
        return this;
    }

    /// <summary>Ignores the time scale, so it goes on while the game is paused.</summary>
    public Tween RealTime(bool on = true) => With(ref realTime, on);

    /// <summary>Lets a tween without a target go on after its scene has closed.</summary>
    public Tween AcrossScenes() => With(ref outlivesScene, true);

    /// <summary>Rounds the value to whole units on the way.</summary>
    public Tween Snap(bool on = true)
    {
        Snaps = on;
        return this;
    }

    /// <summary>Marks it for <see cref="Tweens.KillById"/>. Many tweens may share an id.</summary>
    public Tween Id(int id)
    {
        Identifier = id;
        return this;
    }

    /// <summary>Gives it another target, to be paused, killed and destroyed with.</summary>
    public Tween BoundTo(object target)
    {
        Target = target;
        return this;
    }

    public Tween OnStart(Action? action) => With(ref started, action);

    public Tween OnUpdate(Action? action) => With(ref updated, action);

    /// <summary>Called at the end of every loop, the last one included.</summary>
    public Tween OnLoop(Action? action) => With(ref looped, action);

    /// <summary>Called once the exact end value is set. Never called for a killed tween.</summary>
    public Tween OnComplete(Action? action) => With(ref completed, action);

    public void Pause() => IsPaused = true;

    public void Resume() => IsPaused = false;

    /// <summary>Stops it where it stands, or with <paramref name="complete"/> at its end.</summary>
    public void Kill(bool complete = false)
    {
        if (complete && loops > 0)
            Seek(TotalDuration);
        IsActive = false;
    }

    /// <summary>Reads the start value.</summary>
    protected virtual void Begin() { }

    /// <summary>Shows the eased progress, which may lie outside 0 to 1.</summary>
    protected abstract void Apply(float progress);

    /// <summary>A loop has ended and the next starts from the beginning.</summary>
    protected virtual void Rewind() { }

    /// <summary>The end value is set, and the completion callback comes next.</summary>
    protected virtual void Arrive() { }

    internal void Advance()
    {
        var delta = realTime ? Clock.RealDelta : Clock.Delta;
        if (IsOrphaned)
            Kill();
        else if (!IsPaused && (delta > 0 || TotalDuration == 0))
            Seek(elapsed + delta);
    }

    /// <summary>Plays forwards to a time. Any callback on the way may kill the tween.</summary>
    internal void Seek(double time)
    {
        elapsed = time;
        time += TimeTolerance - delay;
        if (IsOrphaned)
            Kill();
        if (!IsActive || time < 0)
            return;

        if (!begun)
        {
            begun = true;
            started?.Invoke();
            Begin();
        }

        var loopsDue = Duration > 0 ? (int)(time / Duration) : Math.Max(loops, loopsDone + 1);
        while (IsActive && loopsDone < loopsDue)
            FinishLoop();
        if (IsActive && Duration > 0)
            Show((float)((time - TimeTolerance) / Duration - loopsDone));
    }

    /// <summary>Makes a finished step of a sequence playable again, from the same start value.</summary>
    internal void Revive()
    {
        (loopsDone, IsActive) = (0, true);
        Rewind();
    }

    /// <summary>Shows a moment of the first loop without callbacks, for a sequence that runs backwards.</summary>
    internal void Scrub(float time)
    {
        if (begun && Duration > 0 && !IsOrphaned)
            Apply(ease.At((time - delay) / Duration, amplitude));
    }

    void FinishLoop()
    {
        Show(1);
        if (!IsActive)
            return;
        looped?.Invoke();

        if (++loopsDone != loops)
        {
            if (!yoyo || loopsDone % 2 == 0)
                Rewind();
            return;
        }

        Arrive();
        if (!IsActive)
            return;
        IsActive = false;
        completed?.Invoke();
    }

    void Show(float t)
    {
        Apply(ease.At(yoyo && loopsDone % 2 == 1 ? 1 - t : t, amplitude));
        updated?.Invoke();
    }

    Tween With<T>(ref T setting, T value)
    {
        setting = value;
        return this;
    }
}
