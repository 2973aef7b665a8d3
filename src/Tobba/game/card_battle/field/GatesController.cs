/*
 * Runs the gates' moves as timed sequences, each started through Begin, which stops the one before
 * it. An opening waits and then closes the gates itself; a hit cuts into either move with a shake.
 * The flag opened changes as soon as a move is ordered, not when its clip ends, so a shake during
 * closing already uses the closed clips. The base calls Hit after each blow and Destroy once its
 * bar has settled at no health.
 */
namespace NewFightBoss;

/// <summary>The gates of the base: they let heroes out, show the damage done and finally come down.</summary>
public sealed class GatesController : Behaviour
{
    const float OpenSeconds = 3;
    const float DentedBelow = 0.7f;
    const float WreckedBelow = 0.3f;
    const float CollapseSpeed = 0.3f;
    const float BurnDelay = 0.1f;
    const int RubbleOrder = -900;

    public required Skeleton animator;
    public required Sprite burned;

    // What stands in front of the heroes as they come out.
    public required Sprite topPartMask;
    public required Sprite doorPartMask;
    public required Sprite rightPartMask;
    public required ParticleEmitter explosion;
    public required ParticleEmitter[] fire;
    public required Renderer[] parts;
    public bool opened;

    public void Open(bool open)
    {
        opened = open;
        Begin(open ? Opening() : Closing());
    }

    public void Hit(float healthIndicatorValue) => Begin(Shaking(healthIndicatorValue));

    public new void Destroy() => Begin(Collapsing());

    void Begin(IEnumerable<Wait> sequence)
    {
        // Without this, a stopped-over opening would still close the gates later, in the middle of
        // a newer clip.
        StopAllRoutines();
        Run(sequence);
    }

    Wait Play(string clip) => Wait.Seconds(animator.Play(clip).Duration);

    IEnumerable<Wait> Opening()
    {
        yield return Play("open_door");
        animator.Keep("idel_open");
        yield return Wait.Seconds(OpenSeconds);
        // This must stay the last step, since Open stops the very sequence that calls it.
        Open(false);
    }

    IEnumerable<Wait> Closing()
    {
        yield return Play("close_door");
        animator.Keep("idel_close");
    }

    /// <summary>
    /// Takes the share of health left: 0.5 gives skin "2" and 0.2 gives "3", while exactly 0.7
    /// leaves the skin as it is.
    /// </summary>
    IEnumerable<Wait> Shaking(float health)
    {
        // At once: under steady fire a shake never runs to its end.
        if (health < DentedBelow)
        {
            animator.SetSkin(health < WreckedBelow ? "3" : "2");
            animator.ResetPose();
        }

        yield return Play(opened ? "hit_open" : "hit");
        animator.Keep(opened ? "idel_open" : "idel_close");
        // The shake has stopped the opening that would have closed the gates, so it closes them
        // itself.
        if (opened)
            Open(false);
    }

    IEnumerable<Wait> Collapsing()
    {
        topPartMask.Enabled = doorPartMask.Enabled = rightPartMask.Enabled = false;
        explosion.Play();
        animator.Play("death2").Speed = CollapseSpeed;
        animator.Owner.LocalScale = Vec3.One;
        foreach (var part in parts)
            (part.SortingLayer, part.SortingOrder) = (Sorting.Default, RubbleOrder);
        foreach (var flame in fire)
            flame.Play();

        yield return Wait.Seconds(BurnDelay);
        burned.Enabled = true;
    }
}
