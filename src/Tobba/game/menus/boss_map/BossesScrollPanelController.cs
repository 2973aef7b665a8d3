/// <summary>Brings up the pages of the old bosses.</summary>
public sealed class BossesScrollPanelController : Behaviour
{
    public required SceneObject fade;
    public required UiRect pannel;

    public delegate void Callback(bool show);

    /// <summary>Never raised: the map opens the pages at the chosen boss instead of at their start.</summary>
    public static event Callback panelShow = delegate { };

    /// <summary>The panel comes up either way, and at once; the flag only decides whether the map is dimmed.</summary>
    public void ShowPannel(bool param, bool use_tween)
    {
        pannel.Owner.SetActive(true);
        fade.SetActive(param);
    }
}
