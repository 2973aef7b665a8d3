namespace NewFightBoss;

/// <summary>
/// Keeps the figures of a side from standing in a heap. Fighters that stop at one foe share a spot, so their
/// figures step back from one another into a line, while their bodies stay where the fight puts them.
/// </summary>
public sealed class Formation : Behaviour
{
    /// <summary>How far apart two figures stand when they share a lane: a body's breadth, so that arms may overlap.</summary>
    const float Gap = 2;

    /// <summary>The lanes lie close together, so a figure in another one needs only a little less room.</summary>
    const float GapPerDepth = 0.4f;
    const float LeastGap = 1.5f;

    /// <summary>No figure steps back further than this from its body; the rest of a crowd stands in more rows.</summary>
    const float FurthestStep = 5;

    /// <summary>
    /// A crowd that the line cannot hold stands in rows: the second a little up the road, behind the first, and the third
    /// a little down, in front. Their figures stand between those of the first row, so each face can still be seen.
    /// </summary>
    const float RowLift = 0.75f;
    const float RowGap = 1;
    static readonly int[] Rows = [0, 1, -1];

    /// <summary>
    /// Flyers share one height and spread wings and capes, so they hover further apart, and their rows lie further
    /// above and below one another, so that faces and bars stay clear.
    /// </summary>
    const float FlyerGap = 2.6f;
    const float FlyerRowLift = 1.3f;

    /// <summary>Units a second at which a figure walks to its place in the line.</summary>
    const float Pace = 3.5f;

    /// <summary>A figure whose body must be where it is seen hurries back to it.</summary>
    const float HurryPace = 12;

    /// <summary>So near to its place a figure stands in it.</summary>
    const float InPlace = 0.05f;

    /// <summary>A body that has not moved for so many frames stands. Bodies move at the physics steps, not every frame.</summary>
    const int StandingFrames = 6;

    static Formation? instance;

    readonly List<LaneFighter> members = [];
    readonly List<LaneFighter> line = [];
    readonly List<(float Ahead, float Y, int Row)> taken = [];
    float gapInLine = Gap;
    float liftInLine = RowLift;

    public static void Join(LaneFighter fighter) => instance?.members.Add(fighter);

    public static void Leave(LaneFighter fighter) => instance?.members.Remove(fighter);

    /// <summary>How far a thing's figure stands from its body.</summary>
    public static Vec2 StepOf(SceneObject? thing) => thing?.TryGet<LaneFighter>()?.Step ?? Vec2.Zero;

    /// <summary>Where a thing is seen: the place of its figure.</summary>
    public static Vec3 Seen(SceneObject thing) => thing.Position + StepOf(thing);

    protected override void OnCreate() => instance = this;

    protected override void OnDestroy()
    {
        if (instance == this)
            instance = null;
    }

    protected override void OnLateFrame()
    {
        foreach (var member in members)
        {
            var x = member.Owner.Position.X;
            member.stood = x == member.lastX ? member.stood + 1 : 0;
            member.walked = (x - member.lastX) * member.Facing.X;
            (member.lastX, member.HeldInLine) = (x, false);
        }

        foreach (var facing in (ReadOnlySpan<float>)[1, -1])
        {
            Arrange(facing, flying: false);
            Arrange(facing, flying: true);
        }
    }

    /// <summary>The foremost stands where it is, each next one behind the figures already placed.</summary>
    void Arrange(float facing, bool flying)
    {
        line.Clear();
        foreach (var member in members)
            if (member.Facing.X == facing && member.Flies == flying && member.StandsInLine)
                InsertByRank(member, facing);

        taken.Clear();
        (gapInLine, liftInLine) = flying ? (FlyerGap, FlyerRowLift) : (Gap, RowLift);
        foreach (var fighter in line)
        {
            var (ahead, y) = (fighter.Owner.Position.X * facing, fighter.Owner.Position.Y);
            var (place, row) = (float.NegativeInfinity, 0);
            foreach (var tried in fighter.KeepsPlace ? Rows.AsSpan(0, 1) : Rows)
            {
                var spot = PlaceIn(ahead, y, tried);
                if (spot > place + Maths.Tiny)
                    (place, row) = (spot, tried);
                if (spot >= ahead - FurthestStep)
                    break;
            }

            place = MathF.Max(place, ahead - FurthestStep);
            taken.Add((place, y, row));
            MoveFigure(fighter, new((place - ahead) * facing, row * liftInLine), facing);
        }
    }

    /// <summary>The foremost spot behind <paramref name="ahead"/> in a row where no figure placed so far stands too near.</summary>
    float PlaceIn(float ahead, float y, int row)
    {
        // Each step goes behind one more figure, so there are no more steps than figures.
        var place = ahead;
        for (var moved = true; moved; )
        {
            moved = false;
            foreach (var other in taken)
            {
                // Rows stand apart by their lift, but a raised figure from a nearer lane may come out as high as
                // one of the row above from a further lane: those need the room of one row.
                var seenApart = MathF.Abs(other.Y + other.Row * liftInLine - (y + row * liftInLine));
                var sameHeight = other.Row == row || seenApart < liftInLine - Maths.Tiny;
                var gap = sameHeight ? MathF.Max(LeastGap, gapInLine - GapPerDepth * seenApart) : RowGap;
                if (MathF.Abs(place - other.Ahead) < gap - Maths.Tiny)
                    (place, moved) = (other.Ahead - gap, true);
            }
        }
        return place;
    }

    /// <summary>
    /// A walker whose place is behind its body stops there while the body walks on, rather than walking on the spot,
    /// and waits as if standing. Any other change of place is a short walk.
    /// </summary>
    static void MoveFigure(LaneFighter fighter, Vec2 target, float facing)
    {
        var pace = (fighter.KeepsPlace ? HurryPace : Pace) * Clock.Delta;
        var step = fighter.Step;
        var behind = (step.X - target.X) * facing;
        var x =
            behind > 0 && fighter.walked > 0 && !fighter.KeepsPlace
                ? step.X - facing * MathF.Min(behind, MathF.Max(fighter.walked, pace))
                : Maths.MoveTowards(step.X, target.X, pace);
        if (fighter.row != target.Y)
        {
            fighter.row = target.Y;
            fighter.SetOrderBy(fighter.Owner.Position.Y + target.Y);
        }

        fighter.Step = new(x, Maths.MoveTowards(step.Y, target.Y, pace));
        fighter.HeldInLine = target.X * facing < -InPlace && MathF.Abs(x - target.X) < InPlace;
    }

    /// <summary>
    /// Those that must keep their place come first, then those that have stood longest, then the walkers from the
    /// foremost back. So a hero who walks up to a line takes his place at its end, and nobody swaps places with him.
    /// Ties keep the order of joining.
    /// </summary>
    void InsertByRank(LaneFighter fighter, float facing)
    {
        var index = line.Count;
        while (index > 0 && Outranks(fighter, line[index - 1], facing))
            index--;
        line.Insert(index, fighter);
    }

    static bool Outranks(LaneFighter one, LaneFighter other, float facing) =>
        one.KeepsPlace != other.KeepsPlace ? one.KeepsPlace
        : Stands(one) || Stands(other) ? StoodFor(one) > StoodFor(other)
        : one.Owner.Position.X * facing > other.Owner.Position.X * facing;

    static bool Stands(LaneFighter fighter) => fighter.stood >= StandingFrames;

    static int StoodFor(LaneFighter fighter) => Stands(fighter) ? fighter.stood : 0;
}
