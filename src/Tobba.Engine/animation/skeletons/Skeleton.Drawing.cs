/*
 * Draws the figure part by part from the pose that CurrentPose keeps, and adds two effects: a
 * flash of silhouettes and a trail of after-images. OnAnimate moves the clips on first and then
 * calls AdvanceEffects, which counts the flash down and feeds the trail; Draw only reads what
 * those effects hold. CollectPictures goes through the parts without a pose, to report pictures
 * before they are needed.
 */
using System.Numerics;

namespace Tobba.Engine;

public sealed partial class Skeleton
{
    [NotCloned]
    AfterImageTrail? trail;

    [NotCloned]
    float flashLeft;
    float flashLength;
    Color flashColor;

    public Color Tint { get; set; } = Color.White;
    public DrawStyle Style { get; set; }

    /// <summary>Leaves fading shapes of itself behind as it moves.</summary>
    public bool AfterImages { get; set; }

    public Color AfterImageColor { get; set; } = Color.Hex("#5fe0ff70");

    /// <summary>The box around the figure at rest.</summary>
    public override Rect WorldBounds => skin.Figure.Frame.Transformed(ToObject * Owner.WorldMatrix);

    /// <summary>Covers it with a colour that fades away.</summary>
    public void Flash(Color color, float seconds = 0.2f) =>
        (flashColor, flashLeft, flashLength) = (color, seconds, seconds);

    public override void Draw(DrawList list)
    {
        trail?.Draw(list, AfterImageColor * Tint);
        Draw(list, Owner.WorldMatrix, Tint);
    }

    /// <summary>Draws it under any matrix from its object's units, and in any tint.</summary>
    public void Draw(DrawList list, in Matrix3x2 objectToSpace, Color tint)
    {
        var (now, face, toSpace) = (CurrentPose(), ShownFace, ToObject * objectToSpace);
        for (var part = 0; part < now.Figure.Parts.Length; part++)
        {
            if (now.PictureOf(part, skin, face) is not { } picture)
                continue;
            var (matrix, alpha) = (now.MatrixOf(part) * toSpace, tint.A * now.AlphaOf(part));
            list.Add(picture, matrix, tint.WithAlpha(alpha), Style);
            // The flash repeats the part as a silhouette and takes on the part's own alpha, so
            // faded parts flash faintly. With 0.05 of 0.2 seconds left, an opaque colour on a part
            // of alpha 0.5 gets 1 * 0.5 * 0.05 / 0.2 = 0.125. Testing the time left also keeps a
            // length of 0 from becoming the divisor.
            if (flashLeft > 0 && part != now.Figure.Shadow)
                list.Add(
                    picture,
                    matrix,
                    flashColor.WithAlpha(flashColor.A * alpha * flashLeft / flashLength),
                    DrawStyle.Silhouette
                );
        }
    }

    /// <summary>Names the silhouettes too, which a flash or an after-image may show at any moment.</summary>
    public override void CollectPictures(PictureFound found)
    {
        var scale = DrawList.ScaleOf(ToObject * Owner.WorldMatrix);
        CollectPictures(skin, scale, found);
        foreach (var later in laterSkins)
            CollectPictures(later, scale, found);
    }

    void CollectPictures(RigSkin worn, float scale, PictureFound found)
    {
        var figure = worn.Figure;
        for (var index = 0; index < figure.Parts.Length; index++)
        {
            var part = figure.Parts[index];
            // A slot that starts empty is looked up under its own name, so that its plain
            // attachment is reported too.
            var attachment = part.FirstAttachment == FigurePart.NoAttachment ? part.Name : part.FirstAttachment;
            var partScale = scale * (part.Fitting is { } fitting ? DrawList.ScaleOf(fitting) : 1);
            foreach (var face in part.Faces)
            {
                if (part.PictureFor(worn, face, attachment) is not { } picture)
                    continue;
                found(picture, partScale, Style);
                if (index != figure.Shadow)
                    found(picture, partScale, DrawStyle.Silhouette);
            }
        }
    }

    void AdvanceEffects(float seconds)
    {
        flashLeft = MathF.Max(0, flashLeft - seconds);
        if (AfterImages)
            trail ??= new();
        // The trail's Advance runs before AfterImages is tested, so shapes left behind still get
        // their time after the switch is turned off.
        if (trail is null || !trail.Advance(seconds) || !AfterImages)
            return;

        var (now, toWorld) = (CurrentPose(), ToObject * Owner.WorldMatrix);
        // Each shape is stored with the world matrix of this moment, so it stays put when the
        // owner moves on.
        for (var part = 0; part < now.Figure.Parts.Length; part++)
            if (
                part != now.Figure.Shadow
                && now.AlphaOf(part) > 0
                && now.PictureOf(part, skin, ShownFace) is { } picture
            )
                trail.Add(picture, now.MatrixOf(part) * toWorld);
    }
}
