using static QelStudio.Direction;

namespace QelStudio;

public static class Sides
{
    /// <summary>In the order in which a pipe looks at its neighbours.</summary>
    public static readonly IReadOnlyList<Direction> All = [Right, Left, Bottom, Top];

    public static Direction Opposite(this Direction side) =>
        side switch
        {
            Top => Bottom,
            Left => Right,
            Bottom => Top,
            Right => Left,
            _ => None,
        };

    /// <summary>The way to the neighbour on that side. Rows grow downward.</summary>
    public static CellSlot Step(this Direction side) =>
        side switch
        {
            Top => new(0, -1),
            Left => new(-1, 0),
            Bottom => new(0, 1),
            Right => new(1, 0),
            _ => new(0, 0),
        };

    /// <summary>The same way on screen, where y grows upward.</summary>
    public static Vec2 Heading(this Direction side) => new(side.Step().x, -side.Step().y);
}
