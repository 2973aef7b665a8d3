/// <summary>The townspeople's cars, which get in the road runner's way.</summary>
static class Traffic
{
    /// <summary>A little smaller than the hero's vehicle, and no taller than a lane and a half.</summary>
    const float Scale = 0.95f;
    const float DriverScale = 0.8f;
    const float AxleX = 0.8f;
    const float AxleY = 0.28f;

    static readonly Vec2 Seat = new(-0.14f, 0.32f);

    /// <summary>Adds an open car, sorted as one thing with its waving driver and its turning wheels.</summary>
    public static void AddCar(SceneObject root, Picture body, string driver, Vec2 at)
    {
        var car = root.AddChild("Car", at, scale: Scale);
        car.Add(new SortingGroup());
        var sprung = car.AddChild("Sprung");
        sprung.AddSkeleton(driver, "wave", Seat, order: -1, scale: DriverScale);
        sprung.AddSprite(body);
        root.Add(new StateMachine())
            .Cycle("Chug", 0.6f, Animate.ScaleY(sprung, "1 1.035 1 1.035 1"), Roll(-AxleX), Roll(AxleX));

        KeyedProperty Roll(float x) =>
            Animate.Turn(car.AddSprite("runners/car_wheel", new(x, AxleY), order: 1).Owner, "line 0 -360");
    }
}
