using SkiaSharp;
using SkiaSharp.HarfBuzz;

namespace Tobba.Engine;

/// <summary>The system's fonts: a rounded bold one first, and whichever has a letter that it lacks.</summary>
static class Fonts
{
    /// <summary>The size that text is shaped at; every other size is a scaling of it.</summary>
    public const float ShapingSize = 100;

    static readonly string[] RoundedFamilies =
    [
        "Comfortaa",
        "Arial Rounded MT Bold",
        "Nunito",
        "Quicksand",
        "Comic Sans MS",
    ];
    static readonly Dictionary<string, SKShaper> shapersByFamily = [];
    static readonly Dictionary<(int Letter, string? Family), SKShaper> shapersByLetter = [];

    static readonly SKTypeface First =
        RoundedFamilies
            .Select(family => SKFontManager.Default.MatchFamily(family, SKFontStyle.Bold))
            .FirstOrDefault(face => face is not null)
        ?? SKTypeface.FromFamilyName(null, SKFontStyle.Bold);

    public static bool IsFirst(SKTypeface face) => face.FamilyName == First.FamilyName;

    public static SKShaper ShaperFor(int letter, string? family)
    {
        if (shapersByLetter.TryGetValue((letter, family), out var shaper))
            return shaper;

        var wanted = (family is null ? null : SKFontManager.Default.MatchFamily(family, SKFontStyle.Bold)) ?? First;
        using var font = At(wanted, ShapingSize);
        var face = font.ContainsGlyph(letter)
            ? wanted
            : SKFontManager.Default.MatchCharacter(null, SKFontStyle.Bold, null, letter) ?? First;
        if (!shapersByFamily.TryGetValue(face.FamilyName, out shaper))
            shapersByFamily[face.FamilyName] = shaper = new(face);
        return shapersByLetter[(letter, family)] = shaper;
    }

    public static SKFont At(SKTypeface face, float size) =>
        new(face, size)
        {
            Subpixel = true,
            LinearMetrics = true,
            Hinting = SKFontHinting.None,
        };
}
