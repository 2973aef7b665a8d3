/// <summary>The gauges of the road and the sky runner.</summary>
public sealed class RunHud
{
    const float RowY = -58;
    const float BarHeight = 40;

    /// <summary>The destination bar lies to the right of its origin, so that the icon's way ends with it.</summary>
    const float RouteStartX = -70;

    public RunHud(Scene scene)
    {
        var canvas = scene.AddCanvas("Hud");
        panelBurn = canvas.AddImage("Burn", "runners/vignette", size: new(8, 8), anchor: Anchor.Fill);
        panelBurn.Tint = Color.Clear;

        var tank = canvas.AddRect("Tank", at: new(-400, RowY), size: Vec2.Zero, Anchor.Top);
        Light = tank.AddStage("Warning").AddChild("Light");
        lightSprites = [Light.AddSprite("ui/glow", scale: 1.1f), Light.AddSprite("ui/ring", scale: 0.6f)];
        foreach (var sprite in lightSprites)
            sprite.Tint = Color.Red.WithAlpha(0);
        lightAnim = Light.Add(new StateMachine { Enabled = false });
        lightAnim.Cycle(
            "Blink",
            1,
            [Animate.Scale(Light, "0.8 1.15 0.8"), .. lightSprites.Select(sprite => Animate.Alpha(sprite, "0.3 1 0.3"))]
        );

        Fuel = tank.AddBar("Fuel", Hue.Green, at: new(184, 0), size: new(300, BarHeight + 8)).Front;
        Fuel.FillAmount = 1;
        tank.AddImage("Badge", Kit.RoundFace(Hue.Cream), size: new(96, 96));
        fuelIndicator = tank.AddImage("Symbol", "runners/fuel", at: new(0, 3), size: new(60, 64));

        var route = canvas.AddRect("Route", at: new(150, RowY), size: Vec2.Zero, Anchor.Top);
        var length = ARunController.IconEndX - RouteStartX;
        Timer = route
            .AddBar("Timer", Hue.Blue, at: new(RouteStartX + length / 2, 0), size: new(length + 20, BarHeight))
            .Front;
        Timer.FillAmount = 0;
        route.AddGoal(at: new(ARunController.IconEndX + 44, 0));
        HeroImage = route.AddImage("Hero", Emblems.Of(Heroes.SuperTobba), at: new(RouteStartX, 0), size: new(78, 78));

        objectsToHide = [tank.Owner, route.Owner];
        continue_button = canvas.AddContinueButton();
    }

    /// <summary>The destination bar.</summary>
    public Image Timer { get; }

    /// <summary>Travels along the destination bar.</summary>
    public Image HeroImage { get; }
    public Image Fuel { get; }
    public Image fuelIndicator { get; }

    /// <summary>The fuel bar's middle, low and high look.</summary>
    public Picture[] fuelColours { get; } = ["ui/bar_fill_orange", "ui/bar_fill_red", "ui/bar_fill_green"];

    /// <summary>Throbs behind the fuel symbol while the fuel is low.</summary>
    public SceneObject Light { get; }
    public StateMachine lightAnim { get; }
    public Sprite[] lightSprites { get; }

    /// <summary>Colours the screen, from its edges inwards, after every contact.</summary>
    public Image panelBurn { get; }
    public SceneObject[] objectsToHide { get; }
    public Button continue_button { get; }
}
