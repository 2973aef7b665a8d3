/// <summary>A townsperson who climbs onto a floating house, and swims when that or a boat goes down.</summary>
public sealed class Pers_fightSuper_water : ACrowdPerson
{
    const int SwimmingOrder = 50;
    const float DiveSeconds = 0.6f;

    /// <summary>How far each lane of swimmers is drawn from the one before: a little more than a tenth of the screen's
    /// height, down towards the front of the lake, or up, further out, where the front is taken.</summary>
    public float laneRise = -2;

    /// <summary>How far above the doorstep the roof is.</summary>
    public float roofHeight;

    bool isMovedOutTheScreen;

    public void GetOutOnHouse() => Climb("hous", roofHeight);

    public void GetOffFromHouse() => Climb("house_out", 0);

    public void OnWater() => animation.Keep("RescueTowerDrown");

    /// <summary>Those who swim together keep to lanes one below another, nearer the front of the lake, so that they
    /// are seen side by side; only the figure moves, the person swims the same way.</summary>
    public void Swim(int lane = 0)
    {
        animation.Keep("RescueTowerSwimming");
        Lift(lane * laneRise, DiveSeconds);
    }

    /// <summary>Steps aside along the house to make room for another.</summary>
    public void MoveAlong(float x)
    {
        posOnNewHouse = posOnNewHouse with { X = x };
        Owner.TweenLocalMoveX(x, DiveSeconds);
    }

    /// <summary>Back at a doorstep from whatever lane it swam in.</summary>
    public void ToDoorstep() => Lift(0, DiveSeconds);

    public override void Happy()
    {
        if (isMovedOutTheScreen)
            return;

        base.Happy();
        Lift(0, DiveSeconds);
    }

    /// <summary>Swims out in front of everything, round the new house, and up to its door from behind.</summary>
    public void OnWaypointChange(int index)
    {
        if (index == 0)
            ChangeOrderInLayer(SwimmingOrder);
        else if (index == 1)
            ChangeOrderInLayer(FightSuper_Water_Controller.Instance.newHouse!.GetOrderInLayer() - 1);
        Owner.Face(right: index == 1);
    }

    /// <summary>Swims away from a house gone down; those of one house swim in lanes one below another, nearer the
    /// front of the lake, so that they are seen side by side rather than in one heap.</summary>
    public void MoveOutOffScreen(int lane)
    {
        isMovedOutTheScreen = true;
        Owner.SetParent(null);
        Owner.KillTweens();
        Owner.Face(right: false);
        ChangeOrderInLayer(SwimmingOrder + (laneRise < 0 ? lane : -lane));
        Swim(lane);

        var away = new Vec3(GetScreen.left - OffScreen, Owner.Position.Y + Dice.Range(-1, 1));
        Owner.TweenMove(away, LeavingSeconds).Ease(Ease.InSine).OnComplete(() => Owner.Destroy());
    }

    protected override void OnRoof()
    {
        PlayVoice();
        IdlePanic();
    }

    void Climb(string clip, float height)
    {
        if (animation.ClipName != clip)
            Lift(height, animation.Play(clip).Duration);
    }

    /// <summary>Moves only the figure, so that the person's place on the house stays what it is.</summary>
    void Lift(float height, float seconds)
    {
        animation.Owner.KillTweens();
        animation.Owner.TweenLocalMoveY(height, seconds).Ease(Ease.InOutSine);
    }
}
