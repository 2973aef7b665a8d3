namespace Tobba;

/// <summary>The heroes' den, where both intros play: a door to the street, and six costume cards above it.</summary>
sealed class Den
{
    /// <summary>
    /// Where the two figures come to stand, to either side of the middle: far enough out that the strongman's mittens,
    /// spread wide, keep clear of Tobba's paw as he waves between them.
    /// </summary>
    public static readonly Vec3 Mark = new(4.95f, -4.3f);

    const float DoorwayY = -2.05f;
    const float DoorY = -0.45f;
    const float DoorHeight = 3.6f;
    const float FarSize = 0.95f;
    const float NearSize = 1.55f;
    const float CardPitch = 2.12f;

    /// <summary>
    /// From the middle to past the widest costume on its mark, the strongman's, with a little air beyond. A square
    /// screen that sees this wide sees the den's wall from its curtain to its floor, and no further.
    /// </summary>
    const float StageHalfWidth = 8.55f;

    const float WallScale = 1.03f;

    public const int WallOrder = -10;
    const int CardOrder = -8;
    const int DoorOrder = 5;

    static readonly (string Rig, string Colour, string Emblem)[] Costumes =
    [
        ("quill-cap", "gold", "leaf"),
        ("dorrinspiderman", "green", "yarn"),
        ("quill-iron", "teal", "key"),
        ("dorrin-halk", "red", "mitten"),
        ("quill-bat", "purple", "moon"),
        ("dorrin-tor", "blue", "leaf"),
    ];

    readonly SceneObject floor;
    readonly float runStart;
    readonly float runSeconds;

    /// <summary>The floor is laid so that the intro's own two places fall on the marks.</summary>
    public Den(Scene scene, float leftX, float rightX, float doorSeconds, float runSeconds)
    {
        (runStart, this.runSeconds) = (doorSeconds, runSeconds);
        // A narrow screen steps back rather than cutting the figures off at its edges; the wall reaches that far.
        scene.AddCamera(Camera.SizeShowing(StageHalfWidth, Camera.DefaultSize));
        City.Add(scene, CityTheme.Plain, groundY: -1.5f, scale: 0.5f);
        Root = scene.Add("Den");
        // A little larger than drawn, so that a square screen, which sees the den from further back, sees no edge.
        Root.AddProp("start/den", order: WallOrder, scale: WallScale);
        Timeline = Root.AddTimeline().Sound(0, "DenDoor");

        var scale = 2 * Mark.X / (rightX - leftX);
        floor = Root.AddChild(
            "Floor",
            new(Mark.X - rightX * scale, Mark.Y - IntroOpening.FloorY * scale),
            scale: scale
        );

        // Never drawn: its bounds cut the halves off as they go up into the wall.
        var doorway = Root.AddProp("start/door", new(2.3f, DoorY));
        doorway.Owner.LocalScale = new(2, 0.99f, 1);
        doorway.Enabled = false;
        Door = AddDoorHalf(doorway, flipped: false);
        DoorTwo = AddDoorHalf(doorway, flipped: true);
        Cards = AddCards();
    }

    public SceneObject Root { get; }
    public Timeline Timeline { get; }
    public SceneObject Door { get; }
    public SceneObject DoorTwo { get; }
    public CostumeCards Cards { get; }

    /// <summary>When the figures reach their marks.</summary>
    public float Arrival => runStart + runSeconds;

    /// <summary>A figure waiting behind the door. It grows as it runs forward, and turns to the middle on its mark.</summary>
    /// <param name="side">-1 for the left mark, 1 for the right.</param>
    /// <returns>Its skeleton, whose parent is the object for the intro to move.</returns>
    public Skeleton AddRunner(string rig, int side)
    {
        var scale = floor.LocalScale.X;
        var carrier = floor.AddChild(
            "Runner",
            (new Vec3(side * 1.05f, DoorwayY) - floor.LocalPosition) * (1 / scale),
            scale: 1 / scale
        );
        var figure = carrier.AddSkeleton(rig, "Idle", order: 2, scale: FarSize);
        figure.FlipX = side < 0;
        Timeline
            .During(runStart, runSeconds, Animate.Scale(figure.Owner, Curve.Through(FarSize, NearSize)))
            .Signal(Arrival, () => figure.FlipX = side > 0);
        return figure;
    }

    SceneObject AddDoorHalf(Renderer doorway, bool flipped)
    {
        // The intros lift a half by its hoist, which hangs so high that the way up is just the height of the doorway.
        var hoist = Root.AddChild("Door", new(0, IntroOpening.OpenDoorY - DoorHeight));
        var half = hoist.AddProp("start/door", new(0, DoorY - hoist.LocalPosition.Y), DoorOrder);
        (half.FlipX, half.Mask) = (flipped, doorway);
        return hoist;
    }

    CostumeCards AddCards()
    {
        var row = Root.AddChild("Cards", new(0, 2.95f));
        var count = Costumes.Length;
        var cards = new CostumeCards(new SceneObject[count], new Sprite[count], new Sprite[count]);
        foreach (var (index, (rig, colour, emblem)) in Costumes.Index())
        {
            var card = cards.CostumesTr[index] = row.AddChild("Card", new((index - (count - 1) / 2f) * CardPitch, 0));
            card.Add(new Sway(degrees: 1.5f, seconds: 3));
            var lit = cards.CostumesFade[index] = card.AddProp($"ui/card_{colour}", order: CardOrder);
            lit.Enabled = false;
            card.AddSkeleton($"cast/{rig}", "idle", new(0.04f, -0.76f), CardOrder + 1, scale: 0.58f);
            card.AddProp($"emblems/{emblem}", new(0, -0.96f), CardOrder + 2, scale: 0.17f);
            cards.CostumesShadow[index] = card.AddProp("ui/card_back", order: CardOrder + 3);
        }
        return cards;
    }
}
