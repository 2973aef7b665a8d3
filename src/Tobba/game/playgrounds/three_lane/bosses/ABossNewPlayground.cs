/// <summary>The boss that chases the hero, follows it from lane to lane a little late, and attacks along its own lane.</summary>
public class ABossNewPlayground : Behaviour
{
    /// <summary>
    /// The lava boss starts the sound by this name and DelayDisableStream stops it by the same one,
    /// so both must use the constant.
    /// </summary>
    protected const string StreamSound = "FireShoot-remade";

    const float FirstHitDelay = 1;
    const float WindUpSeconds = 2;

    public required Skeleton animator;

    /// <summary>Every boss has either a wave or a stream.</summary>
    public CrystalWave? crystalWave;
    public SceneObject? waterStream;
    public ParticleEmitter? streamParticle;
    public float hitInterval;
    public Collider collider = null!;
    public SceneObject? hero;
    /// <summary>
    /// Idle reads this to choose between the running and the standing clip, so it must be set
    /// before Idle is called.
    /// </summary>
    public bool isRunning = true;

    /// <summary>The last ball thrown.</summary>
    public SceneObject? bullet;
    public bool isFinal;
    public float lineChangingDelay = 2;
    public int CurrentLine;
    public float[] lineCoordinates = LaneStreet.Lanes;

    Routine? hitProcess;
    Routine? laneMove;

    public static event Callback? streamDisabled;

    public void Go() => KeepPace(running: true);

    public void Stop() => KeepPace(running: false);

    /// <summary>
    /// The order matters. isFinal comes first, so that a lane move still pending cannot restart the
    /// attacks through TakeLane. StopHitProcess calls Idle, which may play the running clip, so
    /// IdleAnim has to come last.
    /// </summary>
    public void StopFinal()
    {
        (collider.Enabled, isFinal) = (false, true);
        CancelCalls(Idle);
        StopHitProcess();
        IdleAnim();
    }

    /// <summary>Goes back to running or standing, as the hero does.</summary>
    public void Idle()
    {
        if (isRunning)
            RunAnim();
        else
            IdleRandAnim();
    }

    public void DelayIdle(float delay) => After(delay, Idle);

    /// <summary>
    /// Despite its name it acts at once; the delay comes from callers that pass it to After. The
    /// event is raised even by a boss without a stream, and the hero then lets itself be hurt by
    /// streams again.
    /// </summary>
    public void DelayDisableStream()
    {
        AudioController.StopSound(StreamSound, StreamGroup.FX);
        waterStream?.SetActive(false);
        streamDisabled?.Invoke();
    }

    /// <summary>Resolves to attack. Nothing that happens meanwhile calls that off.</summary>
    public void ActionToPers(SceneObject? target)
    {
        if (target != null)
            After(WindUpSeconds, () => Attack(target));
    }

    /// <summary>
    /// Drawing order and CurrentLine change together, because a thrown ball takes its lane from
    /// CurrentLine and hits a hero on that lane.
    /// </summary>
    public void SetLineLayer(SceneObject root, int layerIndex)
    {
        root.DrawOnLane(layerIndex);
        CurrentLine = layerIndex;
    }

    public virtual void IdleRandAnim() { }

    public virtual void IdleAnim() { }

    public virtual void RunAnim() { }

    public virtual void AttackAnim1() { }

    public virtual void AttackAnim2() { }

    /// <summary>The attack with its element.</summary>
    public virtual void RotateAndActionBullet(SceneObject target) => AttackAnim1();

    /// <summary>The attack with a ball.</summary>
    public virtual void ActionBullet2(SceneObject target) => AttackAnim2();

    protected override void OnCreate() => collider = Get<Collider>();

    protected override void OnEnable()
    {
        NewPlaygroundHero.OnGo += Go;
        NewPlaygroundHero.OnStop += Stop;
        NewPlaygroundHero.LineChanged += OnLineChanged;
        NewPlaygroundController.timeFinished += StopFinal;
        NewPlaygroundController.healthFinished += StopFinal;
        NewPlaygroundController.heroCreated += FindHero;
    }

    protected override void OnDisable()
    {
        NewPlaygroundHero.OnGo -= Go;
        NewPlaygroundHero.OnStop -= Stop;
        NewPlaygroundHero.LineChanged -= OnLineChanged;
        NewPlaygroundController.timeFinished -= StopFinal;
        NewPlaygroundController.healthFinished -= StopFinal;
        NewPlaygroundController.heroCreated -= FindHero;
    }

    protected override void OnStart()
    {
        RunAnim();
        TakeLane(CurrentLine);
    }

    void FindHero() => hero = SceneObject.FindWithTag(Tags.Personage);

    /// <summary>
    /// A pending Idle is dropped because the right clip is played here straight away. After the
    /// final stop the hero's events no longer change the boss.
    /// </summary>
    void KeepPace(bool running)
    {
        if (isFinal)
            return;

        CancelCalls(Idle);
        isRunning = running;
        Idle();
    }

    /// <summary>
    /// A new lane change replaces the pending one. With a delay of 2, if the hero enters lane 1 at
    /// 0 s and lane 2 at 1 s, the boss hops once, at 3 s, straight to lane 2. Attacks rest until
    /// TakeLane starts them again.
    /// </summary>
    void OnLineChanged(int lane)
    {
        StopHitProcess();
        laneMove?.Stop();
        laneMove = Run(Follow(lane));
    }

    IEnumerable<Wait> Follow(int lane)
    {
        yield return Wait.Seconds(lineChangingDelay);
        Owner.HopToLane(lineCoordinates[lane]);
        TakeLane(lane);
    }

    /// <summary>
    /// This does not stop an earlier attack loop; OnLineChanged has done so before the move, or two
    /// loops would attack side by side.
    /// </summary>
    void TakeLane(int lane)
    {
        SetLineLayer(Owner, lane);
        crystalWave?.SetLine(lane);
        if (!isFinal)
            hitProcess = Run(HitProcess());
    }

    /// <summary>
    /// The hero is looked up anew in each round, so one found late is still attacked. The first
    /// wind-up begins after 1 s and strikes at 3 s; later rounds follow at hitInterval.
    /// </summary>
    IEnumerable<Wait> HitProcess()
    {
        yield return Wait.Seconds(FirstHitDelay);
        while (true)
        {
            ActionToPers(hero);
            yield return Wait.Seconds(hitInterval);
        }
    }

    void StopHitProcess()
    {
        DelayDisableStream();
        Idle();
        hitProcess?.Stop();
    }

    /// <summary>
    /// The upper bound is exclusive, so the draw is 0 or 1. A 1 throws the ball whatever the hero
    /// is doing; a 0 uses the element, unless the hero sits, and then this round passes without an
    /// attack.
    /// </summary>
    void Attack(SceneObject target)
    {
        if (Dice.Range(0, 2) == 1)
            ActionBullet2(target);
        else if (target.Get<NewPlaygroundHero>().state != NewPlaygroundHero.State.Sits)
            RotateAndActionBullet(target);
    }
}
