namespace NewFightBoss;

/// <summary>The number that floats up from whoever was hit.</summary>
public sealed class TextDamageController : Behaviour
{
    /// <summary>How far a number rises over its life, and how much it swells at most on the way.</summary>
    public const float Rise = 1.2f;
    public const float Swell = 1.2f;

    /// <summary>The least room between two numbers, so that their outlines do not touch.</summary>
    const float Margin = 0.25f;

    /// <summary>Footprints that touch count as overlapping, so a number beside another stands this much further.</summary>
    const float Hair = 0.01f;

    /// <summary>The top of the screen holds the bars and the countdown, which no number rises into.</summary>
    public const float HudShare = 0.16f;

    /// <summary>
    /// A number may stand so far from its holder at most, either way, before it is taken for another's; and it
    /// would rather step aside or up than drop, so a step down counts as this much further.
    /// </summary>
    const float FurthestAside = 5;
    const float DropCost = 2;

    /// <summary>Figures still step about in a crowd, so a number keeps a little further from a face at its side.</summary>
    const float FaceMargin = 0.2f;

    /// <summary>No number starts lower than this share of the screen above its bottom, where the hand is.</summary>
    const float HandShare = 0.3f;

    /// <summary>Rising numbers that a new one must keep clear of.</summary>
    static readonly List<TextDamageController> rising = [];

    /// <summary>What a new number must keep clear of: the footprints of those rising.</summary>
    static readonly List<Rect> obstacles = [];

    /// <summary>The faces on the field, which a new number is written beside rather than over.</summary>
    static readonly List<Rect> faces = [];

    static readonly List<float> columns = [];
    static readonly List<float> heights = [];

    public required Label text;
    public StateMachine animator = null!;

    /// <summary>Holds the text, which rises on it, aside from the holder.</summary>
    SceneObject Aside => text.Owner.Parent!;

    /// <summary>
    /// A quick run of hits, on one figure or on figures side by side, would write its numbers over each other,
    /// and a crowd at the boss would have them on its faces. So a new number is written at the nearest place
    /// where it stays clear of every number still rising, for as long as both rise, and of every face on the
    /// field, and lower where it would rise into the bars. The number itself stands at the holder; only its text
    /// steps aside.
    /// </summary>
    public static TextDamageController Show(int damage, SceneObject holder)
    {
        var number = PoolManager.Take(BattlePools.Text, holder.Position).Get<TextDamageController>();
        number.Owner.SetParent(holder);
        number.SetText($"-{damage}");
        var aside = number.Aside;
        aside.LocalPosition = Vec3.Zero;
        aside.LocalPosition = new(0, -number.DropBelowHud());
        aside.LocalPosition += number.ClearPlace();
        rising.Add(number);
        number.Up();
        return number;
    }

    /// <summary>The room the number takes over its whole rise, in the world: from its start to its top.</summary>
    public Rect Footprint
    {
        get
        {
            var size = text.TextSize * Swell + new Vec2(Margin, Margin);
            var (x, y) = (Aside.Position.X, Aside.Position.Y);
            return new(x - size.X / 2, y - size.Y / 2, size.X, size.Y + Rise);
        }
    }

    public void SetText(string value) => text.Text = value;

    public void Up()
    {
        animator.ResetTrigger("Idle");
        animator.SetTrigger("Move");
    }

    public new void Destroy() => PoolManager.PutBack(Owner);

    protected override void OnCreate() => animator = Get<StateMachine>();

    protected override void OnDisable() => rising.Remove(this);

    /// <summary>How much lower than its holder the text must start so that its rise stays under the bars.</summary>
    float DropBelowHud()
    {
        if (Camera.Current?.WorldBounds is not { } view)
            return 0;
        var ceiling = view.Max.Y - HudShare * view.Height;
        return MathF.Max(0, Footprint.Max.Y - ceiling);
    }

    /// <summary>
    /// How far from its start the text stands: as little as leaves it clear of the other numbers and of the faces,
    /// on screen, under the bars and over the hand. Where no such place is near, it keeps clear of the numbers and
    /// covers as little of a face as it can.
    /// </summary>
    Vec3 ClearPlace()
    {
        rising.RemoveAll(other => !other.Owner.IsActive);
        var own = Footprint;
        var holder = Owner.Position;
        obstacles.Clear();
        obstacles.AddRange(rising.Select(other => other.Footprint));
        faces.Clear();
        faces.Add(Faces.Under(holder));
        Faces.OnField(faces);
        for (var index = 0; index < faces.Count; index++)
            faces[index] = faces[index] with
            {
                X = faces[index].X - FaceMargin,
                Width = faces[index].Width + 2 * FaceMargin,
            };

        var view = Camera.Current?.WorldBounds ?? Rect.Around(own.Centre, new(1000, 1000));
        var (ceiling, floor) = (view.Max.Y - HudShare * view.Height, view.Y + HandShare * view.Height);
        columns.Clear();
        heights.Clear();
        columns.Add(own.X);
        heights.Add(own.Y);
        foreach (var room in obstacles)
            AddPlacesBeside(room, own);
        foreach (var face in faces)
            AddPlacesBeside(face, own);

        var (best, bestCovered, bestCost) = (Vec2.Zero, float.PositiveInfinity, float.PositiveInfinity);
        foreach (var x in columns)
        foreach (var y in heights)
        {
            var step = new Vec2(x - own.X, y - own.Y);
            var tried = own with { X = x, Y = y };
            if (
                MathF.Abs(step.X) > FurthestAside
                || MathF.Abs(step.Y) > FurthestAside
                || tried.X < view.X
                || tried.Max.X > view.Max.X
                || (step.Y > 0 && tried.Max.Y > ceiling)
                || (step.Y < 0 && tried.Y < floor)
                || obstacles.Exists(room => room.Overlaps(tried))
            )
                continue;
            var covered = 0f;
            foreach (var face in faces)
                covered += Covered(face, tried);
            var cost = MathF.Abs(step.X) + (step.Y < 0 ? -DropCost * step.Y : step.Y);
            if (covered < bestCovered - Maths.Tiny || (covered < bestCovered + Maths.Tiny && cost < bestCost))
                (best, bestCovered, bestCost) = (step, covered, cost);
        }
        return new(best.X, best.Y, 0);
    }

    /// <summary>The columns and rows just beside something in the way, where a number of this size may stand.</summary>
    static void AddPlacesBeside(Rect room, Rect own)
    {
        columns.Add(room.X - own.Width - Hair);
        columns.Add(room.Max.X + Hair);
        heights.Add(room.Max.Y + Hair);
        heights.Add(room.Y - own.Height - Hair);
    }

    static float Covered(Rect face, Rect number)
    {
        var common = face.Intersect(number);
        return MathF.Max(0, common.Width) * MathF.Max(0, common.Height);
    }
}
