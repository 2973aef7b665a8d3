/// <summary>The all-fight's street, with its three lanes and the tray of cards above them.</summary>
static class LaneField
{
    /// <summary>The scale of a slot or a place on the tray. A card doubles it, and its hero inherits that.</summary>
    public const float PlaceScale = 0.6f;

    /// <summary>From the road up to the origin of whoever stands on it.</summary>
    public const float OriginHeight = 2 * PlaceScale * FightHeroes.OriginHeight;

    /// <summary>
    /// The figures may grow no more than this on a narrow screen: the lanes come closer together there, and a hero
    /// grown any larger stands in the next lane's hero and under the monsters that reach him.
    /// </summary>
    const float MostGrowth = 1.05f;

    /// <summary>The houses may grow more than the figures, to fill the height that a narrow screen shows.</summary>
    const float MostCityGrowth = 1.3f;

    const float HousesY = 0.6f;
    const float CityScale = 2.3f;
    const float FarLineY = -6;
    const float NearLineY = -10.4f;
    const float VergeY = -14.8f;
    const float BarrierX = -21.5f;
    const float BarrierSlant = 0.32f;

    static readonly Vec2 TrayPlace = new(-13.2f, 10.9f);

    /// <summary>Two tiers, as five cards in one would be too narrow for a child's finger.</summary>
    static readonly Vec2[] CardPlaces =
    [
        new(-5.2f, 0.1f),
        new(-2.6f, -5),
        new(0, 0.1f),
        new(2.6f, -5),
        new(5.2f, 0.1f),
    ];

    /// <summary>From the far lane to the near one, each a little farther left.</summary>
    public static readonly (float RoadY, float SlotX, float SpawnX)[] Lanes =
    [
        (-4.0f, -9.4f, 13.5f),
        (-8.4f, -13.9f, 12.5f),
        (-12.8f, -18.4f, 10),
    ];

    /// <summary>
    /// How much larger the figures are drawn on a screen narrower than 16:9. The street must be seen from end to end,
    /// so the camera shows more of it; the figures grow back to a size that a child can pick up.
    /// </summary>
    public static float Growth => Math.Clamp(AllFightScene.Zoom, 1, MostGrowth);

    static float CityGrowth => Math.Clamp(AllFightScene.Zoom, 1, MostCityGrowth);

    public static void AddStreet(Scene scene, Camera camera)
    {
        // A narrow screen shows more height, so the houses grow with the figures and rise into the sky.
        var city = City.Add(scene, CityTheme.Plain, HousesY, CityScale * CityGrowth, laneLines: [FarLineY, NearLineY]);
        City.AddLane(city, CityTheme.Plain, (FarLineY + NearLineY) / 2, FarLineY - NearLineY, Sorting.Background);
        scene
            .Add("Verge", at: new(0, VergeY), scale: CityScale)
            .Add(new CityStrip(City.Verge, CityTheme.Plain) { SortingLayer = Sorting.Background });
        scene.AddAir(camera, CityTheme.Plain, HousesY);
        scene.Layers.Ignore(Layers.Obsticle, Layers.Obsticle);
        foreach (var (roadY, _, _) in Lanes)
        {
            var box = scene.Add(
                "Barrier",
                at: new(BarrierX + (roadY - Lanes[0].RoadY) * BarrierSlant, roadY + OriginHeight),
                tag: Tags.Box
            );
            box.Add(new BoxCollider(width: 2, height: 2));
            box.AddSprite("fights/lanes/barrier", at: new(0, -OriginHeight));
        }
    }

    public static SceneObject AddSpawnPoint(Scene scene, int lane) =>
        scene.Add($"Spawn{lane}", at: new(Lanes[lane].SpawnX, Lanes[lane].RoadY + OriginHeight));

    public static DropPesonResiverAllFight AddSlot(Scene scene, int lane)
    {
        // Nearer to the camera than a dragged card, whose own hero would otherwise catch the drop.
        var at = new Vec3(Lanes[lane].SlotX, Lanes[lane].RoadY + OriginHeight, -1);
        var slot = scene.Add($"Slot{lane}", at, scale: PlaceScale);

        // Beside the slot, whose only child is its card.
        scene.AddSprite("fights/lanes/slot", at, scale: PlaceScale * Growth).Owner.Name = $"Slot{lane}Look";
        slot.Add(new BoxCollider(width: 15, height: 9.5f) { Offset = new(0, -1.6f), QueryOnly = true });
        return slot.Add(new DropPesonResiverAllFight { IDPos = lane });
    }

    /// <summary>The tray and the cards come with the HUD.</summary>
    public static ColourController[] AddCards(Scene scene, List<SceneObject> hudObjects)
    {
        var tray = scene.AddSprite("fights/lanes/tray", TrayPlace).Owner;
        hudObjects.Add(tray);
        return [.. LaneColour.All.Select((colour, i) => AddCard(scene, colour, TrayPlace + CardPlaces[i], hudObjects))];
    }

    static ColourController AddCard(Scene scene, LaneColour colour, Vec2 at, List<SceneObject> hudObjects)
    {
        var card = scene.Add("Place", at, scale: PlaceScale).AddChild(colour.Tag + "Card", tag: colour.Tag);
        card.LocalScale = ColourController.RestingScale;
        card.Add(new BoxCollider(width: 4.2f, height: 4.2f) { QueryOnly = true, Enabled = false });

        var look = scene.Add(colour.Tag + "Look", at);
        var face = AddFace(look, colour);
        hudObjects.Add(face.Owner);
        var light = look.AddSprite("ui/glow", order: 1, scale: 3);
        light.Tint = Palette.Danger;
        light.Owner.SetActive(false);

        var stand = look.AddChild("Stand", at: new(0, -FightHeroes.OriginHeight), active: false);
        stand.AddSprite(colour.Art("stand"), order: 2);
        AddBadge(stand, colour, at: new(2.6f, -0.2f), order: 3);

        var puff = Effects.Sparkle(scene.Add("Puff"), size: 4).OnDemand();
        var controller = card.Add(new ColourController { Mirla = colour.Hero, Light = light.Owner });
        look.Add(new CardLook(card.Add(new DragablePersAllFight()), face, stand, puff));
        return controller;
    }

    static SortingGroup AddFace(SceneObject look, LaneColour colour)
    {
        var face = look.AddChild("Face");
        face.AddSprite(colour.Art("card"));
        face.AddSkeleton(colour.Pair.Figure, "idle", at: new(-0.25f, -1.55f), order: 1, scale: 1.15f);
        AddBadge(face, colour, at: new(1.15f, -1.2f), order: 2);
        return face.Add(new SortingGroup { SortingLayer = Sorting.Rover });
    }

    /// <summary>The monster that this card beats.</summary>
    static void AddBadge(SceneObject parent, LaneColour colour, Vec2 at, int order)
    {
        parent.AddSprite(colour.Art("badge"), at, order);
        parent.AddSkeleton(colour.MonsterRig, "portrait", at + new Vec2(0, -0.8f), order + 1, scale: 0.68f);
    }
}
