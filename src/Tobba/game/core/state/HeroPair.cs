using static Heroes;
using static StateQuillAndDorrin;

/// <summary>A hero form and the costume that goes with it. Every mode takes its figures from these tables.</summary>
public readonly record struct HeroPair(Heroes Hero, StateQuillAndDorrin Costume)
{
    const float BroadFrameScale = 0.74f;

    /// <summary>The children in their costumes: offered on the map, in the battle and in every ladder level.</summary>
    public static IReadOnlyList<HeroPair> Costumed { get; } =
    [
        new(SuperTobba, QuillCap),
        new(IronTobba, QuillIron),
        new(TobbaBetman, QuillBat),
        new(TobbaHulk, DorrinHalk),
        new(SuperTobba, DorrinTor),
        new(SpiderTobba, Dorrinspiderman),
    ];

    /// <summary>Tobba himself in each of his forms: offered on the map and in the battle.</summary>
    public static IReadOnlyList<HeroPair> Solo { get; } =
    [.. Enum.GetValues<Heroes>().Select(hero => new HeroPair(hero, Assistant))];

    /// <summary>Pairs that nobody can choose but that the line-up of a replay holds.</summary>
    public static IReadOnlyList<HeroPair> ReplayOnly { get; } = [new(IronTobba, DorrinHalk)];

    /// <summary>Every pair that can turn up in a card battle.</summary>
    public static IReadOnlyList<HeroPair> All { get; } = [.. Costumed, .. Solo, .. ReplayOnly];

    /// <summary>The child under the costume, or none when it is Tobba himself.</summary>
    public Children? Child =>
        Costume switch
        {
            QuillCap or QuillIron or QuillBat => Children.Quill,
            Assistant => null,
            _ => Children.Dorrin,
        };

    /// <summary>The pair's name in pools and template folders, such as "TobbaBetman_QuillBat".</summary>
    public string Key => $"{Hero}_{Costume}";

    /// <summary>The cast's drawing of the child in costume, or of Tobba in this form.</summary>
    public string Figure => Cast.Rig(Child is null ? Hero : Costume);

    /// <summary>
    /// How large the figure stands in a card or a panel of fixed size, beside the others: Tobba as the strongman is
    /// drawn twice as broad as himself, and would push his mittens out of the frame.
    /// </summary>
    public float FrameScale => Hero == TobbaHulk && Child is null ? BroadFrameScale : 1;

    public override string ToString() => Key;
}
