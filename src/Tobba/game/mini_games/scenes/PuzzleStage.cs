namespace QelStudio;

/// <summary>What every puzzle's scene has.</summary>
static class PuzzleStage
{
    /// <summary>A solved puzzle always earns them all.</summary>
    public const int Stars = 3;

    /// <summary>Half of the area that a board and its crew need, whatever the screen's shape.</summary>
    static readonly Vec2 BoardView = new(6.4f, 3.6f);

    public static Picture Art(string name) => Picture.Load("puzzles/" + name);

    extension(Scene scene)
    {
        /// <param name="room">How much more than the common area to show, for a crew that stands wide of its board.</param>
        public Camera AddBoardCamera(float room = 1) =>
            scene.AddCamera(room * Camera.SizeShowing(BoardView.X, BoardView.Y));

        public Sprite AddBackdrop(string picture, float scale = 1) =>
            scene.AddSprite(Art(picture), layer: Sorting.Background, scale: scale);

        public PuzzleCrew AddCrew(float scale) => scene.Add("Crew").Add(new PuzzleCrew { FigureScale = scale });

        public ResultPanelController AddResult() => scene.AddResultPanel(panel => panel.GoToNextSceneRefil());

        public T AddController<T>(T controller)
            where T : Behaviour
        {
            scene.AddPause();
            return scene.Add("MiniGame", tag: Tags.MiniGame).Add(controller);
        }

        /// <summary>A canvas in the world, with the grid's rectangle in its middle.</summary>
        public UiRect AddGridArea(Vec2 at, Vec2 size) =>
            scene.Add("Board", at).AddWorldCanvas("Canvas").AddRect("Grid", size: size);
    }

    /// <summary>Every right move gets a burst where it was made, and a cheer.</summary>
    public static void Applaud(this CellGrid grid, PuzzleCrew crew, ParticleEmitter burst)
    {
        burst.OnDemand();
        grid.Progressed += at =>
        {
            burst.Owner.Position = at;
            burst.Play();
            crew.Cheer();
        };
    }
}
