/// <summary>A runner's hero in a vehicle, who gets out of it to face the boss.</summary>
public abstract class ARidingHero : AHeroRoadController
{
    /// <summary>How far from the screen's left edge the attack is made.</summary>
    const float AttackInset = 5;
    const float ApproachSeconds = 2;

    /// <summary>The vehicle in the finale.</summary>
    public Skeleton skeletonAnimatorPlane = null!;

    /// <summary>The double who runs on without the vehicle.</summary>
    public Skeleton skeletonAnimatorHero = null!;

    public abstract VehicleClips Clips { get; }

    /// <summary>Where the hero lands, from the hero's object.</summary>
    public virtual Vec3 JumpPosition => UsualLanding;

    protected static Vec3 UsualLanding => new(1.02f, -2.19f);

    protected virtual Vec3 RunPosition => UsualLanding;

    /// <summary>Makes an object the hero of a vehicle that is already under it, and adds the double.</summary>
    public static T AddTo<T>(SceneObject owner, Rider rider, SceneObject shadow)
        where T : ARidingHero, new()
    {
        var hero = new T
        {
            skeletonAnimator = rider.vehicle,
            skeletonAnimatorPlane = rider.vehicle,
            skeletonAnimatorHero = rider.AddDubler(owner),
            shadow = shadow,
        };
        hero.skeletonAnimatorHero.Owner.LocalPosition = hero.JumpPosition;
        rider.vehicle.Play(hero.Clips.Idle, loop: true);
        return owner.Add(hero);
    }

    public override void GoMove()
    {
        base.GoMove();
        skeletonAnimator.Play(Clips.Idle, loop: true);
    }

    public override void StopMoveAnim() => skeletonAnimator.Play(Clips.Stop, loop: true);

    public override void Jump(SceneObject parrentForPlane)
    {
        PlaygroundController.Instance.StopForRoadMylt();
        Leap(then: () =>
        {
            skeletonAnimatorHero.Owner.SetActive(true);
            RunOn(parrentForPlane, JumpPosition, Clips.Empty);
        });
    }

    public override void RunDubler(SceneObject parrentForPlane)
    {
        OnLeavingTheAir();
        RunOn(parrentForPlane, RunPosition, Clips.RunEmpty ?? Clips.Empty);
    }

    public override void Atack()
    {
        // A hero who is on foot already would otherwise run on the spot for ever.
        if (skeletonAnimatorHero.Owner.ActiveSelf)
            AtackDubler();
        else
            Approach(then: () => Leap(then: () => skeletonAnimatorPlane.Play(Clips.Attack, loop: true)));
    }

    public override void AtackDubler() =>
        Approach(then: () =>
        {
            skeletonAnimatorPlane.Play(Clips.Empty, loop: true);
            skeletonAnimatorHero.Play("attack_all", loop: true);
        });

    /// <summary>Called as the hero starts to get out.</summary>
    protected virtual void OnLeavingTheAir() { }

    void Approach(Action then)
    {
        PlaygroundController.Instance.StopForRoadMylt();
        AudioController.PlaySound("WHOOSH");
        Owner.TweenMoveX(GetScreen.left + AttackInset, ApproachSeconds);
        Tweens.After(ApproachSeconds, then);
    }

    void Leap(Action then)
    {
        OnLeavingTheAir();
        Tweens.After(skeletonAnimatorPlane.Play(Clips.Leap).Duration, then);
    }

    void RunOn(SceneObject parking, Vec3 place, string emptyClip)
    {
        skeletonAnimatorPlane.Play(emptyClip, loop: true);
        skeletonAnimatorPlane.Owner.SetParent(parking);
        skeletonAnimatorHero.Owner.LocalPosition = place;
        skeletonAnimatorHero.Play("run", loop: true);
        PlaygroundController.Instance.SpeadSlowForRoadMylt();
    }
}
