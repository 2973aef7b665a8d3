namespace Qel;

/// <summary>Voice clips numbered from the first to the last, of which one is spoken at random.</summary>
public readonly record struct Voices(string Prefix, int First, int Last)
{
    public IEnumerable<string> Names
    {
        get
        {
            var prefix = Prefix;
            return Enumerable.Range(First, Last - First + 1).Select(number => $"{prefix}{number}");
        }
    }

    public static Voices Narrator(int first, int last) => new("vns_nr-", first, last);

    public string Pick() => $"{Prefix}{Dice.Range(First, Last + 1)}";
}
