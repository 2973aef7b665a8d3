/// <summary>The flying cut scene: the hero comes down from the sky run and attacks the old boss.</summary>
public sealed class C_RoadMyltController : Behaviour
{
    public delegate void CallBackMoveToroad(Vec3 pos);

    /// <summary>How long the hero runs before the boss is shown, and how long the boss then takes to come in.</summary>
    const float RunSeconds = 5;
    const float RollInSeconds = 3;

    public required SceneObject[] Heroes;
    public required SceneObject[] Bosses;
    public required SceneObject Trash;

    /// <summary>Rides the road, and so brings the boss in and takes the landed flyer away.</summary>
    public required SceneObject bossParent;
    public required SceneObject continue_button;

    AHeroRoadController? Hero;
    SceneObject? Boss;

    /// <summary>Never raised: the camera is ready for it, but the finale is played in one view.</summary>
    public static event CallBackMoveToroad MoveToRoad = delegate { };

    static C_Game_Controller Game => C_Game_Controller.Instance;

    static bool HasRunEnded => Game.fuelEnd || Game.timelEnd;

    /// <summary>The continue button.</summary>
    public void LoadNextLevel()
    {
        Game.isRoadMylt = false;
        AudioControllerBase.ReleaseLeaveMusic();
        Runners.ClimbLadder();
    }

    public static void PauseAllTweens(bool pause) => ARunController.PauseAllTweens(pause);

    public void RunDubler() => Hero?.RunDubler(bossParent);

    public void Atack() => Attack();

    protected override void OnCreate() => Game.isRoadMylt = true;

    protected override void OnEnable() => GoToSceneButtonExtended.GoToIntroPressed += StopTweenAction;

    protected override void OnDisable() => GoToSceneButtonExtended.GoToIntroPressed -= StopTweenAction;

    protected override void OnStart()
    {
        Hero = Heroes.Activate(Game.CurrentPair.Key)?.Get<AHeroRoadController>();
        Boss = Bosses.Named(Game.currentBoss.ToString());
        Run(Action());
    }

    void StopTweenAction()
    {
        Tweens.KillAll();
        StopAllRoutines();
    }

    IEnumerable<Wait> Action()
    {
        if (HasRunEnded && SkyController.CanFly(Game.currentHero))
            yield return Wait.For(Game.fuelEnd ? FinaleOnFoot() : FinaleFromTheAir());
        yield return Wait.For(DelayLoadNextLevel());
    }

    IEnumerable<Wait> FinaleOnFoot()
    {
        var isSuperTobba = Game.currentHero == global::Heroes.SuperTobba;
        if (!isSuperTobba)
            yield return Wait.Seconds(1);
        Jump();
        yield return Wait.Seconds(RunSeconds);
        ShowBoss();
        yield return Wait.Seconds(RollInSeconds);
        if (isSuperTobba)
            Attack();
        else
            Hero?.AtackDubler();
    }

    IEnumerable<Wait> FinaleFromTheAir()
    {
        ShowBossInPos();
        yield return Wait.Seconds(RollInSeconds);
        Attack();
        yield return Wait.Seconds(1);
    }

    void Jump()
    {
        PlaygroundController.Instance.StopForRoadMylt();
        Hero?.Jump(bossParent);
    }

    void Attack() => Hero?.Atack();

    void ShowBoss()
    {
        Boss?.ShowUnder(bossParent);
        Trash.ShowUnder(bossParent);
    }

    void ShowBossInPos()
    {
        ShowBoss();
        PlaygroundController.Instance.SpeadSlowForRoadMylt();
    }

    IEnumerable<Wait> DelayLoadNextLevel()
    {
        if (HasRunEnded)
            Game.MarkRunnerDone();
        yield return Wait.For(AudioControllerBase.PlayVoice("hp - 48"));
        continue_button.SetActive(true);
    }
}
