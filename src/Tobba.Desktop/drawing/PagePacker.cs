using SkiaSharp;

namespace Tobba.Desktop;

/// <summary>
/// Hands out rectangles of a page and takes them back for reuse. Each place is cut from the free rectangle that it
/// fills best, and the rest of that rectangle is cut in two along the shorter side, so that one large piece stays
/// whole. Pieces that were cut apart are joined again when both are free.
/// </summary>
sealed class PagePacker(int width, int height)
{
    readonly List<SKRectI> free = [SKRectI.Create(width, height)];
    int taken;

    public bool IsEmpty => taken == 0;

    /// <summary>The pixels that are handed out.</summary>
    public long TakenArea { get; private set; }

    /// <summary>A free place of exactly that size, or null when the page has none.</summary>
    public SKRectI? Take(SKSizeI size)
    {
        int best = -1;
        long leastLeft = long.MaxValue;
        for (int i = 0; i < free.Count; i++)
        {
            var gap = free[i];
            long left = (long)gap.Width * gap.Height - (long)size.Width * size.Height;
            if (gap.Width >= size.Width && gap.Height >= size.Height && left < leastLeft)
                (best, leastLeft) = (i, left);
        }

        if (best < 0)
            return null;

        var chosen = free[best];
        free.RemoveAt(best);
        var place = SKRectI.Create(chosen.Left, chosen.Top, size.Width, size.Height);
        Split(chosen, place);
        taken++;
        TakenArea += (long)size.Width * size.Height;
        return place;
    }

    public void Return(SKRectI place)
    {
        taken--;
        TakenArea -= (long)place.Width * place.Height;
        Free(place);
    }

    /// <summary>The longer piece keeps the full length of the rectangle, which leaves the larger one whole.</summary>
    void Split(SKRectI gap, SKRectI place)
    {
        int rightWidth = gap.Right - place.Right;
        int belowHeight = gap.Bottom - place.Bottom;
        bool cutAcross = rightWidth < belowHeight;
        var right = SKRectI.Create(place.Right, gap.Top, rightWidth, cutAcross ? place.Height : gap.Height);
        var below = SKRectI.Create(gap.Left, place.Bottom, cutAcross ? gap.Width : place.Width, belowHeight);
        if (!right.IsEmpty)
            free.Add(right);
        if (!below.IsEmpty)
            free.Add(below);
    }

    /// <summary>Joins the place with free neighbours that share a whole side with it, for as long as any does.</summary>
    void Free(SKRectI place)
    {
        for (int i = free.Count - 1; i >= 0; i--)
        {
            if (Joined(place, free[i]) is not { } joined)
                continue;
            free.RemoveAt(i);
            place = joined;
            i = free.Count;
        }

        free.Add(place);
    }

    static SKRectI? Joined(SKRectI a, SKRectI b)
    {
        if (a.Top == b.Top && a.Bottom == b.Bottom && (a.Right == b.Left || b.Right == a.Left))
            return new(Math.Min(a.Left, b.Left), a.Top, Math.Max(a.Right, b.Right), a.Bottom);
        if (a.Left == b.Left && a.Right == b.Right && (a.Bottom == b.Top || b.Bottom == a.Top))
            return new(a.Left, Math.Min(a.Top, b.Top), a.Right, Math.Max(a.Bottom, b.Bottom));
        return null;
    }
}
