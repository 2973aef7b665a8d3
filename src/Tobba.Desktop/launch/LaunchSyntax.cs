/*
 * Defines the launch options once as static option objects, which serve as both the declarations
 * on a command and the keys for reading values back. A command must go through AddTo before it is
 * parsed, and Read then turns the parse result into LaunchOptions. Write goes the other way, from
 * options to words. Execute and Parse both pass their result through Checked, so a malformed line
 * surfaces as a LaunchException. A new option has to be entered in AddTo, Read and Write alike.
 */
using System.CommandLine;
using System.CommandLine.Parsing;

namespace Tobba.Desktop;

/// <summary>How <see cref="LaunchOptions"/> are written on a command line.</summary>
static class LaunchSyntax
{
    public const int UsageError = 2;

    static readonly Option<string?> scene = Define<string?>(
        "--scene",
        "NAME",
        "Open this scene in place of the first one, on progress of its own unless --data is given"
    );
    static readonly Option<string?> hero = Define<string?>("--hero", "NAME", "The scene's hero, such as IronTobba");
    static readonly Option<string?> costume = Define<string?>(
        "--costume",
        "NAME",
        "The children's costume, such as QuillIron"
    );
    static readonly Option<string?> boss = Define<string?>(
        "--boss",
        "NAME",
        "The scene's boss, such as Zhaba or IceMonster"
    );
    /// <summary>
    /// The range stands only in the help text; the parser itself takes any whole number. The
    /// nullable type keeps an omitted level (null) apart from a given 0.
    /// </summary>
    static readonly Option<int?> level = Define<int?>("--level", "N", "The boss's level, from 1 to 4");
    static readonly Option<ScreenSize?> size = Define<ScreenSize?>(
        "--size",
        "WxH",
        $"The screen: {ScreenSize.Rule} (720 high in the display's shape, or 1280x720 without one)",
        ParseSize
    );
    static readonly Option<string?> data = Define<string?>(
        "--data",
        "DIR",
        "Keep progress, the log and the cache in this folder"
    );
    static readonly Option<Platform?> platform = Define<Platform?>(
        "--platform",
        "desktop|android|ios",
        "What the game is told it runs on"
    );
    static readonly Option<int?> seed = Define<int?>(
        "--seed",
        "N",
        "The same seed and the same input give the same run"
    );
    /// <summary>
    /// A bare switch without a value, so it is built without Define, and leaving it out reads as
    /// false, not null.
    /// </summary>
    static readonly Option<bool> dev = new("--dev") { Description = "Show the developer controls and the whole log" };

    public static void AddTo(Command command)
    {
        foreach (var option in (Option[])[scene, hero, costume, boss, level, size, data, platform, seed, dev])
            command.Add(option);
    }

    public static LaunchOptions Read(ParseResult parsed) =>
        new()
        {
            Scene = parsed.GetValue(scene),
            Hero = parsed.GetValue(hero),
            Costume = parsed.GetValue(costume),
            Boss = parsed.GetValue(boss),
            Level = parsed.GetValue(level),
            Size = parsed.GetValue(size),
            Data = parsed.GetValue(data),
            Platform = parsed.GetValue(platform),
            Seed = parsed.GetValue(seed),
            Dev = parsed.GetValue(dev),
        };

    /// <summary>
    /// Reads options from one line of text, on a throwaway command that has no action and is never
    /// invoked. Throws LaunchException on the first error.
    /// </summary>
    public static LaunchOptions Parse(string line)
    {
        var command = new Command("options");
        AddTo(command);
        return Read(Checked(command.Parse(line)));
    }

    /// <summary>The words that give these options back.</summary>
    public static IEnumerable<string> Write(LaunchOptions options)
    {
        (Option Option, object? Value)[] all =
        [
            (scene, options.Scene),
            (hero, options.Hero),
            (costume, options.Costume),
            (boss, options.Boss),
            (level, options.Level),
            (size, options.Size),
            (data, options.Data),
            (platform, options.Platform),
            (seed, options.Seed),
        ];
        // Level 3 with Dev set gives "--level", "3", "--dev". Values are formatted by their
        // ToString, so a size comes out as 1280x720, which ParseSize accepts again.
        return all.Where(given => given.Value is not null)
            .SelectMany(given => new[] { given.Option.Name, $"{given.Value}" })
            .Concat(options.Dev ? [dev.Name] : []);
    }

    /// <summary>Runs a command. Whatever keeps it from starting gets one line and a non-zero exit code.</summary>
    public static int Execute(Command command, string[] arguments)
    {
        try
        {
            // Errors are checked before Invoke, which would otherwise report them in the library's
            // own way. With the default handler off, a LaunchException thrown by the command's
            // action reaches the catch below; other exceptions pass through. The null timeout
            // keeps the library from handling termination signals itself.
            return Checked(command.Parse(arguments))
                .Invoke(new() { EnableDefaultExceptionHandler = false, ProcessTerminationTimeout = null });
        }
        catch (LaunchException refusal)
        {
            Console.Error.WriteLine(refusal.Message);
            return UsageError;
        }
    }

    /// <summary>
    /// Reports just the first line of the first error, to keep the refusal to one line.
    /// </summary>
    static ParseResult Checked(ParseResult parsed) =>
        parsed.Errors is [var error, ..]
            ? throw new LaunchException($"{error.Message.Split('\n')[0].Trim()} (--help lists the options)")
            : parsed;

    /// <summary>
    /// A size such as 300x720 is too narrow for its height, so it adds an error to the result, and
    /// Checked later throws it. The null returned then goes unread.
    /// </summary>
    static ScreenSize? ParseSize(ArgumentResult result)
    {
        var parsed = ScreenSize.Parse(result.Tokens[0].Value);
        if (parsed is null)
            result.AddError($"--size must be {ScreenSize.Rule}, not \"{result.Tokens[0].Value}\".");
        return parsed;
    }

    static Option<T> Define<T>(string name, string value, string description, Func<ArgumentResult, T>? parser = null)
    {
        var option = new Option<T>(name) { HelpName = value, Description = description };
        if (parser is not null)
            option.CustomParser = parser;
        return option;
    }
}
