/*
 * Shows a picture at its object's place, using one matrix for drawing, bounds and the reported
 * scale so that the three agree.
 */
using System.Numerics;

namespace Tobba.Engine;

/// <summary>A picture in the world, with its pivot on its object.</summary>
public sealed class Sprite(Picture? picture = null) : Renderer, ITinted
{
    public Picture? Picture { get; set; } = picture;
    public Color Tint { get; set; } = Color.White;
    public DrawStyle Style { get; set; }
    public bool FlipX { get; set; }

    public override Rect WorldBounds => Picture?.Bounds.Transformed(PictureToWorld) ?? base.WorldBounds;

    /// <summary>
    /// Applies left to right: units shrink by 100 and y turns upward, the flip mirrors x about the
    /// pivot, then the object places it.
    /// </summary>
    Matrix3x2 PictureToWorld => Picture.ToWorldUnits * Matrix3x2.CreateScale(FlipX ? -1 : 1, 1) * Owner.WorldMatrix;

    public override void Draw(DrawList list)
    {
        if (Picture is not null)
            list.Add(Picture, PictureToWorld, Tint, Style);
    }

    public override void CollectPictures(PictureFound found)
    {
        if (Picture is not null)
            found(Picture, DrawList.ScaleOf(PictureToWorld), Style);
    }
}
