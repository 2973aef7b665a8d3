public sealed partial class BossMapTutorialController
{
    /// <summary>
    /// The height of the row of dealt cards. Deal and ThirdPlace both use it, so the third hero
    /// lines up with the first two.
    /// </summary>
    public const float CardY = -1.5f;

    /// <summary>What the upgrade lesson makes sure the player has.</summary>
    public const int LessonCrystals = 20;

    /// <summary>
    /// These two steps have names because the code jumps to them, in UpgradeLesson and TutorButton,
    /// where other steps are reached by counting up.
    /// </summary>
    const int UpgradedStep = 11;
    const int ThirdHeroStep = 21;

    const float Beat = 1;

    /// <summary>Just after the VS panel has opened, which shows the boss's card at its usual size.</summary>
    const float OpeningDelay = 0.55f;
    const float LockDelay = 0.1f;
    const float PickPanelDelay = 0.2f;
    const float LastHintDelay = 2;
    const float CloseUpSize = 1.5f;

    public static readonly HeroPair FirstHero = new(Heroes.TobbaBetman, StateQuillAndDorrin.QuillBat);
    public static readonly HeroPair SecondHero = new(Heroes.SuperTobba, StateQuillAndDorrin.Assistant);

    static readonly Vec3 CloseUpPlace = new(-4.32f, 0.35f);
    /// <summary>
    /// Completes the row of the last battle, whose first two cards stand at -4 and 0. The empty
    /// slot and the panel of picks both open here.
    /// </summary>
    static readonly Vec3 ThirdPlace = new(4, CardY);

    /// <summary>The player has tapped the third hero's slot.</summary>
    public void TutorButton()
    {
        // A second tap on the slot would otherwise open the panel again and start another script.
        if (Step == ThirdHeroStep)
            return;

        Step = ThirdHeroStep;
        newMapController.ShowQuillAndDorrinPanel(true, ThirdPlace);
        script = Run(PointAtChild());

        IEnumerable<Wait> PointAtChild()
        {
            yield return Wait.Seconds(PickPanelDelay);
            nextTobbaButtonHint.SetActive(true);
            StartHand(nextTobbaButtonHint);
            Show(false, hulkPanel, superTobbaPanel);
        }
    }

    /// <summary>Three of the battles are repeated until they are won.</summary>
    static void SetTutorAction()
    {
        // Takes the step at which this phase starts, then sends a lost battle back to the start of
        // its lesson: 5 to 2, 12 to 8, 18 to 15. The second switch must follow, as it prepares the
        // corrected step: a loss at 12 becomes 8, which tops up the crystals and aims at level 2
        // again.
        Step = Game.StartOfTutorialPhase();
        // Stays true unless the battle before step 5 or step 12 was lost; a loss at 18 leaves it
        // so.
        Game.level2IsWinn = true;
        switch (Step)
        {
            case 5 when !Game.isWinner:
                (Step, Game.level2IsWinn) = (2, false);
                Game.incrementMobPoverValueLvl2++;
                break;
            case 12 when !Game.isWinner:
                (Step, Game.level2IsWinn) = (8, false);
                break;
            case 18 when !Game.isWinner:
                Step = 15;
                break;
        }

        switch (Step)
        {
            case 2:
                Game.SetTargetBossLevel(1);
                break;
            case 8:
                GrantLessonCrystals();
                Game.SetTargetBossLevel(2);
                break;
            case 15:
                Game.SetTargetBossLevel(3);
                break;
        }
    }

    static void GrantLessonCrystals()
    {
        if (Game.totalBonusesCount >= LessonCrystals)
            return;

        // Tops up to the lesson's amount: with 13 crystals it adds 7. The difference has to be
        // taken before the next line overwrites the total, or it would be zero.
        BonusesCounterController.Instance.Add(LessonCrystals - Game.totalBonusesCount);
        Game.totalBonusesCount = Game.analyticBonusesCount = LessonCrystals;
    }

    static void Say(string voice) => AudioControllerBase.PlayVoice(voice);

    /// <summary>
    /// Clears the hints of the step before, then starts the script for the current one. Most
    /// lessons go boss, level, battle: 2 points at the boss and counts on to 3, which points at
    /// level 1 and counts on to 4, the battle. A step with no entry gets an empty script.
    /// </summary>
    void RunStep()
    {
        HideAllHints();
        var step = Step switch
        {
            0 => Welcome(),
            1 => OpeningBattle(),
            2 or 5 or 8 or 12 or 15 or 18 => PointAtBoss(),
            3 => PointAtLevel(1, bossLvl1Pos),
            4 => LoneBattle(minions: 1, speaksFirst: true),
            6 or 9 => PointAtLevel(2, bossLvl2Pos),
            7 => LoneBattle(minions: 2, speaksFirst: true),
            10 => UpgradeLesson(),
            UpgradedStep => UpgradedBattle(),
            13 or 16 => PointAtLevel(3, bossLvl3Pos),
            14 => LoneBattle(minions: 3, speaksFirst: false),
            17 => TwoHeroBattle(),
            19 => PointAtLevel(4, bossLvl4Pos),
            20 => OfferThirdHero(),
            ThirdHeroStep => LastBattle(),
            _ => [],
        };
        script = Run(step);
    }

    /// <summary>
    /// Has no yield of its own, so its lines run at once, while RunStep is still choosing the
    /// script. Only the PointAtBoss it returns is played by Run, and that moves the step from 0 to
    /// 1.
    /// </summary>
    IEnumerable<Wait> Welcome()
    {
        Say(MapSounds.ChooseBoss);
        bossZhaba.PosCard();
        bossZhabaFront.LocalEuler = TwoSidedCard.TurnedOver;
        return PointAtBoss();
    }

    IEnumerable<Wait> PointAtBoss()
    {
        replayButton.SetActive(false);
        newMapController.ShowAllNewBossesButtons(false);
        newMapController.ShowAllOldBossesButtons(false);
        // Must follow the calls above, as the toad's button is itself one of the new bosses'
        // buttons.
        bossZhabaButton.Interactable = true;
        bossHint.SetActive(true);
        StartHand(bossHintPos);
        // Sets up the step that the next RunStep will play; nothing more happens in this one.
        Step++;
        yield break;
    }

    IEnumerable<Wait> PointAtLevel(int level, SceneObject position)
    {
        StartHand(position);
        EnableOnlyLevel(level);
        Step++;
        yield break;
    }

    IEnumerable<Wait> OpeningBattle()
    {
        AudioControllerBase.StopSound(MapSounds.ChooseBoss);
        Say(MapSounds.ToBattle);
        // Levels count from 1, so 0 matches none and every level button is switched off.
        EnableOnlyLevel(0);
        newMapController.ShowVsAndHeroesPanels(true);
        ClearStage();
        yield return Wait.Seconds(OpeningDelay);

        PlaceCard(FirstHero, CloseUpPlace, CloseUpSize);
        bossZhaba.DisableCollider();
        bossZhaba.StartOnCenter();
        bossZhaba.Show(true);
        LockUpgrade(Tags.Plane);
        PointAtFight();
    }

    IEnumerable<Wait> LoneBattle(int minions, bool speaksFirst)
    {
        if (speaksFirst)
            Say(MapSounds.ToBattle);
        // Waits for the whole presentation, which lasts one beat. With speaksFirst the voice is
        // heard over it, otherwise after it.
        yield return Wait.For(PresentMinions(minions));

        if (!speaksFirst)
            Say(MapSounds.ToBattle);
        DealFirstHero(x: 0);
        LockUpgrade(Tags.Plane);
        PointAtFight();
    }

    IEnumerable<Wait> UpgradeLesson()
    {
        Say(MapSounds.Upgrade);
        yield return Wait.For(PresentMinions(2));

        DealFirstHero(x: 0);
        // Set before the branch, so that whichever way is taken the next RunStep plays
        // UpgradedBattle. A hero at level 1 gets the hint and the script ends there; one already
        // above it has nothing to learn and goes straight on to the battle.
        Step = UpgradedStep;
        if (Game.GetHeroesLevel(FirstHero.Hero) > 1)
            yield return Wait.For(UpgradedBattle());
        else
            ShowUpgradeHint(true);
    }

    IEnumerable<Wait> UpgradedBattle()
    {
        PointAtFight();

        // The card unlocks its own button on the event that brings this step.
        yield return Wait.Seconds(LockDelay);
        LockUpgrade(Tags.Plane);
    }

    IEnumerable<Wait> TwoHeroBattle()
    {
        yield return Wait.For(PresentMinions(3));

        Say(MapSounds.NewFriend);
        DealFirstHero(x: -2);
        LockUpgrade(Tags.Plane);
        yield return Wait.Seconds(Beat);

        // The two cards stand at -2 and 2, dealt a beat apart.
        var friend = DealSecondHero(x: 2);
        PointAtFight();
        yield return Wait.Seconds(Beat);

        friend.Get<HeroBossMapController>().ShowCard();
    }

    IEnumerable<Wait> OfferThirdHero()
    {
        yield return Wait.For(PresentMinions(4));

        DealFirstHero(x: -4);
        LockUpgrade(Tags.Plane);
        yield return Wait.Seconds(Beat);

        DealSecondHero(x: 0);
        yield return Wait.Seconds(Beat);

        Say(MapSounds.ChooseThird);
        // Leaves the Hulk's pick in the DorrinHalk costume, the one that nextTobbaButtonHint rings
        // once the slot is tapped.
        Show(false, hulkButton, superTobbaButton, quill);
        nextTobbaPanel.Position = ThirdPlace;
        nextTobbaPanel.SetActive(true);
        StartHand(nextTobbaPanel);
    }

    IEnumerable<Wait> LastBattle()
    {
        newMapController.ShowHeroesChoosingPanel(false);
        // The button works at once, though its hint comes only after LastHintDelay, so a quick
        // player need not wait.
        OfferFight();
        newMapController.VipPopUpMove();
        nextTobbaPanel.SetActive(false);

        // Not a part of the script, which an upgrade of the new card would break off.
        Tweens.After(LastHintDelay, ShowFightHint).RealTime();
        yield break;
    }

    void EnableOnlyLevel(int level)
    {
        // The index counts from 0 and the level from 1: level 2 leaves only the button at index 1
        // enabled.
        foreach (var (i, button) in levelsButtons.Index())
            button.Interactable = i + 1 == level;
    }

    /// <summary>The script brings the heroes, so there is nothing to choose.</summary>
    void ClearStage()
    {
        bossZhaba.Owner.SetActive(true);
        Show(false, heroesPanels);
        plusButtons.ForEach(plus => plus.Interactable = false);
    }

    /// <summary>
    /// Rings the first count minions for one beat. Take stops at the end of the list, so too high a
    /// count does no harm.
    /// </summary>
    IEnumerable<Wait> PresentMinions(int count)
    {
        ClearStage();
        Show(true, EnemyHints.Take(count));
        yield return Wait.Seconds(Beat);
        Show(false, EnemyHints);
    }

    SceneObject PlaceCard(HeroPair pair, Vec3 position, float size = 1)
    {
        // Set before the map is told of the tap, so that the costume is in place when the card is
        // made.
        Game.statePers = pair.Costume;
        newMapController.HeroButtonController_tapOnTutorial(pair.Hero, pair.Costume, position, size);
        // Relies on the call above having added the new card at the end of heroesList.
        return newMapController.heroesList[^1];
    }

    SceneObject Deal(HeroPair pair, float x, SceneObject back)
    {
        var card = PlaceCard(pair, new(x, CardY));
        BackCard(back, EdgeOn, card.Position, card);
        return card;
    }

    void DealFirstHero(float x)
    {
        Deal(FirstHero, x, backCard1);
        hulkPanel.SetActive(false);
    }

    /// <summary>Locked as it is dealt: an upgrade would break off the step half way.</summary>
    SceneObject DealSecondHero(float x)
    {
        // Has a card back of its own, as the first hero's may still be in use a beat after it was
        // dealt.
        var card = Deal(SecondHero, x, backCard2);
        superTobbaPanel.SetActive(false);
        LockUpgrade(Tags.Arrow);
        return card;
    }

    /// <summary>
    /// Kept apart from the hint because LastBattle offers the button first and points at it later.
    /// </summary>
    void OfferFight()
    {
        newMapController.ShowFight(true);
        fightButton.Interactable = true;
    }

    void PointAtFight()
    {
        OfferFight();
        ShowFightHint();
    }

    void ShowFightHint()
    {
        fightButtonHint.SetActive(true);
        StartHand(fightButtonHint, rotate: true);
    }
}
