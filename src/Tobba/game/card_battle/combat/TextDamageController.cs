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

    /// <summary>The face under a holder, from its bar down, which a lowered number keeps clear of.</summary>
    const float FaceWidth = 1.6f;
    const float FaceDepth = 2;

    /// <summary>Rising numbers that a new one must keep clear of.</summary>
    static readonly List<TextDamageController> rising = [];

    /// <summary>What a new number must keep clear of: the footprints of those rising, and perhaps a face.</summary>
    static readonly List<Rect> obstacles = [];

    public required Label text;
    public StateMachine animator = null!;

    /// <summary>Holds the text, which rises on it, aside from the holder.</summary>
    SceneObject Aside => text.Owner.Parent!;

    /// <summary>
    /// A quick run of hits, on one figure or on figures side by side, would write its numbers over each other,
    /// so a new number is written aside, at the nearest place where it stays clear of every number still rising
    /// for as long as both rise, and lower where it would rise into the bars. The number itself stands at the
    /// holder; only its text steps aside.
    /// </summary>
    public static TextDamageController Show(int damage, SceneObject holder)
    {
        var number = PoolManager.Take(BattlePools.Text, holder.Position).Get<TextDamageController>();
        number.Owner.SetParent(holder);
        number.SetText($"-{damage}");
        var aside = number.Aside;
        aside.LocalPosition = Vec3.Zero;
        aside.LocalPosition = new(0, -number.DropBelowHud());
        aside.LocalPosition += new Vec3(number.ClearAside(), 0, 0);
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
    /// How far aside from its holder the text stands: as little as leaves it clear of the others, on screen. A number
    /// lowered under the bars stands beside the face below its holder rather than on it.
    /// </summary>
    float ClearAside()
    {
        rising.RemoveAll(other => !other.Owner.IsActive);
        var own = Footprint;
        var holderX = Aside.Position.X;
        obstacles.Clear();
        obstacles.AddRange(rising.Select(other => other.Footprint));
        if (Aside.LocalPosition.Y < 0)
            obstacles.Add(new(holderX - FaceWidth / 2, Owner.Position.Y - FaceDepth, FaceWidth, FaceDepth));

        var bounds = Camera.Current?.WorldBounds;
        var (bestAside, bestFree) = (0f, false);
        foreach (var x in Candidates(own, holderX))
        {
            var tried = own with { X = x - own.Width / 2 };
            var seen = bounds is not { } view || (tried.X >= view.X && tried.X + tried.Width <= view.X + view.Width);
            if (!seen || obstacles.Exists(room => room.Overlaps(tried)))
                continue;
            var aside = x - holderX;
            if (!bestFree || MathF.Abs(aside) < MathF.Abs(bestAside))
                (bestAside, bestFree) = (aside, true);
        }
        return bestAside;
    }

    /// <summary>The holder's own place, and each place just beside something in the way.</summary>
    static IEnumerable<float> Candidates(Rect own, float holderX)
    {
        yield return holderX;
        foreach (var room in obstacles)
        {
            if (room.Y >= own.Y + own.Height || own.Y >= room.Y + room.Height)
                continue;
            yield return room.X - own.Width / 2 - Hair;
            yield return room.X + room.Width + own.Width / 2 + Hair;
        }
    }
}
