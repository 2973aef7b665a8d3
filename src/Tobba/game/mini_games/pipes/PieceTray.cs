/*
 * Checks in each late frame whether the number of buttons has changed and, if so, spaces and
 * scales them around the middle.
 */
namespace QelStudio;

/// <summary>Lays its buttons out in one row, as large as their number allows.</summary>
public sealed class PieceTray : Widget
{
    public const float SlideSeconds = 0.2f;
    public const float ButtonPitch = 128;

    int arranged;

    protected override void OnLateFrame()
    {
        var buttons = Owner.Children;
        if (buttons.Count == arranged)
            return;

        arranged = buttons.Count;
        // On a tray 1190 wide, 9 buttons keep the full 128, while 10 get 119 each and shrink to
        // match.
        var pitch = MathF.Min(ButtonPitch, Rect.Size.X / arranged);
        for (var i = 0; i < arranged; i++)
        {
            UiRect.Of(buttons[i]).AnchoredPosition = new(pitch * (i - (arranged - 1) / 2f), 0);
            buttons[i].LocalScale = Vec3.All(pitch / ButtonPitch);
        }
    }
}
