namespace Tobba.Engine;

/// <summary>
/// Plays a rig's clips on two tracks, of which the second overrides the parts that it moves. Everything can be asked of it
/// while its object is inactive; only its time stands still.
/// </summary>
public sealed partial class Skeleton : Renderer, ITinted
{
    public const int Tracks = 2;

    readonly Playback?[] playing = new Playback?[Tracks];
    readonly List<(string Name, Action Action)> bindings = [];

    /// <summary>Its own clock, for what outlasts a clip: fades, blinking and swaying.</summary>
    float age;

    /// <summary>Until it has been seen in a pose, there is nothing to fade from.</summary>
    [NotCloned]
    bool hasAdvanced;

    /// <param name="rig">The path of a drawing or a map below content/rigs.</param>
    /// <param name="drawing">Another figure to play that map on.</param>
    public Skeleton(string rig, string? drawing = null)
    {
        Rig = Rig.Load(rig, drawing);
        skin = Rig.FirstSkin;
    }

    /// <summary>A clip has passed one of its named events.</summary>
    public event Action<Playback, string>? EventRaised;

    public event Action<Playback>? Started;
    public event Action<Playback>? Completed;
    public event Action<Playback>? Ended;

    public Rig Rig { get; }
    public float Speed { get; set; } = 1;

    /// <summary>The seconds in which one clip gives way to the next.</summary>
    public float CrossFade { get; set; } = 0.14f;

    /// <summary>The name of the clip on the first track.</summary>
    public string? ClipName => playing[0]?.Name;

    public Playback? Current(int track = 0) => playing[track];

    public bool IsPlaying(string clip, int track = 0) => playing[track]?.Name == clip;

    public float DurationOf(string clip) => Rig.FindClip(clip).Duration;

    /// <summary>Starts a clip from its beginning, in place of all that the track holds.</summary>
    public Playback Play(string clip, bool loop = false, int track = 0)
    {
        var playback = new Playback(this, Rig.FindClip(clip), loop, track);
        Switch(track, playback);
        return playback;
    }

    /// <summary>Loops a clip, and leaves it alone if the track is playing it already.</summary>
    public Playback Keep(string clip, int track = 0) =>
        playing[track] is { } current && current.Name == clip ? current : Play(clip, loop: true, track);

    /// <summary>Plays a clip when those before it on the track have completed.</summary>
    public Playback Queue(string clip, bool loop = false, int track = 0)
    {
        if (playing[track] is not { } last)
            return Play(clip, loop, track);
        while (last.Next is not null)
            last = last.Next;
        return last.Next = new(this, Rig.FindClip(clip), loop, track);
    }

    public void Clear(int track) => Switch(track, null);

    public void ClearTracks()
    {
        for (var track = 0; track < Tracks; track++)
            Clear(track);
    }

    /// <summary>Calls an action at every event of that name. Unlike a subscription, the binding follows into clones.</summary>
    public Skeleton On(string eventName, Action action)
    {
        bindings.Add((eventName, action));
        return this;
    }

    protected override void OnDisable()
    {
        hasAdvanced = false;
        flashLeft = 0;
        pose?.StopFading();
        trail?.Clear();
        Invalidate();
    }

    protected internal override void OnAnimate()
    {
        var seconds = Clock.Delta;
        hasAdvanced = true;
        for (var track = 0; track < Tracks; track++)
            Advance(track, seconds * Speed);
        age += seconds * MathF.Max(0, Speed);
        Invalidate();
        AdvanceEffects(seconds);
    }

    internal void Raise(Playback playback, string name)
    {
        for (var i = 0; i < bindings.Count; i++)
            if (bindings[i].Name == name)
                Log.Guard(bindings[i].Action, this);
        Log.Guard((skeleton: this, playback, name), static e => e.skeleton.EventRaised?.Invoke(e.playback, e.name));
    }

    internal void RaiseCompleted(Playback playback) => Tell(Completed, playback);

    static void Tell(Action<Playback>? handlers, Playback playback) =>
        Log.Guard((handlers, playback), static news => news.handlers?.Invoke(news.playback));

    void Advance(int track, float seconds)
    {
        if (playing[track] is not { } playback)
            return;

        // The motions of one clip fade into each other as clips do.
        var (motion, _) = playback.Moment;
        if (playback.MotionAfter(seconds) is var coming && coming != motion)
            Fade(motion, coming);
        playback.Advance(seconds);
        if (playback is { IsComplete: true, HasEnded: false, Next: { } next })
            Switch(track, next);
    }

    void Switch(int track, Playback? next)
    {
        var previous = playing[track];
        Fade(previous?.Moment.Motion, next?.Moment.Motion);
        playing[track] = next;
        Invalidate();
        if (previous is not null)
        {
            previous.End();
            Tell(Ended, previous);
        }
        if (next is { HasEnded: false })
            Tell(Started, next);
    }

    void Fade(Motion? from, Motion? to)
    {
        if (!hasAdvanced || CrossFade <= 0)
            return;
        var now = CurrentPose();
        now.Fade(from, age, CrossFade);
        now.Fade(to, age, CrossFade);
    }
}
