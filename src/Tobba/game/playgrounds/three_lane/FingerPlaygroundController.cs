/// <summary>The narrator's two opening lines, and the finger that shows the three buttons in turn.</summary>
public sealed class FingerPlaygroundController : Behaviour
{
    const float VoiceDelay = 2;

    static readonly Vec3 FingerOffset = new(2, 1.5f);
    static FingerPlaygroundController? instance;

    public required SceneObject finger;
    public required SceneObject pos1,
        pos2,
        pos3;

    /// <summary>The narrator has finished, so the hero may speak.</summary>
    public bool trigerVoice;

    public static FingerPlaygroundController? Instance => instance == null ? null : instance;

    /// <summary>
    /// Starts a tour of four seconds in all: 1.5 on each of the first two buttons and 1 on the
    /// last.
    /// </summary>
    public void FingerStart() => Run(ShowButtons());

    protected override void OnCreate()
    {
        // The first controller created keeps the place; a later one does not replace it.
        if (instance == null)
            instance = this;
    }

    protected override void OnStart()
    {
        // Hidden until someone calls FingerStart.
        finger.SetActive(false);
        Run(Narrate());
    }

    IEnumerable<Wait> Narrate()
    {
        yield return Wait.RealSeconds(VoiceDelay);
        // Each wait lasts until its line has been spoken, so the two never overlap and trigerVoice
        // turns true only after both.
        yield return Wait.For(AudioControllerBase.PlayVoice("vns_nr-20"));
        yield return Wait.For(AudioControllerBase.PlayVoice("vns_nr-36"));
        trigerVoice = true;
    }

    IEnumerable<Wait> ShowButtons()
    {
        finger.SetActive(true);
        yield return PointAt(pos1, seconds: 1.5f);
        yield return PointAt(pos2, seconds: 1.5f);
        yield return PointAt(pos3, seconds: 1);
        finger.SetActive(false);
    }

    Wait PointAt(SceneObject point, float seconds)
    {
        // Moves the finger at once; the returned wait then holds it there until the routine goes
        // on.
        finger.Position = point.Position + FingerOffset;
        return Wait.RealSeconds(seconds);
    }
}
