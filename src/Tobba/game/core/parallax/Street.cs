/// <summary>The city as moving scenery, one line in a scene's builder.</summary>
public static class Street
{
    const int CloudCount = 5;

    /// <summary>The look that an old boss gives the city.</summary>
    public static CityTheme Theme(this Bosses boss) =>
        boss switch
        {
            Bosses.LavaMonster => CityTheme.Lava,
            Bosses.WaterMonster => CityTheme.Water,
            Bosses.StoneMonster => CityTheme.Stone,
            Bosses.FireMonster => CityTheme.Fire,
            Bosses.IceMonster => CityTheme.Ice,
            _ => CityTheme.Plain,
        };

    /// <summary>Adds a street that scrolls, clouds and all. The road and the houses on it pass at exactly its speed.</summary>
    /// <param name="groundY">The foot of the houses. Actors stand on the road, some way below it.</param>
    /// <param name="scale">By default the camera's size over the standard one; less shows more sky.</param>
    /// <param name="laneLines">The world heights of the road's dashed lines.</param>
    public static ParalaxBackground AddStreet(
        this Scene scene,
        Camera camera,
        CityTheme theme,
        float groundY,
        float speed = 0,
        float? scale = null,
        ReadOnlySpan<float> laneLines = default
    )
    {
        var street = scene.Add("Street");
        var scroller = street.Add(
            new ParalaxBackground
            {
                ActionCamT = camera.Owner,
                Movespeed = speed,
                Clouds = scene.AddClouds(camera, theme),
            }
        );
        foreach (var layer in City.Layers)
            AddPlane(layer, groundY);
        foreach (var height in laneLines)
            AddPlane(City.LaneLine, height);
        return scroller;

        // A strip repeats itself across any view, so these planes need no tiles.
        void AddPlane(CityLayer layer, float y)
        {
            var group = street.AddChild(layer.Name, at: new(0, y));
            group.AddChild("Strip", scale: scale ?? ScaleFor(camera)).Add(new CityStrip(layer, theme));
            scroller.Paralaxers.Add(
                group.Add(
                    new ParalaxPlan
                    {
                        BackgroundGroup = group,
                        secondPlanParalax = layer.Pace,
                        Offset = new(0, y - camera.Owner.Position.Y),
                        backChangeInteval = 0,
                    }
                )
            );
        }
    }

    /// <summary>Adds drifting clouds to the top of the view. A street has its own; anyone else calls their <c>Init</c> and <c>Process</c>.</summary>
    /// <remarks>They get no light to dim: their shadows would grey the very things that must be told apart at a glance.</remarks>
    public static CloudsControler AddClouds(this Scene scene, Camera camera, CityTheme theme, int count = CloudCount)
    {
        var sky = scene.Add("Clouds");
        var scale = ScaleFor(camera);
        return sky.Add(
            new CloudsControler
            {
                Cam = camera,
                ActionCamera = camera.Owner,
                ParentObj = sky,
                CloudPrefabs = [.. Enumerable.Range(1, City.CloudKinds).Select(Cloud)],
                CloudsCount = count,
                min_y = 2.6f * scale,
                max_y = 4.6f * scale,
                left_margin = 2 * scale,
                right_margin = 2 * scale,
                offset_range = 4 * scale,
            }
        );

        Template Cloud(int kind) =>
            new(
                "Cloud",
                cloud =>
                {
                    cloud.Add(new Body { IsKinematic = true });
                    cloud.AddSprite(City.Cloud(theme, kind), order: City.Clouds.Order + 1, scale: scale);
                }
            );
    }

    static float ScaleFor(Camera camera) => camera.Size / Camera.DefaultSize;
}
