namespace Tobba.Playtest;

/// <summary>What the staging check finds wrong in a shot.</summary>
enum StagingRule
{
    /// <summary>The frame cuts off a figure while the camera stands still.</summary>
    Cut,

    /// <summary>A thing of the world and a control or a counter of the interface are drawn over each other.</summary>
    OverInterface,

    /// <summary>Two figures at one depth cover each other, so that neither can be told apart.</summary>
    Heap,

    /// <summary>A control of a question stands within a finger of a control dimmed behind it, and reads as one of its choices.</summary>
    Crowded,

    /// <summary>Two texts of the world, as damage numbers, are printed over each other, so that neither can be read.</summary>
    Overprinted,

    /// <summary>A control of the interface, or what holds one, is drawn over another part of it, as a plate.</summary>
    OverControl,
}

enum ThingKind
{
    /// <summary>A character: a figure with a rig.</summary>
    Figure,

    /// <summary>Another thing that acts in the world: it has a body or a collider, and pictures.</summary>
    Actor,

    /// <summary>A control, a counter or a plate of the interface.</summary>
    Interface,

    /// <summary>A picture of the interface that covers much of the screen, as the dimming behind a question does.</summary>
    Veil,

    /// <summary>A text among the sprites of the world, as a damage number.</summary>
    Text,

    /// <summary>
    /// A burst of the world that plays once, as the blast of a meteor shot down: judged only where it is drawn over
    /// the interface, since it lives too short a time to be cut or heaped.
    /// </summary>
    Burst,
}

/// <summary>Something drawn in a shot, as the staging check sees it.</summary>
/// <param name="Rank">Its place in the drawing order, back to front; less than zero where it is not drawn.</param>
/// <param name="FeetY">The screen row of its feet, which tells its depth.</param>
/// <param name="IsPassing">Whether it moves fast enough to be passing through, as a thrown stone or the pavement of a runner does.</param>
sealed record Thing(
    string Name,
    ThingKind Kind,
    Outline Outline,
    int Rank = 0,
    float FeetY = 0,
    bool IsControl = false,
    bool IsPassing = false
)
{
    public bool IsOfWorld => Kind is ThingKind.Figure or ThingKind.Actor;

    /// <summary>Where it stands in the scene, as "Battle/Heroes/Quill/Health".</summary>
    public string Path { get; init; } = "";

    /// <summary>The share of its outline that is drawn on top of all else; figures of fixtures show all of it.</summary>
    public float Shown { get; init; } = 1;

    /// <summary>The share of its outline that is on top or seen through a dimming; all of it for fixtures.</summary>
    public float ShowsThrough { get; init; } = 1;

    /// <summary>Whether the other stands on it, as a rider in a vehicle does.</summary>
    public bool Carries(Thing other) => other.Path.StartsWith(Path + "/", StringComparison.Ordinal);

    /// <summary>Whether a figure goes by on its own, as a thrown stone, and not with what holds it.</summary>
    public bool InFlight { get; init; }

    /// <summary>For a figure, the object that holds it with its own bars and labels.</summary>
    public string? Family { get; init; }

    /// <summary>Whether a part of the interface belongs to this figure, as its own health bar does.</summary>
    public bool Owns(Thing part) =>
        Family is { } family && part.Path.StartsWith(family + "/", StringComparison.Ordinal);
}

/// <summary>One thing wrong in a shot, with the share of the outline that made it so.</summary>
sealed record StagingFinding(StagingRule Rule, string[] Figures, float Share)
{
    public override string ToString() =>
        Rule switch
        {
            StagingRule.Cut => $"{Figures[0]} is {Share:0%} off the frame",
            StagingRule.OverInterface => $"{Figures[0]} is drawn over {Figures[1]} ({Share:0%} of the smaller)",
            StagingRule.Heap => $"{Figures[0]} and {Figures[1]} overlap by {Share:0%} of the smaller at one depth",
            StagingRule.Overprinted => $"{Figures[0]} is printed over {Figures[1]} ({Share:0%} of the smaller)",
            StagingRule.OverControl =>
                $"{Figures[0]} is drawn over the face of {Figures[1]} ({Share:0%} of the smaller)",
            _ => $"{Figures[0]} stands within a finger of {Figures[1]}, dimmed behind it ({Share:0%} of it)",
        };
}

/// <summary>
/// The staging rules, on outlines alone. The shares were chosen on the tour's shots: they catch the frames that
/// the eye finds cut or crowded and leave the calm ones be.
/// </summary>
static class StagingRules
{
    /// <summary>
    /// A figure may lose this share of its outline to the frame's edge, as a tail tip or a heel does, and still
    /// read as whole. Feet below the edge or an arm off the side are more.
    /// </summary>
    public const float CutShare = 0.02f;

    /// <summary>
    /// A thing with this share of itself beyond the edge shows only a sliver: it is coming in or going out, and the
    /// eye takes it so.
    /// </summary>
    public const float ArrivingShare = 0.9f;

    /// <summary>
    /// The share of the smaller of a world thing and a control or counter that may be covered by the other: a
    /// brush of a corner, but not a meteor across the timer or a button over a shield.
    /// </summary>
    public const float OverShare = 0.12f;

    /// <summary>
    /// The share of the smaller of two figures at one depth that the larger may cover. Figures that meet at an
    /// attack overlap at the fists and no more; past this, one is hidden behind the other.
    /// </summary>
    public const float HeapShare = 0.3f;

    /// <summary>
    /// Feet closer than this share of the screen's height stand at one depth. Rows of a crowd stand further
    /// apart; a gorilla a step behind a toad does not.
    /// </summary>
    public const float DepthBand = 0.1f;

    /// <summary>
    /// What shows less than this share of itself is out of sight, as a townsperson held inside a monster until the
    /// rescue or standing wholly behind it (a fringe of cells shows about the monster's edge), a villain waiting
    /// behind the street or a button folded into a drawer, and is not judged.
    /// </summary>
    public const float HiddenShare = 0.15f;

    /// <summary>
    /// A figure smaller than a square of this share of the screen's height, 48 pixels at 720 lines, is a badge or
    /// a portrait on a card, not one of the figures that act.
    /// </summary>
    public const float BadgeSide = 1 / 15f;

    /// <summary>A thing of the world this much inside the box of a part of the interface is framed by it, as a portrait on a card is.</summary>
    public const float FramedShare = 0.9f;

    /// <summary>An interface picture that covers this share of the screen is a backdrop, such as a question's dimming.</summary>
    public const float VeilShare = 0.5f;

    /// <summary>
    /// How near, in pixels at 720 lines, a question's control may come to a control dimmed behind it: a finger's
    /// width, the floor for a control's own size.
    /// </summary>
    public const float QuestionMargin = 72;

    /// <summary>A control behind the dimming shows through it while this share of it is seen, not covered by the question's board.</summary>
    public const float ShowingShare = 0.5f;

    /// <summary>A part of the interface with this share of itself beyond the frame is sliding in or out.</summary>
    public const float SlidingShare = 0.5f;

    /// <summary>Outlines smaller than this share of the screen are specks, not figures to be judged.</summary>
    public const float SpeckShare = 0.001f;

    /// <summary>
    /// A figure that crosses this share of the screen's height in a second is carried past, as townspeople on a
    /// runner's scrolling pavement are: the world moves as under a moving camera. A walk is slower.
    /// </summary>
    public const float ScrollingSpeed = 0.3f;

    /// <summary>
    /// Whether a figure is carried past the edge, so that the frame may cut it: it moves as fast as a runner's
    /// pavement scrolls, and so does what holds it, or it travels as fast towards its holder or away, as a thrown
    /// stone. A figure that swings about a holder that stands moves by itself; one that the player holds under the
    /// finger is where the player put it. Both are judged. Speeds are in screen heights a second; a figure with no
    /// holder known has only just come or flies by itself, and goes by.
    /// </summary>
    public static bool IsCarriedPast(Vec2 figure, Vec2? holder, float travel, bool underFinger) =>
        figure.Length > ScrollingSpeed
        && !underFinger
        && (holder is not { } moved || moved.Length > ScrollingSpeed || travel > ScrollingSpeed);

    public static IEnumerable<StagingFinding> Judge(IReadOnlyList<Thing> things, bool cameraMoving, float screenHeight)
    {
        // Behind a question or a card that dims the screen, the world waits: only what stands before it is judged.
        var veil = things
            .Where(thing => thing.Kind == ThingKind.Veil)
            .Select(thing => thing.Rank)
            .DefaultIfEmpty(-1)
            .Max();
        bool InFront(Thing thing) => thing.Rank > veil || thing.Rank < 0 && veil < 0;
        // What is hidden behind other things is not seen, and so not judged.
        var judged = things.Where(thing => !IsSpeck(thing) && InFront(thing) && thing.Shown >= HiddenShare).ToList();
        var world = judged.Where(thing => thing.IsOfWorld).ToList();
        var figures = world.Where(thing => thing.Kind == ThingKind.Figure).ToList();
        var interface_ = judged.Where(thing => thing.Kind == ThingKind.Interface).ToList();

        if (!cameraMoving)
        {
            foreach (var thing in world.Where(thing => !thing.IsPassing))
            {
                if (CutOff(thing.Outline) is var share && share > CutShare && share < ArrivingShare)
                    yield return new(StagingRule.Cut, [thing.Name], share);
            }
        }

        // A figure stands where the lowest of its pictures, or of what carries it, meets the ground: a car whose
        // middle is its place stands on its wheels, and its rider in it, not on its seat.
        float Depth(Thing figure) =>
            world
                .Where(thing => thing == figure || thing.Carries(figure))
                .Select(thing => thing.Outline.Bottom is { } bottom ? screenHeight - bottom : thing.FeetY)
                .Append(figure.FeetY)
                .Min();

        // A fighter's bar stands in the world with its fighter, over whatever stands behind it, but not over a
        // figure before it; and a house, a perch or a pool that holds a figure is judged by its figure, not by its
        // roof or its thread.
        var owners = interface_
            .Select(part => (part, owner: figures.FirstOrDefault(figure => figure.Owns(part))))
            .Where(label => label.owner is not null)
            .ToDictionary(label => label.part, label => label.owner!);
        bool IsBehind(Thing thing, Thing part) =>
            owners.TryGetValue(part, out var owner) && (thing == owner || Depth(thing) >= Depth(owner));
        foreach (var thing in world.Where(thing => thing.Kind == ThingKind.Figure || !figures.Any(thing.Carries)))
        {
            foreach (var part in interface_.Where(part => !IsBehind(thing, part)))
            {
                if (Overlap(thing.Outline, part.Outline) is var share && share <= OverShare)
                    continue;
                // A figure framed by a card or a plate is the card's picture.
                if (thing.Outline.ShareWithin(part.Outline) >= FramedShare)
                    continue;
                yield return thing.Rank > part.Rank
                    ? new(StagingRule.OverInterface, [thing.Name, part.Name], share)
                    : new(StagingRule.OverInterface, [part.Name, thing.Name], share);
            }
        }

        // A blast over the timer hides it as a meteor would, for as long as it lasts. A fighter's bar stands in the
        // fight, and the splash of a blow on the fighter covers it as it covers the fighter.
        foreach (var burst in judged.Where(thing => thing.Kind == ThingKind.Burst))
        {
            foreach (var part in interface_.Where(part => !owners.ContainsKey(part)))
            {
                if (Overlap(burst.Outline, part.Outline) is var share && share <= OverShare)
                    continue;
                yield return burst.Rank > part.Rank
                    ? new(StagingRule.OverInterface, [burst.Name, part.Name], share)
                    : new(StagingRule.OverInterface, [part.Name, burst.Name], share);
            }
        }

        if (veil >= 0)
        {
            int margin = (int)MathF.Round(QuestionMargin / 720 * Outline.RowsOnScreen);
            // Only what shows through the dimming, and not what the question's own board covers.
            var dimmed = things
                .Where(thing => thing.IsControl && !IsSpeck(thing) && thing.Rank >= 0 && !InFront(thing))
                .Where(thing => thing.ShowsThrough >= ShowingShare)
                .ToList();
            foreach (var control in interface_.Where(thing => thing.IsControl))
            {
                var reach = control.Outline.Grown(margin);
                foreach (var behind in dimmed)
                {
                    if (
                        behind.Outline.Inside > 0
                        && reach.OverlapOnScreen(behind.Outline) / (float)behind.Outline.Inside is var share
                        && share > OverShare
                    )
                        yield return new(StagingRule.Crowded, [control.Name, behind.Name], share);
                }
            }
        }

        // A control over another part's face hides what a finger would tap or read, as a picker over a card's
        // plate does. A part set within another's box is part of it, as a card's own button on its face, and
        // parts of one holder are laid out together, as the tiles of a picker.
        bool HasControl(Thing part) =>
            part.IsControl || interface_.Any(other => other.IsControl && part.Carries(other));
        // A board mostly beyond the frame slides in or out, under what stays.
        var faces = interface_.Where(part => part.Shown >= HiddenShare && CutOff(part.Outline) < SlidingShare).ToList();
        for (var i = 0; i < faces.Count; i++)
        {
            for (var j = i + 1; j < faces.Count; j++)
            {
                var (one, other) = (faces[i], faces[j]);
                if (!HasControl(one) && !HasControl(other) || one.Carries(other) || other.Carries(one))
                    continue;
                if (HolderOf(one) == HolderOf(other))
                    continue;
                if (Overlap(one.Outline, other.Outline) is var share && share <= OverShare)
                    continue;
                if (
                    one.Outline.ShareWithin(other.Outline) >= FramedShare
                    || other.Outline.ShareWithin(one.Outline) >= FramedShare
                )
                    continue;
                yield return one.Rank > other.Rank
                    ? new(StagingRule.OverControl, [one.Name, other.Name], share)
                    : new(StagingRule.OverControl, [other.Name, one.Name], share);
            }
        }

        // Numbers that rise from a hit are read by their strokes and the gaps between them: a text is taken by
        // the box its letters fill, a cell about them.
        var texts = judged.Where(thing => thing.Kind == ThingKind.Text).ToList();
        for (var i = 0; i < texts.Count; i++)
        {
            for (var j = i + 1; j < texts.Count; j++)
            {
                var (one, other) = (texts[i], texts[j]);
                if (Overlap(one.Outline.Grown(1), other.Outline.Grown(1)) is var share && share > OverShare)
                    yield return one.Rank > other.Rank
                        ? new(StagingRule.Overprinted, [one.Name, other.Name], share)
                        : new(StagingRule.Overprinted, [other.Name, one.Name], share);
            }
        }

        var badge = BadgeSide * Outline.RowsOnScreen * BadgeSide * Outline.RowsOnScreen;
        figures.RemoveAll(figure => figure.Outline.Inside < badge);
        for (var i = 0; i < figures.Count; i++)
        {
            for (var j = i + 1; j < figures.Count; j++)
            {
                var (one, other) = (figures[i], figures[j]);
                if (MathF.Abs(Depth(one) - Depth(other)) > DepthBand * screenHeight)
                    continue;
                // Things thrown together cross in flight; a heap is of figures that stand.
                if (one.Carries(other) || other.Carries(one) || one.InFlight && other.InFlight)
                    continue;
                if (Overlap(one.Outline, other.Outline) is var share && share > HeapShare)
                    yield return new(StagingRule.Heap, [one.Name, other.Name], share);
            }
        }
    }

    static string HolderOf(Thing part) => part.Path[..Math.Max(0, part.Path.LastIndexOf('/'))];

    /// <summary>The share of an outline that lies beyond the frame; none for what is wholly off it.</summary>
    public static float CutOff(Outline outline) => outline.Inside == 0 ? 0 : outline.Outside / (float)outline.Total;

    /// <summary>The share of the smaller outline, as the screen shows it, that the other covers.</summary>
    public static float Overlap(Outline one, Outline other)
    {
        var smaller = Math.Min(one.Inside, other.Inside);
        return smaller == 0 ? 0 : one.OverlapOnScreen(other) / (float)smaller;
    }

    static bool IsSpeck(Thing thing)
    {
        var grid = thing.Outline.Grid;
        return thing.Outline.Total < SpeckShare * grid.ScreenColumns * Outline.RowsOnScreen;
    }
}
