/*
 * Gives a shooting hero its clips, voices and sounds, and runs extra effects for a single skin.
 * AdditionalParticles brings them back to rest, with only the steady fizz showing, after a skin
 * change and whenever the hit effects are reset. OnHitEvent adds a burst when a clip reaches its
 * shot.
 */
namespace NewFightBoss;

/// <summary>The wind-up robot, who shoots bubbles. At level 5 he fizzes with extra ones.</summary>
public sealed class IronTobba : ShootingHero
{
    /// <summary>
    /// Compared with targetSkinIndex, which counts from 0.
    /// </summary>
    const int FizzingSkin = 4;

    public string loosing = "death";

    /// <summary>A steady fizz, then the bursts of the standard attack and of the second super attack.</summary>
    public ParticleEmitter[] pfxAdditional = [];

    public IronTobba()
    {
        standartHitAnimation = "hit_perses/hit_ironman1";
        hit1Animation = "hit_perses/hit_ironman2";
        hit2Animation = "hit_perses/hit_ironman3";
    }

    public override string CardName => "IronCard";
    protected override string VoicePrefix => "vns_v-";
    protected override string DeathClip => loosing;

    public override void SetSkinByLevel(int level)
    {
        base.SetSkinByLevel(level);
        AdditionalParticles();
        if (targetSkinIndex == FizzingSkin)
            UpOrder(pfxAdditional[0].Owner);
    }

    public override void ResetHitParticles()
    {
        base.ResetHitParticles();
        AdditionalParticles();
    }

    public void AdditionalParticles()
    {
        // This stops the fizz too, so it has to be shown again below for the one skin that has it.
        foreach (var effect in pfxAdditional)
            effect.Stop();
        if (targetSkinIndex == FizzingSkin)
            pfxAdditional[0].Show();
    }

    protected override void OnHitEvent(Playback trackEntry, string name)
    {
        base.OnHitEvent(trackEntry, name);
        // Slot 0 holds the fizz, so a standard shot shows slot 1 and the second super attack slot
        // 2. The first super attack has no burst, nor has a clip that AttackOf matches to no
        // attack.
        if (
            name == "shot"
            && targetSkinIndex == FizzingSkin
            && AttackOf(trackEntry) is { } attack and not Attack.Super1
        )
            pfxAdditional[attack == Attack.Standart ? 1 : 2].Show();
    }

    protected override AttackSounds SoundsOf(Attack attack) =>
        new(null, attack == Attack.Super1 ? "FxIronmanAnim2_Hit" : "FxIronmanAnim1-3_Hit");
}
