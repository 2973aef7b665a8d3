/// <summary>Sends a pattern of trash, crystals, hydrants or its street's own hazards down the lanes every few seconds.</summary>
public class ObstacleController : Behaviour
{
    public const string CrystalName = "Cristal";

    /// <summary>The hydrants of the far and the near pavement.</summary>
    public static readonly string[] HydrantNames = ["HydrantsUp", "HydrantsDown"];

    const float PatternSeconds = 5;
    const float SpawnMargin = 3;
    const int RoarsPerLevel = 3;
    const int CrystalsPerRun = 3;
    const float CrystalGap = 3;
    const int HazardsPerRun = 5;
    const float HazardGap = 1;

    /// <summary>Moves with the street and carries all that is sent.</summary>
    public required SceneObject parent;
    public float[] lineCoordinates = LaneStreet.Lanes;
    public float[] hydrantsCoordinates = LaneStreet.HydrantRows;

    /// <summary>A burst of special hazards is under way.</summary>
    public bool generatorIsPlaying;

    /// <summary>The hero runs. While it does not, only crystals are sent.</summary>
    public bool isMooved = true;
    public bool isFinal;
    public string specialOnstacleName = "";
    public SceneObject? currentItem,
        current3DBox,
        currentHydrant;

    readonly string[] obstacles_3D = TrashTemplates.Names;

    /// <summary>The hazards of this burst, and the hydrants of the whole level, that were set off.</summary>
    readonly List<SceneObject> items = [],
        hydrants = [];

    /// <summary>The lanes of the last trash or crystal, and of the last special hazard.</summary>
    int lastLine,
        lastIndexPos;

    /// <summary>A run of special hazards or of hydrants has passed.</summary>
    public static event Action? obstacleHidden;

    static bool CoinFalls => Dice.Range(0, 2) == 0;

    public void GenerateSpecial()
    {
        if (!generatorIsPlaying && isMooved)
            Run(Burst());
    }

    protected virtual void SetSpecialObstacleName() { }

    protected override void OnEnable()
    {
        NewPlaygroundHero.OnGo += Go;
        NewPlaygroundHero.OnStop += Stop;
        NewPlaygroundController.timeFinished += StopFinal;
    }

    protected override void OnDisable()
    {
        NewPlaygroundHero.OnGo -= Go;
        NewPlaygroundHero.OnStop -= Stop;
        NewPlaygroundController.timeFinished -= StopFinal;
    }

    protected override void OnStart()
    {
        isMooved = true;
        SetSpecialObstacleName();
        Run(Roar());
        Run(SendPatterns());
    }

    static IEnumerable<Wait> Roar()
    {
        yield return Wait.Seconds(Dice.Pick(2, 3));
        while (true)
        {
            AudioController.PlaySound("big monster3");
            yield return Wait.Seconds(NewPlaygroundController.Instance.timeforlevel / RoarsPerLevel);
        }
    }

    void Go() => isMooved = true;

    void Stop() => isMooved = false;

    void StopFinal()
    {
        (isMooved, isFinal) = (false, true);
        StopRoutine(Roar);
        StopRoutine(SendPatterns);
    }

    IEnumerable<Wait> SendPatterns()
    {
        while (true)
        {
            switch (Dice.Range(0, 5))
            {
                case 0:
                    Run(CrystalRun());
                    if (isMooved)
                        Run(HazardRun(PlaceHydrant, hydrants));
                    break;
                case 1:
                    GenerateSpecial();
                    break;
                default:
                    GenerateTrash();
                    Run(CrystalRun());
                    break;
            }

            yield return Wait.Seconds(PatternSeconds);
        }
    }

    void GenerateTrash()
    {
        if (isMooved)
            current3DBox = PlaceOnLane(Dice.Pick(obstacles_3D), NextLane(ref lastLine));
    }

    IEnumerable<Wait> CrystalRun()
    {
        for (var i = 0; i < CrystalsPerRun; i++)
        {
            current3DBox = PlaceOnLane(CrystalName, NextLane(ref lastLine));
            yield return Wait.Seconds(CrystalGap);
        }
    }

    IEnumerable<Wait> Burst()
    {
        generatorIsPlaying = true;
        items.Clear();
        yield return Wait.For(HazardRun(PlaceSpecial, items));
        generatorIsPlaying = false;
    }

    /// <summary>Places hazards one after another. About half go off, each once it has come into view.</summary>
    IEnumerable<Wait> HazardRun(Func<SceneObject?> place, List<SceneObject> setOff)
    {
        for (var i = 0; i < HazardsPerRun; i++)
        {
            var live = place() is { } hazard && CoinFalls ? hazard : null;
            if (live is not null)
                setOff.Add(live);
            yield return Wait.Seconds(HazardGap);
            live?.Get<AObstacleNewPlaygroundController>().PlayStream();
        }

        yield return Wait.Seconds(HazardGap);
        if (isFinal)
            yield break;

        obstacleHidden?.Invoke();
        foreach (var hazard in setOff)
            hazard.Get<AObstacleNewPlaygroundController>().StopStream();
    }

    SceneObject? PlaceHydrant()
    {
        var row = Dice.Range(0, HydrantNames.Length);
        return currentHydrant = Place(HydrantNames[row], hydrantsCoordinates[row], row);
    }

    SceneObject? PlaceSpecial()
    {
        var lane = NextLane(ref lastIndexPos);
        currentItem = PlaceOnLane(specialOnstacleName, lane);
        var hazard = currentItem?.Get<AObstacleNewPlaygroundController>();
        if (lane == 1)
            hazard?.SetLightGround();
        else
            hazard?.SetDarkGround();
        return currentItem;
    }

    /// <summary>Any lane but the last one.</summary>
    int NextLane(ref int last) => last = (last + Dice.Range(1, lineCoordinates.Length)) % lineCoordinates.Length;

    SceneObject? PlaceOnLane(string name, int lane)
    {
        var thing = Place(name, lineCoordinates[lane], lane);
        thing?.DrawOnLane(lane);
        return thing;
    }

    SceneObject? Place(string name, float y, int line)
    {
        var thing = PoolManager.GetObject(name, new(GetScreen.right + SpawnMargin, y));
        thing?.SetParent(parent);
        thing?.Get<LaneItem>().SetLine(line);
        return thing;
    }
}
