/// <summary>A pooled missile of a second super attack. The monster puts it away when it arrives.</summary>
public abstract class AMissile_fight(float impulse) : Behaviour
{
    Body rb = null!;

    protected override void OnCreate() => rb = Get<Body>();

    /// <summary>A beaten monster lets it pass.</summary>
    protected override void OnBecameInvisible() => Destroy();

    public void Move() => rb.AddImpulse(new(impulse, 0));

    public new void Destroy() => Owner.SetActive(false);
}

public sealed class C_BlueCore_fight() : AMissile_fight(impulse: 100);

public sealed class C_Fireball_fight() : AMissile_fight(impulse: 60);
