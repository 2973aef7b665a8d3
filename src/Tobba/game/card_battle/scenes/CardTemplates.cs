namespace NewFightBoss;

/// <summary>The cards of the hand: a portrait that lights up when ready, and a gauge for each super attack.</summary>
static class CardTemplates
{
    const float FaceScale = 1.9f;

    /// <summary>The super gauges overhang the card's lower corners, as large as the neighbours' leave room for.</summary>
    const float GaugeSize = 168;
    const float GaugeX = 112;
    const float GaugeY = -172;
    const float FlipSeconds = 0.3f;

    /// <summary>The opening of the frame, in the picture's world units.</summary>
    static readonly Rect Window = new(-0.8f, -0.83f, 1.6f, 1.88f);

    /// <summary>A card that cannot be played pales; a dark veil would muddy its portrait.</summary>
    static readonly Color Mist = Color.Hex("#dff1ff");

    // From back to front.
    enum Depth
    {
        Back,
        Portrait,
        Veil,
        Frame,
        Gauges,
    }

    public static HeroCards For(HeroPair pair) =>
        new(pair.Hero, pair.Costume, new(HeroTemplates.Make(pair.Hero).CardName, root => Build(root, pair)));

    static void Build(SceneObject root, HeroPair pair)
    {
        var hue = CardLooks.ColourOf(pair.Hero);
        var face = root.AddChild("Face", scale: FaceScale).AddChild("Flip");
        var back = Layer($"ui/card_{hue}", Depth.Back);
        var frame = Layer($"ui/card_frame_{hue}", Depth.Frame);
        var veil = Layer("ui/square", Depth.Veil);
        veil.Tint = Mist.WithAlpha(0.5f);
        veil.Owner.LocalPosition = Window.Centre;
        veil.Owner.LocalScale = Window.Size * (Picture.UnitsPerWorldUnit / veil.Picture!.Bounds.Width);

        var portrait = face.AddSkeleton(pair.Figure, "idle", new(0, -1.2f), (int)Depth.Portrait, 0.8f);
        (portrait.SortingLayer, portrait.Mask) = (Sorting.Rover, veil);
        back.Style = frame.Style = portrait.Style = DrawStyle.Grey;

        var gauges = root.AddWorldCanvas("Gauges", order: (int)Depth.Gauges, layer: Sorting.Rover);
        var cooldown = AddGauge(gauges, "Cooldown", "clock", Hue.Green, new(0, 30), size: 190);
        cooldown.Owner.Parent!.SetActive(false);

        root.Add(new BoxCollider(HeroesCardsAligment.CardPitch, 4.8f) { QueryOnly = true, Enabled = false });
        root.Add(
            new CardController
            {
                heroType = pair.Hero,
                persType = pair.Costume,
                cardImage = frame,
                backImage = back,
                heroImage = portrait,
                skins = CardLooks.HeroSkins,
                animator = AddFlips(face, veil),
                activationIndicator = cooldown.Owner.Parent,
                filled = cooldown,
                super1Controller = AddSuper(SuperButtonsTypes.SuperAll, "bolt", Hue.Orange, x: -GaugeX),
                super2Controller = AddSuper(SuperButtonsTypes.SuperSpecial, "star", Hue.Blue, x: GaugeX),
            }
        );

        Sprite Layer(string picture, Depth depth) => face.AddSprite(picture, order: (int)depth, layer: Sorting.Rover);

        SuperButtonController AddSuper(SuperButtonsTypes kind, string icon, Hue colour, float x)
        {
            var fill = AddGauge(gauges, kind.ToString(), icon, colour, new(x, GaugeY), GaugeSize);
            var button = fill.Owner.Parent!;
            button.Add(new CircleCollider(radius: GaugeSize / 2) { QueryOnly = true });
            return button.Add(
                new SuperButtonController
                {
                    heroType = pair.Hero,
                    buttonType = kind,
                    filled = fill,
                }
            );
        }
    }

    /// <summary>A grey disc that takes on its colour clockwise. Returns the coloured part.</summary>
    static Image AddGauge(Canvas canvas, string name, string icon, Hue hue, Vec2 at, float size)
    {
        var empty = canvas.AddRoundFace(name, icon, Hue.Grey, at, size);
        var fill = empty.AddImage("Fill", Kit.RoundFace(hue), size: empty.Rect.Size);
        (fill.Fill, fill.FillAmount, fill.Owner.SiblingIndex) = (FillMode.Clockwise, 0, 0);
        return fill;
    }

    /// <summary>The card turns over, and comes round lit or veiled.</summary>
    static StateMachine AddFlips(SceneObject face, Sprite veil)
    {
        var machine = face.Add<StateMachine>();
        machine.State("Waiting");
        machine.State("Show", FlipSeconds, Animate.ScaleX(face, "1 0 1"), Animate.Alpha(veil, "0:.5 .45:.5 .5:0"));
        machine.State("Hide", FlipSeconds, Animate.ScaleX(face, "1 0 1"), Animate.Alpha(veil, "0:0 .45:0 .5:.5"));
        return machine;
    }
}
