namespace Qel;

/// <summary>Opens a page in the system's browser. Without an address it is not shown.</summary>
public abstract class LinkButton : PointerClickBase
{
    public abstract string GetURL();

    protected override void Click(PointerEvent eventData) => ExternalLinksManager.Open(GetURL());

    protected override void OnStart()
    {
        if (GetURL() == "")
            Owner.SetActive(false);
    }
}
