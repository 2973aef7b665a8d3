/// <summary>
/// Gives each of the five monsters what sets it apart from AElementalFight, which runs the beat and
/// draws the attack. Its GoBullet picks a push from Pushes and takes a projectile through
/// TakeProjectile, or runs GoStream, which leads to StartStream, so the overrides here act inside
/// that flow. MonsterPlan creates the monsters and fills their fields before adding them to the
/// scene. FightAskedContent also creates them, with nothing but bossType set, to read Clips, so the
/// clip names must not depend on any other field.
/// </summary>
public sealed class LavaMonster_fight_controller : AElementalFight
{
    protected override float StreamSeconds => 5;
    protected override bool Teaches => true;
}

public sealed class FireMonster_fight_controller : AElementalFight
{
    protected override bool Teaches => true;

    /// <summary>The dancing flame never keeps still, so its stream goes with it.</summary>
    protected override void StartStream()
    {
        base.StartStream();
        // The base call has just taken the water from the pool. Hung on the hand at zero offset
        // and zero turn, it follows the muzzle bone.
        water!.SetParent(startPosStream);
        (water.LocalPosition, water.LocalEuler) = (Vec3.Zero, Vec3.Zero);
    }

    public override void FinishSceneWin() { }

    public override void FinishSceneFail() { }
}

public sealed class StoneMonster_fight_controller : AElementalFight
{
    /// <summary>
    /// Must match the prefix in this monster's plan, whose figure starts on "rock/idle"; the base
    /// class would give "roke".
    /// </summary>
    protected override string Prefix => "rock";

    public override void IdleAnim() => LoopIdle();

    public override void TalkAnim() => animator.Play(TalkClip, loop: true);

    public override void WalkAnim() => animator.Play(WalkClip, loop: true);
}

public sealed class IceMonster_fight_controller : AElementalFight
{
    public override IReadOnlyList<Vec2> Pushes { get; } = [new(-900, 200), new(-600, 200), new(-400, 260)];
    public override string StreamPart => "WaterStream";

    protected override void OnStart()
    {
        // Starts the loop at once, before the first beat.
        LoopIdle();
        base.OnStart();
    }
}

/// <summary>The wave throws only its second projectile, and streams without a wind-up.</summary>
public sealed class WaterMonst_fight_controller : AElementalFight
{
    public SceneObject posForBullet = null!;

    public override IReadOnlyList<Vec2> Pushes { get; } = [new(-700, 200), new(-900, -70), new(-900, 110)];
    public override string StreamPart => "WaterStream";

    protected override string StreamSound => "wt_water_loop";
    protected override string Scream => "big monster7";
    protected override float FirstBeat => 2;

    protected override SceneObject TakeProjectile()
    {
        AudioController.PlaySound("sliz 2");
        return PoolManager.Take(secondProjectile, posForBullet.Position);
    }

    protected override IEnumerable<Wait> GoStream() => GoWater();

    IEnumerable<Wait> GoWater()
    {
        // No warning plays and no start is delayed, so the water runs for the full 6 s, whereas
        // the base GoStream spends the first of its seconds on the wind-up.
        isStreaming = true;
        StartStream();
        yield return Wait.Seconds(StreamSeconds);
        DelayedStopStream();
    }
}
