namespace Qel;

/// <summary>Marks an object with links that leave the game, so that they show only while no pop-up covers them.</summary>
public sealed class ExternalLinkComponent : Component, IOrderedView, IExternalLinkView
{
    const int BelowEveryPopUp = -100;

    /// <summary>A static link belongs to the scene; any other goes on top of what is open.</summary>
    public bool is_static;
    public Action? OnExternalLinkHide;
    public Action? OnExternalLinkShow;

    public bool IsStatic => is_static;

    public void CreateLink() => this.AddView(is_static ? BelowEveryPopUp : OrderedViewsManager.AutomaticOrder);

    public void DestroyLink() => this.RemoveView();

    public void Show(bool visible) => OnVisibilityChanged(visible);

    public void OnVisibilityChanged(bool visible) => (visible ? OnExternalLinkShow : OnExternalLinkHide)?.Invoke();

    protected override void OnEnable() => CreateLink();

    protected override void OnDisable() => DestroyLink();
}
