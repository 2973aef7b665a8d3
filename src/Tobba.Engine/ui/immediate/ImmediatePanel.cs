namespace Tobba.Engine;

/// <summary>A developer's panel over everything else, which states its controls anew in every frame.</summary>
public abstract class ImmediatePanel : Renderer
{
    readonly Gui gui = new();

    protected ImmediatePanel() => SortingOrder = int.MaxValue;

    public sealed override bool IsOverlay => true;

    protected internal sealed override bool IsDrawnByParent => false;

    public sealed override void Draw(DrawList list) => gui.Draw(list);

    /// <summary>Called once a frame, whether or not the frame is drawn.</summary>
    protected abstract void OnGui(Gui gui);

    protected internal sealed override void OnAnimate()
    {
        gui.Begin();
        OnGui(gui);
    }
}
