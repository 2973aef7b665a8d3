/// <summary>A runner's hero on wheels.</summary>
public abstract class ARoadVehicle : ARidingHero
{
    const float HoleSeconds = 0.5f;
    const float HitSeconds = 0.1f;
    const float ParkingSeconds = 1;

    SortingGroup plane = null!;

    protected abstract string HitClip { get; }
    protected abstract string HoleClip { get; }

    /// <summary>The row in which the finale is played.</summary>
    protected virtual float FinishY => 0.1f;

    /// <summary>
    /// Keeps X and slides only Y to FinishY; the layer is worked out again on each update because
    /// the slide can cross lane thresholds.
    /// </summary>
    public override void MoveOnFinishPos() =>
        Owner.TweenMove(new(Owner.Position.X, FinishY), ParkingSeconds).OnUpdate(CheckLayer);

    protected override void OnStart()
    {
        // Must be fetched before CheckLayer, which writes to it.
        plane = skeletonAnimatorPlane.Get<SortingGroup>();
        CheckLayer();
    }

    /// <summary>
    /// Arms are tried top down, so a lower Y gives a higher order and is drawn in front: lane Y
    /// -2.7 gives -5, -1.25 gives -15 and 0.2 gives -25. From 5 up, the plane's present order is
    /// kept and copied to the hero.
    /// </summary>
    protected override void CheckLayer() =>
        plane.SortingOrder = skeletonAnimatorHero.SortingOrder = Owner.Position.Y switch
        {
            < -2.3f => -5,
            < -0.12f => -15,
            < 5 => -25,
            _ => plane.SortingOrder,
        };

    protected override void OnHole(Collider hole)
    {
        base.OnHole(hole);
        React("car-hole", HoleClip, HoleSeconds);
    }

    protected override void OnBuckler(Collider car)
    {
        base.OnBuckler(car);
        React("vzriv", HitClip, HitSeconds);
    }

    protected override void OnWheel(Collider wheel)
    {
        base.OnWheel(wheel);
        React("vzriv", HitClip, HitSeconds);
    }

    /// <summary>
    /// The clip loops until the timer puts the idle loop back, so seconds, not the clip's length,
    /// decides how long it shows.
    /// </summary>
    void React(string sound, string clip, float seconds)
    {
        AudioController.PlaySound(sound);
        skeletonAnimator.Play(clip, loop: true);
        Tweens.After(seconds, () => skeletonAnimator.Play(Clips.Idle, loop: true));
    }
}
