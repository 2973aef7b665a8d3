using static Qel.Audio.AudioToggle;

namespace Tobba;

/// <summary>The controls of the title screen. The top left corner hides the door to the developers' menu.</summary>
static class MainMenuScene
{
    const float CameraStartY = 5.5f;
    const float SmallButton = 96;
    const float HiddenDoorSize = 120;
    const float DrawerWidth = 116;
    const float SoundDrawerLength = 300;
    const float LanguageDrawerLength = 366;
    const float DrawerBorder = 31;

    /// <summary>How long the corner controls take to slide in; they come to rest with the camera.</summary>
    const float ArrivalSeconds = 0.6f;

    /// <summary>Quick at first, and settling into place.</summary>
    static readonly Curve Arrival = Curve.Through(0, 0.9f, 1);

    /// <summary>
    /// Where each corner waits during the descent, from its place: wholly beyond the nearest edge. Play is there from
    /// the first frame, since a child who knows the game taps it at once.
    /// </summary>
    static readonly Vec2 DrawersBelow = new(0, -280);
    static readonly Vec2 GearAbove = new(0, 240);

    public static void Build(Scene scene)
    {
        scene.AddCamera(at: new(0, CameraStartY)).Owner.Add<MenuMainCamera>();
        Poster.Add(scene);

        var root = scene.Add("Menu");
        var menu = root.Add<MainMenuController>();
        root.AddTimeline().Signal(0, root.Add<MenuTimeFix>().FixTime);
        var arrival = root.AddTimeline();

        var canvas = scene.AddCanvas();
        canvas
            .AddPanel(
                "HiddenDoor",
                Color.Clear,
                new(HiddenDoorSize / 2, -HiddenDoorSize / 2),
                Vec2.One * HiddenDoorSize,
                Anchor.TopLeft
            )
            .Owner.Add<HiddenInformation>();
        AddPlayButton(canvas, menu.GoToNextScene).Clicked += AddLoading(scene).ShowLoading;
        var corner = canvas.AddRect("Drawers", new(8, 8), Vec2.Zero, Anchor.BottomLeft);
        AddLanguageDrawer(corner);
        var quickToggles = AddSoundDrawer(corner);
        ComesInAsTheCameraRests(arrival, corner, DrawersBelow);
        if (Host.Current.IsDev)
            AddDeveloperControls(canvas, menu);

        var gear = canvas.AddCornerButton("Settings", "settings", Hue.Orange, Anchor.TopRight);
        gear.Clicked += AddSettings(canvas, quickToggles).OpenSettingsPannel;
        ComesInAsTheCameraRests(arrival, UiRect.Of(gear.Owner), GearAbove);
    }

    /// <summary>
    /// A corner control waits beyond the edge while the camera comes down from the sky, and slides in as it comes to
    /// rest, so that it is never laid over the cast still rising up the screen.
    /// </summary>
    static void ComesInAsTheCameraRests(Timeline timeline, UiRect control, Vec2 away)
    {
        var place = control.AnchoredPosition;
        var start = control.AnchoredPosition = place + away;
        timeline.During(
            MenuMainCamera.Seconds - ArrivalSeconds,
            ArrivalSeconds,
            Animate.Value(
                () => control.AnchoredPosition,
                at => control.AnchoredPosition = at,
                t => Vec2.Lerp(start, place, Arrival.At(t))
            )
        );
    }

    static Button AddPlayButton(Canvas canvas, Action play)
    {
        var holder = canvas.AddRect("PlayHolder", new(-140, 132), Vec2.Zero, Anchor.BottomRight);
        holder.Owner.Repeat(1.3f, Animate.Scale(holder.Owner, "wave 1 0.05"));
        var rays = holder.AddImage("Rays", "ui/sunburst", size: new(380, 380));
        rays.Tint = Palette.Gold;
        rays.Owner.Add(new EndlessRotation { speed = new(0, 0, 0.4f) });
        return holder.AddRoundButton("Play", "play", Hue.Green, play, size: 200);
    }

    static void AddLanguageDrawer(UiRect corner)
    {
        var (drawer, button) = AddDrawer(
            corner,
            "LanguageDrawer",
            "language",
            Hue.Blue,
            new(62, 60),
            Vec2.Right,
            LanguageDrawerLength
        );
        drawer.AddLanguageRow(new(28, 0));
        button.Clicked += button
            .Owner.Add(new GoToGameScript { Slider = drawer, Rotator = Kit.IconOf(button).Rect })
            .ShowMenu;
    }

    static Toggle[] AddSoundDrawer(UiRect corner)
    {
        var (drawer, button) = AddDrawer(
            corner,
            "SoundDrawer",
            "up",
            Hue.Purple,
            new(62, 180),
            Vec2.Up,
            SoundDrawerLength
        );
        button.Clicked += button
            .Owner.Add(new SettingsSlider { Slider = drawer, Rotator = Kit.IconOf(button).Rect })
            .ShowMenu;
        return AddAudioToggles(drawer, new(0, 84), new(0, -22), SmallButton);
    }

    /// <summary>The drawer rests behind the edge of a mask, which runs through the middle of its button.</summary>
    static (UiRect Drawer, Button Button) AddDrawer(
        UiRect corner,
        string name,
        string icon,
        Hue hue,
        Vec2 at,
        Vec2 way,
        float length
    )
    {
        var size = Vec2.One * DrawerWidth + way * (length - DrawerWidth);
        var window = corner.AddRect($"{name}Window", at + way * (length / 2), size, Anchor.BottomLeft);
        window.Owner.Add(new Mask());
        var drawer = window.AddRect("Rest", -way * length, size).AddImage("Drawer", "ui/plate_cream", size: size);
        drawer.Border = DrawerBorder;
        return (drawer.Rect, corner.AddRoundButton(name, icon, hue, null, at, DrawerWidth, Anchor.BottomLeft));
    }

    static Toggle[] AddAudioToggles(Entity parent, Vec2 soundsAt, Vec2 musicAt, float size)
    {
        // A music toggle lasts only for the run by itself, and a parent expects it to be remembered.
        var music = parent.AddAudioToggle(Toggles.Music, musicAt, size);
        music.Changed += off => AudioController.EnableMusic(!off);
        return [parent.AddAudioToggle(Toggles.Sounds, soundsAt, size), music];
    }

    static MySettingPanel AddSettings(Canvas canvas, Toggle[] quickToggles)
    {
        var blocker = canvas.AddDimmer("Blocker").Owner;
        blocker.Add<CanvasBlocker>();

        var board = canvas.AddBoard("SettingsPanel", new(640, 440), at: new(0, -10));
        board.AddRibbon("Settings").Owner.Add(new Qel.Localization.LanguageTextKey { text_key = "settings" });
        board.AddLanguageRow(new(0, -104));

        var vibrates = Vibration.IsAllowPlatform(Host.Current.Platform);
        var left = vibrates ? -160 : -80;
        var toggles = AddAudioToggles(board, new(left, 62), new(left + 160, 62), size: 132);
        board.AddAudioToggle(Toggles.Vibro, new(160, 62), size: 132);
        foreach (var (toggle, twin) in toggles.Zip(quickToggles))
            toggle.Changed += off => twin.IsOn = off;

        var panel = canvas.Owner.Add(new MySettingPanel { pannel = board.Rect, blocker = blocker });
        board.AddRoundButton(
            "Close",
            "close",
            Hue.Red,
            panel.OpenSettingsPannel,
            new(-10, -14),
            SmallButton,
            Anchor.TopRight
        );
        return panel;
    }

    static Loading AddLoading(Scene scene)
    {
        var canvas = scene.AddCanvas("Loading", order: 10);
        canvas.CatchesPointer = false;
        var veil = canvas.AddPanel("Veil", Palette.Plum.WithAlpha(0));
        var text = canvas.AddText("Text", "Loading…", 64);
        text.Tint = text.Tint.WithAlpha(0);
        text.Owner.Add(new Qel.Localization.LanguageTextKey { text_key = "loading" });
        return canvas.Owner.Add(
            new Loading
            {
                Gr = canvas,
                Panel = veil,
                LoadingTxt = text,
            }
        );
    }

    static void AddDeveloperControls(Canvas canvas, MainMenuController menu)
    {
        // A 4:3 screen draws the canvas at three quarters, and a finger still needs 72 pixels there.
        const float Touch = 96;
        var game = C_Game_Controller.Instance;
        var board = canvas.AddBoard("Developer", new(300, 360), new(-160, -300), Anchor.TopRight, "ui/panel_dark");
        AddSwitch("Boss tuning", 110, game.showBossSettings, menu.ShowBossSettings);
        AddSwitch("Hero tuning", 0, game.showHeroesSettings, menu.ShowHeroesSettings);
        board.AddWideButton("Clear", "Clear progress", Hue.Red, menu.ClearPrefs, new(0, -110), new(240, Touch));

        void AddSwitch(string name, float y, bool isOn, Action<bool> changed)
        {
            board.AddToggle(
                name,
                "ui/button_square_teal",
                Kit.Icon("tick"),
                isOn,
                changed,
                new(-86, y),
                new(Touch, Touch)
            );
            board.AddText($"{name} text", name, 24, new(50, y), new(150, 40));
        }
    }
}
