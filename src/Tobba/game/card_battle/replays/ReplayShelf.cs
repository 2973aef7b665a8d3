using System.Text;

/// <summary>A folder with the fastest win of each level, one to a file. Any thread may use it.</summary>
/// <param name="faultOf">Why a record is no win of a level, or none: one with a fault counts as no record.</param>
public sealed class ReplayShelf(string folder, Func<ReplayParametrs, int, string?>? faultOf = null)
{
    readonly Func<ReplayParametrs, int, string?> faultOf =
        faultOf ?? ((run, level) => run.IsWinOf(level) ? null : "Its values are out of range.");

    readonly Lock turn = new();

    public bool HasFile(int level) => File.Exists(PathOf(level));

    /// <summary>
    /// A file that is unreadable, or is no win of its level, is logged and counts as none. So is a pipe, a device or
    /// a file far too long, which is not read at all: the server answers on the game's main thread.
    /// </summary>
    public ReplayParametrs? Read(int level)
    {
        var file = PathOf(level);
        try
        {
            lock (turn)
            {
                if (!File.Exists(file))
                    return null;
                var text = Encoding.UTF8.GetString(SafeFile.ReadStored(file, ReplayParametrs.MostBytes));
                if (ReplayParametrs.Parse(text) is not { } run)
                    return Unreadable("It is no record of a battle.");
                return faultOf(run, level) is { } fault ? Unreadable(fault) : run;
            }
        }
        catch (Exception failure) when (SafeFile.IsDiskFailure(failure))
        {
            return Unreadable(failure.Message);
        }

        ReplayParametrs? Unreadable(string why)
        {
            Log.Warning($"The replay in {file} cannot be read: {why}");
            return null;
        }
    }

    /// <summary>Whether that time beats the level's record. An equal one does not.</summary>
    public bool WouldKeep(int level, float time) => Beats(time, Read(level));

    /// <summary>Stores the run if it beats the level's record. False, and logged, when the disk would not take it.</summary>
    public bool Offer(ReplayParametrs run, int level)
    {
        try
        {
            lock (turn)
            {
                var best = Read(level);
                if (best is null && HasFile(level))
                    Log.Warning($"The unreadable replay is kept as {SafeFile.SetAside(PathOf(level))}.");
                if (Beats(run.timeLevel, best))
                    SafeFile.Write(PathOf(level), Encoding.UTF8.GetBytes(run.ToText()));
                return true;
            }
        }
        catch (Exception failure) when (SafeFile.IsDiskFailure(failure))
        {
            Log.Warning($"The replay of level {level} could not be saved in {folder}: {failure.Message}");
            return false;
        }
    }

    static bool Beats(float time, ReplayParametrs? best) => best is null || time < best.timeLevel;

    string PathOf(int level) => Path.Combine(folder, $"lvl{level}TimeLevel.json");
}
