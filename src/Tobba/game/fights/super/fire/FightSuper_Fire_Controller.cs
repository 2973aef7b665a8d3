/// <summary>The fire monster lights one house after another; the stars depend on how much still burns at the end.</summary>
public sealed class FightSuper_Fire_Controller : ATownRescue<FightSuper_Fire_Controller>
{
    const string FireSound = "ogon";
    const int ScreamsPerLevel = 3;
    const float ScreamDelay = 2;
    const float HandLift = 2;
    const float HandSeconds = 2;

    public required List<HouseController_Fire> housesControllers;
    public required Template handPrefab;

    /// <summary>Where the people of a burning house run to.</summary>
    public HouseController_Fire? notFieryHouse;

    /// <summary>The people found no house to run to. Later fires are not counted.</summary>
    public bool allPersGoAway;
    public int countFiredObjects;

    /// <summary>How many are running to a house just now; each new one falls in at the end of their file.</summary>
    public int running;

    SceneObject? hand;
    bool handCreated;

    protected override string Voice => "vns_nr-32";

    protected override int Stars =>
        countFiredObjects switch
        {
            > 11 => 1,
            > 5 => 2,
            _ => 3,
        };

    protected override void OnStart()
    {
        base.OnStart();
        C_Game_Controller.Instance.isFightLevel = true;
        var period = SuperFightController.Instance.timeforlevel / ScreamsPerLevel;
        Run(Rescue.Scream(ScreamDelay + Dice.Range(2, 4), period));
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        HouseController_Fire.AllarmHouseFiery += OnHouseLit;
        Window_fire_fight_controller.Extinguished += OnWindowOut;
        FireHose_fire.StartMove += DestroyHand;
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        HouseController_Fire.AllarmHouseFiery -= OnHouseLit;
        Window_fire_fight_controller.Extinguished -= OnWindowOut;
        FireHose_fire.StartMove -= DestroyHand;
        Rescue.KeepLooping(FireSound, on: false);
    }

    protected override void OnBossTime()
    {
        base.OnBossTime();
        Rescue.KeepLooping(FireSound, on: false);
        DestroyHand();
    }

    void OnHouseLit()
    {
        CountFires(HouseController_Fire.WindowsToPutOut);
        notFieryHouse = housesControllers.Find(house => !house.houseFiery);
        if (handCreated)
            return;

        handCreated = true;
        var fieryHouse = housesControllers.First(house => house.houseFiery);
        hand = HoseHint.Show(handPrefab, HandLift);
        hand?.TweenMove(fieryHouse.Owner.Position, HandSeconds).Loops();
    }

    void OnWindowOut(int house) => CountFires(-1);

    void CountFires(int change)
    {
        countFiredObjects = Math.Max(0, countFiredObjects + change);
        Rescue.KeepLooping(FireSound, on: countFiredObjects > 0 && !isFinal);
    }

    void DestroyHand()
    {
        hand?.Destroy();
        hand = null;
    }
}
