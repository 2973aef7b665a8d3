/// <summary>The heart that is offered for a few seconds after a hit; a tap on it wins a pip back.</summary>
public sealed class Heal : Behaviour
{
    public const float Lifetime = 4;

    public required Template burst;

    float timer;

    public void HealTheShuttle(Gesture gesture)
    {
        if (gesture.Picked != Owner || SceneObject.FindWithTag(Tags.Shuttle) is not { } shuttle)
            return;

        shuttle.Get<ShuttleController>().Heal();
        AudioController.PlaySound("ShuttleHeal");
        burst.Instantiate(at: Owner.Position);
        burst.Instantiate(shuttle, at: shuttle.Position);
        Vanish();
    }

    protected override void OnEnable() => Gestures.Tapped += HealTheShuttle;

    protected override void OnDisable() => Gestures.Tapped -= HealTheShuttle;

    protected override void OnFrame()
    {
        timer += Clock.Delta;
        if (timer >= Lifetime)
            Vanish();
    }

    void Vanish()
    {
        ShuttleGameManager.Instance?.HealSpawned = false;
        Owner.Destroy();
    }
}
