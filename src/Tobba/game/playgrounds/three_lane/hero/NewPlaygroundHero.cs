/*
 * Moves and animates the hero in answer to the controller's button and end-of-level events. Lane
 * buttons pass through Steer and LineControll to ChangeLine, while Jump ends in Land. Landing and
 * getting up from a fall both lead back to Run, which restores the running state and raises OnGo
 * for the boss and the obstacles. The collision half of the class shares state, isMoving, isJump,
 * lineChanging and targetInvoke with this half, so a change to any of them must be checked in
 * both.
 */
using static LaneMoves;

/// <summary>The child who runs from the boss. It stays at one x while the street scrolls, changes lanes and jumps.</summary>
public sealed partial class NewPlaygroundHero : Behaviour
{
    public enum State
    {
        Standing,
        Running,
        CloseHit,
        FarHit,
        Falling,
        Jumping,
        Sits,
    }

    /// <summary>Where the shadow waits between jumps.</summary>
    public static readonly Vec3 ShadowRest = new(0.617f, 0.019f);

    const float Briskness = 1.4f;
    const float JumpHeight = 5;
    const float JumpSeconds = 1;
    const float ShadowLead = 0.5f;
    const float PoseInset = 12;

    static readonly Vec3 PoseRotation = new(0, 180, 34);

    public required Heroes globalType;
    public required StateQuillAndDorrin persType;
    public required Skeleton animatorSkeleton;

    /// <summary>The lane that it is on or moving to.</summary>
    public int CurrentLine;
    public float[] lineCoordinates = LaneStreet.Lanes;
    public bool quill;
    public bool isMoving;
    public bool isJump;
    public bool lineChanging;

    /// <summary>Its resting place, to which a fall puts it back.</summary>
    public Vec3 startPos;
    public State state;
    public Collider collider = null!;

    /// <summary>The level has ended.</summary>
    public bool stopped;
    public required SceneObject shudow;

    /// <summary>The pending return to running.</summary>
    Routine? targetInvoke;

    /// <summary>
    /// The boss and the obstacle sender follow OnGo and OnStop. A fall raises OnStop before
    /// isMoving is cleared, so listeners should not read that field to learn what happened.
    /// </summary>
    public static event Action? OnGo,
        OnStop,
        OnJump,
        OnJumpEnd;
    public static event Action<int>? LineChanged;

    int currentLineNumber => CurrentLine;

    /// <summary>
    /// Lane buttons are ignored in these two states.
    /// </summary>
    bool IsDown => state is State.Falling or State.Sits;

    Vec3 PlaceOnLane => Owner.Position with { Y = lineCoordinates[CurrentLine] };

    public Heroes GetGlobalType() => globalType;

    public StateQuillAndDorrin GetGlobalPersType() => persType;

    public void SetLineLayer(SceneObject root, int layerIndex) => root.DrawOnLane(layerIndex);

    /// <param name="isIncreasing">Down the screen, towards the viewer.</param>
    public void LineControll(bool isIncreasing)
    {
        // Lane 0 is the topmost. With three lanes, moving down from lane 2 gives 3 and moving up
        // from lane 0 gives -1, and both are ignored.
        var lane = currentLineNumber + (isIncreasing ? 1 : -1);
        if (stopped || lane < 0 || lane >= lineCoordinates.Length)
            return;

        // Listeners get the new lane as the argument, because CurrentLine still holds the old one
        // until ChangeLine runs. The boss starts its delayed pursuit here.
        LineChanged?.Invoke(lane);
        streamHit = false;
        ChangeLine(lineCoordinates[lane], lane);
        SetLineLayer(Owner, lane);
    }

    protected override void OnCreate() => collider = Get<Collider>();

    protected override void OnEnable()
    {
        NewPlaygroundController.timeFinished += StopTimeFinished;
        NewPlaygroundController.healthFinished += StopHealthFinished;
        NewPlaygroundController.upBtnPressed += MoveUp;
        NewPlaygroundController.downBtnPressed += MoveDown;
        NewPlaygroundController.jumpBtnPressed += Jump;
        ObstacleController.obstacleHidden += OnObstacleHidden;
        ABossNewPlayground.streamDisabled += OnBossStreamDisabled;
    }

    protected override void OnDisable()
    {
        NewPlaygroundController.timeFinished -= StopTimeFinished;
        NewPlaygroundController.healthFinished -= StopHealthFinished;
        NewPlaygroundController.upBtnPressed -= MoveUp;
        NewPlaygroundController.downBtnPressed -= MoveDown;
        NewPlaygroundController.jumpBtnPressed -= Jump;
        ObstacleController.obstacleHidden -= OnObstacleHidden;
        ABossNewPlayground.streamDisabled -= OnBossStreamDisabled;
    }

    protected override void OnStart()
    {
        startPos = Owner.Position;
        SetLineLayer(Owner, CurrentLine);
        Run();
    }

    void Run()
    {
        // If the legs are already running, just the upper body's clip is started again and the
        // stride is not broken. Otherwise both halves start together.
        if (animatorSkeleton.IsPlaying("run_bottom", Bottom))
            animatorSkeleton.Play("run_top", loop: true).Speed = Briskness;
        else
            RunAnimState();

        (isMoving, isJump, state) = (true, false, State.Running);
        // Raised after the fields are set, so listeners find the hero already running.
        OnGo?.Invoke();
    }

    void RunAnimState() => PlayAfresh("run_top", "run_bottom", loop: true);

    void JumpAnimState() => PlayAfresh("jamp_top", "jamp_bottom_2", loop: false);

    void PlayAfresh(string top, string bottom, bool loop)
    {
        ClearPose();
        animatorSkeleton.Play(top, loop, Top).Speed = Briskness;
        animatorSkeleton.Play(bottom, loop, Bottom).Speed = Briskness;
    }

    void ClearPose()
    {
        animatorSkeleton.ClearTracks();
        animatorSkeleton.ResetPose();
    }

    void MoveUp() => Steer(down: false);

    void MoveDown() => Steer(down: true);

    void Steer(bool down)
    {
        if (!IsDown)
            LineControll(down);
    }

    void ChangeLine(float y, int index)
    {
        // CurrentLine changes as the hop begins, so hazards are matched against the lane the hero
        // is heading for. The old tween is ended first, or both would pull at its position.
        Owner.KillTweens();
        (lineChanging, CurrentLine) = (true, index);
        Owner.HopToLane(y).OnComplete(SettleOnLane);
    }

    /// <summary>Cuts short any jump or lane move, so that what follows starts from the ground of its lane.</summary>
    void SettleOnLane()
    {
        Owner.KillTweens();
        lineChanging = false;
        // The x is kept and the y comes from CurrentLine, so a hop cut off halfway ends on its
        // target lane. startPos is renewed too, because Jump measures from it.
        Owner.Position = startPos = PlaceOnLane;
    }

    void Jump()
    {
        // Sitting needs no test of its own, since going down clears isMoving.
        if (!isMoving || isJump || state == State.Falling)
            return;

        Say(ChildVoices.Jumping);
        SettleOnLane();
        // A pending return to running would otherwise break into the jump.
        targetInvoke?.Stop();
        (state, isJump) = (State.Jumping, true);
        JumpAnimState();
        OnJump?.Invoke();

        shudow.SetActive(true);
        // With the collider off, the hero meets neither hazards nor crystals in the air, until
        // Land turns it on again.
        collider.Enabled = false;

        // The shadow is a child, so it must be moved after the hero in every frame to stay on the ground.
        Owner.TweenJump(startPos + Vec3.Up * JumpHeight, JumpSeconds).OnComplete(Land);
        shudow.TweenMove(startPos + Vec3.Right * ShadowLead, JumpSeconds).From(shudow.Position).Ease(Ease.Linear);
    }

    void Land()
    {
        HideShadow();
        collider.Enabled = true;
        Run();
        OnJumpEnd?.Invoke();
    }

    /// <summary>
    /// The tween is ended before the shadow is put back, or it would pull it away again.
    /// StopForGood needs this as well, for a jump that is cut short.
    /// </summary>
    void HideShadow()
    {
        shudow.KillTweens();
        shudow.LocalPosition = ShadowRest;
        shudow.SetActive(false);
    }

    /// <summary>
    /// The run clips are played directly instead of through Run, which would raise OnGo and set the
    /// chase going again. With the right edge at 20, the hero runs to x = 8 within a second and
    /// then poses.
    /// </summary>
    void StopTimeFinished()
    {
        StopForGood(State.Standing);
        RunAnimState();
        Owner.TweenMoveX(GetScreen.right - PoseInset, 1).Ease(Ease.Linear).OnComplete(StrikePose);
    }

    void StrikePose()
    {
        Owner.Euler = PoseRotation;
        ClearPose();
        animatorSkeleton.Play("heroic_idle", loop: true);
    }

    void StopHealthFinished()
    {
        StopForGood(State.Sits);
        Tumble(speed: 1);
    }

    /// <summary>
    /// The collider goes off so that nothing more hits the hero. Stopping targetInvoke drops a
    /// return to running left over from an earlier fall.
    /// </summary>
    void StopForGood(State last)
    {
        (isMoving, stopped, collider.Enabled, state) = (false, true, false, last);
        SettleOnLane();
        HideShadow();
        targetInvoke?.Stop();
    }

    /// <summary>Speaks one of a range of numbered lines, but never over the narrator.</summary>
    void Say(ChildVoices voices)
    {
        // Without a FingerPlaygroundController, or while its trigerVoice is false, the hero stays
        // silent.
        if (FingerPlaygroundController.Instance is { trigerVoice: true })
            NewFightBoss.BattleAudio.Say(quill ? voices.Quill : voices.Dorrin);
    }
}
