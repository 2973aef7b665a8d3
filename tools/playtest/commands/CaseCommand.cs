/*
 * Turns a command line into jobs and plays them in parallel processes. The same action serves both
 * sides: without a launch number, Jobs writes a full command line for each play-through and RunAll
 * runs them and sums up; with one, PlayHere plays the single case that the line names and hands
 * back its problems and whether to launch again. Subclasses decide which scenes, cases and
 * variations there are and how one is played.
 */
using System.Collections.Concurrent;
using System.CommandLine;

namespace Tobba.Playtest;

/// <summary>A command that plays cases side by side, each in a process and a data folder of its own.</summary>
abstract class CaseCommand(string name, string description) : IPlaytestCommand
{
    public const int DefaultSeed = 1;

    readonly Argument<string[]> scenes = new("SCENE")
    {
        Description = "All scenes if none is named",
        Arity = ArgumentArity.ZeroOrMore,
    };
    readonly Option<string?> caseName = new("--case") { Description = "Only the case of this name", HelpName = "NAME" };
    readonly Option<bool> allPairs = new("--all-pairs")
    {
        Description = "Repeat for each hero and costume where that matters",
    };
    readonly Option<int> seeds = new("--seeds")
    {
        Description = "Repeat with this many seeds, counting up from --seed",
        HelpName = "N",
    };
    readonly Option<int?> jobs = new("--jobs") { Description = "How many play at once", HelpName = "N" };
    /// <summary>
    /// Nullable because 0 is a real value, the first launch; only its absence means that this
    /// process is the one handing out jobs.
    /// </summary>
    readonly Option<int?> launchNumber = new(Job.LaunchOption) { Hidden = true };

    /// <summary>
    /// Set first thing in the command's action, so overrides may read it from then on, but not
    /// while Define runs.
    /// </summary>
    protected ParseResult Parsed { get; private set; } = null!;

    /// <summary>The command's own options that the playing process needs.</summary>
    protected virtual Option[] PassedOptions => [];

    /// <summary>
    /// Half the processors but at least one: 8 give 4, and 1 gives 1 rather than 0.
    /// </summary>
    protected virtual int DefaultJobs => Math.Max(1, Environment.ProcessorCount / 2);

    /// <summary>Whether a play-through that went well gets a line to say so.</summary>
    protected virtual bool NamesEachJob => true;

    public virtual Command Define()
    {
        var command = new Command(name, description) { scenes, caseName, allPairs, seeds, jobs, launchNumber };
        Array.ForEach(PassedOptions, command.Add);
        LaunchSyntax.AddTo(command);
        command.SetAction(parsed =>
        {
            Parsed = parsed;
            return parsed.GetValue(launchNumber) is { } number ? PlayHere(number) : RunAll([.. Jobs()]);
        });
        return command;
    }

    protected virtual IEnumerable<string> AllScenes => CaseBook.Scenes;

    protected virtual IEnumerable<PlayCase> CasesOf(string scene) => CaseBook.For(scene);

    /// <summary>Which of a scene's cases are played when none is named.</summary>
    protected virtual IEnumerable<PlayCase> Choose(IEnumerable<PlayCase> cases) => cases.Take(1);

    protected virtual IEnumerable<LaunchOptions> Vary(LaunchOptions options) => [options];

    protected virtual void Introduce() { }

    /// <summary>Plays in this process, and tells whether the game is to be launched again.</summary>
    protected abstract bool Play(PlayCase playCase, LaunchOptions options, int restarts);

    int PlayHere(int restarts)
    {
        // Single throws unless exactly one case matches, so case names must be unique within a
        // scene.
        var playCase = Chosen().Single();
        var options = LaunchSyntax.Read(Parsed) with { Scene = playCase.Scene };
        bool again = Play(playCase, options, restarts);
        return Job.HandBack(Session.Problems, again);
    }

    List<PlayCase> Chosen()
    {
        string[] named =
        [
            .. Parsed.GetValue(scenes) ?? [],
            .. LaunchSyntax.Read(Parsed).Scene is { } scene ? [scene] : (string[])[],
        ];
        // An unknown option would otherwise be taken for a scene name, since the argument accepts
        // any number of words.
        if (named.FirstOrDefault(word => word.StartsWith('-')) is { } stray)
            throw new LaunchException($"There is no option {stray} (--help lists the options)");

        var byScene = (named.Length > 0 ? named : AllScenes).Select(CasesOf).ToList();
        // Choose narrows each scene's cases only when no case is named, so --case also reaches
        // those that it leaves out.
        if (Parsed.GetValue(caseName) is not { } wanted)
            return [.. byScene.SelectMany(Choose)];

        var all = byScene.SelectMany(cases => cases).ToList();
        return all.FindAll(each => each.Name == wanted) is [_, ..] found
            ? found
            : throw new LaunchException(
                $"There is no case \"{wanted}\". Choose from: {string.Join(", ", all.Select(each => each.Name).Distinct())}."
            );
    }

    IEnumerable<Job> Jobs()
    {
        var given = LaunchSyntax.Read(Parsed);
        // Flattens the given options into names and values, such as "--seconds", "30". An option
        // left at its default has no tokens and is not passed, and neither would a bare flag be.
        string[] passed =
        [
            .. PassedOptions
                .Select(Parsed.GetResult)
                .SelectMany(result =>
                    result?.Tokens.SelectMany(token => new[] { result.Option.Name, token.Value }) ?? []
                ),
        ];
        foreach (var playCase in Chosen())
        {
            var own = LaunchSyntax.Parse(playCase.Options);
            // Without pairs, one empty set of options keeps the loop below running once.
            var pairs = playCase.AllPairs && Parsed.GetValue(allPairs) ? CaseBook.Pairs : [new()];
            // What the user gave takes precedence over a pair, so several pairs can come out
            // equal; Distinct then plays them once.
            foreach (var asked in pairs.Select(given.Over).SelectMany(Vary).SelectMany(WithEachSeed).Distinct())
            {
                // The user's options come first, then the case's own, then the default seed. Scene
                // and data travel separately: a scene kept here would be counted by Chosen beside
                // the named one, and Single would throw.
                var options = asked.Over(own).Over(new() { Seed = DefaultSeed }) with { Scene = null, Data = null };
                (options with { Scene = playCase.Scene }).ToSceneRequest();
                // The label is written from what was asked, without the case's own options or the
                // default seed, while the arguments carry everything.
                yield return new(
                    string.Join(' ', [$"{playCase.Scene}:", playCase.Name, .. LaunchSyntax.Write(asked)]),
                    [name, playCase.Scene, "--case", playCase.Name, .. LaunchSyntax.Write(options), .. passed],
                    given.Data,
                    playCase.TimeLimit
                );
            }
        }
    }

    /// <summary>
    /// A count of 3 from seed 5 gives 5, 6 and 7; a count of 0 or 1 leaves the options as they are.
    /// </summary>
    IEnumerable<LaunchOptions> WithEachSeed(LaunchOptions options) =>
        Parsed.GetValue(seeds) is > 1 and var count
            ? Enumerable.Range(options.Seed ?? DefaultSeed, count).Select(seed => options with { Seed = seed })
            : [options];

    int RunAll(List<Job> all)
    {
        // Each job gets the same data folder from the command line, so looking at the first is
        // enough.
        if (all.Count > 1 && all[0].Data is not null)
            throw new LaunchException("--data is for one play-through at a time: name a scene and a --case.");

        Introduce();
        var printing = new Lock();
        // Without buffering a worker takes one job at a time, so none wait behind a long one while
        // other workers are idle.
        Parallel.ForEach(
            Partitioner.Create(all, EnumerablePartitionerOptions.NoBuffering),
            new ParallelOptions { MaxDegreeOfParallelism = Math.Max(1, Parsed.GetValue(jobs) ?? DefaultJobs) },
            job =>
            {
                job.Run();
                // Jobs end in any order; the lock keeps a job's status line and its output
                // together.
                lock (printing)
                {
                    if (NamesEachJob || job.Problems.Count > 0)
                        Console.WriteLine($"{(job.Problems.Count == 0 ? "ok  " : "FAIL")} {job.Label}");
                    job.Output.ForEach(Console.WriteLine);
                }
            }
        );

        // Waits for all jobs, so that problems are listed in the order of the jobs and not of
        // their finishing.
        Report.Print(all.SelectMany(job => job.Problems.Select(problem => (problem, job.RepeatCommand))));
        int failed = all.Count(job => job.Problems.Count > 0);
        Console.WriteLine($"{all.Count - failed} passed, {failed} failed");
        return failed == 0 ? 0 : 1;
    }
}
