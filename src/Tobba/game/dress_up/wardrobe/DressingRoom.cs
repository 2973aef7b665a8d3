/// <summary>Builds the room, the figure and the wardrobes that "DressUp" and "DressOff" share.</summary>
sealed class DressingRoom
{
    public const float FigureScale = 1.7f;
    public const float FloorY = -3.95f;
    public const int FigureOrder = 5;
    public const int ItemOrder = 10;

    const float HalfWidth = 8.9f;
    const float HalfHeight = 5;
    const float MarkX = 2.15f;
    const float CupboardX = -4.45f;
    const float CupboardY = -3.5f;
    const float TubeX = 6.75f;
    const float TubeY = -3.7f;
    const float SuitHeight = 0.7f;
    const float NeckHeight = 1.28f;

    const float HeadHeight = 1.78f;
    const float StandY = 5.2f;
    const float HangerY = 2.28f;
    const float ShelfY = 4.05f;

    /// <summary>The part of a cupboard, above or below its shelf, that takes a touch.</summary>
    static readonly Vec2 CompartmentSize = new(6, 3.6f);

    /// <summary>The same for the figure, above or below its neck.</summary>
    static readonly Vec2 HalfFigureSize = new(4, 3.4f);

    readonly Scene scene;
    readonly int side;

    /// <param name="side">1 has the wardrobe on the left, -1 on the right.</param>
    public DressingRoom(Scene scene, int side)
    {
        (this.scene, this.side) = (scene, side);
        scene.AddCamera(Camera.SizeShowing(HalfWidth, HalfHeight));
        scene.AddSprite("wardrobe/room", layer: Sorting.Background).FlipX = side < 0;
        scene.AddPause();
        Sparkle = Effects.Stars(scene.Add("Sparkle"), size: 1.6f).OnDemand();
        Hand = HintHand.AddTo(scene.Add("Hand", active: false, scale: 1.3f));
        Tobba = scene.Add("Tobba", Mark);
        Figure = Tobba.AddSkeleton("wardrobe/tobba", "Idle", order: FigureOrder, scale: FigureScale);
        Animator = Tobba.Add(new StateMachine());
        Animator.Cycle("Idle", Animate.Clip(Figure, "Idle"));
        Animator.State("Admire", Animate.Clip(Figure, "Admire")).Then("Idle");
    }

    public SceneObject Tobba { get; }
    public Skeleton Figure { get; }
    public StateMachine Animator { get; }
    public ParticleEmitter Sparkle { get; }
    public HintHand Hand { get; }

    /// <summary>Where the figure stands to change.</summary>
    public Vec3 Mark => new(MarkX * side, FloorY);

    public Vec3 TubePlace => new(TubeX * side, TubeY);

    public Vec3 Hanger => Cupboard + new Vec3(0, HangerY);

    Vec3 Cupboard => new(CupboardX * side, CupboardY);

    /// <summary>Where a mask rests in the cupboard.</summary>
    public Vec3 Stand(Outfit outfit) => Cupboard + new Vec3(0, StandY + (outfit.MaskHeight - HeadHeight) * 1.1f);

    public SceneObject AddPoint(string name, Vec3 at) => scene.Add(name, at);

    /// <summary>Adds the tube that leads to the street, with its glass door shut.</summary>
    /// <returns>The door.</returns>
    public Sprite AddTube(int frontOrder)
    {
        var tube = scene.Add("Tube", TubePlace);
        tube.AddSprite("wardrobe/tube");
        tube.AddSprite("wardrobe/tube_rim", order: frontOrder);
        return tube.AddSprite("wardrobe/tube_door", order: frontOrder + 1);
    }

    /// <summary>Adds a picture of the figure, which a behaviour of its own shows and hides.</summary>
    public FigureLayer AddLayer(string name, string[] parts, bool shown, Behaviour? listener = null)
    {
        var owner = Tobba.AddChild(name);
        var layer = owner.Add(new FigureLayer(Figure, parts) { Enabled = shown });
        if (listener is not null)
            owner.Add(listener);
        return layer;
    }

    public void AddOwnBodyAndHead(Behaviour body, Behaviour head)
    {
        AddLayer("OwnBody", ["fur-body", "fur-arm-back", "fur-arm-front"], shown: true, body);
        AddLayer("OwnHead", ["fur-head"], shown: true, head);
    }

    public FigureLayer AddClothes(Behaviour? listener = null) =>
        AddLayer("Clothes", Outfit.PartsOfSuit("clothes"), shown: true, listener);

    /// <summary>Adds a switched-off cupboard for each hero, and lets the scene fit out its costume and its mask.</summary>
    public SceneObject[] AddWardrobes(Action<Outfit, Sprite, Sprite> fitOut) =>
        [
            .. Outfit.All.Select(outfit =>
            {
                var wardrobe = scene.Add(outfit.Hero.ToString(), Cupboard, active: false);
                wardrobe.AddSprite(outfit.Cupboard);
                wardrobe.AddSprite(Emblems.Of(outfit.Hero), new(0, 7.3f), order: 1, scale: 0.48f);
                var maskY = (Stand(outfit) - Cupboard).Y;
                fitOut(
                    outfit,
                    AddPiece(wardrobe, outfit.Costume, HangerY, ShelfY - CompartmentSize.Y / 2, CompartmentSize),
                    AddPiece(wardrobe, outfit.Mask, maskY, ShelfY + CompartmentSize.Y / 2, CompartmentSize)
                );
                return wardrobe;
            }),
        ];

    /// <summary>Adds a picture where the figure wears its costume, with everything below the neck to touch it by.</summary>
    public Sprite AddOnBody(Picture picture) =>
        AddPiece(
            Tobba,
            picture,
            SuitHeight * FigureScale,
            NeckHeight * FigureScale - HalfFigureSize.Y / 2,
            HalfFigureSize
        );

    public Sprite AddOnHead(Picture picture) =>
        AddPiece(
            Tobba,
            picture,
            Outfit.Current.MaskHeight * FigureScale,
            NeckHeight * FigureScale + HalfFigureSize.Y / 2,
            HalfFigureSize
        );

    static Sprite AddPiece(SceneObject parent, Picture picture, float y, float touchY, Vec2 touchSize)
    {
        var sprite = parent.AddSprite(picture, new(0, y), ItemOrder, scale: FigureScale);
        var size = touchSize / FigureScale;
        sprite.Owner.Add(
            new BoxCollider(size.X, size.Y) { QueryOnly = true, Offset = new(0, (touchY - y) / FigureScale) }
        );
        return sprite;
    }
}
