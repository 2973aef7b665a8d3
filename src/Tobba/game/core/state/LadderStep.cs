/// <summary>The steps of an old boss's ladder, as indices into its flags.</summary>
public static class LadderStep
{
    public const int Start = 0;
    public const int Runner = 1;
    public const int Playground = 2;
    public const int SuperFight = 3;
    public const int ClassicFight = 4;
    public const int Count = 5;
}
