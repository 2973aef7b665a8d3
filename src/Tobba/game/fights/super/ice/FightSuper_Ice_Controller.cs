/// <summary>The town scrolls past the ice monster, who freezes all of it; the stars depend on how much is thawed.</summary>
public sealed class FightSuper_Ice_Controller : ATownRescue<FightSuper_Ice_Controller>
{
    public const string HouseKey = "House";

    const float HousePeriod = 11;
    const float CarPeriod = 3;
    const float PersonPeriod = 7;
    const float HandSeconds = 0.5f;

    public static readonly string[] massovka_prefs = ["Pers1", "Pers2", "Pers3", "Pers4", "Pers5", "Pers6"];
    public static readonly string[] car_prefs = ["Car1", "Car2", "Car3", "Car4", "Car5"];

    public required ParalaxBackground ParalaxBack;
    public float DefaultSpeed = 4.5f;
    public required List<SceneObject> housePoses;

    /// <summary>Cars drive right from the first of these, and left from the others.</summary>
    public required List<SceneObject> carPoses;
    public required SceneObject massovkaObj_pos;

    /// <summary>They scroll with the street.</summary>
    public required SceneObject houseParent,
        carParent;
    public required Template handPrefab;
    /// <summary>
    /// Grows by one for each thawed house, car or person, and decides the stars.
    /// </summary>
    public int countBrokenIce;

    int lastPersIndex;
    SceneObject? hand;
    bool hoseMoved;

    protected override string Voice => "vns_nr-33";

    /// <summary>
    /// The bounds are exclusive: 11 thaws give three stars, 10 give two, and 5 still give one.
    /// </summary>
    protected override int Stars =>
        countBrokenIce switch
        {
            > 10 => 3,
            > 5 => 2,
            _ => 1,
        };

    protected override void OnStart()
    {
        base.OnStart();
        ParalaxBack.Movespeed = DefaultSpeed;
        Every(0, HousePeriod, GenerateHouse);
        Every(0, CarPeriod, GenerateCar);
        Every(0, PersonPeriod, GenerateMassovkaObj);
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        // These events are static and outlive the fight, so each subscription here needs its match
        // in OnDisable; otherwise a finished fight would go on counting.
        AObstacleControllerIce.ShotIn += CountThaw;
        AObstacleControllerIce.freezed += ShowHand;
        FireHose_ice.startMove += OnHosePressed;
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        AObstacleControllerIce.ShotIn -= CountThaw;
        AObstacleControllerIce.freezed -= ShowHand;
        FireHose_ice.startMove -= OnHosePressed;
    }

    protected override void OnBossTime()
    {
        base.OnBossTime();
        ParalaxBack.Stop();
    }

    /// <summary>
    /// A house has no movement of its own; being a child of the scrolling parent is what carries it
    /// through the town.
    /// </summary>
    void GenerateHouse() => PoolManager.Take(HouseKey, Dice.Pick(housePoses).Position).SetParent(houseParent);

    void GenerateCar()
    {
        // The lane's index also sets the direction, so the order of carPoses matters: 0 drives
        // right, any other drives left.
        var lane = Dice.Range(0, carPoses.Count);
        var car = PoolManager.Take(Dice.Pick(car_prefs), carPoses[lane].Position);
        // Taking a car from the pool only resets it. This call gives it a direction and starts it,
        // so without it the car would stand at the entry.
        car.Get<CarController_Ice>().Initialization(moveToRight: lane == 0);
    }

    void GenerateMassovkaObj()
    {
        // The field passed by ref carries the last drawn index from one call to the next.
        var key = massovka_prefs[Rescue.DrawAnother(massovka_prefs.Length, ref lastPersIndex)];
        var person = PoolManager.Take(key, massovkaObj_pos.Position);
        person.SetParent(carParent);
        person.Get<Pers_iceFightSuper_controller>().SetInBack();
    }

    void CountThaw() => countBrokenIce++;

    void OnHosePressed() => hoseMoved = true;

    /// <summary>
    /// Runs when a house or a person freezes, as cars do not raise this event. Once the hose has
    /// been pressed the player needs no hint, so none is shown.
    /// </summary>
    void ShowHand(SceneObject targetFreezed)
    {
        if (hand != null || hoseMoved)
            return;

        hand = HoseHint.Show(handPrefab);
        hand?.TweenMove(targetFreezed.Position, HandSeconds).OnComplete(() => hand.Destroy());
    }
}
