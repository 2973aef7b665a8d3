/*
 * Opens and closes the VS panel, where a boss's card meets the line-up slots. A tap on a main
 * boss's level calls ShowVsAndHeroesPanels(true), and OnVsOpened, handed to MovePanel, shows the
 * card. Closing has two stages: OnStartCloseVSPanel resets the controls and sends the minion cards
 * back, then the card's allHelpersBack event runs OnVSPanelClosing, which puts the panels away and
 * frees the map.
 */
using static Enums;

public sealed partial class NewMapController
{
    const float SlotHintDelay = 2;
    const float SlotPunch = 0.2f;
    const float FightHintDelay = 1.5f;
    const float FightPunch = 0.1f;

    /// <summary>
    /// While set, neither a touch on the empty map nor BackOutOfPanels closes the level panels.
    /// </summary>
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

        MovePanel(vs, show, OnVsOpened);
        MovePanel(heroesPanel, show, OnSlotsOpened);
    }

    public void ShowFight(bool show)
    {
        fightButton.KillTweens();
        fightButton.TweenScale(show ? 1 : 0, PopSeconds);
        if (show)
            Tweens.After(FightHintDelay, () => fightButton.Beckon(FightPunch)).RealTime().BoundTo(fightButton);
    }

    public void OnStartCloseVSPanel()
    {
        replayButton.SetActive(false);
        // Comes before the closing tweens below, which it would otherwise kill as well.
        Tweens.KillAll();

        // A punch that was cut short would leave its button swollen.
        foreach (var button in plusButtons.Concat(allNewBossesButtons).Concat(allOldBossesButtons))
            button.Owner.LocalScale = Vec3.One;

        ShowFight(false);
        if (targetBoss != null)
        {
            // Scale 0 hides the card until BossLevelButton_On_Touch sets it back to one.
            targetBoss.Owner.LocalScale = Vec3.Zero;
            targetBoss.MoveBack();
        }

        ShowAllHeroesButtons();
        ShowAllQuillAndDorrinButtons();
        HidePickPanels();
        ActiveButtonNew();
        bonusesIndicator.TweenScale(0, PopSeconds);
        FreeSlots();
    }

    /// <summary>Replays the current record rather than the server's.</summary>
    public void StartJsonReplay() =>
        ReplayLineUp.Start(ReplayController.GetHeroes(), ReplayController.GetHeroesLevels(), _ => Game.statePers);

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

    void ShowBossCard() => targetBoss?.BossLevelButton_On_Touch();

    void OnVSPanelClosing()
    {
        Game.tutorialBlocked = false;
        DataController.Instance.hasBestWebTime = false;
        DeleteAllHeroes();
        ShowVsAndHeroesPanels(false);
        fadeMapAndButtons.SetActive(false);
        ReturnToMap();
        // A MapButton answers false by enabling itself if offered. The tutorial skips this and
        // keeps what ReturnToMap left: of the bosses, only the toad.
        if (!Game.IsTutorial())
            vsShowed?.Invoke(false);

        ShowNewBossLevelsPanel(false);
        // Forgetting both the open panel and the last boss lets the next tap on the same boss open
        // its levels; with both kept, OnNewBossTap would toggle them shut.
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
