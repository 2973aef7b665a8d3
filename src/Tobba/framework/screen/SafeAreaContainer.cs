/*
 * Fits a UiRect to the safe area by setting its anchors as shares of the screen. OnCreate finds
 * the rectangle, and OnFrame compares the safe area with lastSafeArea, so an unchanged area sets
 * no anchors again. The world properties are worked out through the main camera at each read.
 */
namespace Qel.Utility;

/// <summary>Keeps its rectangle clear of notches and rounded corners.</summary>
public sealed class SafeAreaContainer : Behaviour
{
    public bool ignoreX,
        ignoreY;

    UiRect? container;
    Rect lastSafeArea;

    /// <summary>In pixels.</summary>
    public static Rect SafeArea => Screen.SafeArea;

    public static Vec3 MinSafeAreaWorld => GetScreen.ScreenToWorldPoint(SafeArea.Min);
    public static Vec3 MaxSafeAreaWorld => GetScreen.ScreenToWorldPoint(SafeArea.Max);
    public static Vec3 CenterSafeAreaWorld => GetScreen.ScreenToWorldPoint(SafeArea.Centre);
    public static float left => MinSafeAreaWorld.X;
    public static float bottom => MinSafeAreaWorld.Y;
    public static float right => MaxSafeAreaWorld.X;
    public static float top => MaxSafeAreaWorld.Y;

    public static void Refresh(UiRect rect, bool IgnoreX, bool IgnoreY) => Refresh(SafeArea, rect, IgnoreX, IgnoreY);

    public static void Refresh(Rect safeArea, UiRect rect, bool IgnoreX, bool IgnoreY)
    {
        var screen = Screen.Size;
        if (screen.X < 1 || screen.Y < 1)
        {
            // Shares of a screen under one pixel mean nothing, so the call is put off; the retry
            // reads the safe area afresh.
            NextFrameCall.Add(() => Refresh(rect, IgnoreX, IgnoreY));
            return;
        }

        // A safe area from 120 to 2280 on a screen 2400 wide gives 0.05 and 0.95; an ignored axis
        // spans 0 to 1.
        rect.AnchorMin = new(IgnoreX ? 0 : safeArea.Min.X / screen.X, IgnoreY ? 0 : safeArea.Min.Y / screen.Y);
        rect.AnchorMax = new(IgnoreX ? 1 : safeArea.Max.X / screen.X, IgnoreY ? 1 : safeArea.Max.Y / screen.Y);
    }

    public void Refresh()
    {
        // Flags changed later take effect here with the next change of the safe area.
        if (container is not null && lastSafeArea != SafeArea)
            Refresh(lastSafeArea = SafeArea, container, ignoreX, ignoreY);
    }

    protected override void OnCreate()
    {
        container = TryGet<UiRect>();
        if (container is null)
            Log.Error($"Cannot apply safe area - no RectTransform found on {Owner.Name}");
        Refresh();
    }

    protected override void OnFrame() => Refresh();
}
