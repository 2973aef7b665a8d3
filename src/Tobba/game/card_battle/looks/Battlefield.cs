using static Enums;

namespace Tobba;

/// <summary>
/// Where a main boss is fought: the toad's swamp, the wasp's hive, the brain's laboratory, the dragon's
/// volcano or the gorilla's building site. The pictures are drawn in world coordinates, round the three lanes.
/// </summary>
public static class Battlefield
{
    const string EffectsFolder = "effects/";

    const int SkyOrder = -1000;
    const int FarOrder = -980;
    const int GroundOrder = -970;
    const int NearOrder = -960;
    const int MotesOrder = -950;

    /// <summary>The clouds are the city's, which were drawn for a closer camera.</summary>
    const float CloudScale = 1.3f;
    const float CloudBase = -1.2f;

    public static SceneObject Add(Scene scene, MainBosses boss)
    {
        var field = scene.Add("Battlefield");
        var (hasClouds, mote, moteColour) = AirOf(boss);

        AddLayer("sky", SkyOrder);
        AddLayer("far", FarOrder);
        AddLayer("ground", GroundOrder);
        AddLayer("near", NearOrder);
        if (hasClouds)
            field
                .AddChild("Clouds", at: new(0, CloudBase), scale: CloudScale)
                .Add(new CityStrip(City.Clouds, CityTheme.Plain) { SortingLayer = Sorting.Background });
        field.AddChild("Motes").Add(Motes(mote, moteColour));
        return field;

        void AddLayer(string name, int order) =>
            field.AddSprite($"battle/fields/{FoeLooks.FileName(boss)}/{name}", order: order, layer: Sorting.Background);
    }

    static (bool HasClouds, string Mote, Color MoteColour) AirOf(MainBosses boss) =>
        boss switch
        {
            MainBosses.Zhaba => (true, "twinkle", Color.Hex("#f6ffa8")),
            MainBosses.Osa => (true, "dot", Palette.Cream),
            MainBosses.Brain => (false, "bubble", Color.Hex("#9af0d8")),
            MainBosses.Drago => (false, "dot", Palette.Gold),
            _ => (true, "dot", Palette.Cream.WithAlpha(0.6f)),
        };

    /// <summary>Fireflies, pollen, bubbles, embers or dust, rising slowly all over the field.</summary>
    static ParticleEmitter Motes([AssetName(AssetKind.Picture, Prefix = EffectsFolder)] string picture, Color colour) =>
        new()
        {
            Pictures = [EffectsFolder + picture],
            Tint = colour,
            Looping = true,
            Rate = 7,
            Area = new(32, 11),
            Cone = 70,
            Speed = 0.45f,
            Lifetime = 4,
            Size = 0.24f,
            SizeOverLife = new(0, 1, 0.7f, 1, 0),
            SortingLayer = Sorting.Background,
            SortingOrder = MotesOrder,
        };
}
