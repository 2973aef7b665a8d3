namespace RateMePlugin;

/// <summary>Closes the dialog; where nobody listens for that, it leads back to the first scene.</summary>
public sealed class CloseButton : PointerClickBase
{
    public static event Action? OnClose;

    protected override void Click(PointerEvent eventData)
    {
        if (OnClose is null)
            SceneLoaderBase.SwithToFirstScene();
        else
            OnClose();
    }
}
