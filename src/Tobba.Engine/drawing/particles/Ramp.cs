namespace Tobba.Engine;

/// <summary>A number over a particle's life: evenly spaced stops with straight lines between them.</summary>
public sealed class Ramp(params float[] stops) : IShared
{
    public static readonly Ramp Steady = new(1);

    public float At(float t)
    {
        var (index, next, blend) = Locate(t, stops.Length);
        return Maths.Lerp(stops[index], stops[next], blend);
    }

    internal static (int Index, int Next, float Blend) Locate(float t, int count)
    {
        var place = Maths.Clamp01(t) * (count - 1);
        var index = (int)place;
        return (index, Math.Min(index + 1, count - 1), place - index);
    }
}

/// <summary>A <see cref="Ramp"/> of colours.</summary>
public sealed class Gradient(params Color[] stops) : IShared
{
    public static readonly Gradient Steady = new(Color.White);

    /// <summary>Full colour for the first two thirds, then away.</summary>
    public static readonly Gradient FadeOut = new(Color.White, Color.White, Color.White, Color.White.WithAlpha(0));

    public Color At(float t)
    {
        var (index, next, blend) = Ramp.Locate(t, stops.Length);
        return Color.Lerp(stops[index], stops[next], blend);
    }
}
