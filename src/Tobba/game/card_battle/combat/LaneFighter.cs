namespace NewFightBoss;

/// <summary>What heroes and minions have in common: they walk along a lane, look ahead for a target and stop short of it.</summary>
public abstract class LaneFighter : Fighter
{
    /// <summary>The walk ends this far short of the other side's end point.</summary>
    protected const float EndMargin = 1.5f;

    const float UnitsPerSpeedAndStep = 0.006f;
    const float AheadMargin = 0.02f;
    const float EndSearchFactor = 5;
    const float OrdersPerUnit = 100;

    static readonly List<Hit> hits = [];

    public Image healthFilled = null!;
    public Image healthFilledRed = null!;
    public float speed;

    /// <summary>The radius of the search, which reaches as far again ahead.</summary>
    public float distance;

    /// <summary>How far from its target it stops.</summary>
    public float attackDistance;
    public float hitTimer;

    /// <summary>A flyer's height above the middle lane.</summary>
    public float offsetFly;
    public Vec3 finalPoint;

    /// <summary>Where it is walking to.</summary>
    public Vec3 pos;
    public bool canMove;
    public bool canHit;
    public bool inHitPosition;
    public bool inFinalPos;

    /// <summary>Holds the figure, the bar and whatever else is only seen, apart from the body.</summary>
    public SceneObject look = null!;

    Renderer[] renderers = [];

    // Kept by the formation: where the body was at the last frame, how far it walked since, for how many frames it
    // has not moved, and the lift of its figure's row.
    internal float lastX;
    internal float walked;
    internal int stood;
    internal float row;

    /// <summary>How far the figure stands from the body, so that it is not lost in a crowd.</summary>
    public Vec2 Step
    {
        get => look.LocalPosition.XY;
        set => look.LocalPosition = value;
    }

    /// <summary>How far above its body its figure is drawn, before it steps aside.</summary>
    internal float FigureLift => animatorSkeleton.Owner.LocalPosition.Y + Stage.WaistHeight;

    /// <summary>It takes its place in the line of its side.</summary>
    public abstract bool StandsInLine { get; }

    /// <summary>It moves among the flyers, above the walkers.</summary>
    public abstract bool Flies { get; }

    /// <summary>Its figure has stopped at its place in the line while its body still walks up.</summary>
    public bool HeldInLine { get; internal set; }

    /// <summary>Its figure must stay on its body, since something of it that is only seen does hurt.</summary>
    public virtual bool KeepsPlace => false;

    protected sealed override float BarValue
    {
        get => healthFilled.FillAmount;
        set => healthFilled.FillAmount = value;
    }

    protected sealed override Image LagBar => healthFilledRed;

    protected internal abstract Vec2 Facing { get; }

    public float GetOffsetFly() => offsetFly;

    public abstract bool HitCondition(SceneObject hitten);

    public abstract void MoveAnimation();

    /// <summary>What its figure does while it waits in the line and its body walks on.</summary>
    public abstract void WaitAnimation();

    public void SetLineLayer(SceneObject pTransform, string layerName) => pTransform.SetSortingLayer(layerName);

    /// <summary>Where the top of its bar stands with its figure lifted by <paramref name="lift"/> from its body.</summary>
    internal float BarTopAt(float lift) => healthFilled.WorldBounds.Max.Y - Step.Y + lift;

    /// <summary>The lower on the screen, the nearer.</summary>
    public void SetOrderByYPosition() => SetOrderBy(Owner.Position.Y + row);

    /// <summary>
    /// However high a flyer's back row lifts it, it stays in front of the boss and the portal, so that a minion
    /// before its boss is never drawn behind it.
    /// </summary>
    internal void SetOrderBy(float y)
    {
        var order = Math.Max(-(int)MathF.Round(y * OrdersPerUnit), Stage.PortalOrder + 1);
        foreach (var renderer in renderers)
            renderer.SortingOrder = order;
    }

    /// <summary>Its figure and bar, which stand by depth; the blasts of its blows keep their place behind the fighters.</summary>
    protected override void OnCreate() =>
        renderers = [
            .. Owner
                .GetAllInChildren<Renderer>(includeInactive: true)
                .Where(renderer => !Stage.IsBehindFighters(renderer)),
        ];

    /// <summary>A fighter that falls is drawn behind all that still fight, so that its tumble covers no face.</summary>
    protected void FallBehind()
    {
        foreach (var renderer in renderers)
            renderer.SortingOrder = Stage.FallenOrder;
    }

    /// <summary>Draws its figure and bar one step nearer, in front of a foe at the same depth.</summary>
    protected void StepNearer()
    {
        foreach (var renderer in renderers)
            renderer.SortingOrder++;
    }

    protected override void OnEnable()
    {
        (Step, stood, row, HeldInLine) = (Vec2.Zero, 0, 0, false);
        Formation.Join(this);
    }

    protected override void OnDisable() => Formation.Leave(this);

    protected override void OnFrame()
    {
        if (canHit || (hitTimer -= Clock.Delta) > 0)
            return;
        canHit = true;
        hitTimer = hitDelay;
    }

    /// <summary>What every new life begins with, once its numbers are read.</summary>
    protected void Prepare()
    {
        arc = 90;
        attackDistance = distance;
        hitTimer = hitDelay;
        inFinalPos = false;
        SetBars(1);
        ShowBar(false);
    }

    /// <summary>A crowd of full bars would hide the faces, so a bar comes up with the first hurt.</summary>
    protected override void OnHurt() => ShowBar(true);

    void ShowBar(bool shown) => Canvas.Of(healthFilled.Owner)?.Owner.SetActive(shown);

    protected bool IsAhead(SceneObject target) => IsAhead(target, Facing, AheadMargin);

    protected SceneObject? FindTarget(int layer, string tag)
    {
        foreach (
            var hit in Physics.CircleCastAll(Owner.Position, distance, Facing, distance, hits, LayerMask.Of(layer))
        )
        {
            if (hit.Owner.Tag == tag && HitCondition(hit.Owner) && IsAhead(hit.Owner))
                return hit.Owner;
        }
        return null;
    }

    /// <summary>Steps up to a target. It is in position when it is near enough, or may go no further.</summary>
    protected void Approach(SceneObject target)
    {
        canMove = false;
        inHitPosition = WayTo(finalPoint) <= 0 || !TryStepTo(target.Position);
    }

    /// <summary>Steps towards the end of the lane. Once there, it looks much further, so that it never stands idle.</summary>
    protected void Walk()
    {
        if (TryStepTo(finalPoint) || inFinalPos)
            return;
        inFinalPos = true;
        distance *= EndSearchFactor;
    }

    float WayTo(Vec3 place) => (place.X - Owner.Position.X) * Facing.X - attackDistance;

    bool TryStepTo(Vec3 place)
    {
        if (WayTo(place) <= Maths.Tiny)
            return false;

        if (HeldInLine)
            WaitAnimation();
        else
            MoveAnimation();
        pos = new(place.X - attackDistance * Facing.X, Owner.Position.Y);
        Owner.Position = Vec3.MoveTowards(Owner.Position, pos, speed * UnitsPerSpeedAndStep);
        return true;
    }
}
