/// <summary>A boss's lob, which explodes once for each flight.</summary>
public class SuperHitNewFight : CurvedThrow
{
    public bool destroyed;

    SceneObject look = null!;
    SceneObject? aim;

    /// <summary>How far the aimed hero's figure stands from its body, when the throw last saw it.</summary>
    Vec2 aimStep;

    /// <summary>Where it is seen. It flies between bodies, but comes down on the figure of the hero that it was aimed at.</summary>
    protected Vec3 Seen => look.Position;

    public override void Move(Vec3 fromPos, Vec3 toPos)
    {
        destroyed = false;
        base.Move(fromPos, toPos);
        ShowFlight();
    }

    /// <summary>The hero whose figure the throw is seen to fly to.</summary>
    public void AimAt(SceneObject? target)
    {
        aim = target;
        aimStep = NewFightBoss.Formation.StepOf(target);
        ShowFlight();
    }

    /// <summary>A lob that meets a hero on its way bursts on that one's figure; a burst stays where it broke out.</summary>
    public void Meets(SceneObject hero)
    {
        if (move)
            AimAt(hero);
    }

    public override void Destroy()
    {
        if (destroyed)
            return;
        destroyed = true;
        Blast(BlastSeconds);
        DestroyParticle();
        DestroySound();
    }

    /// <summary>Bursts on the spot, for the kinds that do not fly.</summary>
    public virtual void Action() { }

    protected override void OnCreate()
    {
        base.OnCreate();
        look = Owner.FindChild("Look") ?? Owner;
    }

    protected override void OnDisable() => (aim, aimStep) = (null, Vec2.Zero);

    protected override void OnFrame()
    {
        base.OnFrame();
        ShowFlight();
    }

    /// <summary>The picture leaves the thrower's hand and drifts over to the figure as it flies.</summary>
    void ShowFlight()
    {
        if (look == Owner)
            return;
        if (aim is { IsActive: true })
            aimStep = NewFightBoss.Formation.StepOf(aim);
        var share = move ? Maths.Clamp01(count) : 1;
        look.LocalPosition = look.LocalPosition with { X = aimStep.X * share };
    }

    protected virtual void DestroyParticle() { }

    protected virtual void DestroySound() { }
}

/// <summary>A blank behaviour, for a throw that needs none.</summary>
public sealed class SuperHitNew : Behaviour;
