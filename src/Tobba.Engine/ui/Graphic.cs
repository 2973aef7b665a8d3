namespace Tobba.Engine;

/// <summary>A renderer that fills its object's rectangle.</summary>
public abstract class Graphic : Renderer, ITinted
{
    UiRect? rect;

    public Color Tint { get; set; } = Color.White;

    /// <summary>Whether a press in the rectangle stops here, however faint the graphic is.</summary>
    public bool CatchesPointer { get; set; }

    public UiRect Rect => rect ??= UiRect.Of(Owner);

    public override Rect WorldBounds => Rect.LocalRect.Transformed(Owner.WorldMatrix);

    internal override void OnAttached() => _ = Rect;

    /// <summary>Turns a size in the graphic's space into world units, as preloading counts them.</summary>
    protected float WorldUnitsFor(float size)
    {
        // A panel that is authored at scale 0 will be shown at full size.
        var canvas = Canvas.Of(Owner);
        var scale = MathF.Max(
            DrawList.ScaleOf(Owner.WorldMatrix),
            canvas is null ? 0 : DrawList.ScaleOf(canvas.Owner.WorldMatrix)
        );
        return size * scale;
    }
}
