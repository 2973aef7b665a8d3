/// <summary>The large cloud, which throws small ones of its own until it is tapped.</summary>
public sealed class CloudLargeController : ARainCloud
{
    public delegate void Callback();

    public const string Key = "CloudLarge";

    const float DistanceFromEdge = 6;
    const float FirstThrow = 1;
    const float ThrowPeriod = 2;

    /// <summary>Its own throws less every small cloud tapped away. The count stays with it in the pool.</summary>
    int countSmallClouds;
    int lastCloudIndex;

    public static event Callback? RainStarted,
        ShotIn,
        TapOn;

    /// <summary>
    /// The cloud rains and throws only once the flight ends; switched off sooner, it loses the
    /// tween in OnDisable and StartRain is not reached.
    /// </summary>
    public override void Move() =>
        Owner.TweenMoveX(GetScreen.left + DistanceFromEdge, FlightSeconds).OnComplete(StartRain);

    public override void OnPointerDown(PointerEvent touch)
    {
        ShotIn?.Invoke();
        Burst();
        // Lets the fight forget this cloud, without which GenerateBigCloud would call no other.
        TapOn?.Invoke();
        Owner.SetActive(false);
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        FightSuper_Water_Controller.CloudCountDescreased += CountDown;
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        FightSuper_Water_Controller.CloudCountDescreased -= CountDown;
    }

    protected override void OnBossTime() => Owner.SetActive(false);

    void StartRain()
    {
        if (!Fight.isFinal)
            rain.Play();
        RainStarted?.Invoke();
        Every(FirstThrow, ThrowPeriod, GoBullet);
    }

    void GoBullet()
    {
        // A count of 5 still lets a sixth cloud go; at 6 the throws wait until a tap brings it
        // back to 5.
        if (Fight.isFinal || countSmallClouds > CloudSmallController.MostAtOnce)
            return;

        CloudSmallController.Throw(Owner.Position, ref lastCloudIndex);
        countSmallClouds++;
    }

    /// <summary>
    /// Taps on the monster's small clouds count here too; the floor at zero keeps them from earning
    /// this cloud extra throws.
    /// </summary>
    void CountDown() => countSmallClouds = Math.Max(0, countSmallClouds - 1);
}
