namespace NewFightBoss;

/// <summary>The four talkative heroes, who stand their ground and shoot at a minion until it falls.</summary>
public abstract class ShootingHero : AnimatedHero
{
    const int FirstWalkVoice = 1;
    const int LastWalkVoice = 9;
    const int FirstAttackVoice = 10;
    const int LastAttackVoice = 15;

    // The hit effects of the three attacks, one for each level.
    public ParticleEmitter[] pfxAnim_1 = [];
    public ParticleEmitter[] pfxAnim_2 = [];
    public ParticleEmitter[] pfxAnim_3 = [];

    /// <summary>It has yet to say something as it sets out.</summary>
    public bool voice = true;

    /// <summary>Everything that it says: as it sets out, as it attacks, and as it falls.</summary>
    public IEnumerable<Voices> AllVoices => [WalkVoices, AttackVoices, DeathVoices];

    protected abstract string VoicePrefix { get; }
    protected virtual (int First, int Last) DeathNumbers => (19, 22);

    Voices WalkVoices => new(VoicePrefix, FirstWalkVoice, LastWalkVoice);
    Voices AttackVoices => new(VoicePrefix, FirstAttackVoice, LastAttackVoice);
    Voices DeathVoices => new(VoicePrefix, DeathNumbers.First, DeathNumbers.Last);

    public override void MoveAnimation()
    {
        if (voice && State.voiceTriger)
        {
            voice = false;
            Say(WalkVoices);
        }
        base.MoveAnimation();
    }

    public override void WinAnimation()
    {
        winer = true;
        Animate(winpos);
    }

    public override void StandartHit(Vec3 targetPosition)
    {
        Say(AttackVoices);
        base.StandartHit(targetPosition);
    }

    public override void ResetStandartHit()
    {
        base.ResetStandartHit();

        // Letting go of the boss gives a minion that has come between them its turn.
        if (nearestEnemy?.TryGet<ABigBossController>() != null)
            DropTarget();
    }

    public override void Destroy()
    {
        voice = true;
        base.Destroy();
        Say(DeathVoices);
    }

    public override void ResetHitParticles()
    {
        pfxAnim_1[targetSkinIndex].Stop();
        pfxAnim_2[targetSkinIndex].Stop();
        pfxAnim_3[targetSkinIndex].Stop();
    }

    protected override void Strike(Attack attack)
    {
        if (TryShoot(attack, Pick(attack, pfxAnim_1, pfxAnim_2, pfxAnim_3)[targetSkinIndex]))
            OnShot();
    }

    protected virtual void OnShot() { }

    void Say(Voices voices)
    {
        if (State.voiceTriger)
            BattleAudio.Say(voices);
    }
}
