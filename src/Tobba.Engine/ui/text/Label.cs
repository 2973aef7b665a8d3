using System.Numerics;

namespace Tobba.Engine;

public enum TextAlignment
{
    TopLeft,
    Top,
    TopRight,
    Left,
    Centre,
    Right,
    BottomLeft,
    Bottom,
    BottomRight,
}

/// <summary>A text in a rectangle. No font is touched until it is drawn or measured.</summary>
public class Label(string text = "") : Graphic
{
    /// <summary>The plum that everything in front is outlined with.</summary>
    public static readonly Color Ink = Color.Hex("#3a2140");

    TextBlock? block;

    public string Text { get; set; } = text;

    /// <summary>The family of a system font; null, or one that the system lacks, for the usual rounded one.</summary>
    public string? Font { get; set; }

    /// <summary>With <see cref="BestFit"/>, the largest size.</summary>
    public float FontSize { get; set; } = 36;

    public TextAlignment Alignment { get; set; } = TextAlignment.Centre;

    /// <summary>Shrinks the letters until the text fits the rectangle.</summary>
    public bool BestFit { get; set; }

    public bool Wrap { get; set; } = true;

    /// <summary>Whether a wrapped text's lines are made about as long as each other, rather than each as full as it goes.</summary>
    public bool Balanced { get; set; }

    /// <summary>Whether bold and colour tags are obeyed.</summary>
    public bool RichText { get; set; } = true;

    /// <summary>The outline's width at the full font size.</summary>
    public float Outline { get; set; }

    public Color OutlineColor { get; set; } = Ink;

    /// <summary>The room that the letters take.</summary>
    public Vec2 TextSize => Block.Layout.Size * UnitSize;

    /// <summary>The length in the object's space of one unit of <see cref="FontSize"/>.</summary>
    protected virtual float UnitSize => 1;

    TextBlock Block
    {
        get
        {
            var request = new TextRequest(
                Text,
                Rect.Size / UnitSize,
                FontSize,
                Alignment,
                BestFit,
                Wrap,
                RichText,
                Outline,
                Font,
                Balanced
            );
            return block = block?.Request == request ? block : TextBlock.For(request);
        }
    }

    public override void Draw(DrawList list)
    {
        if (string.IsNullOrEmpty(Text) || Tint.A <= 0 || FontSize <= 0 || Owner.WorldMatrix.GetDeterminant() == 0)
            return;

        var area = Rect.LocalRect;
        Block.Draw(
            list,
            new Matrix3x2(UnitSize, 0, 0, -UnitSize, area.X, area.Max.Y) * Owner.WorldMatrix,
            Tint,
            OutlineColor
        );
    }

    public override void CollectPictures(PictureFound found)
    {
        if (!string.IsNullOrEmpty(Text) && FontSize > 0)
            Block.CollectPictures(found, WorldUnitsFor(UnitSize));
    }
}
