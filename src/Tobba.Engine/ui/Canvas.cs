using System.Numerics;

namespace Tobba.Engine;

public enum CanvasMode
{
    /// <summary>Fills the screen in front of everything; its world positions are screen pixels.</summary>
    Overlay,

    /// <summary>Fills the camera's view, and is sorted among the things of the world.</summary>
    Camera,

    /// <summary>Stands in the world where, and as large as, it is put.</summary>
    World,
}

/// <summary>
/// Draws every renderer under it in the order of the tree, and makes its graphics catch the pointer.
/// A canvas inside another takes its mode from the outer one but is sorted by itself.
/// </summary>
public sealed class Canvas : Renderer
{
    /// <summary>After whatever adjusts the camera, before whatever measures the UI.</summary>
    const int WakeOrder = -40;

    UiRect? rect;

    public Canvas() => Order = WakeOrder;

    public CanvasMode Mode
    {
        get;
        set
        {
            field = value;
            Fit();
        }
    }

    /// <summary>The area, in canvas units, that is always seen; a screen of another shape shows more.</summary>
    public Vec2 ReferenceSize
    {
        get;
        set
        {
            field = value;
            Fit();
        }
    } = new(1280, 720);

    /// <summary>When off, the pointer passes through the whole canvas.</summary>
    public bool CatchesPointer { get; set; } = true;

    public UiRect Rect => rect ??= UiRect.Of(Owner);

    /// <summary>Screen pixels for one unit of a canvas that fills the screen.</summary>
    public float ScaleFactor => MathF.Min(Screen.Width / ReferenceSize.X, Screen.Height / ReferenceSize.Y);

    public override bool IsOverlay => Outer?.IsOverlay ?? Mode == CanvasMode.Overlay;
    public override bool DrawsChildren => true;
    public override Rect WorldBounds => Rect.LocalRect.Transformed(Owner.WorldMatrix);

    internal static List<Canvas> Running { get; } = [];

    protected internal override bool IsDrawnByParent => false;

    Canvas? Outer => Of(Owner.Parent);

    /// <summary>The nearest canvas on or above an object.</summary>
    public static Canvas? Of(SceneObject? node) => node is null ? null : node.TryGet<Canvas>() ?? Of(node.Parent);

    public override void Draw(DrawList list)
    {
        if (IsOverlay)
            list.View = new(1, 0, 0, -1, 0, Screen.Height);

        for (var above = Owner.Parent; above is not null; above = above.Parent)
            Fade(list, above.TryGet<UiGroup>());

        Draw(list, Owner);
    }

    /// <summary>The frontmost of its objects that catches the pointer at a screen point.</summary>
    internal SceneObject? HitAt(Vec2 point)
    {
        for (var above = Owner.Parent; above is not null; above = above.Parent)
        {
            if (LetsPointerThrough(above))
                return null;
        }

        return CatchesPointer ? HitAt(ScreenSpace.ToWorld(point, Owner), Owner) : null;
    }

    internal static void FitAll()
    {
        foreach (var canvas in Running)
            canvas.Fit();
    }

    internal override void OnAttached() => Fit();

    internal override void Attach()
    {
        base.Attach();
        Running.Add(this);
        Fit();
    }

    internal override void Detach()
    {
        base.Detach();
        Running.Remove(this);
    }

    static void Fade(DrawList list, UiGroup? group)
    {
        if (group is { Enabled: true })
            list.Light *= Color.White.WithAlpha(group.Alpha);
    }

    static bool LetsPointerThrough(SceneObject node) =>
        node.TryGet<UiGroup>() is { Enabled: true, CatchesPointer: false };

    static bool Covers(UiRect area, Vec2 point) =>
        Matrix3x2.Invert(area.Owner.WorldMatrix, out var toLocal)
        && area.LocalRect.Contains(point.Transformed(toLocal));

    static bool IsOwnContent(SceneObject child) => child.IsActive && child.TryGet<Canvas>() is null;

    static SceneObject? HitAt(Vec2 point, SceneObject node)
    {
        if (LetsPointerThrough(node) || (node.TryGet<Mask>() is { Enabled: true } mask && !Covers(mask.Rect, point)))
            return null;

        for (var i = node.Children.Count - 1; i >= 0; i--)
        {
            if (IsOwnContent(node.Children[i]) && HitAt(point, node.Children[i]) is { } hit)
                return hit;
        }

        return
            node.TryGet<Graphic>() is { IsRunning: true, CatchesPointer: true } graphic && Covers(graphic.Rect, point)
            ? node
            : null;
    }

    static void Draw(DrawList list, SceneObject node)
    {
        var saved = (list.View, list.Clip, list.Light);
        Fade(list, node.TryGet<UiGroup>());
        if (node.TryGet<Control>() is { IsRunning: true } control)
        {
            list.Light *= Color.White.WithAlpha(control.DrawnOpacity);
            list.View =
                Matrix3x2.CreateScale(control.DrawnScale, node.ToWorld(control.Rect.LocalRect.Centre).XY) * list.View;
        }

        if (list.Light.A > 0)
            DrawContent(list, node);

        (list.View, list.Clip, list.Light) = saved;
    }

    static void DrawContent(DrawList list, SceneObject node)
    {
        for (var i = 0; i < node.Components.Count; i++)
        {
            if (node.Components[i] is Renderer { IsRunning: true, DrawsChildren: false } renderer)
                renderer.Draw(list);
        }

        if (node.TryGet<Mask>() is { Enabled: true } mask)
        {
            var window = mask.Rect.LocalRect.Transformed(node.WorldMatrix * list.View);
            list.Clip = list.Clip?.Intersect(window) ?? window;
            if (list.Clip.Value.IsEmpty)
                return;
        }

        for (var i = 0; i < node.Children.Count; i++)
        {
            if (IsOwnContent(node.Children[i]))
                Draw(list, node.Children[i]);
        }
    }

    void Fit()
    {
        if (Owner is null)
            return;

        var area = Rect;
        if (Mode == CanvasMode.World || Outer is not null)
            return;

        var (centre, scale) = (Screen.Size / 2, ScaleFactor);
        if (Mode == CanvasMode.Camera)
        {
            var camera = Camera.Current ?? DormantCamera();
            centre = camera?.Owner.Position.XY ?? Vec2.Zero;
            scale *= 2 * (camera?.Size ?? Camera.DefaultSize) / Screen.Height;
        }

        area.Size = Screen.Size / ScaleFactor;
        var outerScale = Owner.Parent?.WorldScale ?? Vec3.One;
        Owner.LocalScale = new(scale / outerScale.X, scale / outerScale.Y, 1);
        Owner.Position = new(centre.X, centre.Y, Owner.Position.Z);
    }

    /// <summary>While a scene is built and woken, its camera is not running yet.</summary>
    Camera? DormantCamera()
    {
        foreach (var root in Owner.Scene.RootList)
        {
            if (root.TryGet<Camera>() is { } camera)
                return camera;
        }

        return null;
    }
}
