/// <summary>The hand that shows how to drag the hose.</summary>
static class HoseHint
{
    public const string HoseName = "FireHose";

    /// <summary>Puts a pressed hand on the hose; there is none in a scene without a hose.</summary>
    public static SceneObject? Show(Template prefab, float above = 0)
    {
        if (SceneObject.Find(HoseName) is not { } hose)
            return null;

        var hand = prefab.Instantiate(at: hose.Position.XY + Vec2.Up * above);
        hand.Get<StateMachine>().SetTrigger("Drag");
        return hand;
    }
}
