namespace Tobba.Playtest;

/// <summary>
/// Earns a crystal and saves, over and over, until its process is killed. No player could save often enough for
/// a kill to meet a write, so this one, unlike a bot, reaches into the game.
/// </summary>
sealed class DoomedSaver(int kills) : Bot
{
    const int LongestLifeInMilliseconds = 60;

    /// <summary>Its length is the number of saves that are known to have ended.</summary>
    static string Tally => Path.Combine(Host.Current.DataFolder, "saves.tally");

    public override void Play()
    {
        var state = Find<C_Game_Controller>();
        using var tally = new FileStream(Tally, FileMode.OpenOrCreate, FileAccess.Write, FileShare.Read, bufferSize: 0);
        var (saved, found) = (tally.Length, state.totalBonusesCount);
        Expect(
            found == saved || found == saved + 1,
            $"{saved} crystals or one more after kill {Restarts}, not {found}"
        );
        ExpectEqual(found, state.analyticBonusesCount);
        Expect(!Directory.EnumerateFiles(Host.Current.DataFolder, "*.damaged*").Any(), "no file to be damaged");
        if (Restarts == kills)
        {
            Console.WriteLine($"     {kills} kills among {found} saves");
            return;
        }

        // The first save is the slow one, and is not to use up the whole life.
        EarnAndSave();
        Session.KillAfter(TimeSpan.FromMilliseconds(Random.Shared.Next(LongestLifeInMilliseconds)));
        while (true)
            EarnAndSave();

        void EarnAndSave()
        {
            tally.SetLength(state.totalBonusesCount);
            state.analyticBonusesCount = ++state.totalBonusesCount;
            state.SavePlayerPrefs();
        }
    }
}
