using SkiaSharp;

namespace Tobba.Desktop;

/// <summary>Hands out rectangles of a page in rows of like height, and takes them back for reuse.</summary>
sealed class ShelfPacker(int width, int height)
{
    const int HeightStep = 16;

    /// <summary>The free stretches of every shelf.</summary>
    readonly List<SKRectI> gaps = [];
    int shelvedHeight;
    int taken;

    public bool IsEmpty => taken == 0;

    /// <summary>A free place at least as large as asked for, or null when the page has none.</summary>
    public SKRectI? Take(SKSizeI size)
    {
        int shelfHeight = Math.Min((size.Height + HeightStep - 1) / HeightStep * HeightStep, height);
        int index = TightestGap(size.Width, shelfHeight);
        if (index < 0)
        {
            if (size.Width > width || size.Height > height || shelvedHeight + shelfHeight > height)
                return null;

            index = gaps.Count;
            gaps.Add(SKRectI.Create(0, shelvedHeight, width, shelfHeight));
            shelvedHeight += shelfHeight;
        }

        var gap = gaps[index];
        gaps[index] = gap with { Left = gap.Left + size.Width };
        taken++;
        return gap with { Right = gap.Left + size.Width };
    }

    public void Return(SKRectI place)
    {
        for (int i = gaps.Count - 1; i >= 0; i--)
        {
            var gap = gaps[i];
            if (gap.Top == place.Top && (gap.Right == place.Left || gap.Left == place.Right))
            {
                place.Left = Math.Min(place.Left, gap.Left);
                place.Right = Math.Max(place.Right, gap.Right);
                gaps.RemoveAt(i);
            }
        }

        gaps.Add(place);
        taken--;
    }

    int TightestGap(int wantedWidth, int wantedHeight)
    {
        int best = -1;
        int heightToBeat = wantedHeight * 3 / 2 + 1;
        for (int i = 0; i < gaps.Count; i++)
        {
            var gap = gaps[i];
            if (gap.Width >= wantedWidth && gap.Height >= wantedHeight && gap.Height < heightToBeat)
                (best, heightToBeat) = (i, gap.Height);
        }

        return best;
    }
}
