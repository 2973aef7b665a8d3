/// <summary>A pop-up that holds the game still until the player goes on.</summary>
public sealed class NextLevel : Behaviour
{
    const float OpeningScale = 0.8f;
    const float OpeningSeconds = 0.5f;

    public static NextLevel? instance;

    public required SceneObject m_Container;
    public required SceneObject m_Content;
    public required Button m_NextButton;

    /// <summary>
    /// Does nothing, and drops the action, when no pop-up has been created.
    /// </summary>
    public static void Show(Action action) => instance?.Open(action);

    protected override void OnCreate() => instance = this;

    void Open(Action action)
    {
        AudioController.PlaySound("victory");
        m_NextButton.Interactable = false;
        Clock.Scale = 0;
        m_Container.SetActive(true);
        m_Content.LocalScale = Vec3.All(OpeningScale);
        // Runs on real time because the clock was just stopped: on game time the content would
        // stay at 0.8 and the button would never become pressable.
        m_Content
            .TweenScale(1, OpeningSeconds)
            .Ease(Ease.OutBack)
            .RealTime()
            .OnComplete(() => m_NextButton.Interactable = true);
        // Assigned rather than added, so reopening replaces the earlier action. The action runs
        // while the clock still stands at 0.
        m_NextButton.Clicked = () =>
        {
            action();
            Clock.Scale = 1;
            m_Container.SetActive(false);
        };
    }
}
