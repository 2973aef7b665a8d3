namespace Tobba.Engine;

/// <summary>Something with a colour that can be tweened.</summary>
public interface ITinted
{
    Color Tint { get; set; }
}

/// <summary>Names a picture as it may be drawn.</summary>
/// <param name="scale">World units for one of the picture's; on an overlay those are screen pixels.</param>
public delegate void PictureFound(Picture picture, float scale, DrawStyle style = DrawStyle.Plain, bool onMesh = false);

/// <summary>A component that draws: by sorting layer, then order, then from far to near, then in the order of making.</summary>
public abstract class Renderer : Behaviour
{
    int layerRank;

    /// <summary>Some renderer was destroyed, so its pictures may no longer be wanted.</summary>
    public static event Action? Destroyed;

    public string SortingLayer
    {
        get;
        set => (field, layerRank) = (value, SortingLayers.RankOf(value));
    } = SortingLayers.Default;

    public int SortingOrder { get; set; }

    /// <summary>Shows it only inside the upright box around another renderer, which need not be enabled.</summary>
    public Renderer? Mask { get; set; }

    /// <summary>The upright box around what it draws.</summary>
    public virtual Rect WorldBounds => Rect.Around(Owner.Position, Vec2.Zero);

    /// <summary>Whether it lies on top of the whole world, where only its order counts.</summary>
    public virtual bool IsOverlay => false;

    /// <summary>Whether it draws the renderers below it itself, as a canvas does.</summary>
    public virtual bool DrawsChildren => false;

    /// <summary>Whether something above it draws it, so that it takes no part in the sorting.</summary>
    protected internal virtual bool IsDrawnByParent => Canvas.Of(Owner) is not null;

    internal int LayerRank => layerRank;

    [field: NotCloned]
    internal long Serial { get; private set; }

    [field: NotCloned]
    internal bool WasSeen { get; set; }

    /// <summary>Adds itself to the list in world space, or in the space of the canvas that holds it.</summary>
    public abstract void Draw(DrawList list);

    /// <summary>Names the pictures it may show, so that they can be made ready.</summary>
    public virtual void CollectPictures(PictureFound found) { }

    internal override void Attach()
    {
        base.Attach();
        if (Serial == 0)
            Serial = Renderers.NextSerial();
        Renderers.Running.Add(this);
    }

    internal override void Detach()
    {
        base.Detach();
        WasSeen = false;
        Renderers.Running.Remove(this);
    }

    internal override void Bury() => Destroyed?.Invoke();
}
