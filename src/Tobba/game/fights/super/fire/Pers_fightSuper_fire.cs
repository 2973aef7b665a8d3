/// <summary>A townsperson who runs from a burning house to a safe one, or out of town when there is none.</summary>
public sealed class Pers_fightSuper_fire : ACrowdPerson
{
    const float WayOutY = -8;
    const int RunningOrder = 50;

    /// <summary>A tenth of the screen's height and a little more above the way out.</summary>
    const float FarLane = 2.1f;

    /// <summary>Those who reach a house stand wholly behind it, each a step further in, so that none is seen heaped
    /// on another or on whoever stands at a door: a house is about four units wide, its edge where they stop.</summary>
    const float FirstHidden = 0.95f;
    const float HidingStep = 0.5f;
    const float DeepestHiding = 3.05f;
    const float SidestepSeconds = 0.6f;

    const float FallBackSeconds = 0.6f;

    /// <summary>Which of the people running to the same house this one is, from nought.</summary>
    public int shelterPlace;

    /// <summary>How far the figure is drawn behind its person while it runs, so that those who run together are
    /// seen one after another.</summary>
    public float trail;

    bool inFarLane;

    public void Run() => animation.Keep("run_panic");

    /// <summary>Runs to the middle of the road, and from there round the back of the safe house.</summary>
    public void OnWaypointChange(int index)
    {
        if (index == 0)
            SetOff();
        else if (index == 1 && FightSuper_Fire_Controller.Instance.notFieryHouse is { } refuge)
        {
            TurnKeepingPlace(right: refuge.Owner.Position.X > 0);
            ChangeOrderInLayer(refuge.GetOrderInLayer() - 1);
        }
    }

    public void OnWaypointChangeFinal(int index)
    {
        if (index == 0)
        {
            SetOff();
            if (inFarLane)
            {
                ChangeOrderInLayer(RunningOrder - 1);
                animation.Owner.TweenLocalMoveY(FarLane, FallBackSeconds);
            }
        }
        else
            Owner.Face(right: false);
    }

    /// <summary>Leaving town, each runs at a pace of its own, so that they pass one another: every other one runs
    /// in a lane further up the road, drawn behind, and is not seen on top of a neighbour.</summary>
    public void MoveOutOffScreen(int turn)
    {
        Run();
        inFarLane = turn % 2 == 1;
        Owner
            .TweenPath([new(0, WayOutY), new(GetScreen.left - OffScreen, WayOutY)], LeavingSeconds)
            .OnWaypoint(OnWaypointChangeFinal)
            .Ease(Ease.Linear)
            .OnComplete(() => Owner.Destroy());
    }

    /// <summary>A figure that trails its person stays where it is drawn as the person turns about.</summary>
    void TurnKeepingPlace(bool right)
    {
        var wasRight = Owner.Euler.Y == 0;
        Owner.Face(right);
        if (wasRight != right)
        {
            var look = animation.Owner;
            look.LocalPosition = look.LocalPosition with { X = -look.LocalPosition.X };
        }
    }

    /// <summary>At the house, the figure walks on in behind it, catching up with its person: the person stops at the
    /// same point as everyone else.</summary>
    public void TakeShelter()
    {
        var depth = Math.Min(FirstHidden + shelterPlace * HidingStep, DeepestHiding);
        animation.Owner.KillTweens();
        animation.Owner.TweenLocalMoveX(depth, SidestepSeconds);
    }

    void SetOff()
    {
        TurnKeepingPlace(right: Owner.Position.X < 0);
        ChangeOrderInLayer(RunningOrder);
        animation.Owner.KillTweens();
        animation.Owner.TweenLocalMoveX(-trail, FallBackSeconds);
    }
}
