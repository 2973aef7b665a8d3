/// <summary>Is washed off to the right, beyond anybody's help.</summary>
public sealed class Pers_water_controller : APersMassovkaPlayground
{
    /// <summary>
    /// Must exceed Margin: the drift ends 10 past the right edge, beyond the 5 at which HasLeft
    /// hands the person back to the pool.
    /// </summary>
    const float WashDistance = 10;
    const float WashSeconds = 4;

    public required SceneObject washOffParticle;

    protected override string HitClip => "washOff";
    protected override string HeldClip => "washOff_idel";
    protected override bool HasLeft => base.HasLeft || Owner.Position.X > GetScreen.right + Margin;

    protected override void OnEnable()
    {
        base.OnEnable();
        washOffParticle.SetActive(false);
    }

    protected override void OnTimeFinished()
    {
        // With a skeleton, the base cancels a pending wash-off and replaces a drift to the right
        // with a run to the left.
        base.OnTimeFinished();
        washOffParticle.SetActive(false);
    }

    protected override void InBulletAnim()
    {
        washOffParticle.SetActive(true);
        // The drift starts halfway through the hit clip, or after a delay of 0 without a skeleton.
        After((animation?.Play(HitClip).Duration ?? 0) / 2, InBulletLoopAnim);
    }

    protected override void InBulletLoopAnim()
    {
        base.InBulletLoopAnim();
        WashOff();
    }

    void WashOff() => MoveTo(GetScreen.right + WashDistance, WashSeconds);
}
