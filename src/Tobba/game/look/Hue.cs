namespace Tobba;

/// <summary>The colours that the kit's buttons come in. Bars come in all but cream and grey.</summary>
public enum Hue
{
    Green,
    Orange,
    Gold,
    Teal,
    Purple,
    Red,
    Blue,
    Cream,
    Grey,
}
