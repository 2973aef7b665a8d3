/// <summary>Pauses the card battle, or resumes it at its chosen speed.</summary>
public sealed class PauseToggleButtonEx : ButtonClickHandler
{
    protected override void OnButtonClick()
    {
        PauseManager.TogglePause();
        if (!PauseManager.IsPaused())
            Clock.Scale = PausePanelEx.SpeedUpFactor;
    }
}
