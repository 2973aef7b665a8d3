/// <summary>The secrets that the game and the server share. A class, not a record, so that printing one shows nothing.</summary>
public sealed class BestTimeSalts(string saltA, string saltB)
{
    const int LengthOfA = 12;
    const int LengthOfB = 15;

    public static string Rule => $"salt A takes {LengthOfA} printable ASCII characters, and salt B {LengthOfB}";

    public bool FollowRule => IsPrintable(saltA, LengthOfA) && IsPrintable(saltB, LengthOfB);

    /// <summary>Signs a post, or the question whether a time is the best.</summary>
    public string Sign(int level, float time) => Hash($"{level}{(long)time}{saltA}");

    /// <summary>Signs the request for a level's top run.</summary>
    public string Sign(int level) => Hash($"{level}{saltB}");

    static string Hash(FormattableString text) => Utils.Md5Sum(FormattableString.Invariant(text));

    static bool IsPrintable(string salt, int length) =>
        salt.Length == length && !salt.AsSpan().ContainsAnyExceptInRange(' ', '~');
}
