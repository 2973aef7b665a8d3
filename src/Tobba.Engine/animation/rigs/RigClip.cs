/*
 * Turns a recipe into motions laid end to end on one timeline, which playback samples by time.
 * Parse finds the motions and applies the options, then the constructor scales them to the
 * duration and places the events. At gives the motion playing at a moment and how far through it
 * is. A recipe with no length, or with an event past the end, throws while the clip is built.
 */
namespace Tobba.Engine;

/// <summary>What a rig plays under one name: motions in a row, fitted to a length, with events on the way.</summary>
sealed class RigClip : IShared
{
    static readonly string[] LowerBody = [.. PartNames.Backbone, "shadow", "legs", "leg-back", "leg-front"];

    readonly Motion[] motions;
    /// <summary>
    /// Holds one entry more than there are motions: motion i runs from starts[i] to starts[i + 1],
    /// and the last entry is the duration.
    /// </summary>
    readonly float[] starts;

    RigClip(string name, Motion[] motions, float? length, List<string> events)
    {
        var natural = motions.Sum(motion => motion.Length);
        (Name, this.motions, Duration) = (name, motions, length ?? natural);
        if (Duration <= 0 || natural <= 0)
            throw new FormatException($"the clip \"{name}\" has no length");
        // Fitting keeps the motions' proportions: lengths of 0.5, 0.5 and 1 in a duration of 1
        // start at 0, 0.25 and 0.5.
        starts =
        [
            .. motions.Select((_, i) => motions[..i].Sum(motion => motion.Length) / natural * Duration),
            Duration,
        ];
        // Must come last, since ReadEvent uses the starts and the duration. Playback walks the
        // events with one rising index, so they have to be in order of time.
        Events = [.. events.SelectMany(ReadEvent).OrderBy(mark => mark.Time)];
    }

    public string Name { get; }
    public float Duration { get; }
    public (float Time, string Name)[] Events { get; }

    /// <summary>Takes the place of a clip that was reported missing, so that the caller can go on.</summary>
    public static RigClip Empty(string name) => new(name, [new([])], null, []);

    /// <summary>Reads a recipe such as "punch+kick*2 1.6 hit@strike face:angry only:upper".</summary>
    public static RigClip Parse(string name, string recipe, MotionLibrary library)
    {
        if (KeyText.Words(recipe) is not [var row, .. var options])
            throw new FormatException($"the clip \"{name}\" names no motion");
        var motions = row.Split('+')
            .Select(term => term.Split('*'))
            .SelectMany(term =>
                Enumerable.Repeat(library.Find(term[0]), term is [_, var times] ? int.Parse(times) : 1)
            );
        float? length = null;
        var events = new List<string>();
        foreach (var option in options)
        {
            // Tested before the colon, so that an event's name may contain one.
            if (option.Contains('@'))
                events.Add(option);
            else if (option.Split(':') is [var kind, var value])
                motions = motions.Select(motion => Changed(motion, kind, value));
            else
                length = float.Parse(option);
        }
        return new(name, [.. motions], length, events);
    }

    public (Motion Motion, float Fraction) At(float time)
    {
        // The extra entry in starts can be the one found at the very end, where the last motion
        // still has to answer.
        var i = Math.Min(KeyText.Last(starts, time), motions.Length - 1);
        return (motions[i], Maths.InverseLerp(starts[i], starts[i + 1], time));
    }

    static Motion Changed(Motion motion, string kind, string value) =>
        (kind, value) switch
        {
            ("face", _) => motion.With("face", value),
            ("show", _) => motion.With($"{value}.show", value),
            ("hide", _) => motion.With($"{value}.show", FigurePart.NoAttachment),
            ("only", "lower") => motion.Only(LowerBody.Contains),
            ("only", "upper") => motion.Only(part => !LowerBody.Contains(part)),
            ("only", _) => motion.Only(value.Split(',').Contains),
            _ => throw new FormatException($"\"{kind}:{value}\" is not an option of a clip"),
        };

    IEnumerable<(float Time, string Name)> ReadEvent(string text)
    {
        var at = text.LastIndexOf('@');
        float[] times = text[(at + 1)..] switch
        {
            "strike" =>
            [
                .. motions.SelectMany(
                    (motion, i) => motion.Strikes.Select(t => Maths.Lerp(starts[i], starts[i + 1], t))
                ),
            ],
            [.. var seconds, 's'] => [float.Parse(seconds)],
            var fraction => [float.Parse(fraction) * Duration],
        };
        if (times.Length == 0 || times.Any(time => time > Duration))
            throw new FormatException($"the event \"{text}\" of the clip \"{Name}\" would never come");
        return times.Select(time => (time, text[..at]));
    }
}
