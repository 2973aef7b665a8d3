namespace Tobba.Desktop;

// Whether a whole picture's raster serves the size it is shown at, or is made again, smaller in a crowded atlas.
sealed partial class PictureCache
{
    /// <summary>A raster this much finer than one made for its size wastes two fifths of its pixels.</summary>
    const float MostWasted = 1.3f;

    /// <summary>
    /// A layer wider than the window shrinks as a camera pulls back, and goes on shrinking: it is made again smaller
    /// once it is this much finer than one made for its size, which wastes a quarter of its pixels, and for a size this
    /// much below the one shown, within the enlargement that any raster serves, so that a pull-back makes it again fewer
    /// times, and smaller. A figure's parts swell and shrink back as it acts, and are made at the size shown.
    /// </summary>
    const float MostWastedOfLayer = 1.15f;
    const float ShrinkAhead = 1.08f;

    /// <summary>A close-up may enlarge a raster that is this many windows wide by as much again before it is remade.</summary>
    const float CloseUpSlack = 1.4f;

    /// <summary>
    /// The wasteful raster to be made again smaller in the background, of those that the frame found: one at a time,
    /// since the old raster serves until the new one is there, and the one that saves the most bytes first. Taken the
    /// smallest first, the many parts of the figures in a pull-back kept the city's layers waiting for their turn.
    /// </summary>
    (RasterSet Set, float Scale, long Saving)? toShrink;
    RasterSet? shrinking;

    /// <summary>Has a whole picture made at the scale it is shown at, unless a raster that it has serves.</summary>
    void Demand(RasterSet set, float scale, float windowWidth)
    {
        var best = set.Best(scale);
        // It is on its way from the preload, and making it twice would only slow both.
        if (best is null && set.IsBeingMade && mayLag)
            return;
        float width = best is null ? 0 : best.Area.Width * best.Scale;
        bool isLayer = width > windowWidth;
        bool isWasteful = best is not null && IsWasteful(set, best, scale, isLayer ? MostWastedOfLayer : MostWasted);
        if (isWasteful && mayLag)
        {
            float smaller = isLayer ? scale / ShrinkAhead : scale;
            float share = set.ScaleToMake(smaller) / best!.Scale;
            long saving = (long)((best.Slot?.Bytes ?? 0) * (1 - share * share));
            if (!set.IsBeingMade && saving > (toShrink?.Saving ?? long.MinValue))
                toShrink = (set, smaller, saving);
            return;
        }
        if (best is not null && set.Suits(best.Scale, scale) && !isWasteful)
            return;
        if (width > CloseUpSlack * windowWidth && set.Suits(best!.Scale, scale / CloseUpSlack))
            return;
        if (best is not null && mayLag)
            MakeInBackground(set, scale);
        else
            urgent[set] = Math.Max(scale, urgent.GetValueOrDefault(set));
    }

    /// <summary>
    /// In a crowded atlas, a sizeable raster much finer than it is shown is made again at its size, and the finer one
    /// goes as the new one joins.
    /// </summary>
    bool IsWasteful(RasterSet set, Raster raster, float wanted, float mostWasted) =>
        IsCrowded && raster.Pixels >= Raster.LargePixels / 4 && raster.Scale > mostWasted * set.ScaleToMake(wanted);

    /// <summary>Has the one raster that the frame chose made again smaller, once the last one chosen is made.</summary>
    void Shrink()
    {
        if (toShrink is var (next, wanted, _) && shrinking?.IsBeingMade != true)
        {
            shrinking = next;
            MakeInBackground(next, wanted);
        }
        toShrink = null;
    }
}
