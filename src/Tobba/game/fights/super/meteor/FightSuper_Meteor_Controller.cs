/// <summary>A volcano erupts over the village. Cooling its spots starves the lava; burnt houses cost stars.</summary>
public sealed class FightSuper_Meteor_Controller : ATownRescue<FightSuper_Meteor_Controller>
{
    public delegate void CallBack();

    /// <summary>
    /// Equal to the number of entries in MeteorScene.Spots. With fewer spots the early end could
    /// not be reached, and with more it would come while some still burn.
    /// </summary>
    const int extinguishedNeed = 15;
    const float HandDelay = 3;
    const float HandSeconds = 2;

    // What each cooled spot takes from the lava.
    const int RateLoss = 5;
    const float RedLoss = 0.03f;
    const float LifetimeLoss = 0.3f;

    /// <summary>
    /// Beside the first of MeteorScene's spots, at (1.1, 3.1), so that the hint leads the finger to
    /// lava.
    /// </summary>
    static readonly Vec3 HandGoal = new(1.12f, 3.06f);
    static readonly Vec3 Rumble = new(0.1f, 0.05f);
    static readonly Wait waiter = Wait.Seconds(15);
    static readonly Wait waiter2 = Wait.Seconds(3);

    public required SceneObject vulcano;
    public required ParticleEmitter[] lavas;
    public required ParticleEmitter mainLlava;
    public required ParticleEmitter sparks;
    public required Template handTemplate;
    public int countFiredObjects;

    int extinguishedCount;
    /// <summary>
    /// Starts at the Rate that MeteorScene gives each stream. After 14 spots it is 80 - 14 * 5 =
    /// 10.
    /// </summary>
    int rateEmission = 80;
    SceneObject? hand;

    /// <summary>The last spot was cooled, which ends the level early.</summary>
    public static event CallBack? AllExtinguished;

    protected override string Voice => "vns_nr-31";
    protected override int Stars => StarsAllowing(burntForThree: 1, burntForTwo: 3);

    protected override void OnStart()
    {
        base.OnStart();
        C_Game_Controller.Instance.isFightLevel = true;
        Run(Erupt());
        After(HandDelay, CreateHand);
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        // These events are static and outlive the scene's objects, so OnDisable must take off each
        // handler added here.
        HouseController_Meteor.Fiery += CountFire;
        ExtinguishableVolcano.Extinguished += OnSpotCooled;
        FireHose_volkano.startMove += DestroyHand;
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        HouseController_Meteor.Fiery -= CountFire;
        ExtinguishableVolcano.Extinguished -= OnSpotCooled;
        FireHose_volkano.startMove -= DestroyHand;
    }

    protected override void OnBossTime()
    {
        base.OnBossTime();
        DestroyHand();
    }

    int StarsAllowing(int burntForThree, int burntForTwo) =>
        countFiredObjects <= burntForThree ? 3
        : countFiredObjects <= burntForTwo ? 2
        : 1;

    /// <summary>
    /// Sparks and a shake warn three seconds ahead of the lava. Lava first flows after 6 s, then
    /// one more random pick follows every 15 + 3 = 18 s.
    /// </summary>
    IEnumerable<Wait> Erupt()
    {
        yield return waiter2;
        while (true)
        {
            sparks.Play();
            vulcano.PunchScale(Rumble, 1, vibrato: 9, elasticity: 0).Ease(Ease.Linear);
            yield return waiter2;
            mainLlava.Play();
            Dice.Pick(lavas).Play();
            yield return waiter;
        }
    }

    void CountFire() => countFiredObjects++;

    void OnSpotCooled()
    {
        rateEmission = Math.Max(0, rateEmission - RateLoss);
        if (++extinguishedCount < extinguishedNeed)
            WeakenLava();
        else if (!isFinal)
        {
            // Raised before Finish, so that the hose and the monster have stopped by the time the
            // score is shown.
            AllExtinguished?.Invoke();
            DestroyHand();
            // Milder than Stars: with four houses burnt, cooling the last spot earns two stars,
            // while running out of time earns one.
            Finish(StarsAllowing(burntForThree: 3, burntForTwo: 5));
        }
    }

    void WeakenLava()
    {
        foreach (var lava in lavas)
        {
            // The fountain has no count of its own and ends each pass with the last stream's tint.
            mainLlava.Tint = lava.Tint = lava.Tint with { R = lava.Tint.R - RedLoss };
            lava.Lifetime = MathF.Max(0, lava.Lifetime - LifetimeLoss);
            lava.Rate = rateEmission;
        }
    }

    void CreateHand()
    {
        hand = HoseHint.Show(handTemplate);
        hand?.TweenMove(HandGoal, HandSeconds).Loops();
    }

    void DestroyHand()
    {
        hand?.Destroy();
        // Forgetting the hand lets every press call this again without destroying it twice.
        hand = null;
    }
}
