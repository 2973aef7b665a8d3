/// <summary>Limits what the fades of the motion kit may do to its sprite.</summary>
public sealed class ColorLimit : Behaviour
{
    /// <summary>The highest opacity that an alpha fade gives.</summary>
    public float colorLimit;

    /// <summary>The colour that fades use in place of the one asked for. When clear, colour fades leave the sprite alone.</summary>
    public Color staticColor;

    public bool HasStaticColor => !staticColor.IsNear(Color.Clear);
}
