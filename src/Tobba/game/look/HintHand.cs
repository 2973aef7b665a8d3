using System.Numerics;

namespace Tobba;

/// <summary>
/// The glove that shows a child what to do. It moves only its child sprite, so a scene is free to move, scale
/// and fade it, and it runs on real time, so it goes on while a lesson holds the game still.
/// </summary>
public sealed class HintHand : Renderer
{
    public const int FrontOrder = 1000;

    const float TapSeconds = 1;
    const float DragSeconds = 2;

    // Moments of a gesture, as shares of its length.
    const float TouchesAt = 0.25f;
    const float TapLiftsAt = 0.5f;
    const float DragLiftsAt = 0.8f;

    const float RingSeconds = 0.6f;
    const float SmallestRing = 0.3f;
    const float LargestRing = 1.2f;
    const float HoverScale = 1.12f;

    static readonly Vec2 HoverOffset = new(0.18f, -0.3f);

    readonly Picture open = "ui/hand";
    readonly Picture pressed = "ui/hand_pressed";
    readonly Picture ring = "ui/tap_ring";

    Gesture gesture;
    Vec2 stroke;
    float time;

    enum Gesture
    {
        Tap,
        Hold,
        Drag,
    }

    public required Sprite Glove { get; init; }

    float Length => gesture == Gesture.Drag ? DragSeconds : TapSeconds;

    /// <summary>Makes an object a hand, as a template does with its root.</summary>
    public static HintHand AddTo(SceneObject owner, int order = FrontOrder, string layer = Sorting.Foreground)
    {
        var glove = owner.AddChild("Glove").Add(new Sprite("ui/hand") { SortingOrder = order, SortingLayer = layer });
        return owner.Add(
            new HintHand
            {
                Glove = glove,
                SortingOrder = order - 1,
                SortingLayer = layer,
            }
        );
    }

    /// <summary>Taps on its spot again and again, which is also what it does unless told otherwise.</summary>
    public void Tap() => Begin(Gesture.Tap);

    /// <summary>Presses and stays down, for a scene that moves the hand itself.</summary>
    public void Hold() => Begin(Gesture.Hold);

    /// <summary>Presses on its spot, slides to a point of the world, lets go and returns, again and again.</summary>
    public void DragTo(Vec3 target) => Begin(Gesture.Drag, Owner.ToLocal(target));

    /// <summary>The ripple under the fingertip.</summary>
    public override void Draw(DrawList list)
    {
        var age = (time - TouchesAt * Length) / RingSeconds;
        if (age is < 0 or > 1 || !Glove.IsRunning)
            return;

        var size = Matrix3x2.CreateScale(Maths.Lerp(SmallestRing, LargestRing, Ease.OutQuad.At(age)));
        list.Add(
            ring,
            Picture.ToWorldUnits * size * Owner.WorldMatrix,
            Color.White.WithAlpha((1 - age * age) * Glove.Tint.A)
        );
    }

    public override void CollectPictures(PictureFound found)
    {
        Glove.CollectPictures(
            (_, scale, _, _) =>
            {
                found(pressed, scale);
                found(ring, scale);
            }
        );
    }

    protected override void OnEnable() => Begin(gesture, stroke);

    protected override void OnAnimate()
    {
        time += Clock.RealDelta;
        if (gesture != Gesture.Hold)
            time %= Length;
        Pose();
    }

    void Begin(Gesture next, Vec2 nextStroke = default)
    {
        (gesture, stroke, time) = (next, nextStroke, 0);
        Pose();
    }

    void Pose()
    {
        var moment = time / Length;
        var liftsAt = gesture == Gesture.Drag ? DragLiftsAt : TapLiftsAt;
        var lift = gesture == Gesture.Hold ? 0 : Progress(liftsAt, 1);
        var hover = 1 - Progress(0, TouchesAt) + lift;

        Glove.Picture = moment >= TouchesAt && lift == 0 ? pressed : open;
        Glove.Owner.LocalPosition = stroke * (Progress(TouchesAt, liftsAt) - lift) + HoverOffset * hover;
        Glove.Owner.LocalScale = Vec3.All(Maths.Lerp(1, HoverScale, hover));

        float Progress(float from, float to) => Ease.InOutSine.At(Maths.InverseLerp(from, to, moment));
    }
}
