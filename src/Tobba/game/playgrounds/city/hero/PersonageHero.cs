/// <summary>The hero of a city playground. It runs on the spot while the street scrolls by, jumps, and falls over what it meets.</summary>
public sealed partial class PersonageHero : Behaviour
{
    public delegate void Callback();

    public enum HeroType
    {
        super,
        spider,
        bat,
        hulk,
        iron,
    }

#pragma warning disable CS8981 // The field of this type has the capital.
    public enum state
#pragma warning restore CS8981
    {
        Standing,
        Running,
        CloseHit,
        FarHit,
        Falling,
        Jumping,
    }

    public const float LookAhead = 4.5f;
    public const float JumpHeight = 5;

    const int SightLines = 5;
    const float EntrySeconds = 2;
    const float JumpSeconds = 1;
    const float ShockSeconds = 2;

    // Tween tags, which the whole scene shares.
    const int FallEndTag = 7;
    const int JumpTag = 8;
    const int PunchEndTag = 12;

    /// <summary>Track 0 plays the upper body, track 1 the legs.</summary>
    public required Skeleton animatorSkeleton;
    public HeroType Type;
    public state State;

    /// <summary>Where the entry ended. Every jump, contact and fall returns here.</summary>
    public Vec3 startPos;
    public bool isStanding,
        initialized,
        isMoving,
        isJump,
        isWinner;

    /// <summary>What taps and the look ahead can see.</summary>
    readonly LayerMask LayerMask = LayerMask.Of(Layers.Obsticle, Layers.ObsticleApart);

    StateMachine? HeroAnim;
    Body rigidBody = null!;
    SceneObject? collided3DObject;
    string tagObsticleBehind = "";

    /// <summary>A fall or a shock has stopped the hero.</summary>
    public static event Callback? Stop;
    public static event Callback? StopWinn;
    public static event Callback? Go;

    /// <summary>The hero jumps.</summary>
    public static event Callback? GoFaster;

    /// <summary>The hero has run into the scene.</summary>
    public static event Callback? Initialized;

    /// <summary>The local x at which the entry ends: further in on a 4:3 screen.</summary>
    public static float EntryX => GetScreen.IsFourByThree ? -10 : -12;

    protected override void OnCreate()
    {
        Empty = SceneObject.Create("Target Touch FarHit");
        (coll, HeroAnim, rigidBody) = (Get<ShotInBossPlayground>(), TryGet<StateMachine>(), Get<Body>());
    }

    protected override void OnEnable()
    {
        Gestures.TouchStarted += OnFingerDown;
        JumpButtonController.JumpPressed += Jump;
        PlaygroundController.BossTime += FinishStand;
        PlaygroundController.LevelWon += WinAct;
    }

    protected override void OnDisable()
    {
        Gestures.TouchStarted -= OnFingerDown;
        JumpButtonController.JumpPressed -= Jump;
        PlaygroundController.BossTime -= FinishStand;
        PlaygroundController.LevelWon -= WinAct;
    }

    protected override void OnStart() => RunAnimState();

    protected override void OnTriggerBegin(Collider other)
    {
        if (!isWinner)
            other.TryGet<Obsticle>()?.SetNearMark();
    }

    protected override void OnCollisionBegin(Collider other)
    {
        if (isWinner)
            return;

        rigidBody.Velocity = Vec2.Zero;
        Owner.Position = startPos;
        Knock.Feel();

        var thing = other.Owner;
        var falls = Trips(thing.Tag);
        if (thing.Tag == Tags.Object3D)
        {
            PoolManager.GetObject(TrashTemplates.Explosion, thing.Position);
            collided3DObject = thing;
            PoolManager.PutBack(thing);
        }

        Log.Info($"coll.tag = {thing.Tag}\ntrig = {falls}");
        if (falls)
            Fall();
    }

    /// <summary>Runs into the scene. Until it has, there are no shots and no jump button.</summary>
    public void ShowUp()
    {
        Empty = SceneObject.Create("TouchTarget");
        Owner
            .TweenLocalMoveX(EntryX, EntrySeconds)
            .OnComplete(() =>
            {
                initialized = true;
                Initialized?.Invoke();
                startPos = Owner.Position;
            });
        HeroAnim ??= TryGet<StateMachine>();
        Run();
    }

    public void SetIdleState() => State = state.Standing;

    public void Jump()
    {
        if (isJump || State == state.Falling || !(isMoving || isStanding))
            return;

        DropPendingMoves();
        (State, isJump) = (state.Jumping, true);
        animatorSkeleton.ClearTracks();
        JumpAnimState();
        Go?.Invoke();
        GoFaster?.Invoke();

        var from = Owner.Position;
        Tweens
            .Value(0, 1, JumpSeconds, share => Owner.Position = PointOfJump(from, share))
            .BoundTo(Owner)
            .Ease(Ease.Linear)
            .Id(JumpTag)
            .OnComplete(() =>
            {
                Run();
                Go?.Invoke();
            });
    }

    /// <summary>Runs if the way is clear, and stands if not. Standing raises nothing, so the street keeps its speed.</summary>
    public void Check4ObjectsAhead()
    {
        if (isWinner || State is state.CloseHit or state.Jumping)
            return;

        isStanding = IsObsticleAhead();
        if (!isStanding)
        {
            Run();
            return;
        }

        (State, isJump) = (state.Standing, false);
        if (tagObsticleBehind == Tags.Krater)
        {
            animatorSkeleton.Clear(Top);
            animatorSkeleton.Play("ProtectInAura", loop: true);
            animatorSkeleton.ResetPose();
        }
        else if (!animatorSkeleton.IsPlaying(IdleTop))
            IdleAnimState();
    }

    /// <summary>An electric shock, which holds the hero and the street for a moment.</summary>
    public void ShutLighting()
    {
        Owner.KillTweens();
        Halt("throu_electric-short");
        if (HeroAnim != null)
        {
            HeroAnim.SetTrigger("Shut");
            After(ShockSeconds, StopShut);
        }

        animatorSkeleton.ClearTracks();
        animatorSkeleton.Play("shut_lighting", loop: true);
        Later(
            ShockSeconds,
            () =>
            {
                StopShut();
                Check4ObjectsAhead();
            }
        );
    }

    static bool Trips(string tag) =>
        tag
            is Tags.Luk
                or Tags.Kran
                or Tags.Krater
                or Tags.Meteor
                or Tags.Box
                or Tags.SlimeSmall
                or Tags.SlimeBig
                or Tags.SpikeBall
                or Tags.LittleOsa
                or Tags.Object3D;

    /// <summary>A jump may begin in the air, after a punch there, but it always comes down on the street.</summary>
    Vec3 PointOfJump(Vec3 from, float share)
    {
        var foot = share < 0.5f ? from.Y : startPos.Y;
        var height = Ease.OutQuad.At(1 - MathF.Abs(1 - 2 * share));
        return (from + (startPos - from) * share) with { Y = Maths.Lerp(foot, startPos.Y + JumpHeight, height) };
    }

    bool IsObsticleAhead()
    {
        for (var i = 0; i < SightLines; i++)
        {
            var eye = Owner.Position.XY + Vec2.Up * i;
            if (Physics.Linecast(eye, eye + Vec2.Right * LookAhead, LayerMask) is { } hit && Blocks(hit.Collider))
            {
                tagObsticleBehind = hit.Owner.Tag;
                return true;
            }
        }

        return false;

        static bool Blocks(Collider thing) =>
            (!thing.IsTrigger && thing.TryGet<Obsticle>() != null) || thing.Owner.Tag is Tags.Object3D or Tags.Luk;
    }

    void Run()
    {
        if (isWinner)
            return;

        if (timerStarted)
            animatorSkeleton.Keep(RunBottom, Legs);
        else
            RunAnimState();
        (State, isMoving, isJump) = (state.Running, true, false);
        Go?.Invoke();
    }

    void Fall()
    {
        Owner.KillTweens();
        DropPendingMoves();
        ResetHitTimer();
        Halt("padaet 1");
        if (HeroAnim != null)
        {
            HeroAnim.SetTrigger("Fall");
            Check4ObjectsAhead();
        }

        Owner.Position = startPos;
        animatorSkeleton.Clear(Legs);
        Later(animatorSkeleton.Play("weight_hit").Duration, GetUp).Id(FallEndTag);
    }

    void GetUp()
    {
        // A box that the pool has handed out again is a new obstacle.
        if (collided3DObject is { IsActive: false } box)
            box.Get<Collider>().Enabled = false;
        collided3DObject = null;
        Check4ObjectsAhead();
    }

    void Halt(string sound)
    {
        AudioController.PlaySound(sound);
        (State, isMoving) = (state.Falling, false);
        Stop?.Invoke();
    }

    void StopShut()
    {
        SetIdleState();
        HeroAnim?.SetBool("StopShut", true);
        HeroAnim?.SetBool("isStanding", false);
    }

    void FinishStand()
    {
        DropPendingMoves();
        CancelCalls();
        StopAllRoutines();
        (State, isMoving, isWinner) = (state.Standing, false, true);
        Owner.Position = startPos;
        animatorSkeleton.ClearTracks();
        animatorSkeleton.Play("heroic_idle", loop: true);
        animatorSkeleton.ResetPose();
    }

    void WinAct()
    {
        Owner.SetActive(false);
        (State, isMoving, isWinner) = (state.Standing, false, true);
        Stop?.Invoke();
        StopWinn?.Invoke();
    }

    void DropPendingMoves()
    {
        Tweens.KillById(FallEndTag);
        Tweens.KillById(JumpTag);
        Tweens.KillById(PunchEndTag);
        CancelCalls(DelayCheckObstacle);
    }

    /// <summary>A delay that a fall does not cancel, unless it is given one of the tags.</summary>
    Tween Later(float seconds, Action action) => Tweens.After(seconds, action).BoundTo(this);
}
