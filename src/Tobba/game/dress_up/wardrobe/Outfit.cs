/// <summary>A hero's costume and mask, as pictures and as parts of the wardrobe's figure.</summary>
/// <param name="MaskHeight">From the figure's feet to the middle of the mask's picture.</param>
/// <param name="HasExtra">Something sticks out behind: a cape, wings, a key.</param>
/// <param name="BringsHead">The mask comes with a head of its own, the fur combed flat.</param>
sealed record Outfit(Heroes Hero, string Name, float MaskHeight, bool HasExtra = false, bool BringsHead = false)
{
    public static IReadOnlyList<Outfit> All { get; } =
    [
        new(Heroes.SuperTobba, "super", 1.86f, HasExtra: true),
        new(Heroes.TobbaBetman, "bat", 2.58f, HasExtra: true),
        new(Heroes.SpiderTobba, "spider", 2.52f, BringsHead: true),
        new(Heroes.IronTobba, "iron", 2.22f, HasExtra: true),
        new(Heroes.TobbaHulk, "hulk", 1.58f, BringsHead: true),
    ];

    public static Outfit Current => Of(C_Game_Controller.Instance.currentHero);

    public Picture Costume => $"wardrobe/{Name}_costume";
    public Picture Mask => $"wardrobe/{Name}_mask";
    public Picture Cupboard => $"wardrobe/{Name}_cupboard";

    public string[] SuitParts => PartsOfSuit(Name);
    public string[] ExtraParts => HasExtra ? [$"{Name}-extra"] : [];
    public string[] MaskParts => BringsHead ? ["smooth-head", $"{Name}-mask"] : [$"{Name}-mask"];

    public static Outfit Of(Heroes hero) => All.First(outfit => outfit.Hero == hero);

    public static string[] PartsOfSuit(string suit) =>
        [$"{suit}-body", $"{suit}-arm-back", $"{suit}-arm-front", $"{suit}-leg-back", $"{suit}-leg-front"];
}
