/// <summary>
/// What the road and the sky runner share: things come at the hero on four lanes, and the run is over when the
/// destination bar is full or the fuel bar is empty.
/// </summary>
public abstract partial class ARunController : Behaviour
{
    public delegate void CallBack();

    public const float RunSeconds = 60;

    /// <summary>Where the hero's icon stands on the destination bar at the end of the run.</summary>
    public const float IconEndX = 340;

    const float SpawnSeconds = 1;
    const float TintAlpha = 0.5f;

    public required RunHud hud;

    /// <summary>Where each lane begins, from the top one down.</summary>
    public required SceneObject[] box_poses;

    /// <summary>Rides the scenery, and so carries what has been spawned towards the hero.</summary>
    public required SceneObject parent;

    /// <summary>Switched off until the one with the right name is chosen.</summary>
    public required SceneObject[] Heroes;

    /// <summary>The icons for the destination bar, by the names of <see cref="Heroes"/>.</summary>
    public required Dictionary<string, Picture> heroesImage;

    /// <summary>The fuel symbols of the heroes that have one of their own.</summary>
    public required Picture[] indicators;

    /// <summary>The pool names that a spawn draws from, each as likely as the next.</summary>
    protected string[] obsticles = [];

    int lastRandObstaclePos;
    SceneObject? savedBattary;

    public AHeroRoadController? Hero { get; private set; }
    public bool comeToDestination { get; private set; }
    public bool fuelIsEmpty { get; private set; }

    protected static C_Game_Controller Game => C_Game_Controller.Instance;

    /// <summary>The pick-up that is sent when the fuel runs low.</summary>
    protected abstract string RescueName { get; }

    bool IsOver => comeToDestination || fuelIsEmpty;

    /// <summary>The continue button.</summary>
    public abstract void GoToBoss();

    /// <summary>Starts the game once the player has tried steering.</summary>
    public virtual void StartTrain() => AHeroRoadController.StartSwipe += On_StartSwipe;

    public void KillTimer() => hud.Timer.KillTweens();

    public void KillFuelTimer() => hud.Fuel.KillTweens();

    public static void PauseAllTweens(bool pause)
    {
        if (pause)
            Tweens.PauseAll();
        else
            Tweens.ResumeAll();
    }

    public static SceneObject? CheckPoint() => Physics.OverlapPoint(Input.PointerInWorld, LayerMask.Of(0))?.Owner;

    protected override void OnEnable()
    {
        AHeroRoadController.SpeadStop += PauseTime;
        AHeroRoadController.GotInHole += BurnGray;
        AHeroRoadController.SpeadNormalized += ResumeTime;
        AHeroRoadController.SpeadNormalized += BurnOff;
        AHeroRoadController.SpeadNormalized += ResumeFuel;
        AHeroRoadController.EatBattary += PlusFuel;
        AHeroRoadController.EatBattary += BurnGreen;
        AHeroRoadController.SpeadFaster += BurnOrange;
        AHeroRoadController.GotInObsticle += MinusFuel;
    }

    protected override void OnDisable()
    {
        AHeroRoadController.SpeadStop -= PauseTime;
        AHeroRoadController.GotInHole -= BurnGray;
        AHeroRoadController.SpeadNormalized -= ResumeTime;
        AHeroRoadController.SpeadNormalized -= BurnOff;
        AHeroRoadController.SpeadNormalized -= ResumeFuel;
        AHeroRoadController.EatBattary -= PlusFuel;
        AHeroRoadController.EatBattary -= BurnGreen;
        AHeroRoadController.SpeadFaster -= BurnOrange;
        AHeroRoadController.GotInObsticle -= MinusFuel;
        AHeroRoadController.StartSwipe -= On_StartSwipe;
    }

    protected abstract void StartGame();

    protected abstract void EndSceneWhenTimeEnd();

    protected abstract void EndSceneWhenFuelEnd();

    /// <summary>Puts a new obstacle in front of or behind the hero, where that matters.</summary>
    protected virtual void Sort(SceneObject obstacle, int lane) { }

    /// <summary>Forgets how the last run ended, and brings on the hero of this name.</summary>
    protected void Prepare(string heroName)
    {
        Game.fuelEnd = Game.timelEnd = false;
        Hero = Heroes.Activate(heroName)?.Get<AHeroRoadController>();
        if (heroesImage.TryGetValue(heroName, out var icon))
            hud.HeroImage.Picture = icon;
    }

    protected void SetOff()
    {
        Every(0, SpawnSeconds, GenerateObstacle);
        PlayMinusTime();
        PlayMinusFuel();
    }

    protected void BurnBlue() => Burn(0, 170, 255);

    protected void BurnRed() => Burn(255, 0, 0);

    protected void BurnViolet() => Burn(80, 0, 150);

    void BurnOrange() => Burn(255, 234, 0);

    void BurnGray() => Burn(56, 56, 56);

    void BurnGreen() => Burn(0, 255, 0);

    void BurnOff() => Burn(0, 170, 255, alpha: 0);

    void Burn(int red, int green, int blue, float alpha = TintAlpha) =>
        hud.panelBurn.Tint = Color.FromBytes(red, green, blue).WithAlpha(alpha);

    void On_StartSwipe()
    {
        AHeroRoadController.StartSwipe -= On_StartSwipe;
        StartGame();
    }

    void GenerateObstacle()
    {
        if (obsticles.Length > 0)
            Spawn(Dice.Pick(obsticles));
    }

    void GenerateBattary() => savedBattary = Spawn(RescueName);

    SceneObject Spawn(string name)
    {
        // Any lane but the last one used.
        lastRandObstaclePos = (lastRandObstaclePos + Dice.Range(1, box_poses.Length)) % box_poses.Length;
        var currentObstacle = PoolManager.Take(name, box_poses[lastRandObstaclePos].Position);
        currentObstacle.SetParent(parent);
        Sort(currentObstacle, lastRandObstaclePos);
        return currentObstacle;
    }

    void PlayMinusTime()
    {
        if (hud.Timer.FillAmount >= 1)
            return;

        hud.Timer.TweenFill(1, RunSeconds).Ease(Ease.Linear).OnComplete(TimeFinished);
        hud.HeroImage.Owner.TweenLocalMoveX(IconEndX, RunSeconds).Ease(Ease.Linear);
    }

    void PauseTime()
    {
        hud.Timer.PauseTweens();
        hud.HeroImage.Owner.PauseTweens();
    }

    void ResumeTime()
    {
        hud.Timer.ResumeTweens();
        hud.HeroImage.Owner.ResumeTweens();
    }

    void TimeFinished()
    {
        if (IsOver)
            return;

        comeToDestination = Game.timelEnd = true;
        StopRun();
        EndSceneWhenTimeEnd();
    }

    void FuelFinished()
    {
        if (IsOver)
            return;

        fuelIsEmpty = Game.fuelEnd = true;
        StopRun();
        EndSceneWhenFuelEnd();
    }

    void StopRun()
    {
        StopLighting();
        savedBattary?.Get<AObsticle>().Destroy();
        Hero?.coll.Enabled = false;
        Hero?.StopMoveOnRoad();
        CancelCalls(GenerateObstacle);
        KillFuelTimer();
        KillTimer();
        foreach (var gauge in hud.objectsToHide)
            gauge.SetActive(false);
    }
}
