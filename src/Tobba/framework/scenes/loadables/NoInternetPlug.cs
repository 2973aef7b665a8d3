/*
 * Polls the network once a second while enabled and shows the plug object whenever it is
 * unreachable; a press during that time moves the event system's selection to this object.
 */
namespace Qel.Utility;

/// <summary>Covers something that needs the internet for as long as there is none.</summary>
public sealed class NoInternetPlug : Component, IPointerDown
{
    const float CheckSeconds = 1;

    public SceneObject? plug;
    public bool forAssetBundlesOnly;

    Routine? action;

    public void OnPointerDown(PointerEvent pointer)
    {
        if (action is not null && !Network.IsReachable)
            EventSystem.Selected = Owner;
    }

    protected override void OnEnable()
    {
        // After this return action stays null, which also makes OnPointerDown ignore presses.
        if (forAssetBundlesOnly && !QelSettings.AllowedAssetBundles())
            return;

        Refresh();
        action = this.InvokeRepeating(Refresh, CheckSeconds);
    }

    protected override void OnDisable()
    {
        action.Kill();
        action = null;
    }

    void Refresh()
    {
        if (plug != null)
            plug.SetActive(!Network.IsReachable);
    }
}
