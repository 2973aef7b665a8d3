/// <summary>A meteor that tumbles out of the sky and bursts on the ground.</summary>
public sealed class NewMeteorController : AFallingMeteor
{
    public delegate void Callback(SceneObject tr, bool crater);

    public static event Callback? Crash;

    public void Prepare() => Coll.Enabled = false;

    /// <param name="grounded">It reached the ground, rather than being shot down.</param>
    public void CrashMeteor(bool grounded)
    {
        if (grounded)
            (isCrashed, Coll.Enabled) = (true, false);
        Crash?.Invoke(Owner, grounded);
        AudioController.PlaySound(grounded ? FightSounds.BigBoom : "mt_fight");
        if (grounded)
            FadeAway();
        else
            Owner.SetActive(false);
        this.Invoke(Destroy, LingerSeconds, realtime: true);
    }

    public new void Destroy() => PoolManager.PutBack(Owner);

    protected override void OnCollisionBegin(Collider other)
    {
        if (other.Owner.Tag == Tags.Ground)
            CrashMeteor(grounded: true);
    }
}
