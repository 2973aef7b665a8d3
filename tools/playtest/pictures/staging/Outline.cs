using System.Numerics;
using SkiaSharp;

namespace Tobba.Playtest;

/// <summary>
/// The cells of a coarse grid that a thing's drawing covers. The grid reaches half a screen beyond every edge,
/// so that what the frame cuts off is counted as well as what it shows.
/// </summary>
sealed class Outline
{
    /// <summary>Cells across the screen's height: at 720 lines a cell is four pixels.</summary>
    public const int RowsOnScreen = 180;

    /// <summary>A picture's pixel counts as covered where it is at least this opaque.</summary>
    const byte SolidAlpha = 128;

    readonly bool[] cells;

    public Outline(OutlineGrid grid)
    {
        Grid = grid;
        cells = new bool[grid.Columns * grid.Rows];
    }

    public OutlineGrid Grid { get; }

    /// <summary>Covered cells on the screen and beyond it.</summary>
    public int Inside { get; private set; }
    public int Outside { get; private set; }
    public int Total => Inside + Outside;

    /// <summary>How opaque its painted cells are on the whole, from 0 to 1, as a dimming is about half.</summary>
    public float MeanAlpha { get; private set; } = 1;

    /// <summary>Screen pixels of the cells covered on the screen.</summary>
    public float PixelsInside => Inside * Grid.Cell * Grid.Cell;

    /// <summary>The covered cells of a screen rectangle, for fixtures and for things known only by their box.</summary>
    public static Outline OfRects(OutlineGrid grid, params Rect[] rects)
    {
        var outline = new Outline(grid);
        foreach (var rect in rects)
        {
            var (x0, y0) = grid.CellAt(rect.Min);
            var (x1, y1) = grid.CellAt(rect.Max);
            for (var y = Math.Max(0, y0); y < Math.Min(grid.Rows, y1); y++)
            for (var x = Math.Max(0, x0); x < Math.Min(grid.Columns, x1); x++)
                outline.cells[y * grid.Columns + x] = true;
        }

        outline.Count();
        return outline;
    }

    /// <summary>Paints the pieces of a drawing, pictures and triangles in screen pixels, and keeps what they cover.</summary>
    public static Outline OfDrawing(OutlineGrid grid, IEnumerable<Piece> pieces)
    {
        var outline = new Outline(grid);
        using var bitmap = new SKBitmap(
            new SKImageInfo(grid.Columns, grid.Rows, SKColorType.Alpha8, SKAlphaType.Premul)
        );
        bitmap.Erase(SKColors.Transparent);
        using (var canvas = new SKCanvas(bitmap))
        {
            foreach (var piece in pieces)
                Paint(canvas, grid, piece);
        }

        var alpha = bitmap.GetPixelSpan();
        long painted = 0,
            strength = 0;
        for (var y = 0; y < grid.Rows; y++)
        for (var x = 0; x < grid.Columns; x++)
        {
            var value = alpha[y * bitmap.RowBytes + x];
            outline.cells[y * grid.Columns + x] = value >= SolidAlpha;
            (painted, strength) = value > 0 ? (painted + 1, strength + value) : (painted, strength);
        }

        outline.MeanAlpha = painted == 0 ? 0 : strength / (255f * painted);
        outline.Count();
        return outline;
    }

    /// <summary>
    /// For each cell of the screen, the owner of the last piece that covers it: what the eye sees there. Pieces
    /// are given back to front, each with its owner; cells that nothing covers hold <paramref name="nobody"/>.
    /// </summary>
    public static int[] Topmost(OutlineGrid grid, IReadOnlyList<Piece> pieces, int[] owners, int nobody = int.MinValue)
    {
        var top = new int[grid.Columns * grid.Rows];
        Array.Fill(top, nobody);
        var (left, upper, right, lower) = grid.ScreenCells;
        using var bitmap = new SKBitmap(
            new SKImageInfo(grid.Columns, grid.Rows, SKColorType.Alpha8, SKAlphaType.Premul)
        );
        using var canvas = new SKCanvas(bitmap);
        var toGrid = grid.FromScreen;
        for (var i = 0; i < pieces.Count; i++)
        {
            var box = BoxOf(pieces[i], toGrid);
            int x0 = Math.Max(left, (int)MathF.Floor(box.X)),
                y0 = Math.Max(upper, (int)MathF.Floor(box.Y)),
                x1 = Math.Min(right, (int)MathF.Ceiling(box.X + box.Width)),
                y1 = Math.Min(lower, (int)MathF.Ceiling(box.Y + box.Height));
            if (x1 <= x0 || y1 <= y0)
                continue;
            canvas.Save();
            canvas.ResetMatrix();
            canvas.ClipRect(new SKRect(x0, y0, x1, y1));
            canvas.Clear(SKColors.Transparent);
            Paint(canvas, grid, pieces[i]);
            canvas.Restore();
            var alpha = bitmap.GetPixelSpan();
            for (var y = y0; y < y1; y++)
            for (var x = x0; x < x1; x++)
            {
                if (alpha[y * bitmap.RowBytes + x] >= SolidAlpha)
                    top[y * grid.Columns + x] = owners[i];
            }
        }

        return top;
    }

    /// <summary>The share of the cells on the screen where one of the given owners is drawn on top.</summary>
    public float ShareOnTop(int[] topmost, Func<int, bool> owner)
    {
        if (Inside == 0)
            return 0;
        var (left, top, right, bottom) = Grid.ScreenCells;
        var count = 0;
        for (var y = top; y < bottom; y++)
        for (var x = left; x < right; x++)
        {
            var i = y * Grid.Columns + x;
            if (cells[i] && owner(topmost[i]))
                count++;
        }

        return count / (float)Inside;
    }

    /// <summary>Forgets the cells where a drawing of one of the given owners lies on top.</summary>
    public void RemoveWhere(int[] topmost, Func<int, bool> owner)
    {
        for (var i = 0; i < cells.Length; i++)
        {
            if (cells[i] && owner(topmost[i]))
                cells[i] = false;
        }

        Count();
    }

    /// <summary>The share of the cells on the screen that lie inside the upright box around another outline.</summary>
    public float ShareWithin(Outline frame)
    {
        var (left, top, right, bottom) = Grid.ScreenCells;
        int x0 = right,
            y0 = bottom,
            x1 = left,
            y1 = top;
        for (var y = top; y < bottom; y++)
        for (var x = left; x < right; x++)
        {
            if (!frame.cells[y * Grid.Columns + x])
                continue;
            (x0, y0, x1, y1) = (Math.Min(x0, x), Math.Min(y0, y), Math.Max(x1, x + 1), Math.Max(y1, y + 1));
        }

        if (Inside == 0)
            return 0;
        var count = 0;
        for (var y = y0; y < y1; y++)
        for (var x = x0; x < x1; x++)
        {
            if (cells[y * Grid.Columns + x])
                count++;
        }

        return count / (float)Inside;
    }

    /// <summary>The outline grown by some cells on every side.</summary>
    public Outline Grown(int by)
    {
        var (wide, grown) = (new Outline(Grid), new Outline(Grid));
        int columns = Grid.Columns,
            rows = Grid.Rows;
        for (var y = 0; y < rows; y++)
        for (var x = 0; x < columns; x++)
        {
            if (!cells[y * columns + x])
                continue;
            for (var across = Math.Max(0, x - by); across <= Math.Min(columns - 1, x + by); across++)
                wide.cells[y * columns + across] = true;
        }

        for (var y = 0; y < rows; y++)
        for (var x = 0; x < columns; x++)
        {
            if (!wide.cells[y * columns + x])
                continue;
            for (var down = Math.Max(0, y - by); down <= Math.Min(rows - 1, y + by); down++)
                grown.cells[down * columns + x] = true;
        }

        grown.Count();
        return grown;
    }

    /// <summary>The screen row, in pixels from the top, below which nothing of it is drawn; none for an empty outline.</summary>
    public float? Bottom
    {
        get
        {
            for (var y = Grid.Rows - 1; y >= 0; y--)
            for (var x = 0; x < Grid.Columns; x++)
            {
                if (cells[y * Grid.Columns + x])
                    return (y + 1 - Grid.MarginY) * Grid.Cell;
            }

            return null;
        }
    }

    /// <summary>Cells that both cover on the screen.</summary>
    public int OverlapOnScreen(Outline other)
    {
        var (left, top, right, bottom) = Grid.ScreenCells;
        var count = 0;
        for (var y = top; y < bottom; y++)
        for (var x = left; x < right; x++)
        {
            var i = y * Grid.Columns + x;
            if (cells[i] && other.cells[i])
                count++;
        }

        return count;
    }

    void Count()
    {
        var (left, top, right, bottom) = Grid.ScreenCells;
        (Inside, Outside) = (0, 0);
        for (var y = 0; y < Grid.Rows; y++)
        for (var x = 0; x < Grid.Columns; x++)
        {
            if (!cells[y * Grid.Columns + x])
                continue;
            if (x >= left && x < right && y >= top && y < bottom)
                Inside++;
            else
                Outside++;
        }
    }

    static Rect BoxOf(Piece piece, Matrix3x2 toGrid)
    {
        if (piece.Picture is { } picture && piece.Triangles is null)
            return picture.Bounds.Transformed(piece.Transform * toGrid);
        if (piece.Triangles is not { Length: > 0 } corners)
            return default;
        var points = corners.Select(corner => Vector2.Transform(corner, toGrid)).ToList();
        var (min, max) = (points.Aggregate(Vector2.Min), points.Aggregate(Vector2.Max));
        return new(min.X, min.Y, max.X - min.X, max.Y - min.Y);
    }

    /// <summary>Paints a piece into a canvas of the grid's cells: a picture, or triangles that show one or are plain.</summary>
    static void Paint(SKCanvas canvas, OutlineGrid grid, Piece piece)
    {
        if (piece.Clip is not { } clip)
        {
            PaintWhole(canvas, grid, piece);
            return;
        }

        canvas.Save();
        canvas.ResetMatrix();
        var window = clip.Transformed(grid.FromScreen);
        canvas.ClipRect(new SKRect(window.X, window.Y, window.X + window.Width, window.Y + window.Height));
        PaintWhole(canvas, grid, piece);
        canvas.Restore();
    }

    static void PaintWhole(SKCanvas canvas, OutlineGrid grid, Piece piece)
    {
        var toGrid = grid.FromScreen;
        if (piece.Triangles is not { Length: >= 3 } corners)
        {
            if (piece.Picture is not { } picture)
                return;
            canvas.SetMatrix(ToSkia(piece.Transform * toGrid));
            picture.Paint(canvas);
            return;
        }

        canvas.ResetMatrix();
        var count = corners.Length - corners.Length % 3;
        var points = new SKPoint[count];
        for (var i = 0; i < count; i++)
        {
            var at = Vector2.Transform(corners[i], toGrid);
            points[i] = new(at.X, at.Y);
        }

        using var paint = new SKPaint { Color = SKColors.Black, IsAntialias = false };
        if (piece.Picture is { } texture && piece.Uvs is { } uvs && Swatch(texture) is { } swatch)
        {
            var texs = new SKPoint[count];
            for (var i = 0; i < count; i++)
                texs[i] = new(uvs[i].X * swatch.Width, uvs[i].Y * swatch.Height);
            using var shader = swatch.ToShader();
            paint.Shader = shader;
            canvas.DrawVertices(SKVertexMode.Triangles, points, texs, null, paint);
        }
        else
            canvas.DrawVertices(SKVertexMode.Triangles, points, null, null, paint);
    }

    /// <summary>Side of the small copy of a picture that a mesh shows, enough for cells of four pixels.</summary>
    const int SwatchSize = 128;

    static readonly Dictionary<Picture, SKImage?> swatches = [];

    /// <summary>A small copy of a picture, so that the triangles that show it cover what it covers.</summary>
    static SKImage? Swatch(Picture picture)
    {
        if (swatches.TryGetValue(picture, out var known))
            return known;
        var bounds = picture.Bounds;
        if (bounds.Width <= 0 || bounds.Height <= 0)
            return swatches[picture] = null;
        float scale = SwatchSize / MathF.Max(bounds.Width, bounds.Height);
        int width = Math.Max(1, (int)(bounds.Width * scale)),
            height = Math.Max(1, (int)(bounds.Height * scale));
        using var bitmap = new SKBitmap(width, height);
        bitmap.Erase(SKColors.Transparent);
        using (var canvas = new SKCanvas(bitmap))
        {
            canvas.Scale(width / bounds.Width, height / bounds.Height);
            canvas.Translate(-bounds.X, -bounds.Y);
            picture.Paint(canvas);
        }

        return swatches[picture] = SKImage.FromBitmap(bitmap);
    }

    static SKMatrix ToSkia(in Matrix3x2 m) => new(m.M11, m.M21, m.M31, m.M12, m.M22, m.M32, 0, 0, 1);

    /// <summary>A picture placed in screen pixels, or plain triangles given there.</summary>
    /// <param name="Uvs">Where each corner of the triangles takes the picture, from (0, 0) at its top left to (1, 1).</param>
    /// <param name="Clip">The rectangle of screen pixels outside which it does not show, as a portrait in a window.</param>
    public sealed record Piece(
        Picture? Picture,
        Matrix3x2 Transform,
        Vec2[]? Triangles = null,
        Vec2[]? Uvs = null,
        Rect? Clip = null
    );
}

/// <summary>The cells for a screen of some size: the screen in the middle, half a screen's margin around it.</summary>
sealed record OutlineGrid(float ScreenWidth, float ScreenHeight)
{
    public float Cell => ScreenHeight / Outline.RowsOnScreen;
    public int ScreenColumns => (int)MathF.Ceiling(ScreenWidth / Cell);
    public int MarginX => ScreenColumns / 2;
    public int MarginY => Outline.RowsOnScreen / 2;
    public int Columns => ScreenColumns + 2 * MarginX;
    public int Rows => Outline.RowsOnScreen + 2 * MarginY;

    public (int Left, int Top, int Right, int Bottom) ScreenCells =>
        (MarginX, MarginY, MarginX + ScreenColumns, MarginY + Outline.RowsOnScreen);

    public Matrix3x2 FromScreen => Matrix3x2.CreateScale(1 / Cell) * Matrix3x2.CreateTranslation(MarginX, MarginY);

    public (int X, int Y) CellAt(Vec2 screen) =>
        ((int)MathF.Round(screen.X / Cell) + MarginX, (int)MathF.Round(screen.Y / Cell) + MarginY);
}
