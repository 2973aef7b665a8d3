/// <summary>What both maps share: the VS panel's slots, the line-up that fills them, and the ways into the battle.</summary>
public abstract class LineUpMap : Behaviour
{
    protected const float PopSeconds = 0.2f;
    protected const float Enlargement = 0.4f;

    const float PanelSeconds = 0.5f;
    const float PanelBounce = 0.1f;
    const string VsSign = "Sign";

    /// <summary>The main bosses' cards, in the order of their levels.</summary>
    public required List<BossBossMapController> bossesControllers;
    public required List<HeroCardTemplate> heroesCardsPrefabs;
    public required SceneObject heroesChoosingPanel;
    public required SceneObject fightButton;
    public required SceneObject replayButton;
    public required SceneObject heroesPanel;
    public required SceneObject vs;
    public required Label rewardedCount;
    public required List<Button> heroesButtons;
    public required List<Button> plusButtons;
    public required SceneObject SettingsHeroes;

    /// <summary>The hero cards on the VS panel, in the order of placing.</summary>
    public readonly List<SceneObject> heroesList = [];

    protected BossBossMapController? targetBoss;

    readonly HashSet<SceneObject> openPickPanels = [];

    /// <summary>The button of the slot that the next hero takes.</summary>
    protected SceneObject? plusObjectTemp;
    protected Vec3 nextHeroCardPos;
    protected int countHeroes;

    protected static C_Game_Controller Game => C_Game_Controller.Instance;

    static int Reward => SaveManager.Instance.GetMainBossRewarded(Game.mainBossType.ToString());

    public static void StartWebReplay()
    {
        var server = DataController.Instance;
        if (server.hasBestWebTime)
            ReplayLineUp.Start(server.GetHeroes(), server.GetHeroesLevels(), ReplayCostume);
    }

    /// <summary>The fight button can still be hit while it shrinks away from a line-up that has been emptied.</summary>
    public void LoadNextScene()
    {
        if (countHeroes > 0)
            SceneLoader.SwitchToScene(Scenes.New_Fingh_Boss);
    }

    public void OnReplayButtonTap() => StartWebReplay();

    public void CheckReplayButton() => replayButton.SetActive(DataController.Instance.hasBestWebTime);

    public void ShowHeroesChoosingPanel(bool show) => ShowHeroes(show, Ease.OutQuad);

    public void ShowHeroesChoosingPanel(bool show, Vec3 position)
    {
        heroesChoosingPanel.Position = nextHeroCardPos = position;
        ShowHeroes(show, Ease.InOutElastic);
    }

    public virtual void DeleteAllHeroes()
    {
        HidePickPanels();
        Game.ClearHeroesList();
        ReplayController.ClearHeroesParametrs();
        countHeroes = 0;
        DeleteAllCards();
        plusObjectTemp = plusButtons[0].Owner;
    }

    /// <summary>A record holds no costumes.</summary>
    protected static StateQuillAndDorrin ReplayCostume(Heroes hero) =>
        hero switch
        {
            Heroes.TobbaBetman => StateQuillAndDorrin.QuillBat,
            Heroes.IronTobba => StateQuillAndDorrin.DorrinHalk,
            _ => StateQuillAndDorrin.Assistant,
        };

    protected static PlusButtonController SlotOf(SceneObject plus) => plus.Parent!.Parent!.Get<PlusButtonController>();

    protected static void SetInteractable(List<Button> buttons, bool on) =>
        buttons.ForEach(button => button.Interactable = on);

    protected static void ActivateUnused(List<Button> buttons, bool activate)
    {
        foreach (var button in buttons.Where(button => !button.Get<HeroButtonController>().click))
            button.Interactable = activate;
    }

    protected static Tween Spring(SceneObject panel, bool show) =>
        panel.TweenScale(show ? 1 : 0, PanelSeconds).Ease(Ease.InOutElastic, PanelBounce);

    /// <summary>Springs a half of the VS panel open, or shut and off.</summary>
    protected static void MovePanel(SceneObject panel, bool show, Action opened)
    {
        panel.KillTweens();
        if (show)
            panel.SetActive(true);
        Spring(panel, show).OnComplete(show ? opened : () => panel.SetActive(false));
    }

    /// <summary>
    /// A pick panel's buttons work only once it is fully open. A panel open at the middle slot stands where the VS
    /// sign is, so the sign steps aside until it is shut again.
    /// </summary>
    protected void ShowPickPanel(SceneObject panel, bool show, Ease ease, Action opened)
    {
        panel.KillTweens();
        if (show)
        {
            openPickPanels.Add(panel);
            panel.TweenScale(1, PopSeconds).Ease(ease).OnComplete(opened);
        }
        else
        {
            openPickPanels.Remove(panel);
            panel.LocalScale = Vec3.Zero;
        }
        if (vs.FindChild(VsSign) is not { } sign)
            return;
        var (middle, breadth) = (sign.Get<Image>().WorldBounds.Centre.X, sign.Get<Image>().WorldBounds.Width);
        sign.SetActive(!openPickPanels.Any(open => MathF.Abs(open.Position.X - middle) < breadth));
    }

    protected override void OnCreate()
    {
        if (Game.showHeroesSettings)
            SettingsHeroes.SetActive(true);
    }

    protected abstract void HidePickPanels();

    /// <summary>A battle that was abandoned may have left its line-up, its record or a replay's hero levels behind.</summary>
    protected void StartAfresh()
    {
        if (Game.replayMode)
        {
            Game.FillTargetHeroesLevels();
            SaveManagerHeroes.Instance.LoadAll();
        }

        Game.replayMode = false;
        Game.ClearHeroInList();
        ReplayController.ClearParametrs();
        rewardedCount.Text = Reward.ToString();
        plusObjectTemp = plusButtons[0].Owner;
    }

    protected void LoadChosenLevel()
    {
        SaveManager.Instance.ReloadAll();
        Game.totalRewarded = Reward;
        rewardedCount.Text = Game.totalRewarded.ToString();
        ReplayController.AddMainBossLevel(Game.GetTargetBossLevel());
        GetReplayValue();
    }

    protected void OccupySlot()
    {
        if (plusObjectTemp == null)
            return;

        plusObjectTemp.Get<Button>().Interactable = false;
        SlotOf(plusObjectTemp).SetIsOccupied(true);
    }

    /// <returns>Its button.</returns>
    protected SceneObject? FirstFreeSlot() => plusButtons.Find(plus => !SlotOf(plus.Owner).IsOccupied())?.Owner;

    protected void FreeSlots() => plusButtons.ForEach(plus => SlotOf(plus.Owner).SetIsOccupied(false));

    protected void PlaceCard(HeroCardTemplate template, float size)
    {
        var card = template.Instantiate(nextHeroCardPos);
        card.LocalScale = Vec3.All(size);
        heroesList.Add(card);
    }

    protected void ActivatePlusButtons(bool activate) => SetInteractable(plusButtons, activate);

    protected void ShowAllHeroesButtons() => heroesButtons.ForEach(button => button.Owner.SetActive(true));

    static void GetReplayValue() => DataController.Instance.TryToTakeWebValue();

    void ShowHeroes(bool show, Ease ease)
    {
        if (!show)
            ActivateHeroesButtons(false);
        ShowPickPanel(heroesChoosingPanel, show, ease, () => ActivateHeroesButtons(true));
    }

    void ActivateHeroesButtons(bool activate) => ActivateUnused(heroesButtons, activate);

    void DeleteAllCards()
    {
        heroesList.ForEach(card => card.Destroy());
        heroesList.Clear();
    }
}
