/*
 * Plays a script from a reader, one command per line, until "quit" or the end of the text. Play
 * hands the words of each line to Obey, which picks an action by their pattern and runs it. The
 * game and the finger keep their state between lines, so a press can be followed by moves and a
 * release further down. The first shot creates a camera that later shots share and Dispose frees.
 */
using System.Collections;
using System.ComponentModel;

namespace Tobba.Playtest;

/// <summary>Does what a script says. Places are pixels from the top left, as in a shot.</summary>
sealed class ScriptBot(TextReader script) : Bot, IDisposable
{
    public const string Commands =
        "open SCENE, wait SECONDS, until SCENE [SECONDS], tap NAME, tap X Y, press X Y, move X Y, release, "
        + "drag X Y X Y SECONDS, key NAME, type TEXT, focus on|off, play [CASE], get Type.member, set Type.member VALUE, "
        + "tree [NAME], sounds, shot FILE, quit";

    ShotCamera? camera;

    public override void Play()
    {
        // Blank lines and those starting with # are counted too, so the number in a report matches
        // the script.
        for (int number = 1; script.ReadLine()?.Trim() is { } line && line != "quit"; number++)
        {
            try
            {
                if (line != "" && !line.StartsWith('#'))
                    Obey(line.Split(' ', StringSplitOptions.RemoveEmptyEntries));
            }
            catch (Exception failure)
                when (failure is BotFailure or LaunchException or FormatException or ArgumentException or IOException)
            {
                // Fail throws out of the catch, so the first bad line ends the script.
                Fail($"Line {number}, \"{line}\": {failure.Message}");
            }
        }

        // Lets the game report the pictures that the last shot could not read.
        WaitFrames();
    }

    public void Dispose() => camera?.Dispose();

    void Obey(string[] words)
    {
        // Names may hold spaces, but a run of spaces in the script shrinks to one.
        string rest = string.Join(' ', words[1..]);
        // The first fitting arm wins: "tap 40 60" is a pixel because 40 parses as a number, while
        // "tap Big Door" falls through to the name.
        Action action = words switch
        {
            ["open", var scene] => () => Session.Open(scene),
            ["wait", var seconds] => () => WaitSeconds(float.Parse(seconds)),
            ["until", var scene] => () => WaitForScene(scene),
            ["until", var scene, var seconds] => () => WaitForScene(scene, float.Parse(seconds)),
            ["tap", var x, var y] when float.TryParse(x, out _) => () => Tap(Pixel(x, y)),
            ["tap", _, ..] => () => Tap(rest),
            ["press", var x, var y] => () => Press(Pixel(x, y)),
            ["move", var x, var y] => () => MoveTo(Pixel(x, y)),
            ["release"] => Release,
            ["drag", var x, var y, var toX, var toY, var seconds] => () =>
                Drag(Pixel(x, y), Pixel(toX, toY), float.Parse(seconds)),
            ["key", var name] => () => PressKey(Enum.Parse<Key>(name, ignoreCase: true)),
            ["type", _, ..] => () => TypeText(rest),
            ["focus", "on" or "off"] => () => SetFocus(rest == "on"),
            ["play", ..] => () => PlayCase(rest),
            ["get", var member] => () => Console.WriteLine($"{member} = {Show(MemberPath.Parse(member).Value)}"),
            ["set", var member, _, ..] => () => Set(MemberPath.Parse(member), string.Join(' ', words[2..])),
            ["tree"] => () => TreePrinter.Print(Console.Out),
            ["tree", ..] => () => TreePrinter.Print(Console.Out, [Find(rest, seconds: 0)]),
            ["sounds"] => PrintSounds,
            ["shot", _, ..] => () => SaveShot(rest),
            _ => throw new BotFailure($"Not understood. The commands are: {Commands}"),
        };
        action();
    }

    void SaveShot(string file)
    {
        using var picture = (camera ??= new()).Take(ShotCamera.Freeze());
        picture.SavePng(file);
    }

    /// <summary>
    /// Screen points count from the bottom: on a screen 720 pixels high, "100 20" becomes (100,
    /// 700).
    /// </summary>
    static Vec2 Pixel(string x, string y) => new(float.Parse(x), Screen.Height - float.Parse(y));

    /// <summary>
    /// An empty name takes the first case of the current scene.
    /// </summary>
    static void PlayCase(string name)
    {
        var found = CaseBook.For(SceneName).FirstOrDefault(each => name == "" || each.Name == name);
        (found ?? throw new BotFailure($"{SceneName} has no such case")).Bot().Play();
    }

    /// <summary>
    /// The member's declared type picks the converter, and the invariant culture reads 1.5 the same
    /// on any machine.
    /// </summary>
    static void Set(MemberPath member, string text) =>
        member.Value = TypeDescriptor.GetConverter(member.Type).ConvertFromInvariantString(text);

    /// <summary>
    /// A string is itself a sequence of characters, so it is kept out of the list form. Nested
    /// lists recurse, as in [1, [2, 3], null].
    /// </summary>
    static string Show(object? value) =>
        value is IEnumerable items and not string
            ? $"[{string.Join(", ", items.Cast<object?>().Select(Show))}]"
            : $"{value ?? "null"}";

    static void PrintSounds()
    {
        foreach (var source in AudioListener.Playing)
        {
            string state = (source.Loop ? " looping" : "") + (source.IsPlaying ? "" : " paused");
            Console.WriteLine(
                $"{source.Clip} {source.Position:0.0}/{source.Clip!.Length:0.0} s, gain {source.Gain:0.##}{state}"
            );
        }
    }
}
