namespace Qel.ADS.Core;

/// <summary>What the framework knows about advertising. This game enables none.</summary>
public static class AdsInterop
{
    public static SafeEvent<Action<bool>>? OnMuteSoundsChanged;
    public static SafeEvent<Action<bool>>? OnFullscreenAdVisibilityChanged;

    public static AdTypeFlags supportedAds => AdTypeFlags.Everything;
    public static AdTypeFlags enabledAds => AdTypeFlags.None;

    /// <summary>Whether the player has stored a silent main volume.</summary>
    public static bool muteSounds
    {
        get;
        set
        {
            if (field == value)
                return;
            field = value;
            OnMuteSoundsChanged?.Invoke(value);
        }
    }

    public static bool isFullscreenAdVisible
    {
        get;
        set
        {
            field = value;
            OnFullscreenAdVisibilityChanged?.Invoke(value);
        }
    }
}
