using System.Numerics;
using static Tobba.Playtest.StagedThings;

namespace Tobba.Playtest;

/// <summary>
/// Fails the tour where a shot is staged as the eye would not have it: a figure that the frame cuts off while the
/// camera stands, a thing of the world over a control or counter, two figures heaped on one spot. It keeps the
/// drawing of every figure, actor and interface part with each moment of the album, and judges the moments that
/// become shots by the cells that their pictures cover.
/// </summary>
sealed class StagingCheck
{
    /// <summary>Positions are compared this many frames apart, a tenth of a second.</summary>
    const int FramesApart = 6;

    /// <summary>
    /// An actor that crosses this share of the screen's height in a second is passing through, as a meteor, a
    /// thrown shot or an obstacle that the road carries is, and the edge may cut it.
    /// </summary>
    const float PassingSpeed = 0.1f;

    /// <summary>What lies within this share of the screen's height of the finger while it is held follows it.</summary>
    const float FingerReach = 0.05f;

    /// <summary>A camera that moves this share of the screen's height in a second, or zooms as much, is moving.</summary>
    const float CameraSpeed = 0.02f;

    /// <summary>A veil fainter than this dims what is behind it; one as opaque hides it, as a full-screen board does.</summary>
    const float OpaqueVeil = 0.9f;

    /// <summary>A picture fainter than this is fading in or out, and is not counted.</summary>
    const float FaintestAlpha = 0.35f;

    /// <summary>A thing of the world that covers more than this share of the screen is scenery, as a floor is.</summary>
    const float SceneryShare = 0.3f;

    readonly PlayCase playCase;
    readonly DrawList scratch = new();
    Dictionary<SceneObject, Vec2> before = [];
    Dictionary<SceneObject, Vec2> latest = [];
    Dictionary<SceneObject, Vec2> holdersBefore = [];
    Dictionary<SceneObject, Vec2> holdersLatest = [];
    Dictionary<SceneObject, float> reachBefore = [];
    Dictionary<SceneObject, float> reachLatest = [];
    (Vec3 Position, float Size) cameraBefore,
        cameraLatest;

    StagingCheck(PlayCase playCase) => this.playCase = playCase;

    /// <summary>Watches this play from now on.</summary>
    public static StagingCheck Start(PlayCase playCase)
    {
        var check = new StagingCheck(playCase);
        var inner = Session.Advance;
        Session.Advance = () =>
        {
            inner();
            check.Watch();
        };
        return check;
    }

    void Watch()
    {
        if (Clock.Frame % FramesApart != 0 || SceneLoaderBase.IsChangingScene)
            return;
        (before, latest) = (latest, []);
        (holdersBefore, holdersLatest) = (holdersLatest, []);
        (reachBefore, reachLatest) = (reachLatest, []);
        foreach (var node in SceneObject.All().Where(node => IsActorRoot(node) || node.TryGet<Skeleton>() is not null))
        {
            latest[node] = Where(node);
            if (node.TryGet<Skeleton>() is not null && node.Parent is { } holder)
            {
                holdersLatest[holder] = HolderWhere(holder);
                reachLatest[node] = Reach(node, holder);
            }
        }
        (cameraBefore, cameraLatest) = (cameraLatest, CameraNow());
    }

    static (Vec3, float) CameraNow() => Camera.Current is { } camera ? (camera.Owner.Position, camera.Size) : default;

    /// <summary>Where an actor's pictures are, on the screen: they may move while the object that holds them stands.</summary>
    static Vec2 Where(SceneObject actor)
    {
        var sprites = actor.GetAllInChildren<Sprite>();
        var sum = sprites.Aggregate(Vec2.Zero, (total, sprite) => total + sprite.Owner.Position.XY);
        return ScreenSpace.FromWorld(sprites.Count == 0 ? actor.Position.XY : sum / sprites.Count, actor);
    }

    /// <summary>What a moment shows, kept to be judged if it becomes a shot.</summary>
    public Shot Take(DrawList full)
    {
        Dictionary<DrawKey, int> ranks = [];
        var items = full.Items;
        for (var i = 0; i < items.Length; i++)
            ranks.TryAdd(DrawKey.Of(items[i], full.Vertices), i);

        int drawn = items.Length;
        var owners = new int[items.Length];
        Array.Fill(owners, Shot.Scenery);
        List<Outline.Piece> frame = [];
        var allVertices = full.Vertices;
        foreach (var item in items)
            frame.Add(PieceOf(item, allVertices));

        List<Shot.Part> parts = [];
        var cards = Cards();
        bool OnCard(SceneObject node) => cards.Contains(node) || Above(node).Any(cards.Contains);

        // A figure on a canvas or on a card is a picture of the interface, as a hero's portrait is.
        foreach (
            var skeleton in SceneObject
                .FindAll<Skeleton>()
                .Where(skeleton => skeleton.IsRunning && Canvas.Of(skeleton.Owner) is null && !OnCard(skeleton.Owner))
        )
        {
            var owner = skeleton.Owner;
            Begin(owner);
            MaskBy(skeleton);
            skeleton.Draw(scratch, owner.WorldMatrix, skeleton.Tint);
            Keep(ThingKind.Figure, owner, isControl: false);
        }

        foreach (var root in SceneObject.All().Where(node => IsActorRoot(node) && !OnCard(node)))
        {
            Begin(root);
            foreach (var sprite in root.GetAllInChildren<Sprite>().Where(sprite => sprite.IsRunning))
            {
                MaskBy(sprite);
                sprite.Draw(scratch);
            }
            Keep(ThingKind.Actor, root, isControl: false);
        }

        // Bursts that play once, each with the layers that it holds, as a meteor's blast with its smoke and sparks.
        foreach (var root in SceneObject.All().Where(node => IsBurstRoot(node) && !OnCard(node)))
        {
            Begin(root);
            foreach (var emitter in root.GetAllInChildren<ParticleEmitter>().Where(emitter => emitter.IsRunning))
            {
                MaskBy(emitter);
                emitter.Draw(scratch);
            }
            Keep(ThingKind.Burst, root, isControl: false);
        }

        // Texts among the sprites, as damage numbers are, each by itself.
        foreach (
            var label in SceneObject
                .FindAll<WorldLabel>()
                .Where(label => label.IsRunning && Canvas.Of(label.Owner) is null && !OnCard(label.Owner))
        )
        {
            Begin(label.Owner);
            label.Draw(scratch);
            Keep(ThingKind.Text, label.Owner, isControl: false);
        }

        foreach (var (root, graphics) in InterfaceParts())
        {
            Begin(root);
            foreach (var graphic in graphics)
                graphic.Draw(scratch);
            foreach (var figure in root.GetAllInChildren<Skeleton>().Where(figure => figure.IsRunning))
                figure.Draw(scratch, figure.Owner.WorldMatrix, figure.Tint);
            var kind = graphics.Any(IsVeil) ? ThingKind.Veil : ThingKind.Interface;
            Keep(kind, root, isControl: root.TryGet<Control>() is not null);
        }

        var camera = CameraNow();
        float seconds = FramesApart * Clock.FrameLength;
        bool moving =
            cameraBefore != default
            && (
                (
                    (camera.Item1 - cameraBefore.Position).XY.Length * PixelsPerUnit() / Screen.Height
                    > CameraSpeed * seconds
                )
                || MathF.Abs(camera.Item2 - cameraBefore.Size) > CameraSpeed * seconds * cameraBefore.Size
            );
        return new(parts, moving, new(Screen.Width, Screen.Height), FingerCheck.Shape(), frame, owners);

        // As the frame is drawn: a renderer with a mask shows only inside the box around it.
        void MaskBy(Renderer renderer) =>
            scratch.Clip = renderer.Mask is { } mask ? mask.WorldBounds.Transformed(scratch.View) : Everywhere;

        void Begin(SceneObject node)
        {
            scratch.Clear();
            scratch.View = IsOnOverlay(node) ? OverlayView : WorldView;
            scratch.Clip = Everywhere;
            scratch.Light = Color.White.WithAlpha(FadeOf(node));
        }

        void Keep(ThingKind kind, SceneObject node, bool isControl)
        {
            List<Outline.Piece> pieces = [];
            int rank = int.MaxValue;
            float opacity = 0;
            var vertices = scratch.Vertices;
            foreach (var item in scratch.Items)
            {
                if (item.Tint.A < FaintestAlpha || item.Style.HasFlag(DrawStyle.Silhouette))
                    continue;
                if (item.VertexCount == 0 && (item.Picture is null || IsShadow(item.Picture)))
                    continue;
                pieces.Add(PieceOf(item, vertices));
                opacity = MathF.Max(opacity, item.Tint.A * MostOpaqueCorner(item, vertices));
                if (ranks.TryGetValue(DrawKey.Of(item, vertices), out var found))
                {
                    rank = Math.Min(rank, found);
                    owners[found] = parts.Count;
                }
            }

            if (pieces.Count == 0)
                return;
            // Not found in the frame: not drawn there, or drawn dipped or grown, so that its place is unknown.
            if (rank == int.MaxValue)
                rank = -1;
            var feet = ScreenSpace.FromWorld(node.Position.XY, node);
            parts.Add(
                new(
                    NameOf(node),
                    kind,
                    pieces,
                    rank,
                    feet.Y,
                    isControl,
                    kind == ThingKind.Actor ? IsPassing(node) : IsCarried(node)
                )
                {
                    Path = node.Path,
                    Family = kind == ThingKind.Figure ? node.Parent?.Path : null,
                    Opacity = opacity,
                    InFlight = kind == ThingKind.Figure && IsInFlight(node),
                }
            );
        }
    }

    /// <summary>What tells one drawn piece from another, so that a part's own drawing is found in the frame's.</summary>
    readonly record struct DrawKey(Picture? Picture, Matrix3x2 Transform, Vec2 Corner, int Corners)
    {
        public static DrawKey Of(in DrawItem item, ReadOnlySpan<Vertex> vertices) =>
            new(
                item.Picture,
                item.Transform,
                item.VertexCount > 0 ? vertices[item.FirstVertex].Position : default,
                item.VertexCount
            );
    }

    /// <summary>Plain triangles take their colour from their corners.</summary>
    static float MostOpaqueCorner(in DrawItem item, ReadOnlySpan<Vertex> vertices)
    {
        if (item.VertexCount == 0)
            return 1;
        float most = 0;
        for (var i = item.FirstVertex; i < item.FirstVertex + item.VertexCount; i++)
            most = MathF.Max(most, vertices[i].Color.A);
        return most;
    }

    static Outline.Piece PieceOf(in DrawItem item, ReadOnlySpan<Vertex> vertices)
    {
        if (item.VertexCount == 0)
            return new(item.Picture, item.Transform, Clip: item.Clip);
        var (corners, uvs) = (new Vec2[item.VertexCount], new Vec2[item.VertexCount]);
        for (var i = 0; i < corners.Length; i++)
            (corners[i], uvs[i]) = (vertices[item.FirstVertex + i].Position, vertices[item.FirstVertex + i].Uv);
        return new(item.Picture, Matrix3x2.Identity, corners, uvs, item.Clip);
    }

    bool IsPassing(SceneObject node)
    {
        // Something that has only just come is on its way in, as an obstacle that appears at the edge.
        if (!before.TryGetValue(node, out var then) || !latest.TryGetValue(node, out var recent))
            return true;
        return IsFast(then, recent) || IsFast(recent, Where(node));
    }

    /// <summary>
    /// Whether a figure is carried past as fast as a runner's pavement scrolls, or has only just come. It goes by
    /// when what holds it scrolls, or when it travels away from its holder or towards it, as a thrown stone or a
    /// figure running in does. A figure that swings about a holder that stands moves by itself, and one that the
    /// player holds under the finger is where the player put it: both are judged.
    /// </summary>
    bool IsCarried(SceneObject figure)
    {
        if (!before.TryGetValue(figure, out var then) || !latest.TryGetValue(figure, out var recent))
            return true;
        float pace = Screen.Height * FramesApart * Clock.FrameLength;
        Vec2? holder = null;
        float travel = 0;
        if (
            figure.Parent is { } parent
            && holdersBefore.TryGetValue(parent, out var held)
            && holdersLatest.TryGetValue(parent, out var now)
            && reachBefore.TryGetValue(figure, out var reachThen)
            && reachLatest.TryGetValue(figure, out var reachNow)
        )
        {
            holder = Faster(now - held, HolderWhere(parent) - now) / pace;
            travel = MathF.Max(MathF.Abs(reachNow - reachThen), MathF.Abs(Reach(figure, parent) - reachNow)) / pace;
        }

        return StagingRules.IsCarriedPast(
            Faster(recent - then, Where(figure) - recent) / pace,
            holder,
            travel,
            IsUnderFinger(figure)
        );
    }

    /// <summary>Whether a figure goes by on its own and not with what holds it, as a thrown stone does.</summary>
    bool IsInFlight(SceneObject figure)
    {
        if (!IsCarried(figure))
            return false;
        float pace = Screen.Height * FramesApart * Clock.FrameLength;
        return figure.Parent is not { } parent
            || !holdersBefore.TryGetValue(parent, out var held)
            || !holdersLatest.TryGetValue(parent, out var now)
            || Faster(now - held, HolderWhere(parent) - now).Length / pace <= StagingRules.ScrollingSpeed;
    }

    /// <summary>How far a figure stands from what holds it, on the screen; a swing about the holder keeps it.</summary>
    static float Reach(SceneObject figure, SceneObject holder) => (Where(figure) - HolderWhere(holder)).Length;

    static Vec2 Faster(Vec2 one, Vec2 other) => one.Length >= other.Length ? one : other;

    static Vec2 HolderWhere(SceneObject holder) => ScreenSpace.FromWorld(holder.Position.XY, holder);

    /// <summary>Whether the figure or what holds it follows the player's finger, as a hose that the player drags does.</summary>
    static bool IsUnderFinger(SceneObject figure)
    {
        if (!Input.PointerHeld || Camera.Current is null)
            return false;
        var finger = Input.PointerInWorld;
        return Above(figure)
            .Prepend(figure)
            .Any(node => (node.Position.XY - finger).Length * PixelsPerUnit() < FingerReach * Screen.Height);
    }

    static bool IsFast(Vec2 from, Vec2 to, float speed = PassingSpeed) =>
        (to - from).Length / Screen.Height > speed * FramesApart * Clock.FrameLength;

    /// <summary>Judges a moment that became the shot of this name, and fails the play on what the case does not mean.</summary>
    public void Judge(Shot shot, string name, string scene)
    {
        // The moment where a failing play stopped is kept to show the failure, and is no shot of the scene.
        if (name == TourAlbum.Stopped)
            return;

        var grid = new OutlineGrid(shot.Screen.X, shot.Screen.Y);
        var hidden = Outline.Topmost(grid, shot.Frame, shot.Owners);
        var outlines = shot.Parts.Select(part => Outline.OfDrawing(grid, part.Pieces)).ToList();
        // A dimming lets what is behind it be seen; a board as large but opaque hides it.
        bool IsDimming(int owner) =>
            owner >= 0
            && shot.Parts[owner].Kind == ThingKind.Veil
            && shot.Parts[owner].Opacity * outlines[owner].MeanAlpha < OpaqueVeil;
        List<Thing> things = [];
        for (var index = 0; index < shot.Parts.Count; index++)
        {
            var (part, outline) = (shot.Parts[index], outlines[index]);
            // What scenery or another actor is drawn over, as a hill or a house over a figure behind it, is not seen.
            outline.RemoveWhere(
                hidden,
                owner =>
                    owner == Shot.Scenery || owner >= 0 && owner != index && shot.Parts[owner].Kind == ThingKind.Actor
            );
            if (part.Kind is ThingKind.Actor or ThingKind.Burst && outline.Inside > StagingScenery(grid))
                continue;
            things.Add(
                new(part.Name, part.Kind, outline, part.Rank, part.FeetY, part.IsControl, part.IsPassing)
                {
                    Path = part.Path,
                    Family = part.Family,
                    InFlight = part.InFlight,
                    Shown = outline.ShareOnTop(hidden, owner => owner == index),
                    ShowsThrough = outline.ShareOnTop(hidden, owner => owner == index || IsDimming(owner)),
                }
            );
            if (Environment.GetEnvironmentVariable("STAGING_DEBUG") is not null)
                Console.WriteLine(
                    $"       {name}: {part.Kind} {part.Name} in {outline.Inside} out {outline.Outside} rank {part.Rank} feet {part.FeetY:0} passing {part.IsPassing} opacity {part.Opacity * outline.MeanAlpha:0.00} shown {things[^1].Shown:0.00} through {things[^1].ShowsThrough:0.00} camera moving {shot.CameraMoving}"
                );
        }

        if (Environment.GetEnvironmentVariable("STAGING_DEBUG") is not null)
        {
            var figures = things.Where(thing => thing.Kind == ThingKind.Figure).ToList();
            for (var i = 0; i < figures.Count; i++)
            for (var j = i + 1; j < figures.Count; j++)
                if (StagingRules.Overlap(figures[i].Outline, figures[j].Outline) is > 0.15f and var share)
                    Console.WriteLine(
                        $"       {name}: pair {figures[i].Name} {figures[j].Name} {share:0%} feet {figures[i].FeetY:0} {figures[j].FeetY:0}"
                    );
            foreach (var thing in things.Where(thing => thing.IsOfWorld || thing.Kind == ThingKind.Burst))
            foreach (var part in things.Where(part => part.Kind == ThingKind.Interface))
                if (thing.Outline.OverlapOnScreen(part.Outline) is > 0 and var cells)
                    Console.WriteLine(
                        $"       {name}: over {thing.Name} {part.Name} {cells} cells, {StagingRules.Overlap(thing.Outline, part.Outline):0%} of the smaller"
                    );
        }

        foreach (var finding in StagingRules.Judge(things, shot.CameraMoving, shot.Screen.Y))
        {
            bool meant = playCase.Meant.Any(intent => intent.Covers(finding, name, ShapeName(shot.Shape)));
            string line = $"staging in {scene} at {shot.Shape}, shot \"{name}\": {finding}";
            Console.WriteLine($"     {(meant ? "meant: " : "")}{line}");
            if (!meant)
                Session.Report(line);
        }
    }

    static int StagingScenery(OutlineGrid grid) => (int)(SceneryShare * grid.ScreenColumns * Outline.RowsOnScreen);

    static string ShapeName(string shape) => shape.Split(' ')[0];

    /// <summary>The drawing of everything judged at a moment, and whether the camera moved then.</summary>
    /// <param name="Frame">Everything drawn, back to front.</param>
    /// <param name="Owners">For each piece of the frame, the index of the part that drew it, or <see cref="Scenery"/>.</param>
    public sealed record Shot(
        List<Shot.Part> Parts,
        bool CameraMoving,
        Vec2 Screen,
        string Shape,
        List<Outline.Piece> Frame,
        int[] Owners
    )
    {
        public const int Scenery = -1;

        public sealed record Part(
            string Name,
            ThingKind Kind,
            List<Outline.Piece> Pieces,
            int Rank,
            float FeetY,
            bool IsControl,
            bool IsPassing
        )
        {
            public string Path { get; init; } = "";
            public string? Family { get; init; }

            /// <summary>The most opaque of its pieces, from 0 to 1.</summary>
            public float Opacity { get; init; } = 1;

            public bool InFlight { get; init; }
        }
    }
}
