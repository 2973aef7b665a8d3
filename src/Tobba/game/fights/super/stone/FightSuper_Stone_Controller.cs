/// <summary>Four boats sail in under the stone monster's fire; all but the first to sink cost a star.</summary>
public sealed class FightSuper_Stone_Controller : ATownRescue<FightSuper_Stone_Controller>
{
    public delegate void Callback();

    const string SeaSound = "waves";
    const int Fleet = 4;

    static readonly Wait waiter = Wait.Seconds(0.5f);

    public required CloudsControler cloudsController;

    /// <summary>In launch order; enabling one sets its boat sailing.</summary>
    public required StateMachine[] boats;
    public int countLiffedBoats;

    bool canMoove = true;

    /// <summary>The last boat has sunk.</summary>
    public static event Callback? BoatFinished;

    protected override string Voice => "vns_nr-35";
    protected override int Stars => Fleet - countLiffedBoats;

    /// <summary>A boat has sunk.</summary>
    public void FinalCheck()
    {
        if (++countLiffedBoats < Fleet || isFinal)
            return;

        BoatFinished?.Invoke();
        Finish(Stars);
    }

    protected override void OnStart()
    {
        base.OnStart();
        Rescue.KeepLooping(SeaSound, on: true);
        cloudsController.Init();
        Run(Launch());
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        Rescue.KeepLooping(SeaSound, on: false);
    }

    protected override void OnFrame()
    {
        if (canMoove)
            cloudsController.Process();
    }

    protected override void OnBossTime()
    {
        canMoove = isFinal;
        base.OnBossTime();
    }

    IEnumerable<Wait> Launch()
    {
        foreach (var boat in boats)
        {
            boat.Enabled = true;
            yield return waiter;
        }
    }
}
