namespace Tobba.Engine;

/// <summary>A window on a larger child, which is dragged, glides on and springs back at its ends.</summary>
public sealed class ScrollView : Widget, IBeginDrag, IDrag, IEndDrag
{
    const float SpeedKeptAfterASecond = 0.135f;
    const float RestingSpeed = 2;
    const float SpeedSmoothing = 0.3f;
    const float Overstretch = 0.35f;
    const float SpringBack = 0.2f;
    const float CloseEnough = 0.1f;

    Vec2 grip;
    Vec2 lastPlace;

    public required UiRect Content { get; set; }
    public bool Horizontal { get; set; } = true;
    public bool Vertical { get; set; } = true;
    public bool Glides { get; set; } = true;
    public Vec2 Velocity { get; set; }
    public bool IsDragged { get; private set; }
    public Action? DragBegan { get; set; }
    public Action? DragEnded { get; set; }

    public Scrollbar? VerticalBar
    {
        get;
        set
        {
            field = value;
            value?.View = this;
        }
    }

    public float HorizontalPosition
    {
        get => Slack.X > 0 ? Scrolled.X / Slack.X : 0;
        set => JumpBy(new(Scrolled.X - value * Slack.X, 0));
    }

    public float VerticalPosition
    {
        get => Slack.Y > 0 ? Scrolled.Y / Slack.Y : 1;
        set => JumpBy(new(0, Scrolled.Y - value * Slack.Y));
    }

    Vec2 Place => Content.Owner.LocalPosition;
    Vec2 Slack => Content.Size - Rect.Size;
    Vec2 Scrolled => Rect.LocalRect.Min - (Place + Content.LocalRect.Min);

    /// <summary>The move that brings the content back within its ends. Small content rests at the top left.</summary>
    Vec2 WayBack =>
        OnFreeAxes(
            new(
                Scrolled.X - Math.Clamp(Scrolled.X, 0, MathF.Max(0, Slack.X)),
                Scrolled.Y - Math.Clamp(Scrolled.Y, MathF.Min(0, Slack.Y), Slack.Y)
            )
        );

    void IBeginDrag.OnBeginDrag(PointerEvent pointer)
    {
        (IsDragged, Velocity, lastPlace) = (true, default, Place);
        grip = Place - ScreenSpace.ToLocal(pointer.PressPosition, Owner);
        DragBegan?.Invoke();
    }

    void IDrag.OnDrag(PointerEvent pointer)
    {
        MoveBy(grip + ScreenSpace.ToLocal(pointer.Position, Owner) - Place);
        MoveBy(WayBack * (1 - Overstretch));
    }

    void IEndDrag.OnEndDrag(PointerEvent pointer)
    {
        IsDragged = false;
        DragEnded?.Invoke();
    }

    protected override void OnDisable() => (IsDragged, Velocity) = (false, default);

    protected internal override void OnLateFrame()
    {
        if (!IsDragged)
            Glide();
        else if (Glides)
            Velocity = Vec2.Lerp(Velocity, (Place - lastPlace) / Clock.RealDelta, SpeedSmoothing);

        lastPlace = Place;
        VerticalBar?.Show(VerticalPosition, Slack.Y > 0 ? Rect.Size.Y / Content.Size.Y : 1);
    }

    void Glide()
    {
        MoveBy(Velocity * Clock.RealDelta);
        var back = WayBack;
        Velocity *= back == default ? MathF.Pow(SpeedKeptAfterASecond, Clock.RealDelta) : 0.5f;
        if (Velocity.Length < RestingSpeed)
            Velocity = default;

        MoveBy(back.Length < CloseEnough ? back : back * SpringBack);
    }

    void JumpBy(Vec2 step)
    {
        Velocity = default;
        MoveBy(step);
    }

    void MoveBy(Vec2 step) => Content.AnchoredPosition += OnFreeAxes(step);

    Vec2 OnFreeAxes(Vec2 step) => new(Horizontal ? step.X : 0, Vertical ? step.Y : 0);
}
