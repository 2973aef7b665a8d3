using System.Numerics;

namespace Tobba.Engine;

/// <summary>
/// A shape that touches other shapes and answers casts. It follows its object however that is moved
/// and needs no <see cref="Body"/>. Depth is ignored. An object never touches its own descendants.
/// </summary>
public abstract class Collider : Component
{
    [NotCloned]
    Vector2[][]? pieces;

    [NotCloned]
    Vector2[][]? placedPieces;

    Matrix3x2 placement;
    float placedRadius;
    Vec2 offset;
    Vector2? lastCentre;

    /// <summary>A contact in which either side is a trigger calls the trigger hooks and pushes nothing.</summary>
    public bool IsTrigger { get; set; }

    /// <summary>For tap areas: it answers casts and the pointer, but makes no contacts and stops no particles.</summary>
    public bool QueryOnly { get; set; }

    /// <summary>A longer move in one step is a leap to a new place, and touches nothing on its way.</summary>
    public float SweepLimit { get; set; } = 6;

    public Vec2 Offset
    {
        get => offset;
        set => Reshape(ref offset, value);
    }

    /// <summary>The body on this object or on its nearest ancestor that has one.</summary>
    public Body? Body => Owner.GetInParents<Body>();

    public Rect Bounds
    {
        get
        {
            Place();
            return Rect.Between(Extent.Min, Extent.Max).Grown(-Hull.Skin);
        }
    }

    /// <summary>New each time it is switched on, so a reused object begins its contacts afresh.</summary>
    [field: NotCloned]
    internal int Ticket { get; private set; }

    internal Extent Extent { get; private set; }

    /// <summary>How far it has come since the last physics step.</summary>
    internal Vector2 Motion { get; private set; }

    internal Extent SweptExtent { get; private set; }

    private protected virtual float Rounding => 0;

    Vector2 Centre => (Extent.Min + Extent.Max) / 2;

    /// <summary>Call after putting the object somewhere nearby, so that it does not touch what lies between.</summary>
    public void ResetSweep() => lastCentre = null;

    protected override void OnEnable()
    {
        Ticket = Physics.Register(this);
        ResetSweep();
    }

    protected override void OnDisable()
    {
        Ticket = 0;
        Physics.Unregister(this);
    }

    /// <summary>The shape as convex outlines round the offset.</summary>
    private protected abstract Vector2[][] Outline();

    private protected void Reshape<T>(ref T measure, T value) => (measure, pieces) = (value, null);

    /// <summary>Brings the world shape up to date with the object.</summary>
    internal void Place()
    {
        var world = Owner.WorldMatrix;
        if (pieces == null)
        {
            pieces = Outline();
            placedPieces = Array.ConvertAll(pieces, piece => new Vector2[piece.Length]);
        }
        else if (world == placement)
            return;

        placement = world;
        placedRadius = Rounding * DrawList.ScaleOf(world);
        var extent = Extent.Empty;
        for (var p = 0; p < pieces.Length; p++)
        {
            for (var i = 0; i < pieces[p].Length; i++)
            {
                var corner = placedPieces![p][i] = Vector2.Transform(pieces[p][i] + (Vector2)offset, world);
                extent = extent.With(Extent.Around(corner, placedRadius + Hull.Skin));
            }
        }
        Extent = extent;
    }

    internal void MeasureMotion()
    {
        Place();
        var motion = Centre - (lastCentre ?? Centre);
        Motion = motion.Length() <= SweepLimit ? motion : Vector2.Zero;
        SweptExtent = Extent.Swept(-Motion);
    }

    /// <summary>The next sweep starts from where it is now.</summary>
    internal void Settle()
    {
        Place();
        lastCentre = Centre;
    }

    /// <summary>Moves a circle against this shape.</summary>
    internal bool Cast(Vector2 from, float radius, Vector2 motion, out Touch touch)
    {
        touch = default;
        return Extent.Around(from, radius).Swept(motion).Overlaps(Extent)
            && Sweep(new Hull(new(in from), radius), Vector2.Zero, motion, out touch);
    }

    /// <summary>Finds the first touch of this shape, moving up to where it is now, with the other.</summary>
    internal bool Meets(Collider other, Vector2 motion, out Touch first)
    {
        first = new(float.MaxValue, default, 0);
        foreach (var piece in placedPieces!)
        {
            if (other.Sweep(new Hull(piece, placedRadius), -motion, motion, out var touch) && Precedes(touch, first))
                first = touch;
        }
        return first.Fraction <= 1;
    }

    bool Sweep(Hull mover, Vector2 start, Vector2 motion, out Touch first)
    {
        first = new(float.MaxValue, default, 0);
        foreach (var piece in placedPieces!)
        {
            if (mover.Sweep(start, motion, new Hull(piece, placedRadius), out var touch) && Precedes(touch, first))
                first = touch;
        }
        return first.Fraction <= 1;
    }

    static bool Precedes(Touch touch, Touch other) =>
        touch.Fraction == other.Fraction ? touch.Depth > other.Depth : touch.Fraction < other.Fraction;
}
