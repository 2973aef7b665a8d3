/// <summary>Lets the player drag and fling the camera around a scene, inside the edges of a border sprite.</summary>
public sealed class CameraObserve : Behaviour
{
    const float DeadZone = 0.01f;

    // A fling covers at least this share of the view in at most this time.
    const float FlingDistance = 0.1f;
    const float FlingSeconds = 0.25f;
    const float RestingSpeed = 0.2f;

    public static CameraObserve? instance;

    public required Sprite Borders;
    public bool UseInirtia = true;
    public bool onlyXScroll;

    /// <summary>The share of its speed that a glide keeps from one frame to the next.</summary>
    public float InertiaReduse = 0.8f;

    /// <summary>How far inside the border's edges the view stays.</summary>
    public float LeftOffset = 2,
        RightOffset = 2,
        UpOffset = 2,
        DownOffset = 2;
    public bool IsScrollingNow;

    Camera _camera = null!;
    Rect measuredBorders;
    Vec2 _minBorders,
        _maxBorders;
    Vec2 _beginPressWordPos;
    Vec2? _beginPressViewportPos;
    float _timeStartSwipe = -1;
    Vec2 _swipeDirection;
    float _acceleration;

    static Vec2 PointerInViewport => new(Input.Pointer.X / Screen.Width, Input.Pointer.Y / Screen.Height);

    /// <summary>The move that brings the point first touched back under the finger.</summary>
    Vec2 _swipeWord => _beginPressWordPos - _camera.ScreenToWorld(Input.Pointer);

    public static bool IsPointerOverUIObject() => EventSystem.IsPointerOverUi;

    protected override void OnCreate() => (instance, _camera) = (this, Get<Camera>());

    protected override void OnStart()
    {
        CalculateBorders();
        BeginPress();
    }

    protected override void OnLateFrame()
    {
        if (Borders.WorldBounds != measuredBorders)
            CalculateBorders();

        if (Input.PointerHeld)
            Drag();
        else if (_beginPressViewportPos is { } start)
            EndPress(start);
        else if (UseInirtia && _acceleration > RestingSpeed)
            Glide();
    }

    public void EnableDisable(bool _enable)
    {
        Enabled = _enable;
        if (_enable)
            _beginPressViewportPos = null;
    }

    public void CalculateBorders()
    {
        measuredBorders = Borders.WorldBounds;
        var halfView = new Vec2(_camera.HalfWidth, _camera.Size);
        _minBorders = measuredBorders.Min + halfView + new Vec2(LeftOffset, DownOffset);
        _maxBorders = measuredBorders.Max - halfView - new Vec2(RightOffset, UpOffset);
    }

    /// <summary>Where the border is smaller than the view, the upper limit wins.</summary>
    static float Clamp(float value, float min, float max) => MathF.Min(MathF.Max(value, min), max);

    void BeginPress() =>
        (_beginPressViewportPos, _beginPressWordPos, _timeStartSwipe) = (
            PointerInViewport,
            _camera.ScreenToWorld(Input.Pointer),
            Clock.Time
        );

    void Drag()
    {
        if (IsPointerOverUIObject() || EventSystem.IsPressTaken)
            return;

        if (_beginPressViewportPos is null)
            BeginPress();
        else if (_swipeWord.Length > DeadZone)
        {
            IsScrollingNow = true;
            MoveBy(_swipeWord);
        }
    }

    void EndPress(Vec2 start)
    {
        MoveBy(_swipeWord);
        var swipe = start - PointerInViewport;
        var seconds = Clock.Time - _timeStartSwipe;
        _acceleration =
            swipe.Length >= FlingDistance && seconds is > 0 and <= FlingSeconds ? 2 * swipe.Length / seconds : 0;
        _swipeDirection = swipe.Normalized;
        _beginPressViewportPos = null;
        IsScrollingNow = false;
    }

    void Glide()
    {
        MoveBy(_swipeDirection * (_acceleration * Clock.Delta));
        _acceleration *= InertiaReduse;
    }

    void MoveBy(Vec2 step)
    {
        var wanted = Owner.Position + step;
        var y = onlyXScroll ? Owner.Position.Y : Clamp(wanted.Y, _minBorders.Y, _maxBorders.Y);
        Owner.Position = new(Clamp(wanted.X, _minBorders.X, _maxBorders.X), y, Camera.StandingDepth);
    }
}
