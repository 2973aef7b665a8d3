/// <summary>A patch of ground that is harmless until its element bursts out of it.</summary>
public class AObstacleNewPlaygroundController : LaneItem
{
    public const string Open = "Open";
    public const string Close = "Close";

    const float LeftMargin = 3;

    public SceneObject stream = null!;
    public StateMachine animator = null!;
    public Sprite ground = null!;

    /// <summary>
    /// ObstacleController calls the light variant for lane 1 and the dark one for other lanes. Both
    /// do nothing unless a hazard overrides them.
    /// </summary>
    public virtual void SetDarkGround() { }

    public virtual void SetLightGround() { }

    public virtual void PlayStream()
    {
        SetOpen(true);
        stream.SetActive(true);
    }

    public virtual void StopStream()
    {
        SetOpen(false);
        stream.SetActive(false);
    }

    /// <summary>
    /// The stream is stopped before the object goes back to the pool, so that it is not handed out
    /// again still open.
    /// </summary>
    public new virtual void Destroy()
    {
        StopStream();
        PoolManager.PutBack(Owner);
    }

    protected void SetOpen(bool open)
    {
        // The opposite trigger is cleared first, since one not yet consumed could undo this change
        // later.
        animator.ResetTrigger(open ? Close : Open);
        animator.SetTrigger(open ? Open : Close);
        collider.Enabled = open;
    }

    protected override void OnPhysicsStep()
    {
        if (Owner.Position.X < GetScreen.left - LeftMargin)
            Destroy();
    }
}
