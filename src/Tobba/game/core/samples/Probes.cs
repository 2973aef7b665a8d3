/// <summary>Logs where each touch begins.</summary>
public sealed class MyFirstTouch : Behaviour
{
    /// <summary>
    /// The handler is attached only while the component is enabled; without the matching removal in
    /// OnDisable, the event would go on calling Report and would add it again at the next enabling.
    /// </summary>
    protected override void OnEnable() => Gestures.TouchStarted += Report;

    protected override void OnDisable() => Gestures.TouchStarted -= Report;

    void Report(Gesture touch) => Log.Info("Touch in " + touch.Position);
}

/// <summary>Logs its object's contacts.</summary>
public sealed class CheckCollision : Behaviour
{
    protected override void OnCollisionBegin(Collider other) => Log.Info("Collision began");

    protected override void OnTriggerBegin(Collider other) => Log.Info("Trigger entered");
}
