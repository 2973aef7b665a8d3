/// <summary>A super button is grey while it reloads, so that its indicator paints the colour back on.</summary>
sealed class GreyUntilReady(Button button, Image indicator) : Behaviour
{
    protected override void OnLateFrame()
    {
        button.Image.Grey = !button.Interactable;

        // A tutorial may hold back a button that has already reloaded.
        indicator.Grey = !button.Interactable && indicator.FillAmount == 1;
    }
}
