/// <summary>The recipe for one hero's card in the line-up.</summary>
public sealed class HeroCardTemplate(HeroPair pair)
{
    /// <summary>
    /// Canvas units for one unit of the card picture: 192 by 240 becomes 355.2 by 444.
    /// </summary>
    public const float CardScale = 1.85f;

    const float FigureScale = 0.95f;
    const float PriceFontSize = 54;

    static readonly Vec3 Feet = new(0, -1.12f);
    static readonly Vec3 WindowCentre = new(0, 0.2f);
    static readonly Vec3 BadgePlace = new(-1.35f, 1.85f);
    /// <summary>
    /// The card reaches 222 units below its middle, so the button is centred 22 units above the
    /// lower edge.
    /// </summary>
    static readonly Vec2 ButtonPlace = new(0, -200);
    static readonly Vec2 ButtonSize = new(320, MapScene.TouchSize);

    /// <summary>Tall enough to cover the window from where it stops, and to clear it from where it rests.</summary>
    static readonly Vec3 MaskStretch = new(1, 1.19f);

    /// <summary>One for every pick button.</summary>
    public static List<HeroCardTemplate> All =>
        [.. HeroPair.Costumed.Concat(HeroPair.Solo).Select(pair => new HeroCardTemplate(pair))];

    public HeroPair Pair => pair;

    /// <summary>The tutorial finds the upgrade buttons of its two heroes by these tags.</summary>
    string ButtonTag =>
        pair == BossMapTutorialController.FirstHero ? Tags.Plane
        : pair == BossMapTutorialController.SecondHero ? Tags.Arrow
        : "";

    public SceneObject Instantiate(Vec3 at) => new Template($"{pair.Key} Card", Build).Instantiate(at: at);

    void Build(SceneObject card)
    {
        // The drawing orders outside the canvas are: current figure 0, next window 1, next figure
        // 2, badge 3, level number 4, sparkle 5. The next window therefore hides the current
        // figure wherever the mask has risen, and the badge stays above both.
        var canvas = card.AddWorldCanvas("Canvas", order: 1, layer: Sorting.Interface);
        canvas.AddImage("Card", CardLooks.Of(pair.Hero), size: CardLooks.Size * CardScale).CatchesPointer = true;

        var window = AddWindow(card, "Window", WindowCentre);
        var figure = AddFigure(card, window, order: 0);

        // Starts low and switched off. As the controller raises it, it uncovers what takes it as a
        // Mask: the next window and the next figure.
        var mask = AddWindow(card, "Mask", new(0, HeroBossMapController.MaskRestY));
        mask.Owner.LocalScale = MaskStretch;
        mask.Owner.SetActive(false);
        // Holds the next figure and its backdrop, so the controller's ShowMask can switch both
        // through the figure's parent.
        var next = card.AddChild("Next", active: false);
        next.AddSprite("map/card_window", WindowCentre, order: 1).Mask = mask;

        var badge = card.AddSprite("map/badge_1", BadgePlace, order: 3);
        var button = canvas.AddWideButton("Upgrade", "", Hue.Purple, at: ButtonPlace, size: ButtonSize);
        // The button is built with an empty text; this same label goes to the controller, whose
        // Initialize writes the price into it.
        button.Owner.GetInChildren<Label>()!.FontSize = PriceFontSize;
        (button.Owner.Tag, button.DimsWhenUnusable) = (ButtonTag, false);
        if (ButtonTag == Tags.Plane)
            AddUpgradeHint(button);

        var controller = card.Add(
            new HeroBossMapController
            {
                type = pair.Hero,
                persType = pair.Costume,
                spriteRenderer = figure,
                spriteRendererUp = AddFigure(next, mask, order: 2),
                canvas = canvas,
                maskUp = mask.Owner,
                levelPanel = badge,
                levelText = badge.Owner.AddWorldText("Level", "1", height: 0.62f, order: 4),
                countBonusesToUpLevelText = button.Owner.GetInChildren<Label>()!,
                arrows = [button.AddImage("Arrow", Kit.Icon("upgrade"), new(104, 8), new(84, 84))],
                upLevelButton = button,
                _crystal = CardLooks.Fitted(button.AddImage("Crystal", "ui/crystal", new(-104, 8), new(84, 84))).Owner,
                skins = CardLooks.HeroSkins,
                levelsPanels =
                [
                    .. Enumerable.Range(1, C_Game_Controller.MaxHeroLevel).Select(n => Picture.Load($"map/badge_{n}")),
                ],
                particle = Effects
                    .Glitter(card.AddChild("Sparkle", new(0, HeroBossMapController.SparkleRestY)), size: 1.4f)
                    .OnDemand()
                    .Sorted(5),
            }
        );
        button.Clicked += controller.TapOnLevelButton;
        // The whole card is moved first and the canvas then gets its own layer, so the order
        // matters. The controller's SortOn keeps that order and restores these two layers after
        // the tutorial's flight.
        card.SetSortingLayer(Sorting.Playground);
        canvas.SortingLayer = Sorting.Interface;
    }

    /// <summary>An unseen box the size of the card's opening, for others to be masked by.</summary>
    static Sprite AddWindow(SceneObject card, string name, Vec3 at) =>
        card.AddChild(name, at).Add(new Sprite("map/card_window") { Enabled = false });

    static void AddUpgradeHint(Button button)
    {
        var hint = button.AddHintRing("Hint", ButtonSize);
        hint.Owner.Tag = Tags.Mirror;
        // The ring is hidden by disabling its image and its pulse while its object stays active,
        // so both must be enabled to show it pulsing.
        hint.Enabled = hint.Get<StateMachine>().Enabled = false;
    }

    Skeleton AddFigure(SceneObject parent, Sprite mask, int order)
    {
        // Both figures share feet, clip and scale, so the next one lies over the current one as
        // the mask rises. A FrameScale of 1 gives a scale of 0.95.
        var figure = parent.AddSkeleton(pair.Figure, "idle", Feet, order, FigureScale * pair.FrameScale);
        figure.Mask = mask;
        return figure;
    }
}
