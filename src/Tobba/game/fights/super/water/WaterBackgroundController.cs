/// <summary>The water behind the town, which follows the flood from mark to mark at a pace of its own.</summary>
public sealed class WaterBackgroundController : TimedBehaviour
{
    static readonly (float Up, float Down) RestingDurations = (20, 30);

    public float maxPosWat = -4;
    public float minPosWat = -14;

    /// <summary>The seconds that a rise and a fall take, once the flood has passed each of its marks.</summary>
    public float tweenDuration0LvlPassUp = 15,
        tweenDuration0LvlPassDown = 5;
    public float tweenDuration1LvlPassUp = 10,
        tweenDuration1LvlPassDown = 10;
    public float tweenDuration2LvlPassUp = 5,
        tweenDuration2LvlPassDown = 15;

    float startTweenDurationUp = RestingDurations.Up;
    float startTweenDurationDown = RestingDurations.Down;

    protected override void OnStart() => Owner.Position = new(Owner.Position.X, minPosWat);

    protected override void OnEnable()
    {
        base.OnEnable();
        WaterDambController.On0Level += OnMark0;
        WaterDambController.On1Level += OnMark1;
        WaterDambController.On2Level += OnMark2;
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        WaterDambController.On0Level -= OnMark0;
        WaterDambController.On1Level -= OnMark1;
        WaterDambController.On2Level -= OnMark2;
    }

    protected override void OnBossTime() => MoveTo(minPosWat, startTweenDurationDown);

    void OnMark0(bool reached) => Follow(reached, tweenDuration0LvlPassUp, tweenDuration0LvlPassDown);

    void OnMark1(bool reached) => Follow(reached, tweenDuration1LvlPassUp, tweenDuration1LvlPassDown);

    void OnMark2(bool reached) => Follow(reached, tweenDuration2LvlPassUp, tweenDuration2LvlPassDown, turnsBack: false);

    /// <param name="turnsBack">Whether a flood that falls to this mark takes the background down with it.</param>
    void Follow(bool rises, float upSeconds, float downSeconds, bool turnsBack = true)
    {
        (startTweenDurationUp, startTweenDurationDown) = (upSeconds, downSeconds);
        if (rises)
            MoveTo(maxPosWat, startTweenDurationUp);
        else if (turnsBack)
            MoveTo(minPosWat, startTweenDurationDown);
    }

    void MoveTo(float height, float seconds)
    {
        Owner.KillTweens();
        Owner
            .TweenMoveY(height, seconds)
            .Ease(Ease.Linear)
            .OnComplete(() => (startTweenDurationUp, startTweenDurationDown) = RestingDurations);
    }
}
