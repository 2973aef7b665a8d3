namespace Tobba;

/// <summary>One depth of the city. Every theme has a picture of this name, with the same bounds.</summary>
/// <param name="Order">Its sorting order, well behind anything that a scene adds.</param>
/// <param name="Pace">How fast it passes when the street scrolls, as a share of the road's speed.</param>
public sealed record CityLayer(string Name, int Order, float Pace)
{
    /// <summary>Whether it grows away from the foot of the houses to reach the edge of a tall view.</summary>
    public bool Stretches { get; init; }

    /// <summary>How fast the wind carries it to the left, in its own units a second.</summary>
    public float Drift { get; init; }

    public Picture PictureIn(CityTheme theme) => City.PictureOf(theme, Name);
}
