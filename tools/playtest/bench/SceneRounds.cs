namespace Tobba.Playtest;

/// <summary>Goes round all the scenes again and again, to see whether memory grows from one round to the next.</summary>
sealed class SceneRounds : Bot
{
    const int Changes = 1000;
    const float SecondsInEach = 0.5f;

    public override void Play()
    {
        var scenes = Enum.GetNames<Scenes>().Where(Catalog.HasScene).ToArray();
        var peaks = new List<long>();
        while (peaks.Count * scenes.Length < Changes)
            peaks.Add(scenes.Max(Visit) >> 20);

        // To a tenth: a whole percentage cut short would call 105.8 % within 105.
        string share = (100.0 * peaks[^1] / peaks[0]).ToString(
            "0.0",
            System.Globalization.CultureInfo.InvariantCulture
        );
        Console.WriteLine(
            $"- Peak memory in each round of {scenes.Length} scene changes: {string.Join(", ", peaks)} MB; "
                + $"the last is {share} % of the first (at most 105 %)"
        );
    }

    static long Visit(string scene)
    {
        Session.Open(scene);
        long entered = Environment.WorkingSet;
        WaitSeconds(SecondsInEach);
        return Math.Max(entered, Environment.WorkingSet);
    }
}
