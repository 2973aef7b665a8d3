/// <summary>The transformation intro: the children run in and take turns to try on their six costumes.</summary>
public sealed class IntroControllerTwo : CostumeChanger
{
    public const float DoorSeconds = 0.5f;
    public const float RunSeconds = 1;
    public const float LeftX = -5.1f;
    public const float RightX = 6.7f;

    /// <summary>How long a costume's particles run before the costume is on.</summary>
    public const float ParticleLead = WindUpDelay + WindUpSeconds - ParticleDelay;

    /// <summary>
    /// Shorter than the 1.8 seconds that a change takes (0.1 + 1.7), so the next child starts
    /// winding up about 0.3 seconds before this one is dressed.
    /// </summary>
    const float TurnSeconds = 1.5f;
    /// <summary>
    /// Nobody follows the last turn, so it has to outlast its own change: 3.5 - 1.8 leaves 1.7
    /// seconds to see the costume before the scene goes.
    /// </summary>
    const float LastTurnSeconds = 3.5f;
    const float WindUpDelay = 0.1f;
    const float WindUpSeconds = 1.7f;
    /// <summary>
    /// Counted from the start of the turn, not from the wind-up: the burst comes at 1.25 seconds
    /// and the costume at 1.8.
    /// </summary>
    const float ParticleDelay = 1.25f;
    const float FirstCardDelay = 0.1f;
    const float CardDelay = 1;

    public required Skeleton quill;
    public required Skeleton dorrin;
    public required SceneObject TobbaMenuPersonage;
    public required SceneObject TobbaMenuPersonageTwo;
    public required CostumeCards cards;
    public required SceneObject quillParticleCap;
    public required SceneObject quillParticleBat;
    public required SceneObject quillParticleIM;
    public required SceneObject dorrinParticleSpider;
    public required SceneObject dorrinParticleHalk;
    public required SceneObject dorrinParticleThur;
    public required SceneObject door;
    public required SceneObject doorTwo;

    protected override Skeleton Quill => quill;
    protected override Skeleton Dorrin => dorrin;

    public void StartGame() => IntroOpening.OpenDoor(door, doorTwo, DoorSeconds, RunIn);

    /// <summary>
    /// The children must alternate. Each gets a turn every 3 seconds, so a pose struck at 1.8 holds
    /// until that child's next wind-up at 3.1. Two turns running for one child would let the first
    /// pose cut off the second wind-up. The six turns take 5 × 1.5 + 3.5 = 11 seconds.
    /// </summary>
    public IEnumerable<Wait> StartQuill()
    {
        yield return Turn(StartQuillCap(), StartQuillCap1(), StartParticleCap());
        yield return Turn(StartDorrinSpider(), StartDorrinSpider1(), StartParticleSpider());
        yield return Turn(StartQuillIron(), StartQuillIron1(), StartParticleIron());
        yield return Turn(StartDorrinHalk(), StartDorrinHalk1(), StartParticleHalk());
        yield return Turn(StartQuillBat(), StartQuillBat1(), StartParticleBat());
        yield return Turn(StartDorrinThor(), StartDorrinThor1(), StartParticleThor(), LastTurnSeconds);
        SceneLoader.MoveOn(Scenes.NewMap);
    }

    protected override void OnStart()
    {
        IntroOpening.Begin();
        AudioController.PlaySound("vns_nr-4", StreamGroup.VOICE);
        StartGame();
    }

    void RunIn()
    {
        quill.Play("run", loop: true).Speed = IntroOpening.RunSpeed;
        dorrin.Play("run", loop: true).Speed = IntroOpening.RunSpeed;
        TobbaMenuPersonage.TweenLocalMove(new(RightX, IntroOpening.FloorY), RunSeconds);
        // Both runs last equally long, so one completion call stands for the two, and Arrive
        // starts the turns only once.
        TobbaMenuPersonageTwo.TweenLocalMove(new(LeftX, IntroOpening.FloorY), RunSeconds).OnComplete(Arrive);
    }

    void Arrive()
    {
        quill.Play("Idle", loop: true);
        dorrin.Play("Idle", loop: true);
        Run(StartQuill());
    }

    /// <summary>
    /// Calling these iterators does nothing yet; their bodies begin when Turn runs them.
    /// </summary>
    IEnumerable<Wait> StartQuillCap() => Transform(quill, "vns_nr-5", SetSkinQuill_Cap_0, "transformBat_pose");

    /// <summary>
    /// Card numbers follow the order of the costumes in the den's row, which is also the order of
    /// the turns. A change to one order must be made to the other.
    /// </summary>
    IEnumerable<Wait> StartQuillCap1() => Reveal(card: 0, FirstCardDelay);

    IEnumerable<Wait> StartParticleCap() => Burst(quillParticleCap);

    /// <summary>
    /// The voice numbers belong to the costumes and do not rise with the turns.
    /// </summary>
    IEnumerable<Wait> StartDorrinSpider() => Transform(dorrin, "vns_nr-8", SetSkinDorri_Spiderman_0, "transformPoseSM");

    IEnumerable<Wait> StartDorrinSpider1() => Reveal(card: 1);

    IEnumerable<Wait> StartParticleSpider() => Burst(dorrinParticleSpider);

    IEnumerable<Wait> StartQuillIron() => Transform(quill, "vns_nr-7", SetSkinQuill_Iraonman_0, "transformPoseIM");

    IEnumerable<Wait> StartQuillIron1() => Reveal(card: 2);

    IEnumerable<Wait> StartParticleIron() => Burst(quillParticleIM);

    IEnumerable<Wait> StartDorrinHalk() => Transform(dorrin, "vns_nr-9", SetSkinDorri_Halk_0, "transformPoseHulk");

    IEnumerable<Wait> StartDorrinHalk1() => Reveal(card: 3);

    IEnumerable<Wait> StartParticleHalk() => Burst(dorrinParticleHalk);

    IEnumerable<Wait> StartQuillBat() => Transform(quill, "vns_nr-6", SetSkinQuill_Batman_0, "transformBat_pose");

    IEnumerable<Wait> StartQuillBat1() => Reveal(card: 4);

    IEnumerable<Wait> StartParticleBat() => Burst(quillParticleBat);

    IEnumerable<Wait> StartDorrinThor() => Transform(dorrin, "vns_nr-10", SetSkinDorri_Thor_0, "transformThor_pose");

    IEnumerable<Wait> StartDorrinThor1() => Reveal(card: 5);

    IEnumerable<Wait> StartParticleThor() => Burst(dorrinParticleThur);

    /// <summary>Runs the three parts of one costume side by side. The next turn begins before they have ended.</summary>
    Wait Turn(
        IEnumerable<Wait> change,
        IEnumerable<Wait> card,
        IEnumerable<Wait> particles,
        float seconds = TurnSeconds
    )
    {
        // Turn is no iterator itself, so all three parts are started before the caller begins to
        // wait on the returned pause.
        Run(change);
        Run(card);
        Run(particles);
        return Wait.Seconds(seconds);
    }

    IEnumerable<Wait> Transform(Skeleton child, string voice, Action putOn, string pose)
    {
        yield return Wait.Seconds(WindUpDelay);
        // The wind-up depends only on the child; the costume decides just the pose that follows.
        child.Play(child == quill ? "transformBat_start" : "transformThor_start", loop: true);
        yield return Wait.Seconds(WindUpSeconds);
        AudioController.PlaySound(voice, StreamGroup.VOICE);
        // Dressing also resets the figure's pose, so the new clip is started after it.
        putOn();
        child.Play(pose, loop: true);
    }

    /// <summary>
    /// By default the card lights up 0.8 seconds before its costume is on; the first does so 1.7
    /// seconds before.
    /// </summary>
    IEnumerable<Wait> Reveal(int card, float delay = CardDelay)
    {
        yield return Wait.Seconds(delay);
        cards.Reveal(card);
    }

    static IEnumerable<Wait> Burst(SceneObject particles)
    {
        yield return Wait.Seconds(ParticleDelay);
        // Each burst has an object of its own, switched on once and not switched off here.
        particles.SetActive(true);
    }
}
