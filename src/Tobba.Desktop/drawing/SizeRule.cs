namespace Tobba.Desktop;

// Whether a whole picture's raster serves the size it is shown at, or is made again: now, in the background, or smaller in a crowded atlas.
static class SizeRule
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

    public enum Verdict
    {
        /// <summary>A raster that it has serves, or one is on its way.</summary>
        Serves,

        /// <summary>Its raster wastes pixels and may be made again smaller, at <see cref="Judgement.Scale"/>.</summary>
        Shrink,
        InBackground,
        Now,
    }

    /// <param name="Saving">For a raster to shrink, the bytes that the smaller one would save.</param>
    public readonly record struct Judgement(Verdict Verdict, float Scale = 0, long Saving = 0);

    /// <summary>What is to be made of a whole picture shown at a scale, given the rasters that it has.</summary>
    /// <param name="mayLag">Whether the picture may show at its old sharpness while a better raster is made.</param>
    public static Judgement Judge(RasterSet set, float scale, float windowWidth, bool isCrowded, bool mayLag)
    {
        var best = set.Best(scale);
        // It is on its way from the preload, and making it twice would only slow both.
        if (best is null && set.IsBeingMade && mayLag)
            return new(Verdict.Serves);
        float width = best is null ? 0 : best.Area.Width * best.Scale;
        bool isLayer = width > windowWidth;
        bool isWasteful =
            best is not null && IsWasteful(set, best, scale, isCrowded, isLayer ? MostWastedOfLayer : MostWasted);
        if (isWasteful && mayLag)
        {
            float smaller = isLayer ? scale / ShrinkAhead : scale;
            float share = set.ScaleToMake(smaller) / best!.Scale;
            long saving = (long)((best.Slot?.Bytes ?? 0) * (1 - share * share));
            return new(Verdict.Shrink, smaller, saving);
        }
        if (best is not null && set.Suits(best.Scale, scale) && !isWasteful)
            return new(Verdict.Serves);
        if (width > CloseUpSlack * windowWidth && set.Suits(best!.Scale, scale / CloseUpSlack))
            return new(Verdict.Serves);
        return new(best is not null && mayLag ? Verdict.InBackground : Verdict.Now, scale);
    }

    /// <summary>
    /// In a crowded atlas, a sizeable raster much finer than it is shown is made again at its size, and the finer one
    /// goes as the new one joins.
    /// </summary>
    static bool IsWasteful(RasterSet set, Raster raster, float wanted, bool isCrowded, float mostWasted) =>
        isCrowded && raster.Pixels >= Raster.LargePixels / 4 && raster.Scale > mostWasted * set.ScaleToMake(wanted);
}
