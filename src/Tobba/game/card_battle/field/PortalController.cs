/*
 * Plays "Show" and then "Hide", each for its clip's length, and returns its object to the pool, so
 * each use needs its own call of Activate.
 */
namespace NewFightBoss;

/// <summary>The swirl that a minion steps out of.</summary>
public sealed class PortalController : Behaviour
{
    public required Skeleton animator;

    [NotCloned]
    public Playback? track;

    public void Activate() => Run(OpenAndClose());

    public new void Destroy() => Get<PoolObject>().ReturnToPool();

    IEnumerable<Wait> OpenAndClose()
    {
        yield return Play("Show");
        yield return Play("Hide");
        Destroy();
    }

    Wait Play(string clip) => Wait.Seconds((track = animator.Play(clip)).Duration);
}
