using static Enums;

/// <summary>A main boss's card. It shows the chosen level and deals out the boss's minions.</summary>
public sealed class BossBossMapController : Behaviour
{
    /// <summary>Where the first minion card ends up in its holder, and how far apart they lie.</summary>
    public const float FirstHelperX = 4;
    public const float HelperPitch = 4.15f;

    /// <summary>The minions stay under the card up to this step of the tutorial.</summary>
    const int LastStepWithoutHelpers = 2;

    const float SlideSeconds = 0.3f;
    const float SlideBounce = 0.01f;
    const float DealInterval = 0.1f;
    const float SlideBackSeconds = 0.2f;
    const float PeekSeconds = 1;
    const float Beat = 0.5f;
    const float ReturnBounce = 0.1f;
    const float LevelChangePause = 1;
    const float CloseUpScale = 1.5f;

    public static readonly Vec3 ChosenPlace = new(-6, 3.12f);
    static readonly Vec3 CloseUpPlace = new(4.12f, 0.27f);

    public required MainBosses type;
    public required StateMachine animator;
    public required Skeleton spriteRenderer;

    /// <summary>The figure's skins: by level for the first boss, whose levels start at 0, and by grade for the others.</summary>
    public required IReadOnlyList<string> skins;
    public required Label levelText;
    public required ParticleEmitter particle;
    public required SceneObject helpersHolder;
    public required SceneObject hint;

    /// <summary>The hint shows until the player has come this far.</summary>
    public required int maxLevel;

    Vec3 startPos;
    int level;
    Collider collider = null!;

    /// <summary>The minion cards; once sorted, those of the loaded level come first.</summary>
    List<HelpersCardController> helpersList = [];
    List<CharacterInfo> savedHelpers = [];
    bool canTap = true;

    /// <summary>The card was touched and starts moving.</summary>
    public static event Action<MainBosses>? startTapOn;

    /// <summary>The minion cards are in place.</summary>
    public static event Action<SceneObject>? tapOn;

    /// <summary>The minion cards have started to slide back.</summary>
    public static event Action? allHelpersBack;

    /// <summary>The card is where it was before it was touched.</summary>
    public static event Action? cardBack;

    static C_Game_Controller Game => C_Game_Controller.Instance;

    protected override void OnCreate() => collider = Get<Collider>();

    protected override void OnEnable() => Gestures.TouchStarted += OnTouchStart;

    protected override void OnDisable() => Gestures.TouchStarted -= OnTouchStart;

    public MainBosses GetBossType() => type;

    /// <summary>Shows the card for the level that was chosen on the map.</summary>
    public void BossLevelButton_On_Touch()
    {
        Owner.LocalScale = Vec3.One;
        canTap = false;
        SetLevelTarget();
        PrepareHelpers();
        Show(true);
        DealAfterStep(LastStepWithoutHelpers);
    }

    public void Show(bool show)
    {
        MapSounds.PlayFlip();
        animator.ResetTrigger(show ? "Hide" : "Show");
        animator.SetTrigger(show ? "Show" : "Hide");
    }

    public void EnableCollider() => canTap = collider.Enabled = true;

    public void DisableCollider() => collider.Enabled = false;

    public void StartOnCenter() => Owner.LocalScale = Vec3.All(CloseUpScale);

    public void PosCard() => Owner.LocalPosition = CloseUpPlace;

    public void MoveOnCenter()
    {
        startPos = Owner.LocalPosition;
        startTapOn?.Invoke(type);
        Owner.TweenLocalMove(ChosenPlace, 0).OnComplete(() => DealAfterStep(0));
    }

    public void MoveCardBack() =>
        Owner.TweenLocalMove(startPos, Beat).Ease(Ease.OutElastic, ReturnBounce).OnComplete(() => cardBack?.Invoke());

    public void SetHelpersOnPoses() => Run(MoveHelpers());

    public void MoveBack() => SetHelpersBack();

    public void SetHelpersBack() => Run(MoveHelpersBack());

    public IEnumerable<Wait> MoveHelpersBack()
    {
        StopRoutine(MoveHelpers);
        foreach (var helper in helpersList)
        {
            helper.Owner.KillTweens();
            helper.Owner.TweenLocalMoveX(0, SlideBackSeconds);
        }

        allHelpersBack?.Invoke();
        yield return Wait.Seconds(Beat);
    }

    public void CheckLevel()
    {
        if (Game.GetTargetBossLevel(type) != level)
            Run(ChangeLevel());
        if (!Game.IsTutorial())
            hint.SetActive(Game.mainBossLevelsCounter < maxLevel && type != MainBosses.Zhaba);
    }

    /// <summary>Shows the level that the card had when it was last seen.</summary>
    public void SetLevel() => ShowLevel(Game.GetMemoriedBossLevel(type));

    void OnTouchStart(Gesture gesture)
    {
        if (gesture.Picked != Owner || !canTap)
            return;

        canTap = false;
        AudioController.PlaySound(MapSounds.Click);
        Game.mainBossType = type;
        SaveManager.Instance.ReloadAll();
        PrepareHelpers();
        MoveOnCenter();
    }

    void SetLevelTarget() => ShowLevel(Game.GetTargetBossLevel());

    void ShowLevel(int globalLevel)
    {
        level = globalLevel;
        levelText.Text = $"Level {Game.GetLevelWrite(level)}";
        SetSkinByLevel(level);
    }

    void SetSkinByLevel(int globalLevel)
    {
        var index = globalLevel <= BossLevels.PerBoss ? globalLevel : BossLevels.Grade(globalLevel) - 1;
        if (index >= 0 && index < skins.Count)
            spriteRenderer.SetSkin(skins[index]);
    }

    IEnumerable<Wait> ChangeLevel()
    {
        canTap = false;
        yield return Wait.Seconds(LevelChangePause);
        AudioController.PlaySound(MapSounds.BossGrows);
        particle.Play();
        yield return Wait.Seconds(LevelChangePause);
        ShowLevel(Game.GetTargetBossLevel(type));
        Game.SaveMemoriedBossLevel(type);
        canTap = true;
    }

    void PrepareHelpers()
    {
        GetHelpers();
        SortHelpers();
        helpersList.ForEach(helper => helper.LieFaceDown());
        DisableCollider();
    }

    void GetHelpers() => helpersList = [.. helpersHolder.Children.Select(card => card.Get<HelpersCardController>())];

    void SortHelpers()
    {
        helpersList.ForEach(helper => helper.SetActive(false));
        savedHelpers = SaveManager.Instance.GetAllCharacters();

        var front = 0;
        foreach (var minion in savedHelpers.Where(minion => minion.active == 1))
        {
            var found = helpersList.FindIndex(front, helper => helper.GetEnemyType().ToString() == minion.name);
            if (found < 0)
                continue;

            helpersList[found].SetActive(true);
            (helpersList[front], helpersList[found]) = (helpersList[found], helpersList[front]);
            front++;
        }
    }

    void DealAfterStep(int step)
    {
        if (Game.bossMapTutorialAction > step)
            SetHelpersOnPoses();
        else
            tapOn?.Invoke(Owner);
    }

    /// <summary>The first deal of a run gives a peek at all four minions; later ones show only those who will fight.</summary>
    IEnumerable<Wait> MoveHelpers()
    {
        var seenBefore = Game.cardsHelpersShowed[type];
        if (seenBefore)
        {
            yield return Wait.Seconds(Beat);
            ShowActiveHelpers();
        }

        foreach (var (i, helper) in helpersList.Index())
        {
            MapSounds.PlaySlide();
            helper
                .Owner.TweenLocalMoveX(FirstHelperX + i * HelperPitch, SlideSeconds)
                .Ease(Ease.OutElastic, SlideBounce);
            yield return Wait.Seconds(DealInterval);
        }

        if (!seenBefore)
        {
            Game.cardsHelpersShowed[type] = true;
            helpersList.ForEach(helper => helper.Show(true));
            yield return Wait.Seconds(PeekSeconds);
            helpersList.ForEach(helper => helper.Show(false));
            yield return Wait.Seconds(Beat);
            ShowActiveHelpers();
        }

        tapOn?.Invoke(Owner);
    }

    void ShowActiveHelpers()
    {
        foreach (var helper in helpersList.Where(helper => helper.IsActive()))
            helper.ShowIdle();
    }
}
