/// <summary>The crystal that the hero collects.</summary>
public sealed class CrystalController : LooseItem
{
    const float FlightSeconds = 0.4f;

    public required Sprite shadow;

    /// <summary>Flies to the counter.</summary>
    public void Move(SceneObject target)
    {
        // On its way up it crosses other lanes, where the hero could meet it again.
        collider.Enabled = false;
        shadow.Enabled = false;
        AudioController.PlaySound("B3M1_Hit");
        Owner.TweenMove(target.Position.XY, FlightSeconds).OnComplete(() => Arrive(target));
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        shadow.Enabled = true;
    }

    void Arrive(SceneObject target)
    {
        target.KillTweens(complete: true);
        target.PunchScale(0.4f, 2, vibrato: 4, elasticity: 0);
        AudioController.PlaySound("Led 3");
        PoolManager.PutBack(Owner);
    }
}
