/*
 * Checks that a picture dropped from memory is parsed again when next painted. Square makes
 * pictures whose markup comes from a delegate, so a test can count the reads or take the markup
 * away; Centre paints one on a small bitmap and returns its middle pixel.
 */
using SkiaSharp;

namespace Tobba.Engine.Tests;

public sealed class ParsedPictureTests : EngineTest
{
    const string RedSquare = """
        <svg xmlns="http://www.w3.org/2000/svg" viewBox="0 0 8 8"><rect width="8" height="8" fill="#f00"/></svg>
        """;

    [Fact]
    public void APictureLetGoOfIsParsedAgainWhenPaintedAndOneWantedStaysParsed()
    {
        int reads = 0,
            keptReads = 0;
        var dropped = Square(
            "dropped",
            () =>
            {
                reads++;
                return RedSquare;
            }
        );
        var kept = Square(
            "kept",
            () =>
            {
                keptReads++;
                return RedSquare;
            }
        );
        Assert.Equal(SKColors.Red, Centre(dropped));
        Assert.Equal(SKColors.Red, Centre(kept));

        SvgPicture.LetGoOfAllBut(picture => picture == kept);

        Assert.Equal(SKColors.Red, Centre(dropped));
        Assert.Equal(SKColors.Red, Centre(kept));
        // One read for each parse: the dropped picture was painted from two, the kept one from a
        // single parse.
        Assert.Equal((2, 1), (reads, keptReads));
    }

    [Fact]
    public void APictureWhoseFileWentAwaySaysSoWhenParsedAgainAndPaintsNothing()
    {
        // The delegate captures the variable, not its value, so setting it to null later makes the
        // next read find nothing.
        string? markup = RedSquare;
        var picture = Square("went-away", () => markup);
        Assert.Equal(SKColors.Red, Centre(picture));

        markup = null;
        SvgPicture.LetGoOfAllBut(_ => false);

        Assert.Equal(SKColors.Empty, Centre(picture));
        Frames();
        Assert.Contains("went-away", Assert.Single(TakeErrors()));
    }

    static SvgPicture Square(string name, Func<string?> markup) => SvgPicture.FromMarkup(name, new(0, 0, 8, 8), markup);

    static SKColor Centre(Picture picture)
    {
        using var bitmap = new SKBitmap(8, 8);
        using (var canvas = new SKCanvas(bitmap))
        {
            // Clears to transparent, so an empty pixel afterwards means that nothing was painted.
            canvas.Clear();
            picture.Paint(canvas);
        }
        return bitmap.GetPixel(4, 4);
    }
}
