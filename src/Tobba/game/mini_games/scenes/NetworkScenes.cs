using static QelStudio.PuzzleStage;

namespace QelStudio;

/// <summary>The fire station with its pipes, and the power house with its cables.</summary>
static class NetworkScenes
{
    const float CellSize = 112;
    const float CrewScale = 0.86f;

    /// <summary>
    /// The fire station's tank and valves push its crew out so far that a cape would touch the screen's edge: it is seen
    /// from far enough back that the cape of a leaping Tobba and the child's shield keep clear of the edges.
    /// </summary>
    const float StationRoom = 1.09f;

    static readonly PipeGrid.Settings Layout = new(m_Width: 6, m_Height: 4, m_RootsCount: 2);
    static readonly Vec2 BoardPlace = new(0, 0.85f);

    /// <summary>
    /// The power house is seen from a step further back, so that its crew stand wide of the board's caps: a cheer
    /// with both arms out would cover them, and the cape would still be cut by the edge.
    /// </summary>
    const float PowerHouseRoom = 1.1f;

    /// <summary>Enough to fill a 20:9 screen, and a 4:3 one from top to bottom, from the step further back.</summary>
    const float PowerHouseBackdropScale = 1.04f;

    static readonly Vec2 HeroPlace = new(-5.05f, -2.05f);
    static readonly Vec2 ChildPlace = new(5.35f, -2.05f);
    static readonly Vec2 PowerHouseChildPlace = new(5.6f, -2.05f);
    static readonly Vec2 PowerHouseHeroPlace = PowerHouseChildPlace with { X = -PowerHouseChildPlace.X };

    /// <summary>The lamp stands over the child, low and far enough in that its rays stay in the frame.</summary>
    static readonly Vec2 LampPlace = new(5.3f, 0.7f);
    static readonly Vec2 TrayHidden = new(0, -260);
    static readonly Color Unfinished = new(0.1f, 0.08f, 0.25f, 0.42f);

    public static void BuildPipes(Scene scene)
    {
        var camera = scene.AddBoardCamera(StationRoom);
        City.Add(scene, CityTheme.Plain, groundY: -1.7f, scale: 0.8f, laneLines: [-3.9f]);
        scene.AddBackdrop("pipes/station");
        var hose = scene.AddSkeleton("puzzles/hose", "Idle", at: new(4.4f, -0.83f), order: -3);
        var spill = Effects.Fountain(scene.Add("Spill", at: new(9.5f, -0.6f)), height: 2.2f, size: 0.7f).OnDemand();
        hose.On("open", () => spill.Play());

        var car = scene.AddSkeleton("puzzles/fire-engine", "Idle", at: new(13.6f, -3.1f), order: 10);
        SceneObject[] seats =
        [
            car.Owner.AddChild("Seat", new(-1.7f, 2.2f)),
            car.Owner.AddChild("Seat", new(-0.1f, 2.2f)),
        ];

        var crew = scene.AddCrew(CrewScale);
        crew.AddHero(HeroPlace);
        crew.AddChild(ChildPlace);

        var parts = new Parts(scene, "pipes");
        var grid = parts.Area.Add(
            new PipeGrid
            {
                resultPanel = parts.Result,
                m_MapContainer = parts.Cells,
                m_MapPrefab = parts.Cell,
                m_MapCapPrefab = parts.Cap,
                m_Settings = Layout,
                m_PipesDatabase = parts.Pieces,
                m_PipeButtonsPanel = parts.Buttons,
                m_PipeButtonPrefab = parts.Button,
                m_Canvas = parts.Canvas,
            }
        );
        grid.Applaud(crew, Effects.Splash(scene.Add("Splash"), size: 0.7f));
        grid.Solved += () =>
        {
            parts.Tray.TweenAnchored(TrayHidden, PieceTray.SlideSeconds);
            hose.Play("Pump", loop: true);
            crew.Board(seats, MiniGameRefillPipes.PanSeconds);
        };

        scene.AddController(
            new MiniGameRefillPipes
            {
                resultPanel = parts.Result,
                m_PanelPipesTransform = parts.Tray,
                m_PipesGrid = grid,
                m_Camera = camera,
                m_CarCenterTransform = scene.Add("CarCenter", at: new(12.6f, 0)),
                m_HoseAnimation = hose,
                m_Waypoint = scene.Add("Waypoint", at: new(30, 0)),
                m_CarAnimation = car,
            }
        );
    }

    public static void BuildWires(Scene scene)
    {
        scene.AddBoardCamera(PowerHouseRoom);
        scene.AddBackdrop("wires/power_house", PowerHouseBackdropScale);
        var lamp = scene.AddSkeleton("puzzles/lamp", "Idle", LampPlace, order: -2);

        var crew = scene.AddCrew(CrewScale);
        var heroes = Array.ConvertAll(Enum.GetValues<Heroes>(), hero => crew.Add(hero, PowerHouseHeroPlace));
        Array.ForEach(heroes, hero => hero.SetActive(false));
        crew.AddChild(PowerHouseChildPlace);

        var parts = new Parts(scene, "wires");
        var grid = parts.Area.Add(
            new WireGrid
            {
                resultPanel = parts.Result,
                m_MapContainer = parts.Cells,
                m_MapPrefab = parts.Cell,
                m_MapCapPrefab = parts.Cap,
                m_Settings = Layout,
                m_PipesDatabase = parts.Pieces,
                m_PipeButtonsPanel = parts.Buttons,
                m_PipeButtonPrefab = parts.Button,
                m_Canvas = parts.Canvas,
            }
        );
        grid.Applaud(crew, Effects.Zap(scene.Add("Zap"), size: 0.7f, Palette.Gold));
        grid.Solved += () =>
        {
            parts.Tray.TweenAnchored(TrayHidden, PieceTray.SlideSeconds);
            lamp.Play("Active", loop: true);

            // The panel comes at once, and would put out the light that the player has just made.
            parts.Result.KeepBright(lamp.Owner);
            parts.Result.KeepBright(crew.Owner, order: 1);
            crew.Celebrate();
        };

        scene.AddController(
            new MiniGameRefillWires
            {
                m_PanelPipesTransform = parts.Tray,
                m_PipesGrid = grid,
                m_Heroes = heroes,
            }
        );
    }

    /// <summary>The board, the tray and the templates, in the pictures of one folder.</summary>
    sealed class Parts
    {
        readonly string folder;

        public Parts(Scene scene, string folder)
        {
            this.folder = folder;
            Result = scene.AddResult();
            Area = scene.AddGridArea(BoardPlace, new Vec2(Layout.width, Layout.height) * CellSize).Owner;
            Area.AddImage("Back", Art($"{folder}/board"));
            Cells = Area.AddRect("Cells").Owner;

            Canvas = scene.AddCanvas();
            Tray = Canvas.AddRect("Tray", TrayHidden, Vec2.Zero, Anchor.Bottom);
            Tray.AddImage("Back", Art($"{folder}/tray"), at: new(0, 58));
            Buttons = Tray.AddRect("Buttons", at: new(0, 68), size: new(1190, PieceTray.ButtonPitch)).Owner;
            Buttons.Add<PieceTray>();
        }

        public ResultPanelController Result { get; }
        public SceneObject Area { get; }
        public SceneObject Cells { get; }
        public Canvas Canvas { get; }
        public UiRect Tray { get; }
        public SceneObject Buttons { get; }

        public Template Cell => new("Cell", root => BuildCell(root, new Image { Tint = Unfinished }));
        public Template Cap => new("Cap", root => BuildCell(root, new Image(Art($"{folder}/cap"))));
        public Template Button => new("PieceButton", BuildButton);

        public Pipe[] Pieces =>
            Array.ConvertAll(
                Enum.GetValues<Pipe.Type>(),
                type =>
                {
                    var name = $"{folder}/{type}".ToLowerInvariant();
                    return new Pipe(type, Art(name), Art(name + "_outline"));
                }
            );

        static void BuildCell(SceneObject root, Image image)
        {
            UiRect.Of(root);
            root.Add(image);
            var outline = root.AddRect("Outline").Owner;
            outline.Add(new Image());
            outline.Add<StateMachine>().Cycle("Pulse", 1, Animate.Scale(outline, "wave 1.02 0.04"));
            outline.SetActive(false);
            root.Add<PipeBase>();
        }

        static void BuildButton(SceneObject root)
        {
            UiRect.Of(root).Place(Anchor.Centre, size: Vec2.One * PieceTray.ButtonPitch);
            var tile = root.AddImage("Tile", Art("tile"));
            tile.CatchesPointer = true;
            var button = root.Add(
                new PipePanelButton { m_Image = tile.AddImage("Piece", Art("tile"), new(0, 3), new(94, 94)) }
            );
            root.Add(new PointerBindings { Pressed = button.OnPointerDown });

            // It points from above, since the tray lies on the screen's edge.
            var hand = root.AddHand(at: new(-14, 40), scale: 0.8f).Owner;
            hand.LocalAngle = 180;
            hand.SetActive(false);

            var machine = root.Add<StateMachine>();
            machine.Cycle("Rest", 1).When(PipePanelButton.HintFlag, false);
            machine
                .Cycle("Hint", 1, Animate.Scale(tile.Owner, "1 1.14 1"), Animate.Active(hand))
                .When(PipePanelButton.HintFlag);
        }
    }
}
