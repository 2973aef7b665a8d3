namespace Tobba.Engine;

/// <summary>
/// The part of its parent that a rectangle is tied to, in fractions: (0, 0) is the parent's bottom
/// left corner and (1, 1) its top right one.
/// </summary>
public readonly record struct Anchor(Vec2 Min, Vec2 Max)
{
    public static readonly Anchor TopLeft = At(0, 1);
    public static readonly Anchor Top = At(0.5f, 1);
    public static readonly Anchor TopRight = At(1, 1);
    public static readonly Anchor Left = At(0, 0.5f);
    public static readonly Anchor Centre = At(0.5f, 0.5f);
    public static readonly Anchor Right = At(1, 0.5f);
    public static readonly Anchor BottomLeft = At(0, 0);
    public static readonly Anchor Bottom = At(0.5f, 0);
    public static readonly Anchor BottomRight = At(1, 0);

    public static readonly Anchor Fill = new(new(0, 0), new(1, 1));
    public static readonly Anchor TopEdge = new(new(0, 1), new(1, 1));
    public static readonly Anchor LeftEdge = new(new(0, 0), new(0, 1));
    public static readonly Anchor RightEdge = new(new(1, 0), new(1, 1));

    public static Anchor At(float x, float y) => new(new(x, y), new(x, y));
}
