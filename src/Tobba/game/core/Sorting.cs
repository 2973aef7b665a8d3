/// <summary>The game's sorting layers, from back to front.</summary>
public static class Sorting
{
    /// <summary>Sky and scenery, behind even the lowest order of the default layer.</summary>
    public const string Background = "Background";
    public const string Default = SortingLayers.Default;

    /// <summary>Canvases that stand in the world, such as the map's cards.</summary>
    public const string Interface = "Interface";

    /// <summary>Figures shown on an <see cref="Interface"/> canvas.</summary>
    public const string Playground = "Playground";
    public const string Line0 = "Line0";
    public const string Line1 = "Line1";
    public const string Line2 = "Line2";
    public const string Obsticle = "Obsticle";
    public const string Personage = "Personage";
    public const string Monster = "Monster";
    public const string Rover = "Rover";

    /// <summary>Sparks, hints and whatever else nothing in the world may hide.</summary>
    public const string Foreground = "Foreground";

    static readonly string[] Lanes = [Line0, Line1, Line2];

    /// <summary>The layer of a lane; lane 0 is the farthest.</summary>
    public static string Line(int lane) => Lanes[lane];

    /// <summary>Moves every renderer on the object and below it, also the hidden ones.</summary>
    public static void SetSortingLayer(this SceneObject root, string layer)
    {
        foreach (var renderer in root.GetAllInChildren<Renderer>(includeInactive: true))
            renderer.SortingLayer = layer;
    }

    [StartUp(StartUpMoment.BeforeFirstScene, Order = int.MinValue)]
    static void Define() =>
        SortingLayers.Define([
            Background,
            Default,
            Interface,
            Playground,
            .. Lanes,
            Obsticle,
            Personage,
            Monster,
            Rover,
            Foreground,
        ]);
}
