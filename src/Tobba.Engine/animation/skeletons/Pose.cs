/*
 * Computes the matrix, opacity and attachment of a figure's parts for one moment. A frame runs
 * through Begin, which restores the resting values, then Apply for the motions, where a later one
 * overrides an earlier one, and then Finish, which blends fades and builds the matrices. Only
 * after that are the matrices, alphas and pictures up to date. Fade belongs before Begin, because
 * it copies the values that the last frame left behind.
 */
using System.Numerics;

namespace Tobba.Engine;

/// <summary>Where one skeleton's parts are and what they show, in the drawing's own units.</summary>
sealed class Pose
{
    /// <summary>
    /// Alpha has to remain the last channel, as the size of a part's row in the tables follows from
    /// it.
    /// </summary>
    const int Channels = (int)PoseChannel.Alpha + 1;
    const float SwayPeriod = 1.7f;

    /// <summary>A figure this far above the ground has a shadow of half the size.</summary>
    const float HalfShadowHeight = 260;

    struct PartState
    {
        public Matrix3x2 Matrix;
        public float Alpha;
        public float FadeStart;
        public float FadeEnd;
        /// <summary>
        /// Held lasts from frame to frame until Hold or Reset changes it; Wanted starts from it at
        /// Begin and may be overridden by a motion.
        /// </summary>
        public string Held;
        public string Wanted;
        /// <summary>
        /// What the cached picture was made for; PictureOf looks up a new one when any of the three
        /// differs.
        /// </summary>
        public (RigSkin Skin, string Face, string Attachment) Shown;
        public Picture? Picture;
    }

    readonly PartState[] parts;
    /// <summary>
    /// This table and the next two are flat, with one row of channels per part, so a channel is at
    /// part * Channels + channel.
    /// </summary>
    readonly float[] rest;
    readonly float[] values;
    readonly float[] fadingFrom;

    public Pose(Figure figure)
    {
        Figure = figure;
        parts = new PartState[figure.Parts.Length];
        rest = new float[parts.Length * Channels];
        foreach (var (index, part) in figure.Parts.Index())
        {
            // Channels from Scale onward are factors that rest at 1, and those before it rest at
            // 0, except Aim, which rests at the angle drawn.
            Of(rest, index)[(int)PoseChannel.Scale..].Fill(1);
            Of(rest, index)[(int)PoseChannel.Aim] = part.DrawnAim;
        }
        (values, fadingFrom) = ([.. rest], [.. rest]);
        Reset();
    }

    public Figure Figure { get; }

    /// <summary>The face that the motions ask for.</summary>
    public string Face { get; private set; } = FigurePart.NormalFace;

    public ref readonly Matrix3x2 MatrixOf(int part) => ref parts[part].Matrix;

    public float AlphaOf(int part) => parts[part].Alpha;

    public string AttachmentOf(int part) => parts[part].Wanted;

    public void Hold(int part, string attachment) => parts[part].Held = attachment;

    public void Reset()
    {
        for (var i = 0; i < parts.Length; i++)
            parts[i].Held = Figure.Parts[i].FirstAttachment;
        StopFading();
    }

    public void StopFading()
    {
        // An end of 0 is never later than the clock, so Finish does not blend the part.
        foreach (ref var part in parts.AsSpan())
            part.FadeEnd = 0;
    }

    /// <summary>The parts that a motion moves set out from where they are now; the others are not disturbed.</summary>
    public void Fade(Motion? motion, float now, float seconds)
    {
        foreach (var (name, _, _) in motion?.Curves ?? [])
        {
            if (Figure.IndexOf(name) is not (>= 0 and var index) || Figure.Parts[index].Fitting is not null)
                continue;
            // Finish writes blended values back, so a fade that interrupts another sets out from
            // the place last shown, without a jump.
            Of(values, index).CopyTo(Of(fadingFrom, index));
            (parts[index].FadeStart, parts[index].FadeEnd) = (now, now + seconds);
        }
    }

    public void Begin()
    {
        rest.CopyTo(values, 0);
        Face = FigurePart.NormalFace;
        foreach (ref var part in parts.AsSpan())
            part.Wanted = part.Held;
    }

    public void Apply(Motion motion, float fraction)
    {
        // Names that this figure lacks are skipped, and channels without a curve keep what an
        // earlier motion gave them.
        foreach (var (name, channel, curve) in motion.Curves)
            if (Figure.IndexOf(name) is >= 0 and var index)
                values[index * Channels + (int)channel] = curve.At(fraction);
        foreach (var (name, attachment) in motion.Slots)
            if (Figure.IndexOf(name) is >= 0 and var index)
                parts[index].Wanted = attachment.At(fraction);
        Face = motion.Face?.At(fraction) ?? Face;
    }

    public void Finish(float now)
    {
        // A parent's matrix and alpha must be finished before its children multiply theirs by
        // them.
        foreach (var index in Figure.ParentsFirst)
        {
            ref var part = ref parts[index];
            // An unworn fitting is not worked out, so its matrix and alpha stay as they last were.
            if (Figure.Parts[index].Fitting is not null && part.Wanted == FigurePart.NoAttachment)
                continue;
            // Blending changes the values in place, so a second Finish without a new Begin would
            // blend twice. A fade of zero seconds never gets here.
            if (now < part.FadeEnd)
                Blend(index, Maths.InverseLerp(part.FadeStart, part.FadeEnd, now));
            part.Matrix = index == Figure.Shadow ? ShadowMatrix(now) : LocalMatrix(index, now);
            part.Alpha = Of(values, index)[(int)PoseChannel.Alpha];
            if (Figure.Parts[index].Parent is >= 0 and var parent)
            {
                part.Matrix *= parts[parent].Matrix;
                part.Alpha *= parts[parent].Alpha;
            }
        }
    }

    public Picture? PictureOf(int index, RigSkin skin, string face)
    {
        ref var part = ref parts[index];
        // Skins are compared by reference. A picture that came back null is remembered as well.
        if (!ReferenceEquals(part.Shown.Skin, skin) || part.Shown.Face != face || part.Shown.Attachment != part.Wanted)
        {
            part.Shown = (skin, face, part.Wanted);
            part.Picture = Figure.Parts[index].PictureFor(skin, face, part.Wanted);
        }
        return part.Picture;
    }

    static Span<float> Of(float[] table, int part) => table.AsSpan(part * Channels, Channels);

    void Blend(int part, float progress)
    {
        var now = Of(values, part);
        var before = Of(fadingFrom, part);
        // The old value's share falls quickly at first and then gently: halfway it is 0.25, so a
        // move from 0 to 100 stands at 75. Channels up to Aim are angles and take their difference
        // from TurnBetween.
        var left = (1 - progress) * (1 - progress);
        for (var i = 0; i < Channels; i++)
            now[i] += left * (i <= (int)PoseChannel.Aim ? Maths.TurnBetween(now[i], before[i]) : before[i] - now[i]);
    }

    Matrix3x2 LocalMatrix(int index, float now)
    {
        var part = Figure.Parts[index];
        var v = Of(values, index);
        // The lower limit keeps the division by the square root below from failing at zero or
        // less.
        var (scale, squash) = (v[(int)PoseChannel.Scale], MathF.Max(v[(int)PoseChannel.Squash], Maths.Tiny));
        var matrix = Matrix3x2.CreateTranslation(-part.Pivot);
        if (part.Fitting is { } fitting)
            matrix = fitting * matrix;
        // Turns the drawn direction onto the y axis, stretches along it and turns back, so that a
        // slanting limb lengthens without skewing.
        if (v[(int)PoseChannel.Stretch] is not 1 and var stretch)
            matrix *= Turned(-part.DrawnAim) * Matrix3x2.CreateScale(1, stretch) * Turned(part.DrawnAim);
        // Squashing widens as it flattens: 0.25 gives a quarter of the height and twice the width.
        matrix *= Matrix3x2.CreateScale(
            scale * v[(int)PoseChannel.Sx] / MathF.Sqrt(squash),
            scale * v[(int)PoseChannel.Sy] * squash
        );

        // Zero at rest, where Aim equals the drawn aim. A part drawn at 90 and aimed at 60 turns
        // by -30.
        var turn = v[(int)PoseChannel.Turn] + v[(int)PoseChannel.Aim] - part.DrawnAim - part.Spin * now;
        // The index shifts the phase, so that parts do not sway in step.
        if (part.Sway != 0)
            turn += part.Sway * MathF.Sin(now / SwayPeriod * MathF.Tau + index);
        if (turn != 0)
            matrix *= part.IsSoft ? Leaned(turn) : Turned(turn);
        matrix.M31 += part.Pivot.X + v[(int)PoseChannel.X] * Figure.Unit;
        // Puts the pivot back in place. Y is subtracted because it counts upward while the
        // drawing's y grows downward; a Drop of 1 brings the pivot to y = 0.
        matrix.M32 += part.Pivot.Y * (1 - v[(int)PoseChannel.Drop]) - v[(int)PoseChannel.Y] * Figure.Unit;
        return matrix;
    }

    /// <summary>The shadow stays on the ground under the figure, and shrinks as the figure rises.</summary>
    Matrix3x2 ShadowMatrix(float now)
    {
        var root = Of(values, Figure.Root);
        // At a height of 260 this is 0.5, at 520 a third; below the ground it stays 1.
        var size = HalfShadowHeight / (HalfShadowHeight + MathF.Max(0, root[(int)PoseChannel.Y]));
        return LocalMatrix(Figure.Shadow, now)
            * Matrix3x2.CreateScale(size)
            * Matrix3x2.CreateTranslation(root[(int)PoseChannel.X] * Figure.Unit, 0);
    }

    /// <summary>
    /// Keeps the x axis unturned, so the base stays level: at 30 degrees, a point 100 above the
    /// pivot moves 50 sideways and sinks to about 87.
    /// </summary>
    static Matrix3x2 Leaned(float degrees) => Turned(degrees) with { M11 = 1, M12 = 0 };

    /// <summary>Anticlockwise as seen, where y grows downward.</summary>
    static Matrix3x2 Turned(float degrees) => Matrix3x2.CreateRotation(-degrees * Maths.ToRadians);
}
