/// <summary>Lets a score that stands in the world answer a tap.</summary>
public sealed class ScooreTouch : Behaviour
{
    public required StateMachine ScoreAnim;
    public LayerMask LayerMask = Layers.AllButIgnored;

    protected override void OnEnable() => Gestures.TouchStarted += OnFingerDown;

    protected override void OnDisable() => Gestures.TouchStarted -= OnFingerDown;

    public void ScoreAnimation() => ScoreAnim.SetTrigger("Activ");

    void OnFingerDown(Gesture finger)
    {
        // The score reacts only when the collider found under the finger belongs to this very
        // object; a miss gives null, which does not match. LayerMask limits what can be found.
        if (Physics.OverlapPoint(finger.WorldPosition, LayerMask)?.Owner == Owner)
            ScoreAnim.SetTrigger("Touch");
    }
}
