/// <summary>
/// Gives each plain projectile its own sound and pooled effect for the moment it breaks. The base
/// class handles taps and contacts and calls Splash from DestroyBullet, and each Splash here passes
/// its choices to Burst. A new kind needs only that override, plus an entry in Ammunition to be
/// thrown.
/// </summary>
public sealed class C_Box_fight : ABullet_fight
{
    public override void Splash() => Burst(FightSounds.BigBoom, "BoxCrash", returnAfter: 1.4f);
}

public sealed class C_Meteor_fight : ABullet_fight
{
    public override void OnPointerDown(PointerEvent pointer)
    {
        AudioController.PlaySound("mt_fight");
        base.OnPointerDown(pointer);
    }

    /// <summary>
    /// The blast follows the meteor's size: a scale of exactly 1 already gets the big one, 0.9 the
    /// small.
    /// </summary>
    public override void Splash() =>
        Burst("mt_boom_small", Owner.LocalScale.X >= 1 ? "meteor_blast_big" : "meteor_blast_small", returnAfter: 1.2f);
}

public sealed class C_SlimeBall_fight : ABullet_fight
{
    public override void Splash() => Burst("slime", "SlimeCloud", returnAfter: 1.2f);
}

public sealed class C_SmallOsa_fight : ABullet_fight
{
    public override void Splash() => Burst("slime", "SlimeCloud", returnAfter: 1.4f);
}

public sealed class C_Sosulka_fight : ABullet_fight
{
    public override void Splash() => Burst(FightSounds.Crack, "Smoke", returnAfter: null);
}

public sealed class C_Spider_bullet_fight : ABullet_fight
{
    public override void Splash() => Burst(FightSounds.Crack, "Smoke_dark", returnAfter: 1.2f);
}

public sealed class C_Strike_fight : ABullet_fight
{
    public override void Splash() => Burst("electric-impulse-remade", "Hit_Electric", returnAfter: 1.2f);
}
