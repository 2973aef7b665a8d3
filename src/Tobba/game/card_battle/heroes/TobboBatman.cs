/*
 * Sets up a shooting hero with its own attack clips, walk, voices and sounds; the fighting itself
 * is all inherited.
 */
namespace NewFightBoss;

/// <summary>The night glider, who throws crescents from afar.</summary>
public sealed class TobboBatman : ShootingHero
{
    public string loosing = "death";

    public TobboBatman()
    {
        standartHitAnimation = "hit_perses/hit_batman1";
        hit1Animation = "hit_perses/hit_batman2";
        hit2Animation = "hit_perses/hit_batman3";
        walk = "Walk_Batman";
    }

    public override string CardName => "BatmanCard";
    protected override string VoicePrefix => "vns_v-";
    /// <summary>
    /// Starts right after the attack voices, which end at 15, so numbers 16 to 18 are also heard at
    /// his fall. The base range begins at 19.
    /// </summary>
    protected override (int First, int Last) DeathNumbers => (16, 22);
    protected override string DeathClip => loosing;
    protected override Vec3 DeathEffectOffset => Vec3.Zero;

    protected override AttackSounds SoundsOf(Attack attack) =>
        Pick<AttackSounds>(
            attack,
            new("FxBatmanAnim1_Start", "FxBatmanAnim1_Hit"),
            new(null, "FxBatmanAnim2_Hit"),
            new("FxBatmanAnim3_Start", "FxBatmanAnim3_Hit")
        );
}
