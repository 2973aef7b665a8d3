/// <summary>A shuttle's health: every hit costs a pip and offers a heart, and the last one is a crash.</summary>
public class ShuttleController : Behaviour
{
    public const int FullHealth = 3;

    const float CrashVolume = 0.4f;
    const float DriftSeconds = 30;

    public SceneObject[] healthDisplayed = [];

    /// <summary>Switched on by the crash.</summary>
    public ParticleEmitter[] sparks = [];
    public ParticleEmitter[] flameParticles = [];

    /// <summary>Where the wreck drifts to.</summary>
    public SceneObject deathPoint = null!;
    public Template heal = null!;
    public Skeleton animator = null!;

    /// <summary>
    /// Counts the lit pips and doubles as the index of the first dark one: at 2, pips 0 and 1 are
    /// lit and pip 2 is dark.
    /// </summary>
    int healthPoints = FullHealth;

    public int HealthPoints
    {
        get => healthPoints;
        set => healthPoints = value;
    }

    /// <summary>The noise of anything breaking in space.</summary>
    public static void PlayCrunch() => AudioController.PlaySound("Space-shap-trash", StreamGroup.FX, CrashVolume);

    public void Damage()
    {
        PlayCrunch();
        // A hit at zero must not reach DecreasHealthBar, which would index pip -1. The second
        // check reads the lowered count, so the hit that takes 1 to 0 goes straight on to the
        // crash.
        if (healthPoints > 0)
        {
            DamageAnim();
            DecreasHealthBar();
        }

        if (healthPoints > 0)
            return;

        ShowParticles(sparks, true);
        foreach (var flame in flameParticles)
            flame.Stop();
        FlyAway();
        ShuttleGameManager.Instance?.GameOver();
    }

    public void Heal()
    {
        // A wreck stays a wreck, and at full health there is no pip with index 3 to light.
        if (healthPoints is <= 0 or >= FullHealth)
            return;

        var pip = healthDisplayed[healthPoints++];
        pip.SetActive(true);
        pip.Beckon();
    }

    public virtual void DamageAnim() { }

    public virtual void ShootAnim() { }

    public virtual void IdleAnim() { }

    static void ShowParticles(ParticleEmitter[] effects, bool action)
    {
        foreach (var effect in effects)
            effect.Owner.SetActive(action);
    }

    void DecreasHealthBar()
    {
        // Lowers the count first, so going from 3 to 2 darkens pip 2, the last one lit.
        healthDisplayed[--healthPoints].SetActive(false);
        // One heart at a time: the flag set here is cleared when the heart vanishes. Without a
        // manager no heart is offered.
        if (ShuttleGameManager.Instance is not { HealSpawned: false } level)
            return;

        level.HealSpawned = true;
        heal.Instantiate(at: Vec3.Zero);
    }

    void FlyAway()
    {
        // Running tweens are ended first so that none pulls against the drift.
        Owner.KillTweens();
        Owner.Angle = 0;
        Owner.TweenMove(deathPoint.Position, DriftSeconds).Ease(Ease.Linear);
    }
}
