/// <summary>Is frozen, and freed by a tap.</summary>
public sealed class Pers_ice_controller : APersMassovkaPlayground
{
    protected override void OnRescueTap() => SetFree();
}

/// <summary>Is turned to stone, and freed by a tap.</summary>
public sealed class Pers_stone_controller : APersMassovkaPlayground
{
    public const string Rubble = "BrakeStone";

    protected override string ProjectileTag => Tags.Box;
    protected override string HitClip => "stone";
    protected override string HeldClip => "stone_idel";

    public override void BrakeIce() => Shatter(Rubble);

    protected override void OnRescueTap() => SetFree();
}

/// <summary>Runs across the screen from the meteors.</summary>
public sealed class Pers_meteor_controller : APersMassovkaPlayground
{
    const float CrossingSeconds = 5;

    public override void SetInBack()
    {
        base.SetInBack();
        MoveForTheScreen(CrossingSeconds);
    }

    public override void SetInFront()
    {
        base.SetInFront();
        MoveForTheScreen(CrossingSeconds);
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        RunAnim();
    }
}
