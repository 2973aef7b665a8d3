namespace Tobba;

// Lines in the game's manner.
public static partial class Effects
{
    /// <summary>A glowing beam with a white core. Set its two points.</summary>
    public static Line Beam(SceneObject owner, float width = 0.3f, Color? colour = null) =>
        owner.Add(Glowing(new Line(), width, colour ?? Palette.Gold));

    /// <summary>An outlined rope or strand of wool. Set its two points.</summary>
    public static Line Thread(SceneObject owner, float width = 0.1f, Color? colour = null) =>
        owner.Add(
            new Line
            {
                Width = width,
                Tint = colour ?? Palette.Cream,
                Rim = Palette.Plum,
                SortingLayer = Sorting.Foreground,
            }
        );

    /// <summary>It strikes between the two objects while its IsOn is set.</summary>
    public static LightningBolt Lightning(
        SceneObject owner,
        SceneObject from,
        SceneObject to,
        float width = 0.2f,
        Color? colour = null
    ) => owner.Add(Glowing(new LightningBolt { From = from, To = to }, width, colour ?? Palette.Crystal));

    /// <summary>A comet's tail behind a shot or a finger.</summary>
    public static Trail Tail(SceneObject owner, float width = 0.35f, Color? colour = null) =>
        owner.Add(
            new Trail
            {
                Width = width,
                Tint = colour ?? Palette.Gold,
                Core = Color.White,
                SortingLayer = Sorting.Foreground,
            }
        );

    static T Glowing<T>(T stroke, float width, Color colour)
        where T : Stroke
    {
        (stroke.Width, stroke.Tint, stroke.Core) = (width, colour, Color.White);
        (stroke.Rim, stroke.RimWidth) = (colour.WithAlpha(0.35f), width * 0.4f);
        stroke.SortingLayer = Sorting.Foreground;
        return stroke;
    }
}
