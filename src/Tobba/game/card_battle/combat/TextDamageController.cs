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

    /// <summary>Rising numbers that a new one must keep clear of.</summary>
    static readonly List<TextDamageController> rising = [];

    public required Label text;
    public StateMachine animator = null!;

    /// <summary>
    /// A quick run of hits, on one figure or on figures side by side, would write its numbers over each other,
    /// so a new number is written aside, at the nearest place where it stays clear of every number still rising
    /// for as long as both rise. The number itself stands at the holder; only its text steps aside.
    /// </summary>
    public static TextDamageController Show(int damage, SceneObject holder)
    {
        var number = PoolManager.Take(BattlePools.Text, holder.Position).Get<TextDamageController>();
        number.Owner.SetParent(holder);
        number.SetText($"-{damage}");
        number.text.Owner.LocalPosition = number.text.Owner.LocalPosition with { X = number.ClearAside() };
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
            var (x, y) = (text.Owner.Position.X, Owner.Position.Y);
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

    /// <summary>How far aside from its holder the text stands: as little as leaves it clear of the others, on screen.</summary>
    float ClearAside()
    {
        rising.RemoveAll(other => !other.Owner.IsActive);
        var own = Footprint;
        var holderX = Owner.Position.X;
        var bounds = Camera.Current?.WorldBounds;
        var (bestAside, bestFree) = (0f, false);
        foreach (var x in Candidates(own, holderX))
        {
            var tried = own with { X = x - own.Width / 2 };
            var seen = bounds is not { } view || (tried.X >= view.X && tried.X + tried.Width <= view.X + view.Width);
            if (!seen || rising.Exists(other => other.Footprint.Overlaps(tried)))
                continue;
            var aside = x - holderX;
            if (!bestFree || MathF.Abs(aside) < MathF.Abs(bestAside))
                (bestAside, bestFree) = (aside, true);
        }
        return bestAside;
    }

    /// <summary>The holder's own place, and each place just beside a number in the way.</summary>
    static IEnumerable<float> Candidates(Rect own, float holderX)
    {
        yield return holderX;
        foreach (var other in rising)
        {
            var room = other.Footprint;
            if (room.Y >= own.Y + own.Height || own.Y >= room.Y + room.Height)
                continue;
            yield return room.X - own.Width / 2 - Hair;
            yield return room.X + room.Width + own.Width / 2 + Hair;
        }
    }
}
