namespace Tobba.Desktop;

// Which pictures are cut into tiles, which of their tiles are made, and which the painter draws.
sealed partial class PictureCache
{
    /// <summary>A picture that would be larger than this many screenfuls is cut into tiles, and only those in view are made.</summary>
    const float TiledScreenfuls = 1.5f;

    /// <summary>
    /// Tiles are about this many pixels on a side. Their side in picture units is a power of two, so that a zoom
    /// changes their pixels but seldom their places.
    /// </summary>
    const float TilePixels = 360;

    /// <summary>A picture of which more than this share is in view is drawn whole.</summary>
    const float MostSeenOfTiled = 0.6f;

    /// <summary>Tiles this near the view, as a share of a tile, are made before they come into it.</summary>
    const float TileMargin = 0.25f;

    /// <summary>
    /// A picture counts as shown in tiles for so many frames after it last was: it stays tiled until it has shrunk well
    /// below the size that tiles it, and keeps its whole raster meanwhile, in case the tiles are remade.
    /// </summary>
    public const int FramesTiled = 10;

    /// <summary>
    /// The tiles in view with their rasters, when an item of the list that was last prepared is drawn in tiles and they
    /// are all made, or else false, and the item is drawn whole by <see cref="Find"/>. Where pictures may lag, an
    /// upright picture's tiles that are not made, or not made since they were hidden, come without a raster: the
    /// painter draws the whole picture's coarse raster in their place, and notes which are hidden.
    /// </summary>
    public bool FindTiles(in DrawItem item, float windowScale, List<Tile> tiles)
    {
        tiles.Clear();
        float scale = item.PixelsPerUnit * windowScale;
        if (SetOf(item) is not { } whole || !IsTiled(whole, item, scale))
            return false;

        var grid = new TileGrid(whole.Look.Area, item, scale, margin: 0);
        bool mayHaveHoles = mayLag && IsUpright(item.Transform);
        for (int row = grid.Top; row < grid.Bottom; row++)
        {
            for (int column = grid.Left; column < grid.Right; column++)
            {
                var area = grid.Tile(column, row);
                var set = TileSet(whole, area);
                if (set.Best(scale) is { } raster)
                    tiles.Add(new(set, area, raster));
                else if (mayHaveHoles && whole.Rasters.Count > 0)
                    tiles.Add(new(set, area, null));
                else if (whole.Rasters.Count > 0)
                    return false;
            }
        }

        // A tile that stays hidden is not drawn, and goes as if it were out of view.
        foreach (var tile in tiles)
            if (tile.Raster is { } raster && !WasHidden(tile.Set))
                Drew(raster, scale);
        whole.TiledAt = frame;
        return true;
    }

    /// <summary>Notes that a tile was hidden in this frame, so that it need not be made or kept while it stays so.</summary>
    public void SeeHidden(Tile tile) => tile.Set.HiddenAt = frame;

    /// <summary>Where pictures may lag, a tile hidden in the last frame is left unmade: once it is uncovered, it shows its picture's coarse raster for the frames it takes.</summary>
    bool WasHidden(RasterSet tile) => mayLag && tile.HiddenAt >= frame - 1;

    RasterSet TileSet(RasterSet whole, Rect tile) => SetOf(whole.Look with { Tile = tile });

    /// <summary>A picture that is shown in tiles stays so until it has shrunk well below the size that tiles it.</summary>
    /// <remarks>Tiles pay only where much of the picture is out of view.</remarks>
    bool IsTiled(RasterSet whole, in DrawItem item, float scale)
    {
        // A picture that the preload is still parsing has nothing to show yet, and measuring its inked part here
        // would wait for the parse: the map's land held a frame for 170 ms.
        if (mayLag && whole.IsBeingMade && !whole.Look.IsAreaKnown)
            return false;
        var area = whole.Look.Area;
        var size = area.Size * scale;
        float least = IsShownInTiles(whole) ? TiledScreenfuls / 2 : TiledScreenfuls;
        if (item.VertexCount > 0 || size.X * size.Y <= least * screenPixels)
            return false;
        var seen = TileGrid.Seen(area, item);
        return seen.Width * seen.Height < MostSeenOfTiled * area.Width * area.Height;
    }

    bool IsShownInTiles(RasterSet whole) => whole.TiledAt >= frame - FramesTiled;

    /// <summary>The tiles near the view are made in the background while the picture is shown as it is, or else at once.</summary>
    void DemandTiles(RasterSet whole, in DrawItem item, float scale)
    {
        var grid = new TileGrid(whole.Look.Area, item, scale, TileMargin);
        bool canWait = mayLag && whole.Rasters.Count > 0;
        // Nothing preloaded it, so a coarse one is made to fall back on while later tiles are made.
        if (whole.Rasters.Count == 0)
            PaintInBackground(whole, Coarse(scale), isStandIn: true);

        for (int row = grid.Top; row < grid.Bottom; row++)
        {
            for (int column = grid.Left; column < grid.Right; column++)
            {
                var set = TileSet(whole, grid.Tile(column, row));
                if (WasHidden(set))
                    continue;
                var best = set.Best(scale);

                // A tile near the view is kept as if it were drawn, or it would be made again and again.
                if (best is not null && set.Suits(best.Scale, scale))
                {
                    best.LastDrawn = frame;
                    continue;
                }
                if (canWait || (best is not null && mayLag))
                    MakeInBackground(set, scale);
                else
                    urgent[set] = Math.Max(scale, urgent.GetValueOrDefault(set));
            }
        }
    }

    /// <summary>The tiles of a picture's area that are in view, or near it.</summary>
    readonly struct TileGrid
    {
        readonly Rect area;
        readonly float side;

        /// <param name="margin">How far beyond the view, as a share of a tile.</param>
        public TileGrid(Rect area, in DrawItem item, float scale, float margin)
        {
            (this.area, side) = (area, MathF.Pow(2, MathF.Round(MathF.Log2(TilePixels / scale))));
            var seen = Seen(area, item, margin * side);
            if (seen.IsEmpty)
                return;
            (Left, Top) = ((int)((seen.X - area.X) / side), (int)((seen.Y - area.Y) / side));
            (Right, Bottom) = (
                (int)MathF.Ceiling((seen.Max.X - area.X) / side),
                (int)MathF.Ceiling((seen.Max.Y - area.Y) / side)
            );
        }

        /// <summary>The part of a picture's area that is on the screen, or this near it, in the picture's units.</summary>
        public static Rect Seen(Rect area, in DrawItem item, float margin = 0)
        {
            var screen = new Rect(0, 0, Screen.Width, Screen.Height);
            if (item.Clip is { } clip)
                screen = screen.Intersect(clip);
            if (screen.IsEmpty || !Matrix3x2.Invert(item.Transform, out var toPicture))
                return default;
            var seen = screen.Transformed(toPicture).Grown(margin).Intersect(area);
            return seen.IsEmpty ? default : seen;
        }

        public int Left { get; }
        public int Top { get; }
        public int Right { get; }
        public int Bottom { get; }

        public Rect Tile(int column, int row) =>
            new Rect(area.X + column * side, area.Y + row * side, side, side).Intersect(area);
    }

    /// <summary>Neither turned nor sheared, so that a rectangle stays one and the occlusion can judge it.</summary>
    public static bool IsUpright(in Matrix3x2 transform) => MathF.Abs(transform.M12) + MathF.Abs(transform.M21) < 1e-6f;

    /// <summary>A tile of a picture, in its units, and its raster if it has one.</summary>
    public readonly record struct Tile(RasterSet Set, Rect Area, Raster? Raster);
}
