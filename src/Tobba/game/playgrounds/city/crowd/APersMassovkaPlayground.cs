/// <summary>One of the crowd in a city playground, for the boss to hit and the player to free.</summary>
public abstract class APersMassovkaPlayground : Behaviour
{
    public delegate void Callback();

    public const float BackScale = 0.45f;
    public const float FrontScale = 0.7f;
    public const int BackOrder = -100;

    protected const float Margin = 5;

    const int FrontOrder = 200;

    /// <summary>
    /// One of the back row whom the boss has hit is drawn just in front of the boss, who stands on the road before it:
    /// it is what the player must tap, and the boss must not hide it.
    /// </summary>
    const int HeldOrder = CityStage.BossOrder + 1;
    const float FleeSeconds = 3;
    const float FleeDistance = 20;
    const float EffectLift = 2;

    /// <summary>A window has none.</summary>
    public Skeleton? animation;

    /// <summary>Shown until the person is rescued.</summary>
    public Sprite? starSprite;

    /// <summary>The boss has hit it, and leaves it alone from now on.</summary>
    public bool frozen;

    SceneObject? posMoveStar,
        ground;
    Collider? collider;

    /// <summary>
    /// The control in the corner that the street runs out under. Whoever walks in under it fades away there, as if
    /// leaving the stage, rather than standing half hidden where no tap can reach.
    /// </summary>
    public static SceneObject? Wing { get; internal set; }

    /// <summary>The player freed somebody.</summary>
    public static event Callback? ShotIn;

    protected virtual string ProjectileTag => Tags.Sosulka;
    protected virtual string HitClip => "ice";
    protected virtual string HeldClip => "ice_idel";
    protected virtual bool HasLeft => Owner.Position.X < GetScreen.left - Margin;

    protected override void OnCreate() => collider = TryGet<Collider>();

    protected override void OnStart() =>
        (posMoveStar, ground) = (SceneObject.Find(LevelHud.StarTarget), SceneObject.FindWithTag(Tags.GroundParent));

    protected override void OnEnable()
    {
        PlaygroundController.BossTime += OnTimeFinished;
        Gestures.TouchStarted += OnTouch;
        collider?.Enabled = true;
        frozen = false;
        starSprite?.Enabled = true;
        Fade(1);
        IdleAnim();
    }

    protected override void OnDisable()
    {
        PlaygroundController.BossTime -= OnTimeFinished;
        Gestures.TouchStarted -= OnTouch;
        CancelCalls();

        // Every move is aimed beyond the line at which the pool takes it back.
        Owner.KillTweens();
    }

    protected override void OnFrame()
    {
        if (HasLeft && PoolManager.objectsParent != null)
            PoolManager.PutBack(Owner);
        else if (animation is not null && Wing is { IsActive: true })
            Fade(ShownBeside(ScreenSpace.BoundsOf(Wing)));
    }

    /// <summary>1 while the figure is clear of the wing, down to 0 once its middle has passed under the wing's far side.</summary>
    float ShownBeside(Rect wing)
    {
        var figure = animation!.WorldBounds;
        var (low, high) = (ScreenSpace.FromWorld(figure.Min, Owner), ScreenSpace.FromWorld(figure.Max, Owner));
        if (low.Y > wing.Max.Y || high.Y < wing.Min.Y)
            return 1;
        var middle = (low.X + high.X) / 2;
        return Maths.Clamp01((middle - wing.Centre.X) / (wing.Max.X + (high.X - low.X) / 2 - wing.Centre.X));
    }

    void Fade(float shown)
    {
        if (animation is not null)
            animation.Tint = animation.Tint.WithAlpha(shown);
        if (starSprite is not null)
            starSprite.Tint = starSprite.Tint.WithAlpha(shown);
    }

    protected override void OnTriggerBegin(Collider other)
    {
        if (other.Owner.Tag != ProjectileTag)
            return;

        frozen = true;
        if (animation?.SortingOrder == BackOrder)
            SetRow(Owner.LocalScale.X, Sorting.Default, HeldOrder);
        InBulletAnim();
        other.Owner.SetActive(false);
    }

    public virtual void SetInBack() => SetRow(BackScale, Sorting.Default, BackOrder);

    public virtual void SetInFront() => SetRow(FrontScale, Sorting.Personage, FrontOrder);

    public void IdleAnim() => animation?.Play("Idle", loop: true);

    public void RunAnim() => animation?.Play("run_panic", loop: true);

    public void MoveForTheScreen(float time) => MoveTo(GetScreen.left - FleeDistance, time);

    public void PostEventShotIn() => ShotIn?.Invoke();

    public void PlayStar()
    {
        starSprite?.Enabled = false;
        Rescue.SendStar(Owner.Position, posMoveStar);
    }

    public virtual void BrakeIce() => Shatter(AObstacleControllerIce.ShardsKey);

    /// <summary>The player has tapped it while it is <see cref="frozen"/>.</summary>
    protected virtual void OnRescueTap() { }

    protected virtual void OnTimeFinished()
    {
        if (animation != null)
            Flee();
    }

    protected virtual void InBulletAnim() => After(animation?.Play(HitClip).Duration ?? 0, InBulletLoopAnim);

    protected virtual void InBulletLoopAnim() => animation?.Play(HeldClip, loop: true);

    /// <summary>Breaks the ice or the stone. It stays <see cref="frozen"/>, so that the boss lets it run.</summary>
    protected void SetFree()
    {
        PlayStar();
        PostEventShotIn();
        BrakeIce();
        collider?.Enabled = false;
        Flee();
    }

    protected void Shatter(string effect)
    {
        AudioController.PlaySound("Led 5");
        var place = Owner.Position + Vec3.Up * EffectLift;
        var pieces = PoolManager.Take(effect, place);
        pieces.SetParent(ground);
        pieces.Position = place;
    }

    protected void MoveTo(float x, float seconds)
    {
        Owner.KillTweens();
        Owner.TweenMoveX(x, seconds).Ease(Ease.Linear);
    }

    void OnTouch(Gesture gesture)
    {
        if (frozen && gesture.Picked == Owner)
            OnRescueTap();
    }

    void Flee()
    {
        CancelCalls();
        RunAnim();
        MoveForTheScreen(FleeSeconds);
    }

    void SetRow(float scale, string layer, int order)
    {
        Owner.LocalScale = new(scale, scale, Owner.LocalScale.Z);
        foreach (var renderer in (ReadOnlySpan<Renderer?>)[animation, starSprite])
        {
            renderer?.SortingLayer = layer;
            renderer?.SortingOrder = order;
        }
    }
}
