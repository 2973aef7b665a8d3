namespace Tobba.Engine;

/// <summary>
/// Plays a cut scene: keyed stretches, objects that come and go, skeleton clips, signals and tracks of other kinds.
/// Times are seconds from its start. Switching its object off stops it.
/// </summary>
public sealed class Timeline : Behaviour
{
    readonly List<TimelineTrack> tracks = [new()];
    readonly List<TimelineClip> clips = [];
    readonly List<(float Time, Action Action)> signals = [];
    readonly List<SceneObject> guests = [];
    int nextSignal;
    bool isRewound;

    /// <summary>It has played to its end.</summary>
    public event Action? Finished;

    public string Name => Owner.Name;
    public float Time { get; private set; }
    public bool IsPlaying { get; private set; }
    public bool PlayOnEnable { get; init; }
    public bool UnscaledTime { get; set; }

    /// <summary>It lasts until its last clip or signal. Known once it has started.</summary>
    public float Duration { get; private set; }

    public T AddTrack<T>(T track)
        where T : TimelineTrack
    {
        track.Timeline = this;
        tracks.Add(track);
        return track;
    }

    /// <summary>Keys properties for a stretch of time; they keep their last values after it.</summary>
    public Timeline During(float start, float length, params KeyedProperty[] keys)
    {
        tracks[0].Add(new KeyedStretch(keys), start, length);
        return this;
    }

    /// <summary>Keeps an object inactive until a moment and, if an end is given, from then on again.</summary>
    public Timeline Show(SceneObject target, float start, float? end = null)
    {
        guests.Add(target);
        Signal(start, () => target.SetActive(true));
        return end is { } last ? Signal(last, () => target.SetActive(false)) : this;
    }

    public Timeline Clip(float time, Skeleton skeleton, string clip, bool loop = false) =>
        Signal(time, () => skeleton.Play(clip, loop));

    /// <summary>Signals of the same moment come in the order in which they were added.</summary>
    public Timeline Signal(float time, Action action)
    {
        signals.Insert(signals.FindLastIndex(earlier => earlier.Time <= time) + 1, (time, action));
        return this;
    }

    /// <summary>Plays from the beginning: at once or, if its object is inactive, when that wakes.</summary>
    public void Play()
    {
        Stop();
        (IsPlaying, isRewound) = (true, false);
        if (IsRunning)
            Advance(0);
    }

    public void Stop()
    {
        IsPlaying = false;
        for (var i = 0; i < clips.Count; i++)
            Log.Guard(clips[i], static clip => clip.Leave());
    }

    protected override void OnEnable()
    {
        if (PlayOnEnable)
            (IsPlaying, isRewound) = (true, false);
    }

    protected override void OnDisable() => Stop();

    protected internal override void OnAnimate()
    {
        if (IsPlaying)
            Advance(UnscaledTime ? Clock.RealDelta : Clock.Delta);
    }

    void Rewind()
    {
        (Time, nextSignal, isRewound) = (0, 0, true);
        foreach (var guest in guests)
            guest.SetActive(false);
        foreach (var track in tracks)
            Log.Guard(track.OnLoad, this);
        clips.Clear();
        clips.AddRange(tracks.SelectMany(track => track.Clips).OrderBy(clip => clip.Start));
        foreach (var clip in clips)
            Log.Guard(() => clip.Rewind(this), this);
        Duration = clips.Select(clip => clip.End).Concat(signals.Select(signal => signal.Time)).DefaultIfEmpty().Max();
    }

    void Advance(float seconds)
    {
        if (!isRewound)
            Rewind();
        Time = MathF.Min(Time + seconds, Duration);
        for (var i = 0; i < clips.Count && IsPlaying; i++)
            Log.Guard((clip: clips[i], Time), static step => step.clip.AdvanceTo(step.Time));

        // The books are closed first: a signal may stop or restart this timeline, and those due with it must still come.
        var (first, last) = (nextSignal, nextSignal);
        while (last < signals.Count && signals[last].Time <= Time)
            last++;
        nextSignal = last;
        var isOver = Time >= Duration;
        if (isOver)
            Stop();
        for (var i = first; i < last; i++)
            Log.Guard(signals[i].Action, this);
        if (isOver)
            Log.Guard(Finished, this);
    }

    sealed class KeyedStretch(KeyedProperty[] keys) : ClipAsset
    {
        public override ClipPlayer CreatePlayer(Timeline timeline) => new Player(keys);

        sealed class Player(KeyedProperty[] keys) : ClipPlayer
        {
            public override void OnEnter()
            {
                foreach (var key in keys)
                    key.Begin(loops: false);
            }

            public override void OnFrame(float fraction, float weight)
            {
                foreach (var key in keys)
                    key.Apply(fraction);
            }
        }
    }
}
