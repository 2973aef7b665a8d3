/*
 * Puts together the boss map: camera, city, canvases, cards and the two controllers that run them.
 * Build makes the city first, then AddMap creates the buttons and panels and hands them to a
 * NewMapController, and AddTutorial picks its targets out of that finished map. The controllers
 * find their parts only through the fields filled here, and several lists are matched by index, so
 * order matters. Hints, hands and panels are made in advance and start hidden, to be switched on
 * by the controllers. The camera, canvas, corner button and Hidden helpers are public for use by
 * other builders.
 */
using static Enums;

/// <summary>Builds the scene "NewMap". On its canvases, 100 units are one world unit.</summary>
public sealed class MapScene : IContentModule
{
    const float HandScale = 1.3f;

    /// <summary>The least that a control may measure: 72 pixels at 720 lines on a 4:3 screen.</summary>
    public const float TouchSize = 172;
    const float CornerMargin = 108;

    /// <summary>What every shape of screen shows.</summary>
    public static readonly Vec2 SafeArea = new(2276, 1280);

    /// <summary>
    /// In world units. The cards are placed here and MinionHint works out its rings from the same
    /// value, so moving it moves both.
    /// </summary>
    public static readonly Vec3 BossCardPlace = new(-7.3f, 3.8f);
    /// <summary>
    /// Added to the toad's centre to give the hand its mark: feet at (-7.95, -4.2), centre at
    /// (-7.95, -3.15), mark at (-7.65, -3.65).
    /// </summary>
    static readonly Vec2 BellyOffset = new(0.3f, -0.5f);
    static readonly Vec2 ChildPanelPlace = new(0, 372);

    public void Register() => Catalog.AddScene(nameof(Scenes.NewMap), Build);

    /// <summary>A camera that shows at least the safe area.</summary>
    public static Camera AddCamera(Scene scene) =>
        scene.AddCamera(Camera.SizeShowing(SafeArea.X, SafeArea.Y) / (2 * Picture.UnitsPerWorldUnit));

    /// <summary>A canvas that fills that camera's view.</summary>
    public static Canvas AddCanvas(Scene scene, string name, string layer)
    {
        // The reference size is the area that AddCamera fits into view, and that keeps 100 canvas
        // units to a world unit: the camera's size of 1280 / 200 = 6.4 shows 12.8 units of height,
        // against 1280 on the canvas. Change one only with the other.
        var canvas = scene.AddCanvas(name, CanvasMode.Camera);
        (canvas.ReferenceSize, canvas.SortingLayer) = (SafeArea, layer);
        return canvas;
    }

    static void Build(Scene scene)
    {
        AddCamera(scene);
        scene.AddBalanceStores();
        CityMap.Add(scene);

        var root = scene.Add("MapController");
        // The level buttons come out separately because the tutorial needs them and the map
        // controller is given only their panel.
        var map = root.Add(AddMap(scene, out var levelButtons));

        // The tutorial comes second, so that it starts, and hears each tap, after the map.
        root.Add(AddTutorial(scene, map, levelButtons));
        root.Add(new TutorialOffer());
    }

    static NewMapController AddMap(Scene scene, out List<Button> levelButtons)
    {
        var canvas = AddCanvas(scene, "Map", Sorting.Default);
        var fadeMap = canvas.AddPanel("FadeMap", Palette.Plum.WithAlpha(0.4f));
        // The tint covers the map, so it must let taps through.
        fadeMap.CatchesPointer = false;
        List<Button> oldBosses = [.. District.OfOldBosses.Select(district => canvas.AddBossButton(district))];
        // Keeps the order of the districts, and the toad has to stay first: mainBosses[0] becomes
        // zhabaButton, and AddTutorial takes OfMainBosses[0] for the same boss.
        List<Button> mainBosses = [.. District.OfMainBosses.Select(district => canvas.AddBossButton(district))];
        List<SceneObject> ladders = [.. District.OfOldBosses.Select(district => canvas.AddLadderPanel(district))];
        var levels = canvas.AddLevelPanel(out levelButtons);

        // A lesson that was blocked when the player went home would not start again.
        var home = AddCornerButton(canvas, "Home", "home", Hue.Orange, Anchor.TopLeft).LeadsTo(Scenes.MainMenu);
        home.Clicked += () => C_Game_Controller.Instance.tutorialBlocked = false;

        var panel = new VsPanel(canvas);
        // A canvas of its own, as its sorting layer differs from that of the map and the VS board.
        var picks = AddCanvas(scene, "Picks", Sorting.Obsticle);
        var heroesChoosingPanel = picks.AddHeroesChoosingPanel(out var heroButtons);
        var childPanel = picks.AddChildHeroPanel(ChildPanelPlace, out var childButtons);
        LineUpParts.GroupByHero([.. heroButtons, .. childButtons]);

        List<BossBossMapController> cards =
        [
            .. BossLevels.InOrder.Select(boss => scene.AddBossCard(boss, BossCardPlace)),
        ];
        // The cards all lie at the same place, so each starts folded.
        cards.ForEach(card => LineUpParts.Folded(card.Owner));

        // Lists that belong together share one order: ladders follow oldBosses, and the medals
        // follow mainBosses, one to a button. The last two boss lists, allNewBossesButtons and
        // vipButtonPopUp, are one and the same object.
        var map = new NewMapController
        {
            bossesControllers = cards,
            heroesCardsPrefabs = HeroCardTemplate.All,
            oldBossesLevelsPanels = ladders,
            allNewBossesButtons = mainBosses,
            vipButtonPopUp = mainBosses,
            allOldBossesButtons = oldBosses,
            allVIPImages = [.. mainBosses.Select(BossButtons.AddMedal)],
            zhabaButton = mainBosses[0],
            heroesChoosingPanel = heroesChoosingPanel,
            quillAndDorrinPanel = childPanel,
            fightButton = panel.Fight.Owner,
            replayButton = panel.Replay.Owner,
            heroesPanel = panel.Heroes,
            vs = panel.Board,
            bonusesIndicator = LineUpParts.Folded(panel.Crystals),
            newBossLevelsPanel = levels,
            rewardedCount = panel.Reward,
            heroesButtons = heroButtons,
            quillAndDorrinButtons = childButtons,
            plusButtons = panel.Slots,
            fadeMapAndButtons = panel.Dimmer,
            fadeMap = Hidden(fadeMap.Owner),
            SettingsHeroes = scene.AddHeroTuning(),
            finger = AddHand(scene, "Finger"),
        };
        // The handlers are methods of the map, so they can be joined to the buttons only once it
        // exists.
        panel.Close.Clicked += map.OnStartCloseVSPanel;
        // The steps are listed from the innermost to the outermost: the VS panel, then the other
        // panels, then the way home.
        canvas.Owner.Add(new BackKey { steps = [BackKey.Taps(panel.Close), map.BackOutOfPanels, BackKey.Taps(home)] });
        panel.Fight.Clicked += map.LoadNextScene;
        panel.Replay.Clicked += map.OnReplayButtonTap;
        return map;
    }

    /// <summary>
    /// Needs a map whose fields are filled, with at least three slots. The initializer also does
    /// work: GroupChildPicks moves buttons to new parents while it runs.
    /// </summary>
    static BossMapTutorialController AddTutorial(Scene scene, NewMapController map, List<Button> levelButtons)
    {
        var toad = District.OfMainBosses[0];
        // Single throws unless there is exactly one card for this boss, so a missing card shows up
        // as the scene is built.
        var toadCard = map.bossesControllers.Single(card => card.type == MainBosses.Zhaba);
        var marks = scene.Add("HandPositions");
        // Climbs two parents from each plus button to its slot, which ties this line to the
        // nesting that AddSlots makes. Slots and plusButtons share their index: 1 is for Super
        // Tobba and 2 for the Hulk.
        List<SceneObject> slots = [.. map.plusButtons.Select(plus => plus.Owner.Parent!.Parent!)];
        var thirdSlot = map.heroesPanel.AddEmptyPlace("ThirdSlot");

        var tutorial = new BossMapTutorialController
        {
            newMapController = map,
            handHint = AddHand(scene, "Hand"),
            bossZhabaButton = map.zhabaButton,
            bossZhaba = toadCard,
            bossZhabaFront = BossCards.FrontOf(toadCard),
            heroesPanels = slots,
            plusButtons = map.plusButtons,
            levelsButtons = levelButtons,
            hulkButton = Pick(Heroes.TobbaHulk, StateQuillAndDorrin.Assistant).Owner,
            superTobbaButton = GroupChildPicks(Heroes.SuperTobba),
            quill = GroupChildPicks(Heroes.TobbaBetman),
            hulkPanel = slots[2],
            superTobbaPanel = slots[1],
            nextTobbaPanel = Hidden(thirdSlot.Owner),
            replayButton = map.replayButton,
            fightButton = map.fightButton.Get<Button>(),
            bossHint = AddSpotlight(map.zhabaButton),
            bossHintPos = marks.AddChild("Boss", toad.Centre + BellyOffset),
            bossLvl1Pos = LevelMark(1),
            bossLvl2Pos = LevelMark(2),
            bossLvl3Pos = LevelMark(3),
            bossLvl4Pos = LevelMark(4),
            enemy1Hint = MinionHint(0),
            enemy2Hint = MinionHint(1),
            enemy3Hint = MinionHint(2),
            enemy4Hint = MinionHint(3),
            plusHulkHint = Ring(map.plusButtons[2]),
            plusSuperTobbaHint = Ring(map.plusButtons[1]),
            hulkButtonHint = Ring(Pick(Heroes.TobbaHulk, StateQuillAndDorrin.Assistant)),
            superTobbaButtonHint = Ring(Pick(Heroes.SuperTobba, StateQuillAndDorrin.Assistant)),
            nextTobbaButtonHint = Ring(Pick(Heroes.TobbaHulk, StateQuillAndDorrin.DorrinHalk)),
            fightButtonHint = Ring(map.fightButton.Get<Button>()),
            backCard1 = AddCardBack(scene, "CardBack1"),
            backCard2 = AddCardBack(scene, "CardBack2"),
        };
        // Joined afterwards, as the slot is needed to build the tutorial and the handler belongs
        // to the tutorial.
        thirdSlot.Clicked += tutorial.TutorButton;
        return tutorial;

        // Finds a pick by the name of its object, which must equal the pair's key; none or two
        // would throw. It searches the lists and not the tree, so it still finds buttons that
        // GroupChildPicks has moved.
        Button Pick(Heroes hero, StateQuillAndDorrin costume) =>
            map
                .heroesButtons.Concat(map.quillAndDorrinButtons)
                .Single(pick => pick.Owner.Name == new HeroPair(hero, costume).Key);

        // The two scripted heroes are in the line-up already, whichever child would wear their costume.
        SceneObject GroupChildPicks(Heroes hero)
        {
            // Gathers a hero's costumed picks under one parent, so that switching off the group
            // hides them all. With keepWorld false they keep their local places, now measured from
            // the group.
            var group = map.quillAndDorrinPanel.AddRect(hero.ToString()).Owner;
            foreach (var pair in HeroPair.Costumed.Where(pair => pair.Hero == hero))
                Pick(pair.Hero, pair.Costume).Owner.SetParent(group, keepWorld: false);
            return group;
        }

        // Not on the buttons themselves, which are still unfolding when the hand comes.
        SceneObject LevelMark(int level) =>
            marks.AddChild($"Level{level}", toad.Centre + BossButtons.FanPlace(level) / Picture.UnitsPerWorldUnit);

        SceneObject MinionHint(int index)
        {
            // The ring hangs on the VS board, so the card's place in the world is turned into
            // canvas units before the helper's offset is added. The index counts from 0, the names
            // from 1.
            var place = BossButtons.OnCanvas(BossCardPlace) + BossCards.HelperPlace(index);
            return Hidden(map.vs.AddHintRing($"MinionHint{index + 1}", BossCards.HelperSize * 0.9f, place).Owner);
        }
    }

    static SceneObject Ring(Button button) => Hidden(button.AddHintRing("Hint", button.Rect.Size).Owner);

    /// <summary>Rays that turn behind a boss.</summary>
    static SceneObject AddSpotlight(Button boss)
    {
        var rays = boss.AddImage("Hint", "ui/sunburst", size: new(640, 640));
        rays.Tint = Palette.Gold;
        // The first sibling is drawn first, which puts the rays behind the rest of the button.
        rays.Owner.SiblingIndex = 0;
        rays.Owner.Add(new StateMachine())
            .Cycle("Turn", 12, Animate.Turn(rays.Owner, "line 0 -360"), Animate.Scale(rays.Owner, "wave 1 0.08 8"));
        return Hidden(rays.Owner);
    }

    static SceneObject AddCardBack(Scene scene, string name)
    {
        // Stands in the world and not on a canvas, at the scale of the hero cards, so that it
        // matches the card it is dealt with.
        var back = scene.Add(name, active: false);
        back.AddSprite("ui/card_back", layer: Sorting.Playground, scale: HeroCardTemplate.CardScale);
        return back;
    }

    static SceneObject AddHand(Scene scene, string name) =>
        HintHand.AddTo(scene.Add(name, active: false, scale: HandScale)).Owner;

    /// <summary>
    /// The bracket gives the direction inwards from the corner: for the top left, with Min at (0,
    /// 1), it is (1, -1), and the button lands at (108, -108) from there.
    /// </summary>
    public static Button AddCornerButton(Canvas canvas, string name, string icon, Hue hue, Anchor corner) =>
        canvas.AddRoundButton(name, icon, hue, null, (Vec2.One - 2 * corner.Min) * CornerMargin, TouchSize, corner);

    /// <summary>
    /// Returns what it was given, so that a thing can be hidden in the middle of an initializer.
    /// </summary>
    public static SceneObject Hidden(SceneObject thing)
    {
        thing.SetActive(false);
        return thing;
    }
}
