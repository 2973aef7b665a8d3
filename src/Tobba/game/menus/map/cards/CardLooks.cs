/// <summary>What the map's cards and pick buttons have in common.</summary>
public static class CardLooks
{
    /// <summary>A card picture's own size.</summary>
    public static readonly Vec2 Size = new(192, 240);

    static readonly Vec2 WindowCentre = new(0, 11);
    static readonly Vec2 WindowSize = new(150, 178);
    static readonly Vec2 Feet = new(0, -80);

    public static IReadOnlyList<string> HeroSkins { get; } =
    [.. Enumerable.Range(1, C_Game_Controller.MaxHeroLevel).Select(level => $"level{level}")];

    /// <summary>Each hero has a colour of its own, whoever wears the costume.</summary>
    public static string ColourOf(Heroes hero) =>
        hero switch
        {
            Heroes.SuperTobba => "teal",
            Heroes.TobbaBetman => "purple",
            Heroes.SpiderTobba => "green",
            Heroes.IronTobba => "gold",
            _ => "blue",
        };

    public static Picture Of(Heroes hero) => $"ui/card_{ColourOf(hero)}";

    public static Image Fitted(Image image)
    {
        image.KeepAspect = true;
        return image;
    }

    /// <summary>A dark plate for a word or a number.</summary>
    public static Label AddPlate(Entity parent, Vec2 at, Vec2 size, float fontSize)
    {
        var plate = parent.AddImage("Plate", "ui/plate", at, size);
        plate.Border = 31;
        return plate.AddText("Text", "", fontSize, size: size - new Vec2(40, 12));
    }

    /// <summary>Stands a living figure in the opening of a card of any size.</summary>
    /// <param name="scale">The figure's size on a card of the picture's own size.</param>
    public static Skeleton AddPortrait(this Image card, string rig, string clip, float scale)
    {
        var zoom = card.Rect.Size.X / Size.X;
        var window = card.AddRect("Window", WindowCentre * zoom, WindowSize * zoom);
        window.Owner.Add(new Mask());
        return window.AddStage("Figure", Feet * zoom, scale * zoom).AddSkeleton(rig, clip);
    }

    /// <summary>A golden frame that pulses round something the player should tap.</summary>
    public static Image AddHintRing(this Entity parent, string name, Vec2 around, Vec2 at = default)
    {
        const float margin = 56;
        var ring = parent.AddImage(name, "map/hint_frame", at, around + Vec2.One * margin);
        ring.Border = 78;
        ring.Owner.Add(new StateMachine())
            .Cycle("Pulse", 1, Animate.Scale(ring.Owner, "wave 1.03 0.04"), Animate.Alpha(ring, "wave 0.8 0.2"));
        return ring;
    }
}
