using static Enums;
using static StateQuillAndDorrin;

public sealed partial class NewMapController
{
    const float PopSeconds = 0.2f;
    const float SlotHintDelay = 2;
    const float SlotPunch = 0.2f;
    const float FightHintDelay = 1.5f;
    const float FightPunch = 0.1f;

    bool VSshowed;

    /// <summary>The VS panel has opened or, outside the tutorial, closed.</summary>
    public static event Action<bool>? vsShowed;

    public void ShowVsAndHeroesPanels(bool show)
    {
        AudioController.PlaySound(MapSounds.Panel);
        if (show)
        {
            vsShowed?.Invoke(true);
            fadeMapAndButtons.SetActive(true);
            ShowAllBossesButtons(false);
            VSshowed = true;
            ActivatePlusButtons(true);
            ShowAllHeroesButtons();
            ShowAllQuillAndDorrinButtons();
        }

        Move(vs, OnVsOpened);
        Move(heroesPanel, OnSlotsOpened);

        void Move(SceneObject panel, Action opened)
        {
            panel.KillTweens();
            if (show)
                panel.SetActive(true);
            Spring(panel, show).OnComplete(show ? opened : () => panel.SetActive(false));
        }
    }

    public void ShowFight(bool show)
    {
        fightButton.KillTweens();
        fightButton.TweenScale(show ? 1 : 0, PopSeconds);
        if (show)
            Tweens.After(FightHintDelay, () => fightButton.Beckon(FightPunch)).RealTime().BoundTo(fightButton);
    }

    public void LoadNextScene() => SceneLoader.SwitchToScene(Scenes.New_Fingh_Boss);

    public void OnStartCloseVSPanel()
    {
        replayButton.SetActive(false);
        Tweens.KillAll();

        // A punch that was cut short would leave its button swollen.
        foreach (var button in plusButtons.Concat(allNewBossesButtons).Concat(allOldBossesButtons))
            button.Owner.LocalScale = Vec3.One;

        ShowFight(false);
        if (targetBoss != null)
        {
            targetBoss.Owner.LocalScale = Vec3.Zero;
            targetBoss.MoveBack();
        }

        ShowAllHeroesButtons();
        ShowAllQuillAndDorrinButtons();
        HidePickPanels();
        ActiveButtonNew();
        bonusesIndicator.TweenScale(0, PopSeconds);
        foreach (var plus in plusButtons)
            SlotOf(plus.Owner).SetIsOccupied(false);
    }

    public void OnReplayButtonTap() => StartWebReplay();

    /// <summary>Replays the current record rather than the server's.</summary>
    public void StartJsonReplay() =>
        ReplayLineUp.Start(ReplayController.GetHeroes(), ReplayController.GetHeroesLevels(), _ => Game.statePers);

    static void StartWebReplay()
    {
        var server = DataController.Instance;
        if (server.hasBestWebTime)
            ReplayLineUp.Start(server.GetHeroes(), server.GetHeroesLevels(), ReplayCostume);
    }

    /// <summary>A record holds no costumes.</summary>
    static StateQuillAndDorrin ReplayCostume(Heroes hero) =>
        hero switch
        {
            Heroes.TobbaBetman => QuillBat,
            Heroes.IronTobba => DorrinHalk,
            _ => Assistant,
        };

    void OnVsOpened()
    {
        if (!Game.IsTutorial())
            CheckReplayButton();
        ShowBossCard();
        bonusesIndicator.TweenScale(1, PopSeconds);
    }

    void OnSlotsOpened()
    {
        if (!Game.IsTutorial())
            Tweens.After(SlotHintDelay, () => plusButtons[0].Owner.Beckon(SlotPunch)).RealTime();
    }

    void CheckReplayButton() => replayButton.SetActive(DataController.Instance.hasBestWebTime);

    void ShowBossCard() => targetBoss?.BossLevelButton_On_Touch();

    void OnVSPanelClosing()
    {
        Game.tutorialBlocked = false;
        DataController.Instance.hasBestWebTime = false;
        DeleteAllHeroes();
        ShowVsAndHeroesPanels(false);
        fadeMapAndButtons.SetActive(false);
        ReturnToMap();
        if (!Game.IsTutorial())
            vsShowed?.Invoke(false);

        ShowNewBossLevelsPanel(false);
        VSshowed = levelsBossPanelActive = false;
        (lastOldBoss, lastNewBoss) = (Bosses.None, MainBosses.None);
        stopHand?.Invoke();
        StepBack();
    }

    void OnCardBack()
    {
        if (!Game.IsTutorial())
            ActivateAllBosses();
    }

    void ActivateAllBosses() => bossesControllers.ForEach(card => card.Owner.SetActive(true));
}
