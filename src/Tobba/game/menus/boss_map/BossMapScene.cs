/// <summary>Builds the scene "BossMap": the main bosses' cards along the shore, and the old bosses on the hills.</summary>
sealed class BossMapScene : IContentModule
{
    const float CardLift = 1.1f;
    const float OldBossScale = 0.72f;

    static readonly Vec3 Offstage = new(0, 12);

    /// <summary>Each old boss comes down to this far above its own landmark, and lands in its turn.</summary>
    static readonly Vec2 Hover = new(0, 0.9f);
    /// <summary>
    /// Puts each play button 0.85 units below its landmark's feet, while the figure waits above
    /// them.
    /// </summary>
    static readonly Vec2 ChoiceButtonOffset = new(0, -0.85f);

    public void Register() => Catalog.AddScene(nameof(Scenes.BossMap), Build);

    static void Build(Scene scene)
    {
        MapScene.AddCamera(scene);
        scene.AddBalanceStores();
        CityMap.Add(scene);

        var canvas = MapScene.AddCanvas(scene, "Map", Sorting.Default);
        // The pages and the hero picker get canvases of their own with their own sorting layers,
        // so their drawing order does not depend on what is added to the map canvas.
        var pages = new OldBossPages(MapScene.AddCanvas(scene, "Pages", Sorting.Personage));
        AddOldBosses(scene, canvas, pages);
        var leave = MapScene.AddCornerButton(canvas, "Leave", "map", Hue.Orange, Anchor.TopLeft).LeadsTo(Scenes.NewMap);

        var panel = new VsPanel(canvas);
        // The steps run from the old bosses' pages through the VS panel to leaving the map. Keep
        // what lies on top ahead of what it covers when adding a step.
        Func<bool>[] back = [BackKey.Taps(pages.CloseButton), BackKey.Taps(panel.Close), BackKey.Taps(leave)];
        canvas.Owner.Add(new BackKey { steps = back });
        panel.Crystals.SetParent(panel.Board, keepWorld: false);
        var picks = MapScene
            .AddCanvas(scene, "Picks", Sorting.Obsticle)
            .AddHeroesChoosingPanel(out var heroButtons, offersChildren: false);

        var map = new BossMapController
        {
            bossesControllers = AddCards(scene),
            heroesCardsPrefabs = [.. HeroPair.Solo.Select(pair => new HeroCardTemplate(pair))],
            heroesChoosingPanel = picks,
            fightButton = panel.Fight.Owner,
            replayButton = panel.Replay.Owner,
            heroesPanel = panel.Heroes,
            vs = panel.Board,
            rewardedCount = panel.Reward,
            heroesButtons = heroButtons,
            plusButtons = panel.Slots,
            fade = panel.Dimmer,
            SettingsHeroes = scene.AddHeroTuning(),
        };
        scene.Add("BossMapController").Add(map);
        panel.Close.Clicked += map.OnCloseVSPanel;
        panel.Fight.Clicked += map.LoadNextScene;
        panel.Replay.Clicked += map.OnReplayButtonTap;
    }

    static List<BossBossMapController> AddCards(Scene scene)
    {
        // Placed so that a chosen card lands where the VS board has room for it.
        var holder = scene.Add("Cards", MapScene.BossCardPlace - BossBossMapController.ChosenPlace);
        // A card's place is its district's feet raised by CardLift. The list keeps the order of
        // District.OfMainBosses.
        List<BossBossMapController> cards =
        [
            .. District.OfMainBosses.Select(home => scene.AddBossCard(home.Boss, home.Feet + Vec2.Up * CardLift)),
        ];
        // The holder stands at BossCardPlace minus ChosenPlace, so a card whose local place
        // becomes ChosenPlace stands at BossCardPlace in the scene.
        cards.ForEach(card => card.Owner.SetParent(holder));
        return cards;
    }

    /// <summary>
    /// The three lists of the controller run in parallel: entry n of bosses, buttons and posses
    /// belongs to the same district. StepOut pairs figures with landing points by index, so each
    /// pass of the loop must add to all three.
    /// </summary>
    static void AddOldBosses(Scene scene, Canvas canvas, OldBossPages pages)
    {
        var root = scene.Add("OldBosses");
        var buttons = canvas.AddRect("Choices").Owner;
        var choice = root.Add(
            new BossesChoseController
            {
                bossHolder = root.AddChild("Holder", Offstage),
                bosses = [],
                buttons = [],
                posses = [],
            }
        );
        foreach (var home in District.OfOldBosses)
        {
            // The figures hang from the holder, so moving it from Offstage to zero brings them
            // down together, each to Hover above its feet.
            var figure = choice.bossHolder.AddSkeleton(
                Cast.Rig(home.OldBoss),
                "idle",
                home.Feet + Hover,
                order: 9,
                OldBossScale
            );
            (figure.SortingLayer, figure.FlipX) = (Sorting.Background, home.Feet.X > 1);
            // The button is only ever grown to ButtonScale, so its size is divided by that first.
            // With a scale of 0.5 it is built at twice TouchSize and ends up at TouchSize on
            // screen.
            var button = buttons.AddRoundButton(
                home.BossName,
                "play",
                Hue.Green,
                () => pages.Open(home.OldBoss),
                BossButtons.OnCanvas(home.Feet + ChoiceButtonOffset),
                MapScene.TouchSize / BossesChoseController.ButtonScale
            );
            choice.bosses.Add(figure);
            choice.buttons.Add(LineUpParts.Folded(button.Owner));
            // The landing point is a child of the root and not of the holder, so it stays on its
            // landmark while the holder moves.
            choice.posses.Add(root.AddChild(home.Name, home.Feet));
        }

        var shade = MapScene.Hidden(canvas.AddDimmer("Shade").Owner);
        // Added after the loop, when the lists are full, because its OnStart sets off the entrance
        // that walks through them.
        root.Add(
            new OldBossesOffer
            {
                choice = choice,
                buttons = buttons,
                shade = shade,
            }
        );
    }
}
