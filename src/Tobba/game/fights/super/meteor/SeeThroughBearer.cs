/// <summary>
/// Lets the spots show through the hero while she rests in front of ones that still burn. While she sprays she is
/// solid, as the one who acts, and the spot that she cools is ahead of the nozzle, not behind her.
/// </summary>
public sealed class SeeThroughBearer : Behaviour
{
    const float SeeThrough = 0.7f;

    /// <summary>How much of the way a second goes between clear and see-through.</summary>
    const float FadeRate = 5;

    /// <summary>The part of the figure's frame that she fills, without the air around her.</summary>
    const float Body = 0.6f;

    /// <summary>The part of a spot that she may hide before it shows through.</summary>
    const float SpotSize = 0.9f;

    public required Skeleton bearer;
    public required IReadOnlyList<ASpot> spots;

    protected override void OnLateFrame()
    {
        var frame = bearer.WorldBounds;
        var body = Rect.Around(frame.Centre, frame.Size * Body);
        var hides =
            !FireHose_volkano.isActive
            && spots.Any(spot =>
                !spot.IsDone && body.Overlaps(Rect.Around(spot.Owner.Position.XY, Vec2.One * SpotSize))
            );
        var alpha = Maths.MoveTowards(bearer.Tint.A, hides ? SeeThrough : 1, FadeRate * Clock.Delta);
        bearer.Tint = bearer.Tint.WithAlpha(alpha);
    }
}
