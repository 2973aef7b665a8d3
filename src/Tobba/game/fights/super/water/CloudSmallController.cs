/// <summary>A small rain cloud. Its rain asks the flood to rise, and its end asks it to fall.</summary>
public sealed class CloudSmallController : ARainCloud
{
    public delegate void Callback();

    /// <summary>A thrower holds back while it has more clouds out than this.</summary>
    public const int MostAtOnce = 5;
    public const string PathBend = "pos1cloudPath";
    public const string PathEnd = "pos2cloudPath";

    const int HintSeconds = 10;

    public static readonly string[] cloudsSmall = ["CloudSmall", "CloudSmall2", "CloudSmall1"];

    static readonly Wait waiter = Wait.Seconds(1);

    public required Template handPrefab;
    public int countTapToDestroy = 1;

    (SceneObject Bend, SceneObject End) posesToMove;
    SceneObject? hand;
    int countTap;

    /// <summary>The rain of a cloud was switched on or off.</summary>
    public static event Callback? RainStarted;

    /// <summary>A cloud was tapped away: first for the score, last for the flood.</summary>
    public static event Callback? ShotIn,
        TapOn;

    static int Scatter => Dice.Range(-1, 3);

    /// <summary>Throws a cloud of another kind than the thrower's last.</summary>
    public static void Throw(Vec3 from, ref int lastKind)
    {
        AudioController.PlaySound("mt_fly");
        var key = cloudsSmall[Rescue.DrawAnother(cloudsSmall.Length, ref lastKind)];
        PoolManager.Take(key, from).Get<CloudSmallController>().Move();
        Fight.countSmallClouds++;
    }

    public override void Move()
    {
        var overTown = posesToMove.End.Position + new Vec2(Scatter, Scatter);
        Owner
            .TweenPath([posesToMove.Bend.Position, overTown], FlightSeconds, PathKind.CatmullRom)
            .OnComplete(StartRain);
    }

    public override void OnPointerDown(PointerEvent touch)
    {
        if (++countTap < countTapToDestroy)
            return;

        countTap = 0;
        ShotIn?.Invoke();
        Burst();
        Fight.DescreaseSmallClouds();
        if (!Fight.isFinal)
            RainStarted?.Invoke();
        TapOn?.Invoke();
        Remove();
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        posesToMove = (SceneObject.Find(PathBend)!, SceneObject.Find(PathEnd)!);
    }

    protected override void OnBossTime() => Remove();

    void StartRain()
    {
        Run(HintWhenLeftAlone());
        if (Fight.isFinal)
            return;

        rain.Play();
        RainStarted?.Invoke();
    }

    IEnumerable<Wait> HintWhenLeftAlone()
    {
        var game = C_Game_Controller.Instance;
        for (var timer = 0; timer < HintSeconds; )
        {
            if (game.countHintHand == 0)
                timer++;
            yield return waiter;
        }

        if (!game.handCloudShowed)
            hand = TapHint.TryShow(handPrefab, Owner);
    }

    void Remove()
    {
        var game = C_Game_Controller.Instance;
        (game.handCloudShowed, game.countHintHand) = (true, 0);
        hand?.Destroy();
        hand = null;
        Owner.SetActive(false);
    }
}
