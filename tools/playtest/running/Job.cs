using System.Diagnostics;
using System.Text.Json;
using System.Text.Json.Serialization;

namespace Tobba.Playtest;

/// <summary>
/// One play-through. The game keeps state in statics, so every launch gets a process of its own:
/// this tool again, with the same words and a hidden option that makes it the one to play.
/// </summary>
/// <param name="Words">The command line that plays this and nothing else.</param>
/// <param name="TimeLimit">The case's own limit, in seconds of the engine's clock.</param>
sealed partial record Job(string Label, string[] Words, string? Data, float TimeLimit)
{
    public const string LaunchOption = "--launch-number";

    const char ProblemMark = '\u001e';
    const string KillNotice = "\u001f";
    const int RestartCode = 75;
    const int MostLaunches = 10_000;

    /// <summary>
    /// Only a frame that never ends takes this long; the cases' own limits are on the engine's clock. A case allowed
    /// longer, such as the thousand scene changes, may take as long on a large screen, where frames are slow.
    /// </summary>
    static readonly TimeSpan hung = TimeSpan.FromMinutes(15);

    public List<string> Output { get; } = [];
    public List<Problem> Problems { get; } = [];

    public string RepeatCommand =>
        "./playtest.sh " + string.Join(' ', Words.Select(word => word.Contains(' ') ? $"\"{word}\"" : word));

    /// <summary>The playing process's side: hands its problems to the one that started it, and gives its exit code.</summary>
    public static int HandBack(IEnumerable<Problem> problems, bool restart)
    {
        foreach (var problem in problems)
            Console.WriteLine(ProblemMark + JsonSerializer.Serialize(problem, ProblemJson.Default.Problem));
        return restart ? RestartCode : 0;
    }

    /// <summary>The playing process's side: it is about to be killed on purpose, and is then to be launched again.</summary>
    public static void AnnounceKill(IEnumerable<Problem> problems)
    {
        HandBack(problems, restart: true);
        Console.WriteLine(KillNotice);
    }

    public void Run()
    {
        using var scratch = new ScratchFolder();
        for (int launch = 0; Launch(launch, Data ?? scratch.Path); launch++)
        {
            if (launch == MostLaunches)
            {
                Problems.Add(new($"The bot restarted the game {MostLaunches} times", []));
                return;
            }
        }
    }

    /// <summary>Tells whether the game is to be launched again.</summary>
    bool Launch(int number, string data)
    {
        string host = Environment.ProcessPath!;
        string[] program =
            Path.GetFileNameWithoutExtension(host) == "dotnet"
                ? [Path.Combine(AppContext.BaseDirectory, typeof(Job).Assembly.GetName().Name + ".dll")]
                : [];
        var start = new ProcessStartInfo(host, [.. program, .. Words, "--data", data, LaunchOption, $"{number}"])
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
        };
        using var process = Process.Start(start)!;
        string output = "",
            errors = "";
        Thread[] readers =
        [
            new(() => output = process.StandardOutput.ReadToEnd()),
            new(() => errors = process.StandardError.ReadToEnd()),
        ];
        Array.ForEach(readers, reader => reader.Start());
        bool ended = process.WaitForExit(TimeSpan.FromSeconds(Math.Max(hung.TotalSeconds, TimeLimit)));
        if (!ended)
            process.Kill();
        process.WaitForExit();
        Array.ForEach(readers, reader => reader.Join());

        bool killed = false;
        foreach (string line in Lines(output))
        {
            if (line == KillNotice)
                killed = ended;
            else if (line[0] == ProblemMark)
                Problems.Add(JsonSerializer.Deserialize(line[1..], ProblemJson.Default.Problem)!);
            else
                Output.Add(line);
        }

        if (!killed && process.ExitCode is not (0 or RestartCode))
            Problems.Add(
                new(
                    ended ? $"The process ended with code {process.ExitCode}" : "The game hung",
                    [.. Lines(errors).Take(12)]
                )
            );
        return killed || process.ExitCode == RestartCode;
    }

    static string[] Lines(string text) => text.Split(['\r', '\n'], StringSplitOptions.RemoveEmptyEntries);

    /// <summary>How a problem crosses from the playing process to this one.</summary>
    [JsonSerializable(typeof(Problem))]
    partial class ProblemJson : JsonSerializerContext;
}
