/// <summary>
/// Sets apart the five monsters of the lanes by the strings that each hands to
/// AAllFightBossController. LaneColour creates them, and AllParticleScrypt calls MinusHealth for
/// each particle that hits one; flower and water override it to take the hit through TakeToughHit.
/// </summary>
public sealed class LavaController() : AAllFightBossController("golos 1", FightSounds.BigBoom, "meteor_blast_big");

public sealed class CloudController() : AAllFightBossController("golos 2", "electric-impulse-remade", "Hit_Electric")
{
    public delegate void Callback();

    /// <summary>Never raised: the all-fight keeps no score.</summary>
    public static event Callback ShotIn = delegate { };
}

public sealed class FlowerController() : AAllFightBossController("golos 3", "kolyska", "SlimeCloud")
{
    public override void MinusHealth()
    {
        FightSounds.PlayAlone(HitSound);
        TakeToughHit();
    }
}

public sealed class SlimeController() : AAllFightBossController("golos 4", "slime", "SlimeCloud");

public sealed class WaterControllerAllFight() : AAllFightBossController("golos 1", FightSounds.Crack, "Smoke")
{
    public override void MinusHealth() => TakeToughHit();
}
