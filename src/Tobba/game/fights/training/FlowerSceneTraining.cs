/// <summary>The flower boss's lesson: tap its spikes away, break free of its strip, and shield against the next.</summary>
public sealed class FlowerSceneTraining : Behaviour
{
    const int SpikeKind = 0;
    const int StripKind = 1;
    const float SpikePeriod = 1;
    const float StripPeriod = 10;
    /// <summary>
    /// What a strip step reports to the chain as its wait. It is separate from StripPeriod, the gap
    /// between repeated strips.
    /// </summary>
    const float StripStepSeconds = 3;
    const float BreathSeconds = 0.3f;
    const int LastBinding = 3;

    const string Greeting = "hp - 31";
    const string FreeHint = "hp - 49";
    const string AuraHint = "hp - 50";

    /// <summary>A flat throw, a lob and a low one.</summary>
    static readonly Vec2[] Pushes = [new(-1200, 100), new(-900, 700), new(-900, -220)];

    public required SceneObject hand;
    public required SceneObject auraButton;
    public required Template strip;

    /// <summary>The spike's name in the pool.</summary>
    public required string projectile;
    public required StateMachine BossAnim;
    public required SceneObject start_pos;

    /// <summary>Steps that each return the seconds to wait before the next.</summary>
    public readonly List<Func<float>> chainOfFuncts = [];
    /// <summary>
    /// GoBullet fills both. TrainingGuide points its hand at the bullet only while currentStrip is
    /// still null, so the first strip ends the pointing at spikes.
    /// </summary>
    public SceneObject? currentStrip,
        bullet;
    public int countBraided;

    /// <summary>The closing words have been said.</summary>
    public bool IsOver { get; private set; }

    protected override void OnEnable()
    {
        C_Spike_fight.ShotInSpike += On_ShotInSpike;
        AHeroFight.WebInHero += On_WebInHero;
        AHeroFight.WebFreeOutHero += On_WebFreeOutHero;
        AHeroFight.AuraActive += On_AuraActive;
        AHeroFight.AuraDisactive += On_AuraDisactive;
        C_StripMove.ShotInAura += On_ShotInAura;
    }

    protected override void OnDisable()
    {
        // Mirrors OnEnable line by line. Taking off ShotInAura a second time, after On_ShotInAura
        // has done so itself, does nothing.
        C_Spike_fight.ShotInSpike -= On_ShotInSpike;
        AHeroFight.WebInHero -= On_WebInHero;
        AHeroFight.WebFreeOutHero -= On_WebFreeOutHero;
        AHeroFight.AuraActive -= On_AuraActive;
        AHeroFight.AuraDisactive -= On_AuraDisactive;
        C_StripMove.ShotInAura -= On_ShotInAura;

        // The player may leave with a strip on its way, or tied up.
        AudioController.StopSound(C_StripMove.Rustle, StreamGroup.FX);
        Fight_Controller.ClearFlags();
    }

    protected override void OnStart()
    {
        // Moves the boss from "Sway" to "Watch", the state that it also returns to after each
        // shot.
        BossAnim.SetBool("Stop", true);
        Run(Perform([GoFirstPhrase, GoSecondPhrase, GoSpikeInvoke]));
    }

    protected override void OnCollisionBegin(Collider other) => FightSounds.Buzz();

    /// <summary>
    /// Appends, so a second call would put the whole sequence in the list twice.
    /// </summary>
    public void AddFunctionsToChainFirst() =>
        chainOfFuncts.AddRange([GoFirstPhrase, GoSecondPhrase, GoSpikeInvoke, GoStrip, GoStripFreeHint, GoAuraHint]);

    public IEnumerable<Wait> StartLevelActions() => Perform(chainOfFuncts);

    /// <summary>
    /// Select is lazy: a step runs only when the runner asks for the next wait, so each starts
    /// after the wait of the one before. The list must not change while it is being run.
    /// </summary>
    static IEnumerable<Wait> Perform(List<Func<float>> steps) => steps.Select(step => Wait.Seconds(step()));

    public float GoFirstPhrase() => Say(Greeting);

    public float GoSecondPhrase() => Say("hp - 32", Greeting);

    public float GoStripFreeHint() => Say(FreeHint, AuraHint);

    /// <summary>
    /// The shield button starts hidden, and this is where the player first gets it.
    /// </summary>
    public float GoAuraHint()
    {
        auraButton.SetActive(true);
        return Say(AuraHint, FreeHint);
    }

    /// <summary>
    /// TrainingGuide watches IsOver and brings out the confetti and the exit once it is true.
    /// </summary>
    public void GoFinal()
    {
        IsOver = true;
        Say("hp - 34", AuraHint, FreeHint);
    }

    static float Say(string voice, params ReadOnlySpan<string> interrupted)
    {
        // Silences the hints that may still be playing, so that two voices do not talk over each
        // other.
        foreach (var other in interrupted)
            AudioControllerBase.StopSound(other);
        // A clip of 2.5 seconds gives a wait of 2.8.
        return AudioControllerBase.PlayVoice(voice).Length() + BreathSeconds;
    }

    public float GoSpikeInvoke()
    {
        // The spikes keep coming after this step has returned, until CancelCalls stops them.
        Every(0, SpikePeriod, GoSpike);
        return SpikePeriod;
    }

    public float GoStripInvoke()
    {
        Every(0, StripPeriod, () => GoStrip());
        return StripStepSeconds;
    }

    public void GoSpike() => GoBullet(SpikeKind);

    public float GoStrip()
    {
        GoBullet(StripKind);
        return StripStepSeconds;
    }

    public void GoBullet(int kind)
    {
        var push = Dice.Pick<Vec2>(Pushes);
        if (kind == StripKind)
        {
            // The rustle loops, so it needs an explicit stop, which OnDisable gives if the player
            // leaves early.
            AudioController.PlaySound(C_StripMove.Rustle, loop: true);
            currentStrip = strip.Instantiate();
        }
        else if (kind == SpikeKind)
        {
            AudioController.PlaySound("sliz 3");
            BossAnim.SetTrigger("Shot");
            // The spike is placed at the mouth first and pushed after that. One without a Body
            // gets no push.
            bullet = PoolManager.Take(projectile, start_pos.Position);
            bullet.TryGet<Body>()?.AddForce(push);
        }
    }

    public void ShowHand(Vec3 position)
    {
        // Placed before it is shown, so that it does not appear at its last spot.
        hand.Position = position;
        hand.SetActive(true);
    }

    public void LoadNextLevel(float delay) { }

    void On_ShotInSpike()
    {
        // Ends the spikes, or an earlier strip timer, so only one timer runs. The first strip then
        // comes at once and the next ten seconds later.
        CancelCalls();
        GoStripInvoke();
    }

    void On_WebInHero()
    {
        // No more strips are thrown by the timer while the hero is tied. After he is free, the
        // next one comes from On_AuraActive.
        CancelCalls();
        // Counts first and then compares, so the third binding ends the lesson, and a fourth would
        // not end it again.
        if (++countBraided == LastBinding)
            GoFinal();
        GoStripFreeHint();
    }

    void On_WebFreeOutHero() => GoAuraHint();

    /// <summary>
    /// Raising the shield brings a strip straight away, so the player sees at once what it is for.
    /// </summary>
    void On_AuraActive() => GoBullet(StripKind);

    void On_AuraDisactive() => CancelCalls();

    void On_ShotInAura()
    {
        // Detaches itself, so that further strips hitting the shield do not repeat the ending.
        C_StripMove.ShotInAura -= On_ShotInAura;
        GoFinal();
    }
}
