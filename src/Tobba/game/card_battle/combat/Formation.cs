namespace NewFightBoss;

/// <summary>
/// Keeps the figures of a side from standing in a heap. Fighters that stop at one foe share a spot, so their
/// figures step back from one another into a line, while their bodies stay where the fight puts them.
/// </summary>
public sealed class Formation : Behaviour
{
    /// <summary>
    /// How far apart two figures stand at one height: their breadth with the mittens, balloons and capes they hold
    /// out, so that no two of them read as one.
    /// </summary>
    const float Gap = 3;

    /// <summary>Heights on screen that differ by so much are a row apart.</summary>
    const float RowApart = 0.9f;

    /// <summary>
    /// A figure stands in the line itself unless a depth row brings it so much nearer its body, and it leaves the row
    /// it stands in only for one that brings it nearer by <see cref="RowLoyalty"/> more, so that it does not waver.
    /// </summary>
    const float LineFirst = 0.1f;
    const float RowLoyalty = 0.3f;

    /// <summary>No figure steps back further than this from its body; the rest of a crowd stands in more rows.</summary>
    const float FurthestStep = 7;

    /// <summary>
    /// Where the line cannot hold a figure near its body, it stands in a depth row: the back one a little up the road,
    /// behind, or the front one a little down, nearer. The front row drops less, so that feet stay clear of the hand.
    /// Whichever row keeps a figure nearest its body is taken.
    /// A walker raised above another by less than a head still hangs in front of its face; raised by a whole figure,
    /// it is clear of it wherever the two stand.
    /// </summary>
    static readonly Rows Walkers = new(Gap, FaceGap: 1.8f, Back: RowApart, Front: 0.5f, HeadAbove: 2, ClearAbove: 3);

    /// <summary>
    /// Flyers spread wings and capes, and their rows lie further above and below one another, so that faces and
    /// bars stay clear; the lower one no further than the walkers' heads. A flyer hangs clear of a walker only once
    /// its feet are above the walker's bar as well as its head; until then it keeps its face aside of the bar.
    /// </summary>
    static readonly Rows Flyers = new(
        Gap: 3.2f,
        FaceGap: 2.4f,
        Back: 1.6f,
        Front: 0.5f,
        HeadAbove: 3,
        ClearAbove: 3.6f
    );

    /// <param name="Gap">Apart at one height.</param>
    /// <param name="FaceGap">
    /// Apart when their heights differ by a row: they stand in depth, one behind the other, and need only keep their
    /// faces apart. Between one height and the other the room they need shrinks evenly, so a lane a little higher
    /// than another already needs a little less.
    /// </param>
    /// <param name="Back">How much higher the back row stands.</param>
    /// <param name="Front">How much lower the front row stands.</param>
    /// <param name="HeadAbove">Raised so much above another, a figure still needs to keep its face aside.</param>
    /// <param name="ClearAbove">Raised so much above another, a figure is clear of it wherever the two stand.</param>
    sealed record Rows(float Gap, float FaceGap, float Back, float Front, float HeadAbove, float ClearAbove)
    {
        public static readonly int[] InOrder = [0, 1, -1];

        public float Lift(int row) =>
            row switch
            {
                > 0 => Back,
                < 0 => -Front,
                _ => 0,
            };

        /// <summary>How far apart two figures must stand whose heights on screen differ by <paramref name="apart"/>.</summary>
        public float GapAt(float apart) =>
            apart < RowApart
                ? Maths.Lerp(Gap, FaceGap, apart / RowApart)
                : Maths.Lerp(FaceGap, 0, (apart - HeadAbove) / (ClearAbove - HeadAbove));
    }

    /// <summary>
    /// The share of the screen's height under its top edge that the base's and the boss's bars take. A flyer's back
    /// row would lift its bar up there on a wide screen, under the bars; it takes the line or the front row instead.
    /// </summary>
    const float HudBarsShare = 0.13f;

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
    readonly List<(float Ahead, float Seen)> taken = [];
    Rows rows = Walkers;

    /// <summary>The heroes and minions on the field.</summary>
    public static IReadOnlyList<LaneFighter> Members => instance?.members ?? [];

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

        // The walkers stand first; the flyers then hover clear of their heads as well as of one another.
        foreach (var facing in (ReadOnlySpan<float>)[1, -1])
        {
            taken.Clear();
            Arrange(facing, flying: false);
            Arrange(facing, flying: true);
        }
    }

    /// <summary>The foremost stands where it is, each next one in the row where it stays nearest its body.</summary>
    void Arrange(float facing, bool flying)
    {
        line.Clear();
        foreach (var member in members)
            if (member.Facing.X == facing && member.Flies == flying && member.StandsInLine)
                InsertByRank(member, facing);

        rows = flying ? Flyers : Walkers;
        var ceiling = Camera.Current?.WorldBounds is { } view
            ? view.Max.Y - HudBarsShare * view.Height
            : float.PositiveInfinity;
        foreach (var fighter in line)
        {
            var (ahead, y) = (fighter.Owner.Position.X * facing, fighter.Owner.Position.Y + fighter.FigureLift);
            var (place, lift, best) = (float.NegativeInfinity, 0f, float.NegativeInfinity);
            foreach (var row in fighter.KeepsPlace ? Rows.InOrder.AsSpan(0, 1) : Rows.InOrder)
            {
                var tried = rows.Lift(row);
                if (row > 0 && fighter.BarTopAt(tried) > ceiling)
                    continue;
                var spot = PlaceIn(ahead, y + tried);
                var worth =
                    spot + (row == 0 ? LineFirst : 0) + (MathF.Abs(tried - fighter.row) < Maths.Tiny ? RowLoyalty : 0);
                if (worth > best + Maths.Tiny)
                    (place, lift, best) = (spot, tried, worth);
            }

            place = MathF.Max(place, ahead - FurthestStep);
            taken.Add((place, y + lift));
            MoveFigure(fighter, new((place - ahead) * facing, lift), facing);
        }
    }

    /// <summary>The foremost spot behind <paramref name="ahead"/>, at the height <paramref name="seen"/>, where no figure placed so far stands too near.</summary>
    float PlaceIn(float ahead, float seen)
    {
        // Each step goes behind one more figure, so there are no more steps than figures.
        var place = ahead;
        for (var moved = true; moved; )
        {
            moved = false;
            foreach (var other in taken)
            {
                var gap = rows.GapAt(MathF.Abs(other.Seen - seen));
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
