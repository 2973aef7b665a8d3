/// <summary>A button of the map, which is out of use while the VS panel covers it.</summary>
public abstract class MapButton : Behaviour
{
    protected Button button = null!;

    protected virtual bool IsOffered => true;

    /// <summary>What a click does.</summary>
    public abstract void Action();

    protected override void OnCreate() => button = Get<Button>();

    protected override void OnEnable() => NewMapController.vsShowed += NewMapController_vsShowed;

    protected override void OnDisable() => NewMapController.vsShowed -= NewMapController_vsShowed;

    void NewMapController_vsShowed(bool show) => button.Interactable = !show && IsOffered;
}
