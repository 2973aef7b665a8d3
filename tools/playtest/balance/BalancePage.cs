/*
 * Plays the tutorial line-ups and then each campaign level many times, and writes a Markdown page
 * row by row. Play prints the headings and leaves each row to PrintLesson or PrintLevel, which
 * fight, judge the row through Mark and print it. Mark also records a miss in MeetsEveryAim, which
 * the command reads afterwards. Levels must be played in order, because the squad's upgrades and
 * the purse carry over to the next.
 */
using static Heroes;

namespace Tobba.Playtest;

/// <summary>Plays the tutorial's line-ups and all the levels, and prints what came of it as Markdown.</summary>
sealed class BalancePage(int runs) : Trial
{
    /// <summary>
    /// Shares of the runs: with 10 battles a lesson that must be won needs 9 wins, and a campaign
    /// level 8.
    /// </summary>
    const float TutorialShare = 0.9f;
    const float CampaignShare = 0.8f;
    const int Shortest = 45;
    const int Longest = 200;
    const int FirstTeamLevel = 9;

    /// <summary>Heroes who are meant to fail take long to do so, and are given fewer tries.</summary>
    const int WeakRuns = 2;

    /// <summary>
    /// A row with MustWin false sets no aim: its wins are printed but never marked, however many
    /// they are.
    /// </summary>
    static readonly (int Level, bool MustWin, Recruit[] Team)[] Lessons =
    [
        (0, true, [new(TobbaBetman)]),
        (1, true, [new(TobbaBetman)]),
        (2, false, [new(TobbaBetman)]),
        (2, true, [new(TobbaBetman, 2)]),
        (3, false, [new(TobbaBetman, 2)]),
        (3, true, [new(TobbaBetman, 2), new(SuperTobba)]),
        (4, false, [new(TobbaBetman, 2), new(SuperTobba), new(IronTobba)]),
    ];

    public bool MeetsEveryAim { get; private set; } = true;

    public override void Play()
    {
        Console.WriteLine(
            $"""
            # Balance

            `./playtest.sh balance > content/tables/README.md` writes this page from the three tables beside it. A bot
            taps each card a second after it is ready, at normal speed. Each row is {runs} battles, each with its own seed
            and order of cards. Seconds are those of the wins; falls (of heroes) and the base's bar at the end are means.

            When tuning, keep a boss's health below a hundred plain hits: its bar moves in whole percent.

            ## The tutorial

            A lesson that is repeated until it is won must be won in {TutorialShare * 10} runs of 10.

            | Level | Line-up | Must win | Wins | Seconds | Falls | Base |
            |---|---|---|---|---|---|---|
            """
        );
        foreach (var (level, mustWin, team) in Lessons)
            PrintLesson(level, mustWin, team);

        Console.WriteLine(
            $"""

            ## The twenty levels

            Five heroes must win {CampaignShare
                * 10} runs of 10 in {Shortest} to {Longest} seconds. They have the upgrades that one win of each earlier
            level pays for, cheapest first. The last two columns show the rise in difficulty without upgrades: all five at
            level 1, and each of them alone, who must not win from level {FirstTeamLevel} on.

            | Level | Boss | Hero levels | Wins | Seconds | Falls | Base | Crystals | Five at level 1 | One at level 1 |
            |---|---|---|---|---|---|---|---|---|---|
            """
        );
        // The novices stay at level 1 for comparison. The squad is a copy, because BuyUpgrades
        // replaces its elements in place.
        Recruit[] novices = [.. Enum.GetValues<Heroes>().Select(hero => new Recruit(hero))];
        Recruit[] squad = [.. novices];
        for (int level = 1, purse = 0; level <= BossLevels.Last; level++)
        {
            // Upgrades are bought before the level's own crystals are added, so each level is
            // fought with only what earlier ones paid.
            purse = BuyUpgrades(squad, purse);
            purse += PrintLevel(level, squad, novices);
        }
    }

    void PrintLesson(int level, bool mustWin, Recruit[] team)
    {
        var outcomes = Fight(level, team, runs);
        var mark = Mark(!mustWin || outcomes.Count(each => each.Won) >= TutorialShare * runs);
        Console.WriteLine(
            $"| {level}{mark} | {string.Join(", ", team)} | {(mustWin ? "yes" : "no")} | {Summary(outcomes)} |"
        );
    }

    /// <summary>Returns the crystals of the poorest win.</summary>
    int PrintLevel(int level, Recruit[] squad, Recruit[] novices)
    {
        var outcomes = Fight(level, squad, runs);
        var together = Fight(level, novices, Math.Min(runs, WeakRuns));
        // Each novice fights its own battles, so with two tries each, five heroes make ten in the
        // last column.
        List<Outcome> alone = [.. novices.SelectMany(novice => Fight(level, [novice], Math.Min(runs, WeakRuns)))];
        // Without any win DefaultIfEmpty supplies 0, so Min does not throw and the purse gains
        // nothing.
        var crystals = outcomes.Where(each => each.Won).Select(each => each.Crystals).DefaultIfEmpty().Min();
        // Only wins of 45 to 200 seconds count: seven of those and three of 210 seconds miss the
        // aim of 8 in 10. From level 9 on, a single win by a lone hero spoils the row too.
        var mark = Mark(
            outcomes.Count(each => each is { Won: true, Seconds: >= Shortest and <= Longest }) >= CampaignShare * runs
                && (level < FirstTeamLevel || !alone.Exists(each => each.Won))
        );
        var levels = string.Join(' ', squad.Select(recruit => recruit.Level));
        Console.WriteLine(
            $"| {level}{mark} | {BossLevels.Owner(level)} | {levels} | {Summary(outcomes)} | {crystals} | {Wins(together)} | {Wins(alone)} |"
        );
        return crystals;
    }

    /// <summary>Raises the lowest hero for as long as the purse allows, and returns what is left in it.</summary>
    static int BuyUpgrades(Recruit[] squad, int purse)
    {
        // Among equals MinBy takes the first in the array. When even the lowest hero is at the
        // highest level, the pattern fails and the loop ends.
        while (squad.MinBy(recruit => recruit.Level) is { Level: < C_Game_Controller.MaxHeroLevel } lowest)
        {
            // The hero's level is set first, so that the cost read next is the one for that level.
            C_Game_Controller.Instance.SetHeroesLevel(lowest.Hero, lowest.Level);
            var cost = CSVLoader.GetTargetHeroes()[lowest.Hero].costUpgrade;
            // Buying stops at the first upgrade the purse cannot cover; one that costs exactly
            // what is left is still bought.
            if (cost > purse)
                break;
            purse -= cost;
            squad[Array.IndexOf(squad, lowest)] = lowest with { Level = lowest.Level + 1 };
        }
        return purse;
    }

    static string Wins(List<Outcome> outcomes) => $"{outcomes.Count(each => each.Won)}/{outcomes.Count}";

    /// <summary>
    /// Fills four cells and the bars between them, while the caller adds the outer bars. Seconds
    /// come from wins only and stay blank without one; falls and base are averaged over lost
    /// battles too, so the list must not be empty.
    /// </summary>
    static string Summary(List<Outcome> outcomes)
    {
        List<int> seconds = [.. outcomes.Where(each => each.Won).Select(each => each.Seconds)];
        var range = seconds is [] ? "" : $"{seconds.Min()}–{seconds.Max()}";
        return $"{Wins(outcomes)} | {range} | {outcomes.Average(each => each.Falls):0.0} | {outcomes.Average(each => each.BaseLeft) * 100:0} %";
    }

    string Mark(bool meetsAim)
    {
        // Once one row has missed, the result stays false whatever follows.
        MeetsEveryAim &= meetsAim;
        return meetsAim ? "" : " **misses its aim**";
    }
}
