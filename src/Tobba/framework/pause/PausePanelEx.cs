/// <summary>The card battle's pause panel: however it is dismissed, the battle goes on at its chosen speed.</summary>
public sealed class PausePanelEx : PausePanel
{
    /// <summary>Going from one fast speed to the other leaves both flags set; then only the clock knew which held.</summary>
    public static float SpeedUpFactor =>
        (C_Game_Controller.Instance.speedIsFasterx2, C_Game_Controller.Instance.speedIsFasterx3) switch
        {
            (true, true) => PauseManager.ScaleBeforePause == 3 ? 3 : 2,
            (true, false) => 2,
            (false, true) => 3,
            (false, false) => 1,
        };

    protected override void OnBlockerClick()
    {
        base.OnBlockerClick();
        Clock.Scale = SpeedUpFactor;
    }
}
