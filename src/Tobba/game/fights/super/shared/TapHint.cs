/// <summary>A hint hand that rides on the thing to tap. The game shows only one such hand at a time.</summary>
public sealed class TapHint : Component
{
    static readonly Vec3 InFront = new(0, 0, -7);

    /// <summary>Shows a hand, unless another is out already.</summary>
    public static SceneObject? TryShow(Template prefab, SceneObject target)
    {
        var game = C_Game_Controller.Instance;
        if (game.countHintHand != 0)
            return null;

        var hand = prefab.Instantiate(target);
        hand.LocalPosition = InFront;
        hand.Add(new TapHint());
        game.countHintHand++;
        return hand;
    }

    // A hand that goes with its scene must not block the hints of later levels.
    protected override void OnDestroy()
    {
        if (C_Game_Controller.Instance != null)
            C_Game_Controller.Instance.countHintHand = 0;
    }
}
