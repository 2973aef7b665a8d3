namespace Tobba.Engine;

/// <summary>
/// A value over the fractions 0 to 1 of some length, written as text: "5" (held), "0 20 0" (evenly spaced) or
/// "0:0 .3:20 1:0", all eased; "line 0 360" (not eased); "step 0:1 .4:-1" (each held until the next); or
/// "wave MIDDLE SWING [CYCLES [PHASE]]".
/// </summary>
public abstract class Curve : IShared
{
    public abstract float At(float fraction);

    /// <summary>Eases through evenly spaced values.</summary>
    public static Curve Through(params float[] values) => new Keyed(KeyText.Even(values.Length), values, eased: true);

    public static Curve Parse(string text)
    {
        var words = KeyText.Words(text);
        if (words is ["wave", _, _, ..])
            return new Wave(Number(1, 0), Number(2, 0), cycles: Number(3, 1), phase: Number(4, 0));

        if (words is ["step", ..])
        {
            var (stepTimes, stepValues) = KeyText.Split(words[1..]);
            return new Steps(stepTimes, Array.ConvertAll(stepValues, float.Parse));
        }

        var isLine = words is ["line", ..];
        var (times, values) = KeyText.Split(isLine ? words[1..] : words);
        return new Keyed(times, Array.ConvertAll(values, float.Parse), eased: !isLine);

        float Number(int index, float otherwise) => index < words.Length ? float.Parse(words[index]) : otherwise;
    }

    public static implicit operator Curve(string text) => Parse(text);

    sealed class Wave(float middle, float swing, float cycles, float phase) : Curve
    {
        public override float At(float fraction) => middle + swing * MathF.Sin((fraction * cycles + phase) * MathF.Tau);
    }

    /// <summary>Jumps from value to value, so that a figure can swap the way it faces without passing through nothing.</summary>
    sealed class Steps(float[] times, float[] values) : Curve
    {
        public override float At(float fraction) => values[KeyText.Last(times, fraction)];
    }

    sealed class Keyed(float[] times, float[] values, bool eased) : Curve
    {
        readonly float[]? slopes = eased ? Slopes(times, values) : null;

        public override float At(float fraction)
        {
            var i = KeyText.Last(times, fraction);
            if (i == times.Length - 1 || fraction <= times[0])
                return values[i];

            var span = times[i + 1] - times[i];
            var t = (fraction - times[i]) / span;
            var rise = values[i + 1] - values[i];
            if (slopes is null)
                return values[i] + rise * t;
            var lean = span * t * (1 - t) * (slopes[i] * (1 - t) - slopes[i + 1] * t);
            return values[i] + rise * t * t * (3 - 2 * t) + lean;
        }

        /// <summary>Flat at the ends and at every turning point, so that the curve never overshoots a key.</summary>
        static float[] Slopes(float[] times, float[] values)
        {
            var slopes = new float[times.Length];
            for (var i = 1; i < times.Length - 1; i++)
            {
                var before = (values[i] - values[i - 1]) / (times[i] - times[i - 1]);
                var after = (values[i + 1] - values[i]) / (times[i + 1] - times[i]);
                slopes[i] = before * after > 0 ? 2 * before * after / (before + after) : 0;
            }
            return slopes;
        }
    }
}
