/// <summary>Picks one hero, in one costume.</summary>
public sealed class HeroButtonController : Behaviour
{
    const float PickDelay = 0.1f;
    const DrawStyle colorLessMaterial = DrawStyle.Grey;
    const DrawStyle coloredMaterial = DrawStyle.Plain;

    /// <summary>The button whose pick is on its way. Until it arrives, no other is taken.</summary>
    static HeroButtonController? picking;

    public required Heroes type;
    public required StateQuillAndDorrin persType;
    public required Button button;
    public required Skeleton portrait;

    /// <summary>The buttons that are used up together with this one, when <see cref="trigerPanel"/> is set.</summary>
    public List<SceneObject> listButton = [];
    public bool trigerPanel;

    /// <summary>It has been used, and stays disabled until the line-up is emptied.</summary>
    public bool click;

    Routine? pick;

    public static event Action<Heroes>? tapOn;

    protected override void OnEnable() => button.Clicked += Action;

    protected override void OnDisable()
    {
        button.Clicked -= Action;
        CancelPick();
    }

    public void Action()
    {
        if (picking != null)
            return;

        picking = this;
        C_Game_Controller.Instance.statePers = persType;
        pick = this.Invoke(Pick, PickDelay);
    }

    public void MaterialDefult() => Paint(coloredMaterial);

    /// <summary>Puts the hero back on offer, and drops a pick that has not arrived yet.</summary>
    public void MakeUnused()
    {
        CancelPick();
        click = false;
        MaterialDefult();
    }

    void Pick()
    {
        picking = null;
        tapOn?.Invoke(type);
        foreach (var used in trigerPanel ? listButton : [Owner])
            used.Get<HeroButtonController>().MakeUsed();
    }

    void CancelPick()
    {
        if (picking != this)
            return;

        CoroutineHandler.Stop(pick);
        picking = null;
    }

    void MakeUsed()
    {
        Paint(colorLessMaterial);
        button.Interactable = false;
        click = true;
    }

    void Paint(DrawStyle style)
    {
        button.Image.Grey = style == colorLessMaterial;
        portrait.Style = style;
    }
}
