namespace Tobba;

/// <summary>The city as it is, or as one of the old bosses has turned it.</summary>
public enum CityTheme
{
    Plain,
    Lava,
    Water,
    Stone,
    Fire,
    Ice,
}
