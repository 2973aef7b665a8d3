/// <summary>The road runner: a drive through the traffic after the old boss, who keeps showing himself ahead.</summary>
public sealed class RoadController : ARunController
{
    public delegate void CallBackMoveToroad(Vec3 pos);

    const string Engine = "Mashina";
    const float EngineVolume = 0.7f;
    const float GreetingSeconds = 2;
    const float WalkInPeriod = 7;
    const float WalkSeconds = 2;
    const float WalkReach = 5;

    /// <summary>The boss flees along the pavement, where he hides no obstacle and is not taken for one.</summary>
    const float PavementY = 0.98f;
    const float PavementScale = 0.66f;
    const float FinaleDelay = 2;

    /// <summary>Of the cars and wheels, lane by lane.</summary>
    static readonly int[] LaneOrders = [-40, -30, -20, -1];

    /// <summary>Where the hero's car is drawn among the things in its lane: in front of them.</summary>
    const int InFrontOfItsLane = 1;

    public required SceneObject[] Bosses;
    public required SceneObject Trash;

    /// <summary>Rides the road, and so brings the boss in and takes the parked vehicle away.</summary>
    public required SceneObject bossParent;

    ABossRoadController? Boss;
    Vec3 startBossPos;

    /// <summary>Never raised: the road's finale needs the world at full speed.</summary>
    public static event CallBack TimeEnd = delegate { };

    /// <summary>Never raised: the road's finale needs the world at full speed.</summary>
    public static event CallBack FuelEnd = delegate { };

    /// <summary>Never raised: the road's finale needs the world at full speed.</summary>
    public static event CallBackMoveToroad MoveToRoad = delegate { };

    protected override string RescueName => Game.currentHero == global::Heroes.TobbaBetman ? "Fuel" : "Meat";
    protected override float AlarmVolume => 0.5f;
    protected override Vec3 RestingLightScale => new(-1, 3.5f, 1);

    public override void GoToBoss() => Runners.ClimbLadder();

    public void TestTransition() => (Game.timelEnd, Game.isRoadLevel) = (true, false);

    protected override void OnCreate()
    {
        Game.isRoadLevel = true;
        obsticles = ["Arow", "Fuel", "Hole", "Car", "Water", "Wheel", "Car1", "Car2", "Car3"];
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        AHeroRoadController.SpeadSlowly += BurnBlue;
        AHeroRoadController.StopSpeedBack += BurnRed;
        AHeroRoadController.SpeadFaster += PauseFuel;
        GoToSceneButtonExtended.GoToIntroPressed += StopTweenAction;
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        AHeroRoadController.SpeadSlowly -= BurnBlue;
        AHeroRoadController.StopSpeedBack -= BurnRed;
        AHeroRoadController.SpeadFaster -= PauseFuel;
        GoToSceneButtonExtended.GoToIntroPressed -= StopTweenAction;
    }

    protected override void OnStart()
    {
        AudioController.PlaySound(Engine, StreamGroup.FX, EngineVolume, loop: true);
        Tweens.After(GreetingSeconds, () => AudioControllerBase.PlayVoice("vns_nr-19")).RealTime();
        Prepare(Game.CurrentPair.Key);
        if (Game.currentHero is global::Heroes.TobbaBetman or global::Heroes.TobbaHulk)
            hud.fuelIndicator.Picture = indicators[Game.currentHero == global::Heroes.TobbaHulk ? 1 : 0];

        if (Bosses.Named(Game.currentBoss.ToString()) is { } figure)
        {
            (Boss, startBossPos) = (figure.Get<ABossRoadController>(), figure.Position);
            Run(WalkIns(Boss));
        }

        StartGame();
    }

    protected override void StartGame() => SetOff();

    protected override void Sort(SceneObject obstacle, int lane)
    {
        if (obstacle.Tag is not (Tags.Water or Tags.Hole or Tags.Arrow or Tags.Battary))
            obstacle.Get<AObsticle>().ChangeOrder(LaneOrders[lane]);
    }

    /// <summary>
    /// The hero's car is drawn in front of what drives in its own lane and farther up the road, and behind what drives
    /// in the lanes nearer the kerb, as it would be seen.
    /// </summary>
    protected override void OnLateFrame()
    {
        if (Hero?.Owner.GetInChildren<Rider>()?.vehicle.Owner.TryGet<SortingGroup>() is not { } car)
            return;
        var y = Hero.Owner.Position.Y;
        var lane = Enumerable.Range(0, box_poses.Length).MinBy(each => MathF.Abs(box_poses[each].Position.Y - y));
        car.SortingOrder = LaneOrders[lane] + InFrontOfItsLane;
    }

    protected override void EndSceneWhenTimeEnd() => EndScene();

    protected override void EndSceneWhenFuelEnd()
    {
        AudioControllerBase.StopSound(Engine);
        EndScene();
    }

    void StopTweenAction()
    {
        Tweens.KillAll();
        StopAllRoutines();
    }

    IEnumerable<Wait> WalkIns(ABossRoadController boss)
    {
        while (true)
        {
            yield return Wait.Seconds(WalkInPeriod);
            ShowBossInTime(boss);
        }
    }

    /// <summary>The hero nearly catches up with the boss, who then gets away again.</summary>
    void ShowBossInTime(ABossRoadController boss)
    {
        var figure = boss.Owner;
        (figure.Position, figure.Euler) = (startBossPos with { Y = PavementY }, Vec3.Zero);
        figure.LocalScale = Vec3.All(PavementScale);
        figure.SetActive(true);
        boss.SetWalkAnim();
        figure.TweenMoveX(GetScreen.right - WalkReach, WalkSeconds).OnComplete(GetAway);

        void GetAway() => figure.TweenMoveX(GetScreen.right + WalkReach, WalkSeconds).OnComplete(Hide);

        void Hide()
        {
            figure.SetActive(false);
            SendToStart(figure);
        }
    }

    void SendToStart(SceneObject figure)
    {
        figure.KillTweens();
        (figure.Position, figure.Euler) = (startBossPos, ABossRoadController.FacingHero);
        figure.LocalScale = Vec3.One;
    }

    void EndScene()
    {
        Hero?.MoveOnFinishPos();
        Tweens.After(FinaleDelay, Action);
        Game.MarkRunnerDone();
        StopAllRoutines();
    }

    void Action() => Run(Game.fuelEnd ? FinaleOnFoot() : FinaleOnWheels());

    IEnumerable<Wait> FinaleOnFoot()
    {
        yield return Wait.Seconds(1);
        Hero?.Jump(bossParent);
        yield return Wait.Seconds(5);
        ShowBoss();
        yield return Wait.Seconds(3);
        Hero?.AtackDubler();
        LoadNextLevel();
    }

    IEnumerable<Wait> FinaleOnWheels()
    {
        ShowBoss();
        yield return Wait.Seconds(1.2f);
        Hero?.Atack();
        LoadNextLevel();
    }

    void ShowBoss()
    {
        Trash.ShowUnder(bossParent);
        if (Boss is null)
            return;

        SendToStart(Boss.Owner);
        Boss.Owner.ShowUnder(bossParent);
        Boss.SetIdleAnim();
    }

    void LoadNextLevel()
    {
        Game.isRoadLevel = false;
        AudioControllerBase.ReleaseLeaveMusic();
        hud.continue_button.Owner.SetActive(true);
    }
}
