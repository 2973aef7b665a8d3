namespace Qel;

/// <summary>A pop-up that lets <see cref="OrderedViewsManager"/> say when it may be seen.</summary>
public interface IOrderedView
{
    void OnVisibilityChanged(bool visible);
}
