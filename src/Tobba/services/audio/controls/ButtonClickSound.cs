using Qel.Audio;

namespace Qel;

/// <summary>Gives a button its click and a short buzz, also while the game is paused.</summary>
public class ButtonClickSound : Component, IPointerClick
{
    const int BuzzMilliseconds = 20;

    public void OnPointerClick(PointerEvent e)
    {
        AudioControllerBase.Play(QelSettings.settings.click_btn_sound).IgnorePause(true).Start();
        Vibration.Vibrate(BuzzMilliseconds);
    }
}
