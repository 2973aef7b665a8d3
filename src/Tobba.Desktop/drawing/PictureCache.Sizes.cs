namespace Tobba.Desktop;

// Carries out the size rule's verdicts (SizeRule): makes a raster now or in the background, and shrinks one wasteful
// raster at a time, the one that saves the most.
sealed partial class PictureCache
{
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
        var (verdict, wanted, saving) = SizeRule.Judge(set, scale, windowWidth, IsCrowded, mayLag);
        switch (verdict)
        {
            case SizeRule.Verdict.Shrink:
                if (!set.IsBeingMade && saving > (toShrink?.Saving ?? long.MinValue))
                    toShrink = (set, wanted, saving);
                break;
            case SizeRule.Verdict.InBackground:
                MakeInBackground(set, wanted);
                break;
            case SizeRule.Verdict.Now:
                urgent[set] = Math.Max(wanted, urgent.GetValueOrDefault(set));
                break;
        }
    }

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
