namespace RateMePlugin;

/// <summary>The dialog's backdrop: it dims the scene, takes its turn among the pop-ups and speaks the line.</summary>
public sealed class PanelScript : Behaviour, IOrderedView
{
    const float target_alpha = 100f / 255;
    const float FadeSeconds = 1;

    public int order;
    public required Image background;

    public void OnVisibilityChanged(bool visible) => Owner.LocalScale = Vec3.All(visible ? 1 : 0);

    protected override void OnEnable()
    {
        Run(new DoSmoothInstruction(0, target_alpha, FadeSeconds, Dim).SetUnscaleTime(true));
        this.AddView(order);
        RateMeModule.PlaySound(true);
    }

    protected override void OnDisable()
    {
        RateMeModule.PlaySound(false);
        this.RemoveView();
    }

    void Dim(float alpha) => background.Tint = background.Tint.WithAlpha(alpha);
}
