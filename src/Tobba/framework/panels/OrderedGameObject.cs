namespace Qel;

/// <summary>Makes any object a pop-up among the ordered views for as long as its owner keeps it switched on.</summary>
public sealed class OrderedGameObject : Behaviour, IOrderedView
{
    public int order;
    public Action? OnShown;
    public Action? OnHide;

    /// <summary>Set while the manager does the switching, which neither opens nor closes the view.</summary>
    bool ignoreNext;

    public void OnVisibilityChanged(bool visible)
    {
        ignoreNext = true;
        Owner.SetActive(visible);
        ignoreNext = false;
        (visible ? OnShown : OnHide)?.Invoke();
    }

    protected override void OnEnable()
    {
        if (!ignoreNext)
            this.AddView();
    }

    protected override void OnDisable()
    {
        if (!ignoreNext)
            this.RemoveView();
    }

    protected override void OnDestroy() => this.RemoveView();
}
