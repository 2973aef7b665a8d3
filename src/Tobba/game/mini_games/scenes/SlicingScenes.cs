using static QelStudio.PuzzleStage;

namespace QelStudio;

/// <summary>The ice works with its conveyors, and the quarry where rocks fly.</summary>
static class SlicingScenes
{
    const int PieceCount = 10;
    const float ZoneHalfWidth = 2.5f;

    /// <summary>The backdrops are drawn for the closer camera of the boards.</summary>
    const float BackdropScale = 1.4f;

    static readonly Vec2 PotPlace = new(0, -4.75f);

    /// <summary>Where the crew stand, unless a narrow screen's edge would cut off a cape or a shield.</summary>
    const float CrewX = 4.9f;

    /// <summary>From a figure's middle to past its cape or shield, with a little air beyond.</summary>
    const float CrewReach = 2.15f;

    /// <summary>
    /// The ice works shows at least this much on either side of its middle: the crew with their capes and shields,
    /// and nearly as much of each conveyor as a 16:9 screen shows, so that it reads as a belt that brings the ice in
    /// rather than a stub at the edge. A square screen sees it from further back.
    /// </summary>
    const float IceWorksHalfWidth = 8.6f;

    public static void BuildIceWorks(Scene scene)
    {
        var camera = scene.AddCamera(Camera.SizeShowing(IceWorksHalfWidth, Camera.DefaultSize));
        var crew = AddPlace(scene, camera, "slicing/ice_works");
        var (rightBelt, rightEnd) = AddConveyor(scene, side: 1);
        var (leftBelt, leftEnd) = AddConveyor(scene, side: -1);
        var bar = scene
            .AddCanvas()
            .AddBar("Progress", Hue.Blue, at: new(0, -50), anchor: Anchor.Top, emblem: Art("slicing/ice_cube"));
        bar.Front.FillAmount = bar.Lag.FillAmount = 0;

        var (pot, contents) = AddPot(scene, "vat", SliceRockManager.REQUIRED_SLICE_COUNT, columns: 5, rowHeight: 0.85f);
        var game = pot.Add(
            new SliceRockManager
            {
                resultPanel = scene.AddResult(),
                m_LeftBorder = AddBorder(scene, side: -1),
                m_RightBorder = AddBorder(scene, side: 1),
                m_SliceTrail = AddBlade<SliceRockTrigger>(scene),
                handPrefab = new("Hand", BuildHand),
                handPoses = [scene.Add("HandFrom", at: new(-1.9f, 3.2f)), scene.Add("HandTo", at: new(2.2f, 1.4f))],
                m_SpawnCooldown = 1.3f,
                m_SpawnPoints = [rightEnd, leftEnd],
                m_SlicedObjecs = contents,
                m_SliceObjects = AddPieces<SliceRockObject>(scene, "ice", Layers.Slise, gravity: 2, Effects.Frost),
                m_Conveyers = [rightBelt, leftBelt],
                m_AllowedSkins = ["cube", "fish", "star", "berry"],
                m_FillImage = bar.Front,
            }
        );
        Applaud(game, crew, pot);
        scene.AddController(new MiniGameRefillRockSlice { m_SliceManager = game });
    }

    public static void BuildQuarry(Scene scene)
    {
        var crew = AddPlace(scene, scene.AddCamera(), "slicing/quarry");
        var (pot, contents) = AddPot(scene, "cart", SliceManager.REQUIRED_SLICE_COUNT, columns: 6, rowHeight: 0.48f);
        var game = pot.Add(
            new SliceManager
            {
                m_LeftBorder = AddBorder(scene, side: -1),
                m_RightBorder = AddBorder(scene, side: 1),
                m_SliceTrail = AddBlade<SliceTrigger>(scene),
                m_SpawnCooldown = 1.5f,
                m_SlicedObjecs = contents,
                m_SliceObjects = AddPieces<SliceObject>(
                    scene,
                    "rock",
                    Layers.Slice,
                    gravity: 3.4f,
                    (owner, size) => Effects.RockChips(owner, size)
                ),
                m_AllowedSkins = ["ruby", "emerald", "amber", "sapphire"],
            }
        );
        Applaud(game, crew, pot);

        // No result panel follows this game, so the way home comes up by itself.
        var home = scene
            .AddCanvas()
            .AddRoundButton("Home", "map", Hue.Green, at: new(0, 110), size: 190)
            .LeadsTo(Scenes.NewMap);
        home.Owner.SetActive(false);
        game.Solved += () =>
            game.After(
                1.5f,
                () =>
                {
                    home.Owner.SetActive(true);
                    home.Owner.Beckon();
                }
            );

        scene.AddController(new MiniGameRefillSlice { m_SliceManager = game });
    }

    static PuzzleCrew AddPlace(Scene scene, Camera camera, string backdrop)
    {
        scene.AddBackdrop(backdrop, BackdropScale);
        var zone = scene.AddSprite(Art("slicing/zone"), order: -10);
        zone.Owner.Add<StateMachine>().Cycle("Glow", 2.4f, Animate.Alpha(zone, "wave 0.85 0.15"));

        var crew = scene.AddCrew(scale: 1.25f);
        var x = MathF.Min(CrewX, camera.HalfWidth - CrewReach);
        crew.AddHero(new(-x, -4.5f));
        crew.AddChild(new(x, -4.5f));
        return crew;
    }

    static SceneObject AddBorder(Scene scene, int side) => scene.Add("Border", at: new(side * ZoneHalfWidth, 0));

    /// <summary>Each is built as the left one, and the right one mirrored, since a ride runs along local x.</summary>
    static (Skeleton Belt, SceneObject End) AddConveyor(Scene scene, int side)
    {
        var conveyor = scene.Add("Conveyor", at: new(side * 7.25f, 1.45f));
        conveyor.FlipX(side > 0);
        var belt = conveyor.AddSkeleton("puzzles/conveyor", "Run", at: new(2.75f, 0), order: -5);
        return (belt, conveyor.AddChild("End", at: new(2.75f, 0.78f)));
    }

    /// <summary>Whole pieces fall behind the pot, and cut ones between its back and its front.</summary>
    static (SceneObject Pot, Sprite[] Contents) AddPot(Scene scene, string name, int cuts, int columns, float rowHeight)
    {
        const float Width = 4.6f;
        const float Floor = 1.25f;
        const int Kinds = 4;

        var pot = scene.Add("Pot", PotPlace);
        pot.AddSprite(Art($"slicing/{name}_back"), at: new(0, 0, -1));
        pot.AddSprite(Art($"slicing/{name}_front"), order: 2);
        pot.AddSprite(Art("slicing/glass"), order: 4);

        var contents = new Sprite[cuts / SliceGame.CutsPerSprite];
        for (var i = 0; i < contents.Length; i++)
        {
            var (row, column) = Math.DivRem(i, columns);
            var at = new Vec2(Width * ((column + 0.5f) / columns - 0.5f), Floor + row * rowHeight);
            contents[i] = pot.AddSprite(Art($"slicing/{name}_load_{(i + row) % Kinds + 1}"), at, order: 3);
            contents[i].Tint = Color.White.WithAlpha(0);
        }

        return (pot, contents);
    }

    static T AddBlade<T>(Scene scene)
        where T : SliceBlade, new()
    {
        var blade = scene.Add("Blade", at: new(0, -20));
        blade.Add(new CircleCollider(0.3f) { IsTrigger = true, SweepLimit = float.PositiveInfinity });
        Effects.Tail(blade.AddChild("Trail"), width: 0.45f, Palette.Gold);
        return blade.Add<T>();
    }

    static SlicePiece[] AddPieces<T>(
        Scene scene,
        string rig,
        int layer,
        float gravity,
        Func<SceneObject, float, ParticleEmitter> burst
    )
        where T : SlicePiece, new()
    {
        scene.Layers.Ignore(layer, layer);
        return [.. Enumerable.Range(0, PieceCount).Select(_ => AddPiece())];

        SlicePiece AddPiece()
        {
            var piece = scene.Add("Piece", layer: layer, active: false);
            piece.Add(new Skeleton("puzzles/" + rig) { CrossFade = 0 });
            piece.Add(new BoxCollider(1.6f, 1.6f));
            burst(piece.AddChild("Burst"), 1.1f).OnDemand().Sorted(-1, Sorting.Default);
            return piece.Add(new T { m_Gravity = gravity });
        }
    }

    static void BuildHand(SceneObject root)
    {
        var hand = HintHand.AddTo(root);
        root.LocalScale = Vec3.All(1.3f);
        root.AddSprite(Art("slicing/swoosh"), layer: Sorting.Foreground);
        var machine = root.Add<StateMachine>();
        machine.Cycle("Rest", 1);
        machine.State("Drag", 0.1f).At(0, hand.Hold);
    }

    /// <summary>
    /// The confetti pops from both ends of the pot and flies up and out, so that none rains through the middle of the
    /// screen, where the quarry's way home comes up, and it falls behind the crew, whose faces stay clear.
    /// </summary>
    static void Applaud(SliceGame game, PuzzleCrew crew, SceneObject pot)
    {
        const float Tilt = 35;
        ParticleEmitter[] confetti =
        [
            .. new[] { -1, 1 }.Select(side =>
                Effects
                    .Confetti(pot.AddChild("Confetti", at: new(side * 2.2f, 2.6f)), size: 1.3f)
                    .ForEach(paper => paper.Direction = 90 - side * Tilt)
                    .Sorted(PuzzleCrew.FigureOrder - 1, Sorting.Default)
                    .OnDemand()
            ),
        ];
        game.Progressed += () =>
        {
            pot.KillTweens(complete: true);
            pot.PunchScale(0.04f, duration: 0.4f, vibrato: 5);
            crew.Cheer();
        };
        game.Solved += () =>
        {
            foreach (var popper in confetti)
                popper.Play();
            crew.Celebrate();
        };
    }
}
