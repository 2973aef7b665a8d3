namespace Tobba;

/// <summary>
/// The street behind most scenes. Its layers share one origin, the foot of the houses, and are drawn
/// for a camera of the default size; scale them with the camera.
/// </summary>
public static class City
{
    /// <summary>The distance between two tiles. The pictures are a little wider, so that they overlap.</summary>
    public const float TileWidth = 24;

    /// <summary>How far below the foot of the houses the road begins.</summary>
    public const float PavementDepth = 0.76f;

    public const int CloudKinds = 3;

    const float LaneWidth = 1.6f;

    public static readonly CityLayer Sky = new("sky", -1000, 0) { Stretches = true };
    public static readonly CityLayer Clouds = new("clouds", -990, 0.05f) { Drift = 0.12f };
    public static readonly CityLayer Far = new("far", -980, 0.15f);
    public static readonly CityLayer Middle = new("middle", -970, 0.4f);
    public static readonly CityLayer Road = new("road", -960, 1) { Stretches = true };
    public static readonly CityLayer Pavement = new("pavement", -950, 1);
    public static readonly CityLayer Near = new("near", -940, 1);

    /// <summary>A row of dashes, centred on its own origin: a scene lays one between each two lanes.</summary>
    public static readonly CityLayer LaneLine = new("lane_line", -930, 1);

    /// <summary>A paler stretch of road, centred on its own origin, which tells a lane from its neighbours.</summary>
    public static readonly CityLayer Lane = new("lane", -955, 1);

    /// <summary>The near kerb and the ground on this side of it, hanging from its own origin.</summary>
    public static readonly CityLayer Verge = new("verge", -930, 1);

    /// <summary>Bushes and the like, standing on their own origin, which rush by at the bottom of the view.</summary>
    public static readonly CityLayer Front = new("front", 100, 1.4f);

    /// <summary>From back to front.</summary>
    public static readonly IReadOnlyList<CityLayer> Layers = [Sky, Clouds, Far, Middle, Road, Pavement, Near];

    /// <summary>Adds a backdrop that fills the view wherever the camera goes; only its clouds move.</summary>
    /// <param name="groundY">The foot of the houses. Actors stand on the road, some way below it.</param>
    /// <param name="scale">The camera's size over the default one, or less to show more sky.</param>
    /// <param name="laneLines">The world heights of the road's dashed lines.</param>
    public static SceneObject Add(
        Scene scene,
        CityTheme theme,
        float groundY,
        float scale = 1,
        ReadOnlySpan<float> laneLines = default,
        string sortingLayer = Sorting.Background
    )
    {
        var city = scene.Add("City", at: new(0, groundY), scale: scale);
        foreach (var layer in Layers)
            AddStrip(layer, 0);
        foreach (var height in laneLines)
            AddStrip(LaneLine, (height - groundY) / scale);
        return city;

        void AddStrip(CityLayer layer, float y) =>
            city.AddChild(layer.Name, at: new(0, y)).Add(new CityStrip(layer, theme) { SortingLayer = sortingLayer });
    }

    /// <summary>Lays a paler lane on a road, or on whatever moves with it, at a world height.</summary>
    public static void AddLane(
        SceneObject road,
        CityTheme theme,
        float y,
        float width,
        string sortingLayer = Sorting.Default
    )
    {
        var lane = road.AddChild(Lane.Name, at: new(0, (y - road.Position.Y) / road.WorldScale.Y));
        lane.LocalScale = Vec3.All(width / LaneWidth / road.WorldScale.Y);
        lane.Add(new CityStrip(Lane, theme) { SortingLayer = sortingLayer });
    }

    /// <summary>Ends a road, or whatever moves with it, with a kerb at a world height.</summary>
    public static void AddVerge(SceneObject road, CityTheme theme, float y) =>
        road.AddChild(Verge.Name, at: new(0, (y - road.Position.Y) / road.WorldScale.Y))
            .Add(new CityStrip(Verge, theme));

    /// <summary>A single cloud, of a kind from 1 to <see cref="CloudKinds"/>.</summary>
    public static Picture Cloud(CityTheme theme, int kind) => PictureOf(theme, $"cloud_{kind}");

    internal static Picture PictureOf(CityTheme theme, string name) =>
        Picture.Load($"city/{theme.ToString().ToLowerInvariant()}/{name}");
}
