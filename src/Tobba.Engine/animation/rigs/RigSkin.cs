namespace Tobba.Engine;

/// <summary>A drawing, with the level and the tags that decide which of its details show.</summary>
sealed record RigSkin(Figure Figure, int Level, string[] Tags) : IShared
{
    public const int Levels = 7;

    /// <summary>Reads any of a level, tags and another drawing, such as "3 cracked".</summary>
    public static RigSkin Parse(string recipe, Figure figure)
    {
        var level = 1;
        var tags = new List<string>();
        foreach (var word in KeyText.Words(recipe))
        {
            if (word.Contains('/'))
                figure = Figure.Load(word);
            else if (int.TryParse(word, out var number))
                level = number;
            else
                tags.Add(word);
        }
        return new(figure, level, [.. tags]);
    }
}
