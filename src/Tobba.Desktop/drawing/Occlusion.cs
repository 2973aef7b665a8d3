using System.Runtime.InteropServices;

namespace Tobba.Desktop;

/// <summary>
/// Spares the pixels that nobody would see. A scene is many screen-sized layers, each mostly empty or hidden, and
/// without a graphics card every pixel costs. So the window is cut into cells, the pictures are offered from front
/// to back, and each large one keeps only the cells in which it has paint that nothing solid covers.
/// </summary>
sealed class Occlusion
{
    const int CellWidth = 64;
    const int CellHeight = 16;

    readonly List<Strip> strips = [];
    bool[] hidden = [];
    Rect window;
    int columns,
        rows;

    public ReadOnlySpan<Strip> Strips => CollectionsMarshal.AsSpan(strips);

    public void Begin(Vector2 windowSize)
    {
        window = new(0, 0, windowSize.X, windowSize.Y);
        (columns, rows) = ((int)MathF.Ceiling(windowSize.X / CellWidth), (int)MathF.Ceiling(windowSize.Y / CellHeight));
        if (hidden.Length < columns * rows)
            hidden = new bool[columns * rows];
        Array.Clear(hidden);
        strips.Clear();
    }

    /// <summary>Whether the pictures offered so far hide all of an area.</summary>
    public bool Hides(Rect area)
    {
        var (left, top, right, bottom) = CellsOf(area);
        for (int row = top; row < bottom; row++)
            if (hidden.AsSpan(row * columns + left, right - left).Contains(false))
                return false;
        return true;
    }

    /// <summary>Cuts the shown part of an upright picture into the strips worth drawing, and returns their place in <see cref="Strips"/>.</summary>
    /// <param name="toPicture">From the window to the picture, which runs from 0 to 1.</param>
    /// <param name="isOpaque">Whether its solid parts stay solid under its tint.</param>
    public Range Cut(Rect shown, in Matrix3x2 toPicture, Coverage coverage, bool isOpaque)
    {
        int first = strips.Count;
        var (left, top, right, bottom) = CellsOf(shown);
        for (int row = top; row < bottom; row++)
        {
            int rowStart = strips.Count;
            bool joins = false;
            for (int column = left; column < right; column++)
            {
                ref bool isHidden = ref hidden[row * columns + column];
                // The cells along the window's right and bottom edges may reach beyond it.
                var cell = new Rect(column * CellWidth, row * CellHeight, CellWidth, CellHeight).Intersect(window);
                var part = cell.Intersect(shown);
                var kind = isHidden
                    ? Coverage.Kind.Empty
                    : coverage.Between(part.Min.Transformed(toPicture), part.Max.Transformed(toPicture));
                if (kind != Coverage.Kind.Empty)
                {
                    bool isSolid = isOpaque && kind == Coverage.Kind.Solid;
                    isHidden = isSolid && part == cell;
                    if (joins && strips[^1].IsSolid == isSolid)
                        strips[^1] = new(strips[^1].Area.Union(part), isSolid);
                    else
                        strips.Add(new(part, isSolid));
                }
                joins = kind != Coverage.Kind.Empty;
            }
            JoinUpward(first, rowStart);
        }
        return first..strips.Count;
    }

    /// <summary>A strip that continues one of the row above becomes part of it: tall shapes are drawn faster.</summary>
    void JoinUpward(int first, int rowStart)
    {
        for (int i = strips.Count - 1; i >= rowStart; i--)
        {
            var (area, isSolid) = strips[i];
            for (int j = rowStart - 1; j >= first; j--)
            {
                var above = strips[j].Area;
                if (
                    above.Max.Y != area.Y
                    || above.X != area.X
                    || above.Width != area.Width
                    || strips[j].IsSolid != isSolid
                )
                    continue;
                strips[j] = new(above.Union(area), isSolid);
                strips.RemoveAt(i);
                break;
            }
        }
    }

    (int Left, int Top, int Right, int Bottom) CellsOf(Rect area)
    {
        int left = Math.Clamp((int)(area.X / CellWidth), 0, columns);
        int top = Math.Clamp((int)(area.Y / CellHeight), 0, rows);
        return (
            left,
            top,
            Math.Clamp((int)MathF.Ceiling(area.Max.X / CellWidth), left, columns),
            Math.Clamp((int)MathF.Ceiling(area.Max.Y / CellHeight), top, rows)
        );
    }

    /// <summary>A rectangle of the window; a solid one needs no blending.</summary>
    public readonly record struct Strip(Rect Area, bool IsSolid);
}
