/*
 * Leads the player from a boss's card to a line-up of heroes and back, driven by the static events
 * of the cards, hero buttons and plus buttons. A tapped card hides the others, becomes targetBoss
 * and opens the panels; each hero picked then fills a slot, joins the list and brings up the next
 * free slot. Closing runs in stages: OnCloseVSPanel starts the helpers' way back, allHelpersBack
 * clears the heroes and shuts the panels, and cardBack brings the other cards back.
 */
using static Enums;

/// <summary>Runs the earlier map, on which the main bosses' cards themselves are tapped.</summary>
public sealed class BossMapController : LineUpMap
{
    public required SceneObject fade;

    /// <summary>The tutorial's step while the window is in the background, as saving rewinds it.</summary>
    int? tutorialAction;

    /// <summary>Picking a hero takes the costume off, and the old bosses' fights have no figure without one.</summary>
    StateQuillAndDorrin costumeBeforePicks;

    /// <summary>Never raised: a level is never chosen on this map.</summary>
    public static event Action<int> levelChanged = delegate { };

    protected override void OnEnable()
    {
        BossBossMapController.startTapOn += HideOtherBosses;
        BossBossMapController.tapOn += BossBossMapController_tapOn;
        BossBossMapController.allHelpersBack += OnVSPanelClosing;
        BossBossMapController.cardBack += OnCardBack;
        HeroButtonController.tapOn += HeroButtonController_tapOn;
        PlusButtonController.tapOn += PlusButtonController_tapOn;
    }

    /// <summary>
    /// Mirrors OnEnable line for line: the events are static, so a handler left on them would
    /// outlive this map and be called again after the next enabling.
    /// </summary>
    protected override void OnDisable()
    {
        BossBossMapController.startTapOn -= HideOtherBosses;
        BossBossMapController.tapOn -= BossBossMapController_tapOn;
        BossBossMapController.allHelpersBack -= OnVSPanelClosing;
        BossBossMapController.cardBack -= OnCardBack;
        HeroButtonController.tapOn -= HeroButtonController_tapOn;
        PlusButtonController.tapOn -= PlusButtonController_tapOn;
    }

    protected override void OnStart()
    {
        AudioControllerBase.Release();
        AudioControllerBase.PlayMusic("Loop 3 song");
        StartAfresh();
        if (!Game.IsTutorial())
            ShowBosses();
    }

    /// <summary>
    /// Saving changes the tutorial's step, so the step is kept before the save and put back on
    /// return. The ??= keeps the first value if focus is lost twice running, when the current step
    /// has already been rewound.
    /// </summary>
    protected override void OnFocus(bool focused)
    {
        if (focused)
        {
            Game.bossMapTutorialAction = tutorialAction ?? Game.bossMapTutorialAction;
            tutorialAction = null;
            return;
        }

        tutorialAction ??= Game.bossMapTutorialAction;
        Game.SavePlayerPrefs();
    }

    /// <summary>Turns up the cards that the player has reached. The rest stay on their faces.</summary>
    public void ShowBosses()
    {
        // Whole division: the first card is always turned up, and one more for every PerBoss
        // levels counted. Take stops quietly at the last card.
        foreach (var card in bossesControllers.Take(1 + Game.mainBossLevelsCounter / BossLevels.PerBoss))
        {
            card.SetLevel();
            card.CheckLevel();
            card.Show(true);
            card.EnableCollider();
        }
    }

    /// <summary>Replays the current record rather than the server's.</summary>
    public void StartJsonReplay() =>
        ReplayLineUp.Start(ReplayController.GetHeroes(), ReplayController.GetHeroesLevels(), ReplayCostume);

    /// <summary>
    /// Does nothing without a chosen boss, so a second close is ignored. SendBack gets the card as
    /// an argument and can go on after targetBoss is cleared. The heroes themselves are deleted
    /// later, in OnVSPanelClosing.
    /// </summary>
    public void OnCloseVSPanel()
    {
        if (targetBoss == null)
            return;

        Run(SendBack(targetBoss));
        targetBoss = null;
        Game.statePers = costumeBeforePicks;
        HidePickPanels();
        FreeSlots();
        ActivatePlusButtons(false);
        heroesButtons.ForEach(button => button.Get<HeroButtonController>().MakeUnused());
    }

    public override void DeleteAllHeroes()
    {
        base.DeleteAllHeroes();
        ShowFight(false);
    }

    /// <summary>Adds a hero anywhere: it takes no slot and is not recorded.</summary>
    public void HeroButtonController_tapOn(Heroes hero, Vec3 position, bool resize = false)
    {
        nextHeroCardPos = position;
        Join(hero, resize ? 1 + Enlargement : 1);
    }

    protected override void HidePickPanels() => ShowHeroesChoosingPanel(false);

    /// <summary>
    /// The card sets off only when the helpers' waits are all used up.
    /// </summary>
    static IEnumerable<Wait> SendBack(BossBossMapController card)
    {
        foreach (var wait in card.MoveHelpersBack())
            yield return wait;
        card.MoveCardBack();
    }

    /// <summary>
    /// The chosen card loses its collider too, so it cannot be tapped again while open; ShowBosses
    /// gives it back.
    /// </summary>
    void HideOtherBosses(MainBosses chosen)
    {
        foreach (var card in bossesControllers)
        {
            card.DisableCollider();
            card.Owner.SetActive(card.GetBossType() == chosen);
        }
    }

    void BossBossMapController_tapOn(SceneObject card)
    {
        targetBoss = card.Get<BossBossMapController>();
        // Must be read before any hero is picked, as OnCloseVSPanel restores this value.
        costumeBeforePicks = Game.statePers;
        DataController.Instance.hasBestWebTime = false;
        CheckReplayButton();
        LoadChosenLevel();
        ShowVsAndHeroesPanels(true);
        fade.SetActive(true);
    }

    void ShowVsAndHeroesPanels(bool show)
    {
        AudioController.PlaySound(MapSounds.Panel);
        if (show)
        {
            ActivatePlusButtons(true);
            ShowAllHeroesButtons();
        }

        MovePanel(vs, show, CheckReplayButton);
        MovePanel(heroesPanel, show, OnSlotsOpened);
    }

    void OnSlotsOpened()
    {
        if (!Game.IsTutorial())
            OfferFreeSlot();
    }

    /// <summary>
    /// Acts as if the first free slot had been tapped, which opens the choice of heroes beside it.
    /// With no slot free it does nothing, and the choice stays hidden.
    /// </summary>
    void OfferFreeSlot()
    {
        if (FirstFreeSlot() is { } plus)
            PlusButtonController_tapOn(SlotOf(plus).Owner.Position, plus);
    }

    void PlusButtonController_tapOn(Vec3 position, SceneObject plus)
    {
        plusObjectTemp = plus;
        ShowHeroesChoosingPanel(true, position);
    }

    /// <summary>
    /// The order matters: the slot is taken before the next free one is sought, and Join hides the
    /// choice of heroes, so OfferFreeSlot must come last to open it again.
    /// </summary>
    void HeroButtonController_tapOn(Heroes hero)
    {
        OccupySlot();
        Join(hero, size: 1);
        ReplayLineUp.Record(hero);
        OfferFreeSlot();
    }

    void Join(Heroes hero, float size)
    {
        Game.AddHeroInList(hero);
        ShowFight(true);
        HidePickPanels();
        // First throws when no template shows this hero, so each hero that can be picked needs
        // one.
        PlaceCard(heroesCardsPrefabs.First(template => template.Pair.Hero == hero), size);
        countHeroes++;
    }

    void ShowFight(bool show)
    {
        // Stops a pop still under way, so that two tweens do not pull the scale different ways.
        fightButton.KillTweens();
        fightButton.TweenScale(show ? 1 : 0, PopSeconds);
    }

    void OnVSPanelClosing()
    {
        DeleteAllHeroes();
        ShowVsAndHeroesPanels(false);
        fade.SetActive(false);
    }

    void OnCardBack()
    {
        // In the tutorial the other cards stay hidden and the colliders stay off.
        if (Game.IsTutorial())
            return;

        bossesControllers.ForEach(card => card.Owner.SetActive(true));
        ShowBosses();
    }
}
