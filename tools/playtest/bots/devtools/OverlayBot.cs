/*
 * Tests the overlay across scenes: it is switched on in the hidden menu, used in the main menu and
 * on the map, and switched off by the same menu item. The inherited tuning steps supply the errors
 * that its log must show.
 */
using static Qel.HiddenInformation;

namespace Tobba.Playtest;

/// <summary>Switches the overlay on, changes the game's speed, provokes errors on a tuning panel and reads them.</summary>
sealed class OverlayBot : TuningBot
{
    public override void Play()
    {
        OpenMenu();
        Choose("Test Helper");
        var (overlay, services) = (TestHelper.Live!, Qel.ServiceContainer.gameObject);
        Shot("menu");
        CloseMenu();

        Tap(In(overlay.ScaleSlider, across: 0.99f));
        WaitFrames(2);
        ExpectEqual(3, Clock.Scale);
        Tap(In(overlay.ScaleSlider, across: 0.45f));
        WaitFrames(2);
        ExpectEqual(1, Clock.Scale);

        var before = overlay.MainButton;
        // Taps count from the bottom, so the negative offset drags down by 36% of the screen
        // height and the overlay's own Y grows.
        Drag(In(before), In(before) + new Vec2(30, -Screen.Height * 0.36f));
        Expect(overlay.MainButton.Y > before.Y + 100);

        OpenHeroPanel();
        for (var i = 0; i < 20; i++)
            Enter("Health/IronTobba", "-");
        Expect(overlay.SystemInfo.Contains("<b>NewMap</b>"));
        Shot("errors");
        Tap(In(overlay.ErrorsButton, across: 0.1f));
        WaitFrames(2);
        // The game's event system is off while the log is open, so the log is dismissed before the
        // panel's Close is tapped.
        Expect(overlay.Errors.Contains(Refusal) && !EventSystem.IsOn);
        Shot("log");
        Tap(OnScreen(0.5f, 0.9f));
        Tap("Board/Close");

        Tap("Home");
        WaitForScene(Scenes.MainMenu);
        OpenMenu();
        Choose("Test Helper");
        Expect(TestHelper.Live == null && services.IsAlive);
        CloseMenu();
    }

    /// <summary>The overlay counts from the top of the screen.</summary>
    static Vec2 In(Rect area, float across = 0.5f) => new(area.X + area.Width * across, Screen.Height - area.Centre.Y);
}
