/// <summary>The giant wizard of the all-fight, who hops from lane to lane and conjures the monsters.</summary>
public sealed class C_MainBoss : Behaviour
{
    public delegate void CallBack();

    const string Laughter = "laughBoss";
    const float EntranceX = 21.66f;
    const float EntranceSeconds = 8;
    const float DazeSeconds = 2.12f;
    const float RetreatSeconds = 15;
    const int NearestLane = 2;

    /// <summary>Where it stands for each lane. Its origin is at the top of its hat.</summary>
    public readonly float[] Xpos = [21.51f, 20.47f, 17.79f],
        Ypos = [12.34f, 8.73f, 5.47f];

    public required SceneObject pointDestination;

    /// <summary>Covers a leap to another lane.</summary>
    public required ParticleEmitter puff;

    /// <summary>
    /// Both are filled in OnStart, so MoveTo, SetAnim and Move must not run before it.
    /// </summary>
    SceneObject transf = null!;
    StateMachine anim = null!;

    /// <summary>A monster has been cast.</summary>
    public static event CallBack? CreateM;

    /// <summary>A step has shaken the ground.</summary>
    public static event CallBack? CamShake;

    protected override void OnEnable()
    {
        AllFightController.BossesWin += BossWin;
        AllFightController.HeroesWin += HeroWin;
    }

    protected override void OnDisable()
    {
        // The events are static and would go on calling a boss that is gone.
        AllFightController.BossesWin -= BossWin;
        AllFightController.HeroesWin -= HeroWin;
        // The laugh loops, so it would sound on after the boss is disabled.
        StopLaught();
    }

    protected override void OnStart()
    {
        (anim, transf) = (Get<StateMachine>(), Owner);
        StartPlay();
    }

    public void StartPlay()
    {
        SetAnim("Walk");
        transf
            .TweenMoveX(EntranceX, EntranceSeconds)
            .Ease(Ease.Linear)
            .OnComplete(() =>
            {
                Laugh("Laugh");
                AudioControllerBase.PlayVoice("hp - 56");
            });
    }

    /// <summary>
    /// Takes lanes 0 to 2. It is called for each monster, but only a change of place puffs, so a
    /// file puffs at its first cast at most. The entrance ends at X 21.66 and lane 0 is at 21.51,
    /// so even there the first cast puffs.
    /// </summary>
    public void MoveTo(int lane)
    {
        var stand = new Vec3(Xpos[lane], Ypos[lane]);
        if (transf.Position != stand)
            puff.Play();
        transf.Position = stand;
    }

    public void SetAnim(string trigger) => anim.SetTrigger(trigger);

    /// <summary>
    /// AllFightController answers with a monster in its current lane and colour, so the boss must
    /// already have been sent to that lane.
    /// </summary>
    public void CreateMonster()
    {
        AudioController.PlaySound("standBoss");
        CreateM?.Invoke();
    }

    public void CameraShake() => Step();

    public void Step()
    {
        AudioController.PlaySound("stepBoss");
        CamShake?.Invoke();
    }

    public void StopLaught() => AudioController.StopSound(Laughter, StreamGroup.FX);

    /// <summary>
    /// BossesWin comes after OnFinish has stopped the casts, so no cast moves him away again.
    /// </summary>
    public void BossWin()
    {
        MoveTo(NearestLane);
        Laugh("LaughLoop");
    }

    /// <summary>
    /// The death animation gets 2.12 seconds before Move turns him and sends him off.
    /// </summary>
    public void HeroWin()
    {
        SetAnim("Death");
        After(DazeSeconds, Move);
    }

    public void Move()
    {
        // Negating X mirrors him, so a second call would turn him back.
        transf.LocalScale = transf.LocalScale with { X = -transf.LocalScale.X };
        transf.TweenMove(pointDestination.Position, RetreatSeconds).Ease(Ease.Linear);
    }

    void Laugh(string trigger)
    {
        SetAnim(trigger);
        AudioController.PlaySound(Laughter, loop: true);
    }
}
