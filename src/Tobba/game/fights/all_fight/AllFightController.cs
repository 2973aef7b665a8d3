/// <summary>Runs the lane defence: the opening, the main boss's casts, the shared bar and the ending.</summary>
public sealed partial class AllFightController : Behaviour
{
    public delegate void CallBack();
    public delegate void CallBack2(Vec3 position);

    const float CameraAt = 14;
    const float FirstCycleAt = 16;
    const float LineUpLeavesAt = 19;
    const float ShrinkSeconds = 1;
    const float CardsWakeAfter = 1.1f;
    const float EndingDelay = 1;

    /// <summary>The shared bar counts in kills: a kill fills a fiftieth of it, and a hero's fall costs fifteen.</summary>
    const int KillsInBar = 50;
    const int KillsAFallCosts = 15;

    /// <summary>The lanes whose hero is down.</summary>
    public static readonly Dictionary<int, int> pausePoses = [];

    static AllFightController? instance;

    public required UIController UI;
    public required C_MainBoss BOSS;
    public required Image Health;

    /// <summary>Where monsters appear, in the order of the lanes.</summary>
    public required List<SceneObject> poses;
    public required DropPesonResiverAllFight[] heroPoses;
    public required Hand Hand;

    /// <summary>The opening line-up.</summary>
    public required SceneObject[] heroes;

    /// <summary>The monsters' templates and the cards that beat them: one index is one colour.</summary>
    public required Template[] bosses;
    public required ColourController[] colours;

    public bool trainFinished;
    public bool canMoveBoss = true;
    public bool isFinish;

    public static event CallBack? HeroesWin,
        BossesWin;

    /// <summary>The camera is to show the lanes.</summary>
    public static event CallBack? MoveCam;

    /// <summary>The camera is to go to the main boss.</summary>
    public static event CallBack2? MoveCamBack;

    /// <summary>Clears the field of monsters and freezes the cards.</summary>
    public static event CallBack? DestroyAllBoss;

    /// <summary>Sends every hero's card home.</summary>
    public static event CallBack? ReturnHero;

    /// <summary>Never raised: the fight keeps no score and counts no taps.</summary>
    public static event CallBack TappedOn = delegate { };

    /// <summary>Never raised: the fight keeps no score and counts no taps.</summary>
    public static event CallBack ScoreDownHero = delegate { };

    /// <summary>Never raised: the fight keeps no score and counts no taps.</summary>
    public static event CallBack ScoreDownBoss = delegate { };

    public static AllFightController? Instance => instance == null ? null : instance;

    public static void AddPossInPause(int lane) => pausePoses[lane] = lane;

    public static void DeletePossInPause(int lane) => pausePoses.Remove(lane);

    protected override void OnCreate()
    {
        C_Game_Controller.Instance.isAllFight = true;
        this.Claim(ref instance);
    }

    protected override void OnDestroy()
    {
        if (!ReferenceEquals(instance, this))
            return;

        // Neither may outlast the scene: the hero of a later fight would stand up again after losing.
        pausePoses.Clear();
        C_Game_Controller.Instance?.isAllFight = false;
    }

    protected override void OnEnable()
    {
        AAllFightBossController.BossDeath += PlusHealth;
        AAllFightBossController.ShootInBoss += CheckScalledColoursOff;
        AHeroFight.HeroFall += MinusHealthn;
        C_MainBoss.CreateM += GenerateBoses;
        GoToSceneButtonExtended.GoToIntroPressed += StopTweenAction;
    }

    protected override void OnDisable()
    {
        AAllFightBossController.BossDeath -= PlusHealth;
        AAllFightBossController.ShootInBoss -= CheckScalledColoursOff;
        AHeroFight.HeroFall -= MinusHealthn;
        C_MainBoss.CreateM -= GenerateBoses;
        GoToSceneButtonExtended.GoToIntroPressed -= StopTweenAction;
        DropPesonResiverAllFight.StandInPosition -= HandOff;
    }

    protected override void OnStart()
    {
        AudioControllerBase.Release();
        AudioControllerBase.PlayMusic($"Loop {Dice.Pick(1, 2, 3)} song");
        AudioControllerBase.SetMusicVolume(0.5f);
        After(CameraAt, MoveCameraInStart);
        After(FirstCycleAt, SetMainBossGame);
        After(LineUpLeavesAt, HideHeroes);
    }

    public void MoveCameraInStart()
    {
        UI.ShowUIObjects();
        MoveCam?.Invoke();
    }

    public void HideHeroes()
    {
        foreach (var hero in heroes)
            hero.TweenScale(0, ShrinkSeconds).Ease(Ease.InOutQuint);

        After(
            CardsWakeAfter,
            () =>
            {
                ActivateColours();
                foreach (var hero in heroes)
                    hero.Destroy();
            }
        );
    }

    public void ActivateColours()
    {
        foreach (var card in colours)
            card.Get<BoxCollider>().Enabled = true;
    }

    /// <summary>The kill that fills the bar wins, so that a full bar is always a won fight.</summary>
    public void PlusHealth()
    {
        if (isFinish)
            return;

        if (SetKills(KillsOnBar + 1) == KillsInBar)
            End(GoWinScene);
    }

    public void MinusHealthn()
    {
        if (isFinish)
            return;

        if (SetKills(KillsOnBar - KillsAFallCosts) == 0)
            End(GoFallScene);
    }

    /// <summary>
    /// The bar's fill is read back as a whole number of kills, since fiftieths added up in floating point fall short of
    /// a whole: the nineteenth kill from the start would leave it at 0.9999996, full to the eye but not to a comparison.
    /// </summary>
    int KillsOnBar => (int)MathF.Round(Health.FillAmount * KillsInBar);

    int SetKills(int kills)
    {
        kills = Math.Clamp(kills, 0, KillsInBar);
        Health.FillAmount = (float)kills / KillsInBar;
        return kills;
    }

    void End(Action ending)
    {
        isFinish = true;
        OnFinish();
        After(EndingDelay, ending);
    }

    public void OnFinish()
    {
        canMoveBoss = false;
        CancelCalls();
        StopAllRoutines();
        StopTweenAction();
    }

    public void GoWinScene() => Run(Celebrate());

    public void GoFallScene() => Run(Concede());

    IEnumerable<Wait> Celebrate()
    {
        AllColoursOff();
        ClearField();
        UI.ShowFinalScore(3);
        yield return Wait.For(AudioControllerBase.PlayVoice("hp - 59"));

        HeroesWin?.Invoke();
        MoveCameraBack();
        ClearField();
    }

    IEnumerable<Wait> Concede()
    {
        AllColoursOff();
        ClearField();
        BossesWin?.Invoke();
        yield return Wait.For(AudioControllerBase.PlayVoice("hp - 60"));

        MoveCameraBack();
        UI.ShowFinalScore(1);
        ClearField();
    }

    static void ClearField()
    {
        DestroyAllBoss?.Invoke();
        ReturnHero?.Invoke();
    }

    public void MoveCameraBack()
    {
        UI.HideUIObjects();
        MoveCamBack?.Invoke(BOSS.Owner.Position);
    }

    public void StopTweenAction() => Tweens.KillAll();

    public void SwitchObj(SceneObject a, SceneObject b) => (a.Position, b.Position) = (b.Position, a.Position);

    /// <summary>The hero under the pointer, if any.</summary>
    public Collider? CheckPoint() => Physics.OverlapPoint(Input.PointerInWorld, LayerMask.Of(Layers.Personage));

    public void DelayedLoadIntro(float delay) => After(delay, () => SceneLoader.MoveOn(Scenes.Intro));
}
