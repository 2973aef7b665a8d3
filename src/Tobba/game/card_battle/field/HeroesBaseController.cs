namespace NewFightBoss;

/// <summary>The heroes' base. The battle is lost when it falls.</summary>
public sealed class HeroesBaseController : Combatant
{
    public required Slider filled;
    public required Image filledRed;
    public required GatesController gates;
    public bool destroyed;

    /// <summary>The bar has caught up with the fatal hit, and the battle is lost.</summary>
    public static event Action? onDestroyed;

    /// <summary>The fatal hit: no health is left, though the bar takes a second more to fall and the battle to end.</summary>
    public static event Action? fell;

    protected override float BarValue
    {
        get => filled.Value;
        set => filled.Value = value;
    }

    protected override Image LagBar => filledRed;

    public void Initialize()
    {
        health = SaveManager.Instance.GetHeroesBaseHeath(State.mainBossType.ToString());
        if (health <= 0)
            SetBars(0);
    }

    public void Damage(int enemyPower)
    {
        if (health <= 0)
            return;
        LoseHealth(enemyPower);
        gates.Hit(BarValue);
        if (health <= 0)
            fell?.Invoke();
    }

    protected override void OnEnable() => ASettingsSaveController.closed += Initialize;

    protected override void OnDisable() => ASettingsSaveController.closed -= Initialize;

    protected override void OnStart()
    {
        if (!State.showBossSettings)
            Initialize();
    }

    protected override void OnTriggerBegin(Collider other)
    {
        if (other.TryGet<EnemiesBulletController>() is { } shot)
            Damage(shot.power);
    }

    protected override void OnBarSettled()
    {
        if (health > 0 || destroyed)
            return;
        destroyed = true;
        ClearDamageTexts();
        onDestroyed?.Invoke();
        gates.Destroy();
    }
}
