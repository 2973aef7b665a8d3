/*
 * Places its object by a mode and an offset on each axis, at creation or at the start.
 * CalculatePosition picks the area, either the safe one or the camera's whole bounds, and leaves
 * the arithmetic to Alignment.PositionIn, where mode none keeps the coordinate.
 */
namespace Qel.Utility;

/// <summary>Like <see cref="Alignment"/>, but clear of notches and rounded corners.</summary>
public sealed class SafeAreaAlignment : Behaviour
{
    public bool awakeApply = true;
    public bool relativeSafeArea = true;
    public vAlignment vAlign;
    public hAlignment hAlign;
    public float xOffset,
        yOffset;

    public enum vAlignment
    {
        none,
        top,
        center,
        bottom,
    }

    public enum hAlignment
    {
        none,
        left,
        center,
        right,
    }

    public static Vec3 CalculatePosition(
        Vec3 current,
        Camera camera,
        hAlignment horizontal,
        vAlignment vertical,
        float xOffset,
        float yOffset,
        bool relativeSafeArea
    )
    {
        // The safe area is in pixels, so its corners are converted before world-unit offsets are
        // added to them.
        var (min, max) = (camera.ScreenToWorld(Screen.SafeArea.Min), camera.ScreenToWorld(Screen.SafeArea.Max));
        // Corners (-8, -5) and (10, 5) give a centre of (1, 0) and a size of 18 by 10.
        var area = relativeSafeArea ? Rect.Around((min + max) / 2, max - min) : camera.WorldBounds;
        // The casts go by rank, so none, left or top, center, and right or bottom must stay 0 to 3
        // in both classes.
        return Alignment.PositionIn(
            area,
            current,
            (Alignment.hAlignment)horizontal,
            (Alignment.vAlignment)vertical,
            new(xOffset, yOffset)
        );
    }

    /// <summary>Always measured against the whole screen.</summary>
    public static Vec2 CalculateOffsetForPosition(
        Vec3 position,
        Camera camera,
        hAlignment horizontal,
        vAlignment vertical
    ) =>
        Alignment.CalculateOffsetForPosition(
            position,
            camera,
            (Alignment.hAlignment)horizontal,
            (Alignment.vAlignment)vertical
        );

    public void SetAlignment() =>
        Owner.Position = CalculatePosition(
            Owner.Position,
            Camera.Main,
            hAlign,
            vAlign,
            xOffset,
            yOffset,
            relativeSafeArea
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
}
