/// <summary>Fills a city playground with obstacles and townspeople, and lets its boss roar, until the time is up.</summary>
public abstract class ACitySpawner : Behaviour
{
    const float CrowdPeriod = 3;
    /// <summary>
    /// Lower depths are nearer the viewer, so the front row stands before the back row at 0 and the
    /// boxes at -2.
    /// </summary>
    const float FrontRowDepth = -8;
    const int RoarsPerLevel = 3;

    /// <summary>Scrolls with the street.</summary>
    public required SceneObject parent;
    public required SceneObject box_3D_pos;

    /// <summary>The first is the back row, and any other the front.</summary>
    public SceneObject[] massovkaObj_pos = [];
    public string[] obstacles_3D = ["Trash1", "Trash2", "Trash3"];
    public string[] massovka_prefs = ["Pers1", "Pers2", "Pers3", "Pers4", "Pers5", "Pers6"];

    /// <summary>Clear while the hero is down.</summary>
    public bool isMooved = true;
    public SceneObject? current3DBox,
        massovkaObj;

    int lastPersIndex;

    /// <summary>
    /// Supplies the delay, periods, roar and music that drive the shared code below.
    /// </summary>
    protected abstract Schedule Pace { get; }

    protected virtual float BoxDepth => -2;

    protected override void OnEnable()
    {
        PersonageHero.Stop += Stop;
        PlaygroundController.BossTime += Finish;
    }

    /// <summary>
    /// Go is removed here though OnEnable does not add it: FollowHero does that later. These events
    /// are static, so a handler left behind would go on calling a disabled spawner.
    /// </summary>
    protected override void OnDisable()
    {
        PersonageHero.Stop -= Stop;
        PersonageHero.Go -= Go;
        PlaygroundController.BossTime -= Finish;
    }

    protected override void OnStart()
    {
        if (Pace.Music is { } music)
            AudioControllerBase.PlayMusic(music);
        After(Pace.Delay, Begin);
    }

    /// <summary>
    /// Only the flag changes and the timers run on, so an obstacle due while the hero is down is
    /// dropped, not postponed.
    /// </summary>
    public void Stop() => isMooved = false;

    public void Go() => isMooved = true;

    public void GenerateLet()
    {
        if (isMooved)
            PlaceObstacle();
    }

    public void GenerateBox3D() => current3DBox = Place(Dice.Pick(obstacles_3D), box_3D_pos, parent, BoxDepth);

    /// <summary>
    /// A crowd that does not ride the street keeps coming while the hero is down; one that does
    /// would pile up at the entry, so it waits.
    /// </summary>
    public void GeneratePers()
    {
        if (isMooved || !Pace.CrowdRidesStreet)
            GenerateMassovkaObj();
    }

    /// <summary>
    /// Needs at least one row, which Begin checks before scheduling it. Row 0 gets depth 0 and any
    /// other -8.
    /// </summary>
    public void GenerateMassovkaObj()
    {
        var randIndex = Rescue.DrawAnother(massovka_prefs.Length, ref lastPersIndex);
        var row = Dice.Range(0, massovkaObj_pos.Length);
        var place = massovkaObj_pos[row].Position with { Z = row == 0 ? 0 : FrontRowDepth };
        massovkaObj = PoolManager.GetObject(massovka_prefs[randIndex], place);
        if (massovkaObj is null)
            return;

        if (Pace.CrowdRidesStreet)
            massovkaObj.SetParent(parent);
        // Set again after the parent may have changed, so that the person stands at the chosen
        // world position either way.
        massovkaObj.Position = place;
        var person = massovkaObj.Get<APersMassovkaPlayground>();
        if (row == 0)
            person.SetInBack();
        else
            person.SetInFront();
    }

    public void Finish() => BreakAllInvoke();

    /// <summary>
    /// Ends the roar loop, which has no exit of its own, as well as the repeating calls for
    /// obstacles and people.
    /// </summary>
    public void BreakAllInvoke()
    {
        isMooved = false;
        StopAllRoutines();
        CancelCalls();
    }

    protected virtual void PlaceObstacle() => GenerateBox3D();

    protected void FollowHero()
    {
        // Removing first keeps the handler subscribed just once, since meteor spawners call this
        // from OnEnable and again through Begin. Removing an absent handler does nothing.
        PersonageHero.Go -= Go;
        PersonageHero.Go += Go;
    }

    /// <summary>
    /// Returns null when the pool yields nothing. The depth is set after parenting because it is
    /// local to the carrier, unlike a person's, which is a world depth.
    /// </summary>
    protected static SceneObject? Place(string name, SceneObject at, SceneObject carrier, float depth)
    {
        if (PoolManager.GetObject(name, at.Position) is not { } thing)
            return null;

        thing.SetParent(carrier);
        thing.LocalPosition = thing.LocalPosition with { Z = depth };
        return thing;
    }

    void Begin()
    {
        FollowHero();
        Run(MonsterScream());
        Every(0, Pace.ObstaclePeriod, GenerateLet);
        if (massovkaObj_pos.Length > 0)
            Every(0, CrowdPeriod, GeneratePers);
    }

    /// <summary>
    /// The first roar comes 2 to 4 seconds after Begin, then at a third of the level's time: every
    /// 30 seconds in a level of 90.
    /// </summary>
    IEnumerable<Wait> MonsterScream()
    {
        yield return Wait.Seconds(Dice.Range(2, 4));
        var period = PlaygroundController.Instance.timeforlevel / RoarsPerLevel;
        while (true)
        {
            AudioController.PlaySound(Pace.Roar);
            yield return Wait.Seconds(period);
        }
    }

    /// <param name="CrowdRidesStreet">People scroll with the street, so none come while it stands still.</param>
    protected sealed record Schedule(
        float Delay,
        float ObstaclePeriod,
        string Roar,
        bool CrowdRidesStreet = false,
        string? Music = null
    )
    {
        public static readonly Schedule Meteors = new(2, 3, "big monster3");
        public static readonly Schedule Fire = new(2, 8, "big monster3");
        /// <summary>
        /// Shared by the ice, stone and water spawners, so a change here alters all three.
        /// </summary>
        public static readonly Schedule Rain = new(3, 5, "big monster7", CrowdRidesStreet: true, "wt_rain_loop");
    }
}
