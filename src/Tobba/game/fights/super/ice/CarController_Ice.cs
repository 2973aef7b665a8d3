/// <summary>A car, which stands still while it is frozen and drives on when it is thawed.</summary>
public sealed class CarController_Ice : AObstacleControllerIce
{
    /// <summary>
    /// The cover starts at alpha 1 and counts as gone at 0.1, so a car takes (1 - 0.1) / 2 = 0.45
    /// seconds of jet.
    /// </summary>
    const float MeltRate = 2;
    const float RightSpeed = 10;
    const float LeftSpeed = 15;
    /// <summary>
    /// Must exceed Margin, or the drive would end before the car is far enough out to go back to
    /// the pool.
    /// </summary>
    const float Overrun = 15;

    /// <summary>Each start lifts a car above all of one that started before it.</summary>
    const int OrderStep = 7;

    public required List<Sprite> sprites;
    public required StateMachine animator;
    public required Sprite iceSprite;

    bool moveToRight;

    protected override bool IsOutOfTown => base.IsOutOfTown || Owner.Position.X > GetScreen.right + Margin;

    public void Initialization(bool moveToRight)
    {
        this.moveToRight = moveToRight;
        Owner.Face(moveToRight);
        Drive();
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        // The last thaw left the cover nearly transparent, and a pooled car would freeze under
        // invisible ice.
        iceSprite.Tint = Color.White;
    }

    protected override void Freeze(SceneObject icicle)
    {
        icicle.SetActive(false);
        // The base class has already killed the drive, so the car now moves only with the
        // scrolling street until Drive unparents it.
        Owner.SetParent(FightSuper_Ice_Controller.Instance.carParent);
        Owner.Layer = Layers.Obsticle;
        animator.ResetTrigger("Move");
        animator.SetTrigger("Stop");
    }

    protected override void MeltingIce()
    {
        if (!Thin(iceSprite, MeltRate))
            return;

        Free();
        Drive();
    }

    void Drive()
    {
        var (layer, goal, speed) = moveToRight
            ? (Sorting.Monster, GetScreen.right + Overrun, RightSpeed)
            : (Sorting.Obsticle, GetScreen.left - Overrun, LeftSpeed);
        foreach (var sprite in sprites)
            (sprite.SortingLayer, sprite.SortingOrder) = (layer, sprite.SortingOrder + OrderStep);

        Owner.SetParent(null);
        // Time comes from the distance left, so a car thawed halfway keeps its lane's speed: 30
        // units at 10 take 3 seconds.
        Owner.TweenMoveX(goal, MathF.Abs(goal - Owner.Position.X) / speed).Ease(Ease.Linear);
        animator.ResetTrigger("Stop");
        animator.SetTrigger("Move");
    }
}
