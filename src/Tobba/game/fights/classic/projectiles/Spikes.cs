/// <summary>A prickly projectile. Each kind tells its own listeners when it is tapped.</summary>
public abstract class ASpike_fight(string cloud) : ABullet_fight
{
    /// <summary>
    /// An event can be raised only inside the class that declares it, so each kind hands its
    /// delegate up through this property. It is null while nobody listens.
    /// </summary>
    protected abstract Callback? Tapped { get; }

    public override void OnPointerDown(PointerEvent pointer)
    {
        // Listeners hear of the tap before the base class sends the projectile back to the pool. A
        // crash does not pass through here, so it tells them nothing.
        Tapped?.Invoke();
        base.OnPointerDown(pointer);
    }

    public override void Splash() => Burst("kolyska", cloud, returnAfter: 1.4f);
}

public sealed class C_Spike_fight() : ASpike_fight("SlimeCloud")
{
    /// <summary>
    /// Static and separate for each kind: a listener here hears nothing of the brown, orange or
    /// slug spikes.
    /// </summary>
    public static event Callback? ShotInSpike;

    protected override Callback? Tapped => ShotInSpike;
}

public sealed class C_BrownSpike_fight() : ASpike_fight("CloudBrown")
{
    public static event Callback? ShotInSpike;

    protected override Callback? Tapped => ShotInSpike;
}

public sealed class C_OrangeSpike_fight() : ASpike_fight("OrangeCloud")
{
    public static event Callback? ShotInSpike;

    protected override Callback? Tapped => ShotInSpike;
}

public sealed class C_SlugSpike_fight() : ASpike_fight("SlugCloud")
{
    public static event Callback? ShotInSpike;

    protected override Callback? Tapped => ShotInSpike;
}
