/// <summary>How its object is moved and scaled on a 4:3 screen.</summary>
public sealed class Resize : Behaviour
{
    public float xOffset,
        yOffset;

    /// <summary>0 keeps the scale as it is.</summary>
    public float scaleX,
        scaleY;

    internal void Apply()
    {
        var scale = Owner.LocalScale;
        Owner.LocalPosition += new Vec2(xOffset, yOffset);
        Owner.LocalScale = scale with { X = scaleX == 0 ? scale.X : scaleX, Y = scaleY == 0 ? scale.Y : scaleY };
    }
}
