/*
 * Defines the balance command, which plays a BalancePage as one case in a session with a scratch
 * data folder, then prints any problems and sets the exit code.
 */
using System.CommandLine;

namespace Tobba.Playtest;

/// <summary>Measures the card battle's balance tables, and prints the page that stands beside them.</summary>
sealed class BalanceCommand : IPlaytestCommand
{
    public Command Define()
    {
        var runs = new Option<int>("--runs")
        {
            Description = "Battles for each figure, each with a seed of its own",
            HelpName = "N",
            DefaultValueFactory = _ => 10,
        };
        var command = new Command("balance", "Plays every card-battle level many times and prints the results")
        {
            runs,
        };
        // Counts below one become one, since averaging over no battles would throw.
        command.SetAction(parsed => Measure(Math.Max(1, parsed.GetValue(runs))));
        return command;
    }

    static int Measure(int runs)
    {
        using var data = new ScratchFolder();
        var page = new BalancePage(runs);
        // The battles of all levels run within this one case, so its time limit is lifted.
        var playCase = new PlayCase(Scenes.New_Fingh_Boss, "balance", () => page) { TimeLimit = float.MaxValue };
        Session.Run(
            playCase,
            new()
            {
                Scene = playCase.Scene,
                Data = data.Path,
                Seed = CaseCommand.DefaultSeed,
            }
        );
        Report.Print(Session.Problems.Select(problem => (problem, $"./playtest.sh balance --runs {runs}")));
        // A row that misses its aim fails the command just as a problem does.
        return Session.Problems.Any() || !page.MeetsEveryAim ? 1 : 0;
    }
}
