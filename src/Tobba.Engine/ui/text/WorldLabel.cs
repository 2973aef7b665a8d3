namespace Tobba.Engine;

/// <summary>A text among the sprites, such as a damage number. Its font size is in picture units.</summary>
public sealed class WorldLabel(string text = "") : Label(text)
{
    protected override float UnitSize => 1 / Picture.UnitsPerWorldUnit;
}
