/// <summary>The flood. It rises under many rain clouds, falls under few, and announces three marks on its way.</summary>
public sealed class WaterDambController : TimedBehaviour
{
    public delegate void Callback();
    public delegate void CallbackBool(bool reached);

    /// <summary>
    /// Counts of two or three clouds lie between the limits and start nothing, so the water
    /// finishes the move it is in instead of turning back at each cloud.
    /// </summary>
    const int CloudsToRise = 4;
    const int CloudsToFall = 1;
    /// <summary>
    /// At this pace the way from -6 up to a top of -0.9 is 5.1 units and takes 10.2 seconds.
    /// </summary>
    const float SecondsPerUnit = 2;

    /// <summary>
    /// Must stay in ascending order, since the announcing methods compare against it from one end
    /// to the other.
    /// </summary>
    static readonly float[] middlePoses = [-4, -2, -1];

    public float minPosWat = -6;
    public required float maxPosWat;

    bool startMoveUp,
        startMoveDown;

    /// <summary>The marks already announced in the running rise, and in the running fall.</summary>
    bool onLevel0,
        onLevel1,
        onLevel2;
    bool outLevel0,
        outLevel1,
        outLevel2;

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
        // These events are static, so OnDisable has to take the handlers off again, or a disabled
        // flood would still answer the clouds.
        CloudSmallController.RainStarted += RequestRise;
        CloudSmallController.TapOn += RequestFall;
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        CloudSmallController.RainStarted -= RequestRise;
        CloudSmallController.TapOn -= RequestFall;
    }

    // Of the marks that a move has passed, only the one farthest along it counts.
    protected override void OnFrame()
    {
        if (startMoveUp)
            AnnounceRise(Owner.Position.Y);
        else if (startMoveDown)
            AnnounceFall(Owner.Position.Y);
    }

    /// <summary>
    /// Falls whatever the cloud count is, and starts afresh even if the water is already falling.
    /// </summary>
    protected override void OnBossTime() => Move(up: false);

    void AnnounceRise(float height)
    {
        // A rise that starts at -3 announces mark 0 on its first frame, because -3 is already
        // above -4, then mark 1 at -2 and mark 2 at -1.
        if (height >= middlePoses[2])
            AnnounceOnce(ref onLevel2, On2Level);
        else if (height >= middlePoses[1])
            AnnounceOnce(ref onLevel1, On1Level);
        else if (height >= middlePoses[0])
            AnnounceOnce(ref onLevel0, On0Level);
    }

    void AnnounceFall(float height)
    {
        if (height <= middlePoses[0])
            AnnounceOnce(ref outLevel0, On0Level);
        else if (height <= middlePoses[1])
            AnnounceOnce(ref outLevel1, On1Level);
        else if (height <= middlePoses[2])
            AnnounceOnce(ref outLevel2, On2Level);
    }

    void AnnounceOnce(ref bool isAnnounced, CallbackBool? mark)
    {
        if (isAnnounced)
            return;

        // Set before the call, so that a handler that starts a new move, which clears the flags,
        // does not find this one set again afterwards.
        isAnnounced = true;
        mark?.Invoke(reached: startMoveUp);
    }

    void RequestRise()
    {
        // The final phase blocks rises only. The last test keeps further rain from restarting a
        // running rise and announcing its marks twice.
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
        // The tween of the previous move has to go first, or two of them would pull the height
        // towards different ends.
        Owner.KillTweens();
        (up ? StartMoveUp : StartMoveDown)?.Invoke();
        (startMoveUp, startMoveDown) = (up, !up);
        onLevel0 = onLevel1 = onLevel2 = outLevel0 = outLevel1 = outLevel2 = false;

        var height = up ? maxPosWat : minPosWat;
        // The time follows the distance left, so the speed is the same from any height: turned
        // upwards at -3, the water needs 4.2 seconds to reach -0.9.
        Owner
            .TweenMoveY(height, SecondsPerUnit * MathF.Abs(height - Owner.Position.Y))
            .Ease(Ease.Linear)
            .OnComplete(() => startMoveUp = startMoveDown = false);
    }
}
