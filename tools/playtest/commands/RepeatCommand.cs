/*
 * Plays a case in two launches and compares the object trees. The first writes its tree to a file
 * and asks for another launch; the second reads that file and reports where its own tree differs.
 */
namespace Tobba.Playtest;

sealed class RepeatCommand()
    : CaseCommand("repeat", "Checks that the same seed and the same input give the same object tree twice")
{
    const float Seconds = 20;

    protected override bool Play(PlayCase playCase, LaunchOptions options, int restarts)
    {
        using var tree = new StringWriter();
        // Each launch gets a data subfolder, "0" or "1", so the second does not start from what
        // the first saved.
        Session.Run(
            playCase with
            {
                Bot = () => new Monkey(playCase.Scene, Seconds, goesHome: false),
            },
            options with
            {
                Data = Path.Combine(options.Data!, $"{restarts}"),
            },
            beforeQuit: () => TreePrinter.Print(tree)
        );

        string record = Path.Combine(options.Data!, "tree.txt");
        if (restarts == 0)
        {
            File.WriteAllText(record, tree.ToString());
            return true;
        }

        var lines = File.ReadAllText(record).Split('\n').Zip(tree.ToString().Split('\n'));
        // One difference is enough, as those after it often follow from it.
        foreach (var (first, second) in lines.Where(pair => pair.First != pair.Second).Take(1))
            Session.Report($"Two runs of {playCase.Scene} differ: {first.Trim()} <> {second.Trim()}");
        return false;
    }
}
