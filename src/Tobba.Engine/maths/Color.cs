/*
 * Holds a colour as four floats, with operators that work on each channel, opacity included.
 * Nothing clamps the results, so sums and differences can leave 0 to 1; Lerp and IsNear rely on
 * that for their negative differences.
 */
namespace Tobba.Engine;

/// <summary>Red, green, blue and opacity, each from 0 to 1, not premultiplied.</summary>
public record struct Color(float R, float G, float B, float A = 1)
{
    public static Color White => new(1, 1, 1);
    public static Color Black => new(0, 0, 0);
    public static Color Grey => new(0.5f, 0.5f, 0.5f);
    public static Color Red => new(1, 0, 0);
    public static Color Green => new(0, 1, 0);
    public static Color Blue => new(0, 0, 1);
    public static Color Yellow => new(1, 0.92f, 0.016f);
    public static Color Clear => default;

    /// <summary>Reads "#rrggbb" or "#rrggbbaa".</summary>
    public static Color Hex(string hex)
    {
        // "#ff8000" gives the bytes 255, 128, 0 and, with no fourth byte, opacity 255. Bad digits
        // or an odd count throw, as do fewer than three bytes.
        var bytes = Convert.FromHexString(hex.TrimStart('#'));
        return FromBytes(bytes[0], bytes[1], bytes[2], bytes.Length > 3 ? bytes[3] : 255);
    }

    public static Color FromBytes(int r, int g, int b, int a = 255) => new(r / 255f, g / 255f, b / 255f, a / 255f);

    public static Color Lerp(Color a, Color b, float t) => a + (b - a) * Maths.Clamp01(t);

    public readonly Color WithAlpha(float alpha) => this with { A = alpha };

    /// <summary>Equal but for rounding.</summary>
    public readonly bool IsNear(Color other)
    {
        // The squared distance is compared, so colours count as near below a distance of 0.00001,
        // far less than one byte step of 1/255.
        var d = this - other;
        return d.R * d.R + d.G * d.G + d.B * d.B + d.A * d.A < 1e-10f;
    }

    public static Color operator +(Color a, Color b) => new(a.R + b.R, a.G + b.G, a.B + b.B, a.A + b.A);

    public static Color operator -(Color a, Color b) => new(a.R - b.R, a.G - b.G, a.B - b.B, a.A - b.A);

    public static Color operator *(Color a, Color b) => new(a.R * b.R, a.G * b.G, a.B * b.B, a.A * b.A);

    public static Color operator *(Color a, float k) => new(a.R * k, a.G * k, a.B * k, a.A * k);
}
