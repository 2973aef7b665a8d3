/// <summary>A meteor. A tap or the jet turns it into a star; on a house or the ground it just bursts.</summary>
public sealed class C_Meteor_superFight : Behaviour, IPointerDown
{
    public delegate void Callback();

    /// <summary>It leaves the monster's hand this small, and grows in flight.</summary>
    const float StartScale = 0.6f;

    SceneObject? posMoveStar;

    /// <summary>The player destroyed a meteor.</summary>
    public static event Callback? ShotIn;

    public void OnPointerDown(PointerEvent touch) => ShootDown();

    protected override void OnCreate() => posMoveStar = SceneObject.Find(LevelHud.StarTarget);

    protected override void OnEnable() => Owner.LocalScale = Vec3.All(StartScale);

    protected override void OnDisable() => Owner.KillTweens();

    protected override void OnTriggerBegin(Collider other)
    {
        if (other.Owner.Tag == Tags.Liser)
            ShootDown();
    }

    protected override void OnCollisionBegin(Collider other)
    {
        if (other.Owner.Tag is Tags.Ground or Tags.Player)
            Burst();
    }

    void ShootDown()
    {
        ShotIn?.Invoke();
        Rescue.SendStar(Owner.Position, posMoveStar);
        Burst();
    }

    void Burst()
    {
        AudioController.PlaySound("mt_fight");
        Rescue.Blast(Owner);
        PoolManager.PutBack(Owner);
    }
}
