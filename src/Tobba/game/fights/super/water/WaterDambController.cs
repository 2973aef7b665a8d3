/// <summary>The flood. It rises under many rain clouds, falls under few, and announces three marks on its way.</summary>
public sealed class WaterDambController : TimedBehaviour
{
    public delegate void Callback();
    public delegate void CallbackBool(bool reached);

    const int CloudsToRise = 4;
    const int CloudsToFall = 1;
    const float SecondsPerUnit = 2;
    const int NoMark = -1;

    static readonly float[] middlePoses = [-4, -2, -1];

    public float minPosWat = -6;
    public required float maxPosWat;

    bool startMoveUp,
        startMoveDown;

    /// <summary>The mark announced last in the running rise or fall.</summary>
    int announced = NoMark;

    /// <summary>True when the rising water reaches the mark, false when the falling water is down to it.</summary>
    public static event CallbackBool? On0Level,
        On1Level,
        On2Level;
    public static event Callback? StartMoveUp,
        StartMoveDown;

    static FightSuper_Water_Controller Fight => FightSuper_Water_Controller.Instance;

    protected override void OnStart() => Owner.Position = new(Owner.Position.X, minPosWat);

    protected override void OnEnable()
    {
        base.OnEnable();
        CloudSmallController.RainStarted += RequestRise;
        CloudSmallController.TapOn += RequestFall;
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        CloudSmallController.RainStarted -= RequestRise;
        CloudSmallController.TapOn -= RequestFall;
    }

    protected override void OnFrame()
    {
        if (!startMoveUp && !startMoveDown)
            return;

        var mark = MarkPassed();
        if (mark == NoMark || mark == announced)
            return;

        announced = mark;
        var listeners = mark switch
        {
            0 => On0Level,
            1 => On1Level,
            _ => On2Level,
        };
        listeners?.Invoke(startMoveUp);
    }

    protected override void OnBossTime() => Move(up: false);

    /// <summary>Of the marks that the running move has reached, the one farthest along it.</summary>
    int MarkPassed()
    {
        var height = Owner.Position.Y;
        for (var i = 0; i < middlePoses.Length; i++)
        {
            var mark = startMoveUp ? middlePoses.Length - 1 - i : i;
            if (startMoveUp ? height >= middlePoses[mark] : height <= middlePoses[mark])
                return mark;
        }

        return NoMark;
    }

    void RequestRise()
    {
        if (!Fight.isFinal && Fight.countSmallClouds >= CloudsToRise && !startMoveUp)
            Move(up: true);
    }

    void RequestFall()
    {
        if (Fight.countSmallClouds <= CloudsToFall && !startMoveDown)
            Move(up: false);
    }

    void Move(bool up)
    {
        Log.Info(up ? "UP_STARTED!!!!" : "DOWN_STARTED!!!!");
        Owner.KillTweens();
        (up ? StartMoveUp : StartMoveDown)?.Invoke();
        (startMoveUp, startMoveDown, announced) = (up, !up, NoMark);

        var height = up ? maxPosWat : minPosWat;
        Owner
            .TweenMoveY(height, SecondsPerUnit * MathF.Abs(height - Owner.Position.Y))
            .Ease(Ease.Linear)
            .OnComplete(() => startMoveUp = startMoveDown = false);
    }
}
