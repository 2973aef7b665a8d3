namespace Qel;

/// <summary>The names of the looping songs that several scenes share.</summary>
public static class Songs
{
    public static string Loop(int number) => $"Loop {number} song";
}
