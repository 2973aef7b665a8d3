/// <summary>A counter that slides home and grows to full size when a level is won early.</summary>
public sealed class Counterfinal : Behaviour
{
    const float SlideSeconds = 1;
    const float GrowSeconds = 0.5f;

    public required UiRect Rct;

    protected override void OnEnable() => PlaygroundController.LevelWon += Show;

    protected override void OnDisable() => PlaygroundController.LevelWon -= Show;

    void Show()
    {
        Rct.TweenAnchored(Vec2.Zero, SlideSeconds);
        Rct.Owner.TweenScale(1, GrowSeconds);
    }
}
