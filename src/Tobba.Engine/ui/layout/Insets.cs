namespace Tobba.Engine;

/// <summary>A margin on each side of a rectangle.</summary>
public readonly record struct Insets(float Left, float Top, float Right, float Bottom)
{
    public Insets(float all)
        : this(all, all, all, all) { }

    public static implicit operator Insets(float all) => new(all);

    /// <summary>What is left inside the margins of a rectangle whose y axis points up.</summary>
    public Rect Inside(Rect area) =>
        new(area.X + Left, area.Y + Bottom, area.Width - Left - Right, area.Height - Top - Bottom);
}
