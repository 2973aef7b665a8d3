public sealed class LavaController() : AAllFightBossController("golos 1", FightSounds.BigBoom, "meteor_blast_big");

public sealed class CloudController() : AAllFightBossController("golos 2", "electric-impulse-remade", "Hit_Electric")
{
    public delegate void Callback();

#pragma warning disable CS0067 // Open to listeners, but the all-fight keeps no score.
    public static event Callback? ShotIn;
#pragma warning restore CS0067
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
