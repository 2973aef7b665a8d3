namespace Qel;

/// <summary>Hears the screen fade; see <see cref="ServiceFade.AddReceiver"/>.</summary>
public interface IFadeCallbackReceiver
{
    void OnScreenBeganToGetDark();

    void OnScreenBecameFullyVisible();
}
