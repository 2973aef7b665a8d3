public static class HintTemplates
{
    /// <summary>The glove for scenes that place and move it themselves; it answers the triggers "Tap" and "Drag".</summary>
    public static Template Hand { get; } = new("Hand", BuildHand);

    static void BuildHand(SceneObject root)
    {
        var hand = HintHand.AddTo(root);
        root.LocalScale = Vec3.All(1.4f);

        var machine = root.Add(new StateMachine());
        machine.State("Idle");
        machine.State("Tap", 1).At(0, hand.Tap);
        machine.State("Drag", 1).At(0, hand.Hold);
    }
}
