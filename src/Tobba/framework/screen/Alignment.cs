/*
 * Turns a mode and an offset on each axis into a world position. Axis.Of takes the origin and unit
 * for a mode from the camera's bounds, At goes from an offset to a coordinate, and OffsetOf goes
 * back. SetAlignment runs from OnCreate or OnStart, as awakeApply says, so a later change of
 * camera or fields needs another call. SafeAreaAlignment reaches the same arithmetic through
 * PositionIn, with an area of its own.
 */
namespace Qel;

/// <summary>Moves its object, once, to an edge, a corner or the centre of the screen, plus an offset.</summary>
public class Alignment : Behaviour
{
    /// <summary>Whether that happens at creation, or at the start.</summary>
    public bool awakeApply = true;

    /// <summary>Takes centerRelative on both axes, whatever the modes say.</summary>
    public bool relative;
    public vAlignment vAlign;
    public hAlignment hAlign;

    /// <summary>World units; with centerRelative, shares of half the screen.</summary>
    public float xOffset,
        yOffset;

    /// <summary>
    /// SafeAreaAlignment casts its modes to these by rank, here and in hAlignment, so the first
    /// four must keep their order.
    /// </summary>
    public enum vAlignment
    {
        none,
        top,
        center,
        bottom,
        centerRelative,
    }

    public enum hAlignment
    {
        none,
        left,
        center,
        right,
        centerRelative,
    }

    public static Vec3 CalculatePosition(
        Vec3 current,
        Camera camera,
        hAlignment horizontal,
        vAlignment vertical,
        float xOffset,
        float yOffset
    ) => PositionIn(camera.WorldBounds, current, horizontal, vertical, new(xOffset, yOffset));

    /// <summary>The offsets with which these modes lead to the position.</summary>
    public static Vec2 CalculateOffsetForPosition(
        Vec3 position,
        Camera camera,
        hAlignment horizontal,
        vAlignment vertical
    )
    {
        // Mode none has no axis to measure from, so its offset comes out as 0.
        var (x, y) = (Axis.Of(camera.WorldBounds, horizontal), Axis.Of(camera.WorldBounds, vertical));
        return new(x?.OffsetOf(position.X) ?? 0, y?.OffsetOf(position.Y) ?? 0);
    }

    public void SetAlignment()
    {
        var (horizontal, vertical) = relative
            ? (hAlignment.centerRelative, vAlignment.centerRelative)
            : (hAlign, vAlign);
        Owner.Position = CalculatePosition(Owner.Position, Camera.Main, horizontal, vertical, xOffset, yOffset);
    }

    [Obsolete("Set the offsets in the scene's builder.")]
    public void GetRelativePosition()
    {
        var offset = CalculateOffsetForPosition(Owner.Position, Camera.Main, hAlign, vAlign);
        (xOffset, yOffset, hAlign, vAlign) = (offset.X, offset.Y, hAlignment.centerRelative, vAlignment.centerRelative);
    }

    /// <summary>
    /// A null axis, which mode none gives, keeps the current coordinate; z is kept whatever the
    /// modes.
    /// </summary>
    internal static Vec3 PositionIn(Rect area, Vec3 current, hAlignment horizontal, vAlignment vertical, Vec2 offset) =>
        new(
            Axis.Of(area, horizontal)?.At(offset.X) ?? current.X,
            Axis.Of(area, vertical)?.At(offset.Y) ?? current.Y,
            current.Z
        );

    protected override void OnCreate()
    {
        if (awakeApply)
            SetAlignment();
    }

    protected override void OnStart()
    {
        if (!awakeApply)
            SetAlignment();
    }

    /// <summary>Where a mode measures from, and how long one unit of offset is.</summary>
    readonly record struct Axis(float Origin, float Unit = 1)
    {
        /// <summary>
        /// Offsets grow to the right: 2 from a left edge at -10 gives -8, while moving inward from
        /// the right edge takes a negative offset.
        /// </summary>
        public static Axis? Of(Rect area, hAlignment mode) =>
            mode switch
            {
                hAlignment.left => new(area.Min.X),
                hAlignment.center => new(area.Centre.X),
                hAlignment.right => new(area.Max.X),
                hAlignment.centerRelative => new(area.Centre.X, area.Width / 2),
                _ => null,
            };

        public static Axis? Of(Rect area, vAlignment mode) =>
            mode switch
            {
                vAlignment.top => new(area.Max.Y),
                vAlignment.center => new(area.Centre.Y),
                vAlignment.bottom => new(area.Min.Y),
                vAlignment.centerRelative => new(area.Centre.Y, area.Height / 2),
                _ => null,
            };

        /// <summary>
        /// Under centerRelative, a centre of 0 and a width of 20 turn offset 0.5 into 0 + 10 * 0.5
        /// = 5.
        /// </summary>
        public float At(float offset) => Origin + Unit * offset;

        /// <summary>
        /// Undoes At: with origin 0 and unit 10, position 5 gives 0.5. An area of no width or
        /// height has unit 0 under centerRelative, and the check avoids dividing by it.
        /// </summary>
        public float OffsetOf(float position) => Unit == 0 ? 0 : (position - Origin) / Unit;
    }
}
