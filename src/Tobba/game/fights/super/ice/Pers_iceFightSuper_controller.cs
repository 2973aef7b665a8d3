/// <summary>A running townsperson, whom the first touch of the jet sets free.</summary>
public sealed class Pers_iceFightSuper_controller : AObstacleControllerIce
{
    const float BackScale = 0.8f;
    const float Overrun = 20;
    const float RunSeconds = 3;
    const float StarsDelay = 0.8f;

    public required Skeleton animation;
    public Sprite? starSprite;

    public void SetInBack() => Enter(BackScale, Sorting.Default);

    public void SetInFront() => Enter(1, Sorting.Obsticle);

    public override void PlayStar()
    {
        base.PlayStar();
        // The star over the head goes as the flying one sets off; OnEnable brings it back for the
        // next trip.
        starSprite?.Enabled = false;
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        DeactivateStars();
        animation.Play("Idle", loop: true);
        Owner.Layer = Layers.Personage;
        starSprite?.Enabled = true;
    }

    protected override void OnTriggerBegin(Collider other)
    {
        base.OnTriggerBegin(other);
        // Handles the jet on first contact instead of a step later. An icicle passes through
        // harmlessly, since the stay handler reacts only to the jet's tag.
        OnTriggerStay(other);
    }

    protected override void Freeze(SceneObject icicle)
    {
        After(animation.Play("ice").Duration, InBulletLoopAnim);
        After(StarsDelay, ActivateStars);
        PostEventFreezed();
    }

    protected override void MeltingIce()
    {
        Free();
        // Drops the calls that Freeze scheduled. Someone thawed after 0.3 seconds would otherwise
        // light up with stars at 0.8 and fall back into the ice loop while running.
        CancelCalls();
        DeactivateStars();
        RunAway();
    }

    void InBulletLoopAnim() => animation.Play("ice_idel", loop: true);

    void Enter(float scale, string layer)
    {
        Owner.LocalScale = new(scale, scale, 1);
        animation.SortingLayer = layer;
        starSprite?.SortingLayer = layer;
        RunAway();
    }

    void RunAway()
    {
        animation.Play("run_panic", loop: true);
        // The time is fixed, so speed depends on the distance: with the left edge at -11, a run
        // from 14 covers 45 units at 15 per second, and one from 4 only 35.
        Owner.TweenMoveX(GetScreen.left - Overrun, RunSeconds).Ease(Ease.Linear);
    }
}
