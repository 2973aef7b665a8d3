namespace Tobba.Engine;

/// <summary>
/// Gives an object a rectangle, tied to its parent's by anchors. The object's own position is the
/// rectangle's pivot, so moving either one moves both.
/// </summary>
public sealed class UiRect : Component
{
    Vec2 anchorMin = new(0.5f, 0.5f);
    Vec2 anchorMax = new(0.5f, 0.5f);
    Vec2 pivot = new(0.5f, 0.5f);
    Vec2 sizeOffset = new(100, 100);
    Vec2 anchoredPosition;

    // The parent's rectangle as the object was last placed in it.
    Rect frame;
    bool attached;

    public Vec2 AnchorMin
    {
        get => anchorMin;
        set => Change(ref anchorMin, value);
    }

    public Vec2 AnchorMax
    {
        get => anchorMax;
        set => Change(ref anchorMax, value);
    }

    /// <summary>The point that the object's position stands for, as a fraction of its size.</summary>
    public Vec2 Pivot
    {
        get => pivot;
        set => Change(ref pivot, value);
    }

    /// <summary>What is added to the span of the anchors; with both on one point, the plain size.</summary>
    public Vec2 SizeOffset
    {
        get => sizeOffset;
        set => Change(ref sizeOffset, value);
    }

    /// <summary>How far the pivot is from its anchor point.</summary>
    public Vec2 AnchoredPosition
    {
        get
        {
            FollowObject();
            return anchoredPosition;
        }
        set
        {
            anchoredPosition = value;
            MoveObject();
        }
    }

    public Vec2 Size
    {
        get => Span + sizeOffset;
        set => SizeOffset = value - Span;
    }

    /// <summary>The rectangle in the object's own space, around its pivot.</summary>
    public Rect LocalRect
    {
        get
        {
            var size = Size;
            return new(-pivot.X * size.X, -pivot.Y * size.Y, size.X, size.Y);
        }
    }

    Vec2 Span => new((anchorMax.X - anchorMin.X) * frame.Width, (anchorMax.Y - anchorMin.Y) * frame.Height);

    Vec2 AnchorPoint =>
        new(
            frame.X + frame.Width * Maths.Lerp(anchorMin.X, anchorMax.X, pivot.X),
            frame.Y + frame.Height * Maths.Lerp(anchorMin.Y, anchorMax.Y, pivot.Y)
        );

    Rect ParentRect => Owner.Parent?.TryGet<UiRect>()?.LocalRect ?? default;

    /// <summary>The object's rectangle; it is given one if it has none.</summary>
    public static UiRect Of(SceneObject owner) => owner.TryGet<UiRect>() ?? owner.Add(new UiRect());

    /// <summary>Sets the anchors, the anchored position and the size offset together.</summary>
    public UiRect Place(Anchor anchor, Vec2 at = default, Vec2 size = default)
    {
        (anchorMin, anchorMax, anchoredPosition, sizeOffset) = (anchor.Min, anchor.Max, at, size);
        Apply();
        return this;
    }

    /// <summary>Where a point of the object's space lies, from (0, 0) at the bottom left to (1, 1).</summary>
    public Vec2 FractionAt(Vec2 local)
    {
        var area = LocalRect;
        return new((local.X - area.X) / area.Width, (local.Y - area.Y) / area.Height);
    }

    internal override void OnAttached()
    {
        // A clone arrives with its place already set, but perhaps under another parent.
        if (attached)
        {
            Change(ref frame, ParentRect);
            return;
        }

        if (Owner.TryGet<UiRect>() != this)
            throw new InvalidOperationException($"\"{Owner}\" already has a rectangle");

        attached = true;
        anchoredPosition += Owner.LocalPosition.XY;
        frame = ParentRect;
        Apply();
    }

    internal override void OnParentChanged(bool keptWorldPlace)
    {
        if (!keptWorldPlace)
        {
            Change(ref frame, ParentRect);
            return;
        }

        var size = Size;
        frame = ParentRect;
        FollowObject();
        Size = size;
    }

    void Change<T>(ref T setting, T value)
        where T : IEquatable<T>
    {
        if (setting.Equals(value))
            return;

        FollowObject();
        setting = value;
        Apply();
    }

    /// <summary>Notices that the object was moved directly. Until then the value set reads back exactly.</summary>
    void FollowObject()
    {
        if (attached && Owner.LocalPosition.XY != AnchorPoint + anchoredPosition)
            anchoredPosition = Owner.LocalPosition.XY - AnchorPoint;
    }

    void MoveObject()
    {
        if (!attached)
            return;

        var place = AnchorPoint + anchoredPosition;
        Owner.LocalPosition = new(place.X, place.Y, Owner.LocalPosition.Z);
    }

    void Apply()
    {
        if (!attached)
            return;

        MoveObject();
        var area = LocalRect;
        for (var i = 0; i < Owner.Children.Count; i++)
        {
            if (Owner.Children[i].TryGet<UiRect>() is { } child)
                child.Change(ref child.frame, area);
        }
    }
}
