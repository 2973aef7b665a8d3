/// <summary>The water behind the town, which follows the flood from mark to mark at a pace of its own.</summary>
public sealed class WaterBackgroundController : TimedBehaviour
{
    const int TopMark = 2;

    static readonly (float Up, float Down) RestingDurations = (20, 30);
    static readonly (float Up, float Down)[] MarkDurations = [(15, 5), (10, 10), (5, 15)];

    public float maxPosWat = -4;
    public float minPosWat = -14;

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

    void OnMark0(bool reached) => OnMark(0, reached);

    void OnMark1(bool reached) => OnMark(1, reached);

    void OnMark2(bool reached) => OnMark(TopMark, reached);

    void OnMark(int mark, bool reached)
    {
        (startTweenDurationUp, startTweenDurationDown) = MarkDurations[mark];
        if (reached)
            MoveTo(maxPosWat, startTweenDurationUp);
        else if (mark != TopMark)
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
