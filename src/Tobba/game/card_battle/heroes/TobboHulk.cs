/*
 * Fits a shooting hero out with its sounds, voices and an idle clip that can be set by field, and
 * leaves the attacks to the base classes.
 */
namespace NewFightBoss;

/// <summary>The strongman, who walks right up to his foe.</summary>
public sealed class TobboHulk : ShootingHero
{
    public string idle = "idle";

    public override string CardName => "HulkCard";
    protected override string VoicePrefix => "vns_n-";

    public override void IdleAnimation()
    {
        // Overriding the method drops Hero's own test, so it is repeated to protect the winning
        // clip.
        if (!winer)
            Animate(idle);
    }

    public override void StandartHit(Vec3 targetPosition)
    {
        Log.Info("Атаковал 3");
        base.StandartHit(targetPosition);
    }

    protected override AttackSounds SoundsOf(Attack attack) =>
        Pick<AttackSounds>(
            attack,
            new("FxHalkAnim1_Start", "FxHalkAnim1_Hit"),
            new(null, "FxHalkAnim2_Hit"),
            new(null, "FxHalkAnim3_Hit")
        );
}
