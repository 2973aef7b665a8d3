/// <summary>What the two children say at the same moment of a playground, each in their own voice.</summary>
public readonly record struct ChildVoices(Voices Quill, Voices Dorrin)
{
    public static readonly ChildVoices Collecting = new(new("quill-", 25, 28), new("dorrin-", 1, 4));
    public static readonly ChildVoices Falling = new(new("quill-", 36, 40), new("dorrin-", 24, 28));
    public static readonly ChildVoices Jumping = new(new("quill-", 49, 52), new("dorrin-", 37, 39));

    public static IEnumerable<ChildVoices> All => [Collecting, Falling, Jumping];
}
