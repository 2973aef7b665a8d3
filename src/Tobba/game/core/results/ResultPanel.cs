/// <summary>The look of the panel that ends every level and puzzle.</summary>
public static class ResultPanel
{
    /// <summary>In front of a level's own canvases, and behind the pause button.</summary>
    public const int CanvasOrder = 40;

    /// <summary>The card's widest part, its ribbon, in the canvas's units.</summary>
    public const float CardWidth = 760;

    /// <summary>Of the darkening, where it has been moved into the world.</summary>
    const int FadeOrder = 2000;

    static readonly (Vec2 At, float Size, float Tilt)[] Stars =
    [
        (new(-168, 268), 165, 14),
        (new(0, 300), 205, 0),
        (new(168, 268), 165, -14),
    ];

    /// <summary>
    /// In the sky to either side of the stars, above the heads of whoever stands beside the card and clear of the pause
    /// button's corner.
    /// </summary>
    static readonly (Vec2 At, Color Colour)[] Rockets =
    [
        (new(-470, 200), Palette.Gold),
        (new(480, 190), Palette.Crystal),
        (new(-290, 330), Palette.Danger),
        (new(300, 320), Palette.Go),
    ];

    /// <summary>Adds the panel, parked until it is shown: <c>scene.AddResultPanel(panel => panel.GoToNextSceneRefil())</c>.</summary>
    /// <param name="next">What its one button does.</param>
    public static ResultPanelController AddResultPanel(this Scene scene, Action<ResultPanelController> next)
    {
        var fade = AddFade(scene);
        var canvas = scene.AddCanvas("Result", order: CanvasOrder);
        var panel = canvas.AddRect("ResultPanel", ResultPanelController.ParkingPoint, size: Vec2.Zero);
        panel.Owner.SetActive(false);

        var board = panel.AddBoard("Board", size: new(600, 370), at: new(0, 50));
        board.AddImage("Ribbon", "ui/ribbon_red", at: new(0, -28), size: new(CardWidth, 190), Anchor.Top);
        var medal = board.AddImage(
            "Medal",
            Emblems.Of(C_Game_Controller.Instance.currentHero),
            at: new(-165, -22),
            size: new(180, 180)
        );
        medal.Owner.Add(new Sway(degrees: 6, seconds: 3));

        var stars = AddStars(panel, "Stars", "ui/star_empty", scale: 1);
        var earned = AddStars(panel, "StarsEarned", "ui/star", scale: 0);
        var button = panel.AddRoundButton("Next", "next", Hue.Green, at: new(0, -150), size: 156);

        var controller = canvas.Owner.Add(
            new ResultPanelController
            {
                resultPanel = panel.Owner,
                fadeObj = fade,
                starsContainer = earned,
                nextButton = button.Owner,
                crystalPanel = AddCrystalBadge(board),
                fireworks =
                [
                    .. Stars.Select(star =>
                        Effects.Stars(panel.AddStage("Burst", star.At).AddChild("Stars"), size: 1.6f).OnDemand()
                    ),
                ],
                // The rockets burst over the darkening, behind the card and whatever a scene keeps bright in
                // front of it, such as its balloons: they light the sky round the card and never its words.
                fireworks2 =
                [
                    .. Rockets.Select(rocket =>
                        Effects
                            .Firework(
                                fade.Get<Canvas>().AddStage("Rocket", rocket.At).AddChild("Firework"),
                                size: 1.2f,
                                rocket.Colour
                            )
                            .OnDemand()
                    ),
                ],
            }
        );
        button.Clicked += () => next(controller);
        return controller;
    }

    /// <summary>Draws a thing of the world between the panel and its darkening.</summary>
    /// <param name="order">Among the things that are kept bright.</param>
    public static void KeepBright(this ResultPanelController panel, SceneObject thing, int order = 0)
    {
        var fade = panel.fadeObj.Get<Canvas>();
        (fade.Mode, fade.SortingLayer, fade.SortingOrder) = (CanvasMode.Camera, Sorting.Foreground, FadeOrder);
        thing.Add(new SortingGroup { SortingLayer = Sorting.Foreground, SortingOrder = FadeOrder + 1 + order });
    }

    /// <summary>A canvas of its own, so that a scene can let things of the world come in front of it.</summary>
    static SceneObject AddFade(Scene scene)
    {
        var fade = scene.AddCanvas("ResultFade", order: CanvasOrder - 1);
        fade.Owner.SetActive(false);
        fade.AddDimmer().Tint = Palette.PurpleShade.WithAlpha(0.62f);

        var rays = fade.AddImage("Rays", "ui/sunburst", at: new(0, 60), size: new(1250, 1250));
        rays.Tint = Palette.Cream.WithAlpha(0.75f);
        rays.Owner.Add(new Sway(degrees: 40, seconds: 24));
        return fade.Owner;
    }

    static SceneObject AddStars(UiRect panel, string name, Picture picture, float scale)
    {
        var row = panel.AddRect(name, size: Vec2.Zero);
        foreach (var (at, size, tilt) in Stars)
        {
            var star = row.AddImage("Star", picture, at, Vec2.One * size).Owner;
            (star.LocalAngle, star.LocalScale) = (tilt, Vec3.All(scale));
        }

        return row.Owner;
    }

    static SceneObject AddCrystalBadge(Image board)
    {
        var badge = board.AddRect("Crystals", at: new(105, -14), size: new(300, 120));
        badge.AddImage("Pile", "ui/crystals", at: new(-72, 0), size: new(165, 121));
        badge.AddText(
            "Count",
            $"+{ResultPanelController.Crystals}",
            fontSize: 76,
            at: new(88, -4),
            color: Palette.Plum
        );
        badge.Owner.LocalScale = Vec3.Zero;
        badge.Owner.SetActive(false);
        return badge.Owner;
    }
}
