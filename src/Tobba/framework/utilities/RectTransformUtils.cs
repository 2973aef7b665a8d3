namespace Qel;

public static class RectTransformUtils
{
    /// <summary>Moves the pivot to the centre and leaves the rectangle where it is.</summary>
    public static void CenterPivot(this UiRect rt)
    {
        var centre = Anchor.Centre.Min;
        var shift = MultiplyV2(centre - rt.Pivot, rt.Size, rt.Owner.LocalScale);
        var place = rt.Owner.LocalPosition + shift;
        rt.Pivot = centre;
        rt.Owner.LocalPosition = place;
    }

    public static Vec2 MultiplyV2(params Vec2[] vectors) =>
        vectors.Aggregate(Vec2.One, (product, vector) => product * vector);
}
