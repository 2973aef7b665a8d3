namespace QelStudio;

/// <summary>Stretches its sprite over the camera's view, once.</summary>
public sealed class SpriteFullScreen : Behaviour
{
    public bool m_ScaleX,
        m_ScaleY;

    /// <summary>The camera must be awake first.</summary>
    public SpriteFullScreen() => Order = HookOrder.AfterCamera;

    protected override void OnCreate()
    {
        if (TryGet<Sprite>()?.Picture is not { } picture)
            return;

        var view = Camera.Main.WorldBounds;
        Owner.LocalScale = new(
            m_ScaleX ? view.Width / picture.WorldSize.X : 1,
            m_ScaleY ? view.Height / picture.WorldSize.Y : 1,
            0
        );
        Destroy();
    }
}
