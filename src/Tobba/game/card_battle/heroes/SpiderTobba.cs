/*
 * Adds a strand of wool to the shots of a shooting hero. The inherited Strike calls OnShot only
 * when a shot has really gone off, and that lights the flash and the line; the clip's let_go event
 * puts them out again.
 */
namespace NewFightBoss;

/// <summary>The yarn slinger, whose shots trail a strand of wool.</summary>
public sealed class SpiderTobba : ShootingHero
{
    /// <summary>The strand is drawn at half scale, so twice the way reaches the target.</summary>
    public const float LineFactor = 2;

    public override string CardName => "SpiderCard";
    protected override string VoicePrefix => "vns_n-";

    public override void SuperHit1(Vec3 targetPosition)
    {
        Log.Info("Атаковал 2");
        base.SuperHit1(targetPosition);
    }

    public override void SuperHit2(Vec3 targetPosition)
    {
        Log.Info("Атаковал 3");
        base.SuperHit2(targetPosition);
    }

    protected override void Strike(Attack attack)
    {
        Log.Info(Pick(attack, "полет_1", "полет_2", "полет_3"));
        base.Strike(attack);
    }

    /// <summary>
    /// The step is how far the target's figure is drawn aside from its body, so the strand ends
    /// where the player sees the foe. A way 3 long puts the line's end at 6.
    /// </summary>
    protected override void OnShot() => ActivateParticle(lastEnemyPos + Formation.StepOf(nearestEnemy), LineFactor);

    protected override void OnHitEvent(Playback trackEntry, string name)
    {
        if (name == "let_go")
            DeactivateParticle();
        base.OnHitEvent(trackEntry, name);
    }

    protected override AttackSounds SoundsOf(Attack attack) =>
        Pick<AttackSounds>(
            attack,
            new(null, "FxSpidermanAnim1_Hit"),
            new("FxSpidermanAnim2_Start", "FxSpidermanAnim2-3_Hit"),
            new("FxSpidermanAnim3_Start", "FxSpidermanAnim2-3_Hit")
        );
}
