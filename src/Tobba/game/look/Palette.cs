namespace Tobba;

/// <summary>The colours that the pictures are drawn in, for whatever code tints or writes.</summary>
public static class Palette
{
    /// <summary>The outline of everything that acts or can be tapped, and the ink of text on cream.</summary>
    public static readonly Color Plum = Color.Hex("#3a2140");

    public static readonly Color Fur = Color.Hex("#f2843a");
    public static readonly Color FurShade = Color.Hex("#d4602a");
    public static readonly Color Teal = Color.Hex("#25b8b0");
    public static readonly Color Purple = Color.Hex("#8a4fd6");
    public static readonly Color PurpleShade = Color.Hex("#6636ad");
    public static readonly Color Gold = Color.Hex("#ffd23f");
    public static readonly Color Cream = Color.Hex("#fff3df");
    public static readonly Color CreamShade = Color.Hex("#cdb5ad");
    public static readonly Color Go = Color.Hex("#6fdc5c");
    public static readonly Color Danger = Color.Hex("#ff5d73");
    public static readonly Color Crystal = Color.Hex("#5fe0ff");
    public static readonly Color CrystalShade = Color.Hex("#2fb0e8");
    public static readonly Color Sky = Color.Hex("#d8f3ff");
    public static readonly Color SkyShade = Color.Hex("#58bdf7");

    /// <summary>What lies over a scene while a panel is open.</summary>
    public static readonly Color Dim = Plum.WithAlpha(0.6f);
}
