/// <summary>A townsperson who runs from a burning house to a safe one, or out of town when there is none.</summary>
public sealed class Pers_fightSuper_fire : ACrowdPerson
{
    const float WayOutY = -8;
    const int RunningOrder = 50;

    public void Run() => animation.Keep("run_panic");

    /// <summary>Runs to the middle of the road, and from there round the back of the safe house.</summary>
    public void OnWaypointChange(int index)
    {
        if (index == 0)
            SetOff();
        else if (index == 1 && FightSuper_Fire_Controller.Instance.notFieryHouse is { } refuge)
        {
            Owner.Face(right: refuge.Owner.Position.X > 0);
            ChangeOrderInLayer(refuge.GetOrderInLayer() - 1);
        }
    }

    public void OnWaypointChangeFinal(int index)
    {
        if (index == 0)
            SetOff();
        else
            Owner.Face(right: false);
    }

    public void MoveOutOffScreen()
    {
        Run();
        Owner
            .TweenPath([new(0, WayOutY), new(GetScreen.left - OffScreen, WayOutY)], LeavingSeconds)
            .OnWaypoint(OnWaypointChangeFinal)
            .Ease(Ease.Linear)
            .OnComplete(() => Owner.Destroy());
    }

    void SetOff()
    {
        Owner.Face(right: Owner.Position.X < 0);
        ChangeOrderInLayer(RunningOrder);
    }
}
