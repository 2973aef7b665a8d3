namespace Tobba.Engine;

/// <summary>A band through a row of points, with round ends: a rim, its colour, and a bright core.</summary>
public abstract class Stroke : Renderer, ITinted
{
    const float CoreShare = 0.4f;

    public float Width { get; set; } = 0.15f;

    /// <summary>Its opacity also holds for the rim and the core.</summary>
    public Color Tint { get; set; } = Color.White;

    /// <summary>An outline, or with little opacity a glow; none unless set.</summary>
    public Color Rim { get; set; }

    public float RimWidth { get; set; } = 0.045f;

    /// <summary>A stripe along the middle; none unless set.</summary>
    public Color Core { get; set; }

    public DrawStyle Style { get; set; }

    public sealed override void Draw(DrawList list)
    {
        Ribbon.Begin();
        Trace();
        Ribbon.Draw(list, Width + 2 * RimWidth, Rim.WithAlpha(Rim.A * Tint.A), Style);
        Ribbon.Draw(list, Width, Tint, Style);
        Ribbon.Draw(list, Width * CoreShare, Core.WithAlpha(Core.A * Tint.A), Style);
    }

    /// <summary>Gives its world points to <see cref="Ribbon.Through"/>.</summary>
    private protected abstract void Trace();
}
