/// <summary>A valve or a hatch: the water boss opens it in passing, and the hero closes it.</summary>
public abstract class AWaterOutlet : Behaviour
{
    /// <summary>
    /// Name of the looping water sound; Close stops it by this name, OnDisable by the handle kept
    /// in gush.
    /// </summary>
    const string Gush = "wt_water_loop";
    const float OpenSeconds = 2;
    const float LeftMargin = 20;

    public required Collider Collider;
    public required ParticleEmitter Water;

    PlayingSound? gush;

    protected override void OnEnable()
    {
        // An earlier Close left the collider off, so an outlet coming back from the pool has to be
        // made solid again.
        Collider.Enabled = true;
        PlaygroundController.BossTime += Close;
    }

    protected override void OnDisable()
    {
        PlaygroundController.BossTime -= Close;
        CancelCalls();
        gush?.Stop();
    }

    protected override void OnPhysicsStep()
    {
        // Returned once more than 20 units beyond the left screen edge, and only while the pool
        // has its parent object.
        if (Owner.Position.X < GetScreen.left - LeftMargin && PoolManager.objectsParent != null)
            PoolManager.PutBack(Owner);
    }

    public void OpenDelay() => After(OpenSeconds, Open);

    public void Open()
    {
        Get<ObstacleHint>().Begin();
        LetWaterOut();
        gush = AudioController.PlaySound(Gush, loop: true);
    }

    /// <summary>Also silences every other outlet.</summary>
    public void Close()
    {
        Get<ObstacleHint>().DestroyHand();
        // A close within the two seconds of OpenDelay drops the pending Open, which would
        // otherwise start the water afterwards.
        CancelCalls(Open);
        Collider.Enabled = false;
        Water.Stop();
        Seal();
        AudioControllerBase.StopSound(Gush);
    }

    protected abstract void LetWaterOut();

    protected abstract void Seal();
}
