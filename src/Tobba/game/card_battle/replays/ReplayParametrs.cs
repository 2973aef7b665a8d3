/// <summary>The record of one battle. Its fields, in this order, are the members of its JSON text.</summary>
public sealed class ReplayParametrs
{
    public int mainBossLevel;

    /// <summary>The battle seconds of the win.</summary>
    public float timeLevel;
    public List<string> heroesList = [];

    /// <summary>Written by position, to match <see cref="heroesList"/>.</summary>
    public List<int> heroesLevels = [0, 0, 0, 0, 0];

    /// <summary>The kinds of card, in the order of their first presses.</summary>
    public List<string> inputObjects = [];

    /// <summary>The battle second of each first press, written by position.</summary>
    public List<int> inputTimes = [0, 0, 0, 0, 0];
}
