/// <summary>The transformation intro: the children run in and take turns to try on their six costumes.</summary>
public sealed class IntroControllerTwo : CostumeChanger
{
    public const float DoorSeconds = 0.5f;
    public const float RunSeconds = 1;
    public const float LeftX = -5.1f;
    public const float RightX = 6.7f;

    /// <summary>How long a costume's particles run before the costume is on.</summary>
    public const float ParticleLead = WindUpDelay + WindUpSeconds - ParticleDelay;

    const float TurnSeconds = 1.5f;
    const float LastTurnSeconds = 3.5f;
    const float WindUpDelay = 0.1f;
    const float WindUpSeconds = 1.7f;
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

    /// <summary>In the order of their cards.</summary>
    Costume[] Costumes =>
        [
            new(quill, "vns_nr-5", SetSkinQuill_Cap_0, "transformBat_pose", quillParticleCap),
            new(dorrin, "vns_nr-8", SetSkinDorri_Spiderman_0, "transformPoseSM", dorrinParticleSpider),
            new(quill, "vns_nr-7", SetSkinQuill_Iraonman_0, "transformPoseIM", quillParticleIM),
            new(dorrin, "vns_nr-9", SetSkinDorri_Halk_0, "transformPoseHulk", dorrinParticleHalk),
            new(quill, "vns_nr-6", SetSkinQuill_Batman_0, "transformBat_pose", quillParticleBat),
            new(dorrin, "vns_nr-10", SetSkinDorri_Thor_0, "transformThor_pose", dorrinParticleThur),
        ];

    public void StartGame() => IntroOpening.OpenDoor(door, doorTwo, DoorSeconds, RunIn);

    public IEnumerable<Wait> StartQuill()
    {
        var costumes = Costumes;
        foreach (var (card, costume) in costumes.Index())
        {
            Run(Transform(costume));
            After(card == 0 ? FirstCardDelay : CardDelay, () => cards.Reveal(card));
            After(ParticleDelay, () => costume.Particles.SetActive(true));
            yield return Wait.Seconds(card < costumes.Length - 1 ? TurnSeconds : LastTurnSeconds);
        }
        SceneLoader.SwitchToScene(Scenes.NewMap);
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
        TobbaMenuPersonageTwo.TweenLocalMove(new(LeftX, IntroOpening.FloorY), RunSeconds).OnComplete(Arrive);
    }

    void Arrive()
    {
        quill.Play("Idle", loop: true);
        dorrin.Play("Idle", loop: true);
        Run(StartQuill());
    }

    IEnumerable<Wait> Transform(Costume costume)
    {
        yield return Wait.Seconds(WindUpDelay);
        costume.Child.Play(costume.Child == quill ? "transformBat_start" : "transformThor_start", loop: true);
        yield return Wait.Seconds(WindUpSeconds);
        AudioController.PlaySound(costume.Voice, StreamGroup.VOICE);
        costume.PutOn();
        costume.Child.Play(costume.Pose, loop: true);
    }

    sealed record Costume(Skeleton Child, string Voice, Action PutOn, string Pose, SceneObject Particles);
}
