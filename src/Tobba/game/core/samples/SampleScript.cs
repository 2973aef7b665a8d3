/// <summary>A test of the gestures: a line and a trail follow the finger.</summary>
public sealed class SampleScript : Behaviour
{
    const float FollowSeconds = 0.2f;

    Line linerenderer = null!;
    Trail trailrenderer = null!;

    protected override void OnCreate() => (linerenderer, trailrenderer) = (Get<Line>(), Get<Trail>());

    protected override void OnStart() => linerenderer.Points[0] = Owner.Position;

    protected override void OnEnable()
    {
        // Swipes and resting touches share one handler, so the line's end keeps to the finger
        // whether or not it moves.
        Gestures.Swiping += Follow;
        Gestures.TouchHeld += Follow;
        Gestures.TouchEnded += LetGo;
    }

    protected override void OnDisable()
    {
        Gestures.Swiping -= Follow;
        Gestures.TouchHeld -= Follow;
        Gestures.TouchEnded -= LetGo;
    }

    void Follow(Gesture touch)
    {
        linerenderer.Points[1] = touch.WorldPosition;
        // The line's end jumps to the finger at once, while the trail's object takes 0.2 seconds
        // to get there.
        trailrenderer.Owner.TweenMove(touch.WorldPosition, FollowSeconds);
    }

    void LetGo(Gesture touch)
    {
        // Follow must come first: it sends the trail to the release point but also sets the line's
        // end, which the next line then overwrites.
        Follow(touch);
        linerenderer.Points[1] = Vec3.Zero;
    }
}
