namespace NewFightBoss;

/// <summary>A spark that flies along an arc from a hero to its card.</summary>
public sealed class EnergyPointController : Behaviour
{
    const float ArcRadius = 50;
    const float FlightSeconds = 1;

    public void Move(Vec3 startPos, Vec3 targetPos) =>
        Run(FollowArc(Owner, startPos, targetPos, ArcRadius, FlightSeconds));

    public new void Destroy() => Get<PoolObject>().ReturnToPool();

    /// <param name="radius">Its sign chooses the side to which the arc bends. One too small for the way gives a half circle.</param>
    public static IEnumerable<Wait> FollowArc(SceneObject mover, Vec2 start, Vec2 end, float radius, float duration)
    {
        var way = end - start;
        var half = way.Length / 2;
        var reach = MathF.Max(MathF.Abs(radius), half);
        var aside = new Vec2(way.Y, -way.X).Normalized * MathF.Sign(radius);
        var centre = start + way / 2 + aside * MathF.Sqrt(reach * reach - half * half);
        var startAngle = (start - centre).Angle;
        var travel = Maths.TurnBetween(startAngle, (end - centre).Angle);

        for (var progress = 0f; progress < 1; progress += Clock.Delta / duration)
        {
            mover.Position = centre + Vec2.FromAngle(startAngle + progress * travel) * reach;
            yield return Wait.NextFrame;
        }
        mover.Position = end;
    }
}
