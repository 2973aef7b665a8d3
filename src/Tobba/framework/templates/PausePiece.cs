namespace Qel;

/// <summary>The way to stop, restart and leave a level, the same in all of them. Give a scene one of these menus at most.</summary>
public static class PausePiece
{
    /// <summary>The button lies over a level's own canvases, and the open menu over everything but the fade.</summary>
    public const int ButtonOrder = 50;
    public const int MenuOrder = 1000;

    const float SideButtonSize = 144;
    const float ResumeButtonSize = 196;
    const float ButtonPitch = 200;

    /// <summary>Adds the button "Pause/PauseButton" and its panel with "Resume", "Restart" and "Map".</summary>
    /// <param name="restart">Where the restart button leads, if not to this scene.</param>
    /// <param name="corner">The button's corner, if not the upper left.</param>
    /// <param name="keepsSpeed">Resumes at the card battle's chosen speed.</param>
    public static PausePanel AddPause(
        this Scene scene,
        Scenes? restart = null,
        Scenes map = Scenes.NewMap,
        Anchor? corner = null,
        bool keepsSpeed = false
    )
    {
        var (button, menu) = AddCanvases(scene, corner ?? Anchor.TopLeft);
        button.Owner.Add(new PauseButton { pause = true });

        var blocker = menu.AddDimmer("Blocker").Owner;
        var body = menu.AddRect("Body", at: new(0, -80), size: new(700, 300));
        body.AddBoard("Board", body.Size).AddPeeker("framework/tobba_napping");
        body.Owner.LocalScale = Vec3.Zero;
        body.Owner.SetActive(false);
        blocker.SetActive(false);

        AddWaysOut(body, scene, restart, map, step: new(ButtonPitch, 0));
        var resume = body.AddRoundButton("Resume", "play", Hue.Green, size: ResumeButtonSize).Owner;
        resume.Add<ButtonClickHandler>(keepsSpeed ? new PauseToggleButtonEx() : new PauseButton { pause = false });

        return menu.Add(
            keepsSpeed
                ? new PausePanelEx { pannel = body, blocker = blocker }
                : new PausePanel { pannel = body, blocker = blocker }
        );
    }

    /// <summary>The same buttons on a menu that slides in while the game goes on.</summary>
    public static PauseSlider AddPauseSlider(this Scene scene, Scenes? restart = null, Scenes map = Scenes.NewMap)
    {
        var (button, menu) = AddCanvases(scene, Anchor.TopLeft);
        var fade = menu.AddRect("Fade").Owner.Add(new Image { Tint = Palette.Plum.WithAlpha(0) });
        var outside = menu.AddPanel("Blocker", Color.Clear);
        outside.Enabled = false;

        var body = menu.AddRect("Edge", size: Vec2.Zero, anchor: Anchor.Right).AddRect("Body", size: new(260, 620));
        body.Pivot = Anchor.Left.Min;
        body.AddBoard("Board", new(240, 620));
        AddWaysOut(body, scene, restart, map, step: new(0, -180));

        var slider = menu.Add(
            new PauseSlider
            {
                Fade = fade,
                FadeColl = outside,
                Slider = body,
            }
        );
        button.Clicked = slider.ShowMenu;
        body.AddRoundButton("Resume", "play", Hue.Green, () => slider.OnEsc(), size: 170);
        outside.Owner.Add<PointerClickHandler>().OnClick(_ => slider.OnEsc());
        return slider;
    }

    /// <summary>Makes a button save, clear the level's state and open a scene.</summary>
    public static Button LeadsTo(this Button button, Scenes target, string tag = "")
    {
        button.Owner.Tag = tag;
        button.Owner.Add(new GoToSceneButtonExtended { target = target });
        return button;
    }

    static (Button Button, SceneObject Menu) AddCanvases(Scene scene, Anchor corner)
    {
        var canvas = scene.AddCanvas("Pause", order: ButtonOrder);
        var safeArea = canvas.AddRect("SafeArea").Owner;
        safeArea.Add<SafeAreaContainer>();
        var menu = canvas.AddRect("Menu").Owner;
        menu.Add(new Canvas { SortingOrder = MenuOrder });
        return (safeArea.AddCornerButton("PauseButton", "pause", Hue.Orange, corner), menu);
    }

    static void AddWaysOut(UiRect body, Scene scene, Scenes? restart, Scenes map, Vec2 step)
    {
        var again = restart ?? Utils.ToEnum(scene.Name, Scenes.None);
        body.AddRoundButton("Restart", "restart", Hue.Orange, at: -step, size: SideButtonSize)
            .LeadsTo(again, again == Scenes.AllFight ? Tags.RestartAllFight : Tags.Restart);
        body.AddRoundButton("Map", "map", Hue.Purple, at: step, size: SideButtonSize).LeadsTo(map);
    }
}
