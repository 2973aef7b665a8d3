/// <summary>
/// The street's own traffic, which the run never meets: cars parked at the far kerb, and a bus, a car and a scooter that
/// come down the far lane now and then. It is drawn behind everything that the run puts on the road, so that it hides no
/// pick-up, obstacle or hero.
/// </summary>
static class StreetTraffic
{
    /// <summary>Behind the run's obstacles and pick-ups, and in front of the road's paint and the far pavement.</summary>
    const int ParkedOrder = -928;
    const int DrivingOrder = -926;

    /// <summary>Below the far kerb, where parked wheels touch the road, and the middle of the far lane.</summary>
    const float KerbSide = -0.08f;
    const float FarLane = -0.4f;
    const float ParkedScale = 0.8f;
    const float DrivingScale = 0.85f;
    const float ParkedSpacing = 9;

    /// <summary>Bodies of one shape, each in a paint of its own.</summary>
    static readonly Color[] Paints =
    [
        Color.Hex("#7fd6f0"),
        Color.Hex("#ff9bb0"),
        Color.Hex("#b9e88a"),
        Color.Hex("#c7a8f0"),
        Color.Hex("#ffc46b"),
    ];

    static readonly Wheels CarWheels = new(new(-0.72f, 0.24f), new(0.74f, 0.24f), Scale: 0.82f);
    static readonly Wheels BusWheels = new(new(-1.46f, 0.3f), new(1.66f, 0.3f), Scale: 1.05f);
    static readonly Wheels ScooterWheels = new(new(-0.58f, 0.15f), new(0.58f, 0.15f), Scale: 0.5f);

    /// <summary>Where a vehicle's wheels turn, in its own units, and how large they are.</summary>
    readonly record struct Wheels(Vec2 Back, Vec2 Front, float Scale);

    /// <param name="kerbY">The world height of the kerb on the far side of the road.</param>
    public static void Add(RunnerStage stage, float kerbY, float heroX)
    {
        var dice = new Random(Paints.Length);
        var street = stage.AddScenery("Traffic", pace: 1);
        var reach = stage.Right + 3;

        var (x, index) = (-reach + 2, 0);
        while (x < reach)
        {
            var car = AddCar(street, new(x, kerbY + KerbSide), ParkedScale, ParkedOrder, Paints[index % Paints.Length]);
            // Parked cars face whichever way their drivers left them.
            if (index++ % 2 == 1)
                TurnRound(car);
            car.Add(
                new StreetVehicle
                {
                    speed = 0,
                    reach = reach,
                    heroX = heroX,
                    dice = dice,
                }
            );
            x += ParkedSpacing * (0.8f + 0.5f * dice.NextSingle());
        }

        var lane = kerbY + FarLane;
        Drive(AddBus(street, lane), speed: 3, horn: "bus-horn", shortest: 3, longest: 9);
        Drive(
            AddCar(street, new(reach, lane), DrivingScale, DrivingOrder, Paints[1], drives: true),
            speed: 5,
            horn: "car-horn",
            shortest: 6,
            longest: 14
        );
        Drive(AddScooter(street, lane), speed: 2, horn: "scooter-bell", shortest: 8, longest: 16);

        void Drive(SceneObject vehicle, float speed, string horn, float shortest, float longest)
        {
            // Oncoming traffic faces the hero.
            TurnRound(vehicle);
            vehicle.Add(
                new StreetVehicle
                {
                    speed = speed,
                    reach = reach,
                    heroX = heroX,
                    horn = horn,
                    hornChance = 0.5f,
                    shortestWait = shortest,
                    longestWait = longest,
                    dice = dice,
                }
            );
        }
    }

    static void TurnRound(SceneObject vehicle) =>
        vehicle.LocalScale = vehicle.LocalScale with { X = -vehicle.LocalScale.X };

    static SceneObject AddCar(SceneObject street, Vec2 at, float scale, int order, Color paint, bool drives = false)
    {
        var (car, body) = AddVehicle(street, "Car", at, scale);
        body.AddSprite("runners/traffic_car", order: order).Tint = paint;
        body.AddSprite("runners/traffic_car_glass", order: order + 1);
        AddWheels(car, body, CarWheels, order, turns: drives);
        return car;
    }

    static SceneObject AddBus(SceneObject street, float y)
    {
        var (bus, body) = AddVehicle(street, "Bus", new(0, y), DrivingScale);
        body.AddSprite("runners/traffic_bus", order: DrivingOrder);
        AddWheels(bus, body, BusWheels, DrivingOrder, turns: true);
        return bus;
    }

    /// <summary>A townsperson on a kick scooter, who rides it standing.</summary>
    static SceneObject AddScooter(SceneObject street, float y)
    {
        var (scooter, body) = AddVehicle(street, "Scooter", new(0, y), DrivingScale);
        body.AddSkeleton("cast/town-rabbit", "idle", new(-0.05f, 0.2f), order: DrivingOrder, scale: 0.85f);
        body.AddSprite("runners/traffic_scooter", order: DrivingOrder + 1);
        AddWheels(scooter, body, ScooterWheels, DrivingOrder + 1, turns: true);
        return scooter;
    }

    static (SceneObject vehicle, SceneObject body) AddVehicle(SceneObject street, string name, Vec2 at, float scale)
    {
        var vehicle = street.AddChild(name, new(at.X - street.Position.X, at.Y - street.Position.Y), scale: scale);
        return (vehicle, vehicle.AddChild("Sprung"));
    }

    /// <summary>Wheels that roll as it drives, under a body that bounces on its springs.</summary>
    static void AddWheels(SceneObject vehicle, SceneObject body, Wheels wheels, int order, bool turns)
    {
        var back = vehicle.AddSprite("runners/car_wheel", wheels.Back, order: order + 2, scale: wheels.Scale).Owner;
        var front = vehicle.AddSprite("runners/car_wheel", wheels.Front, order: order + 2, scale: wheels.Scale).Owner;
        if (!turns)
            return;
        vehicle
            .Add(new StateMachine())
            .Cycle(
                "Drive",
                0.5f,
                Animate.Turn(back, "line 0 -360"),
                Animate.Turn(front, "line 0 -360"),
                Animate.Y(body, "0 0.04 0 0.03 0")
            );
    }
}
