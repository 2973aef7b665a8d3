/// <summary>A burning stone, which a tap smashes and the water quenches.</summary>
public sealed class C_Stone_superFight : Behaviour, IPointerDown
{
    public delegate void Callback();

    public const string SteamKey = "SmokeColumnWhite";

    /// <summary>A high throw that is this far beyond the right edge never comes back.</summary>
    const float LostDistance = 10;

    public required Template handPrefab;
    public required ParticleEmitter fire;

    SceneObject? posMoveStar;
    SceneObject? hand;

    /// <summary>A stone was tapped.</summary>
    public static event Callback? ShotIn;

    static C_Game_Controller State => C_Game_Controller.Instance;

    public void OnPointerDown(PointerEvent touch)
    {
        ShotIn?.Invoke();
        PlayStar();
        FightSounds.PlayAlone("mt_fight");
        CrashBullet();
    }

    public void PlayStar() => Rescue.SendStar(Owner.Position, posMoveStar);

    public void CrashBullet()
    {
        DestroyHand();
        Rescue.Blast(Owner);
        PoolManager.PutBack(Owner);
    }

    public void ExtinguishBullet()
    {
        fire.Stop();
        PoolManager.Take(SteamKey, Owner.Position);
        Owner.SetActive(false);
    }

    public void CreateHand()
    {
        if (!State.handStoneShowed)
            hand ??= TapHint.TryShow(handPrefab, Owner);
    }

    protected override void OnCreate() => posMoveStar = SceneObject.Find(LevelHud.StarTarget);

    protected override void OnEnable()
    {
        Owner.LocalScale = Vec3.One;
        DropSpentHand();
    }

    protected override void OnFrame()
    {
        DropSpentHand();
        if (Owner.Position.X > GetScreen.right + LostDistance)
            Owner.SetActive(false);
    }

    protected override void OnTriggerBegin(Collider other) => ExtinguishBullet();

    /// <summary>The lesson is over as soon as any stone has been smashed.</summary>
    void DropSpentHand()
    {
        if (hand is not null && State.handStoneShowed)
            DestroyHand();
    }

    void DestroyHand()
    {
        (State.handStoneShowed, State.countHintHand) = (true, 0);
        hand?.DestroyNow();
        hand = null;
    }
}
