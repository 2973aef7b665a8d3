/// <summary>Townspeople about their day on the far pavement, who wave at the hero and panic as they pass the boss.</summary>
static class LaneKerbside
{
    const float Scale = 0.6f;
    const float Spacing = 3.6f;
    const float StrollSpeed = 0.8f;

    /// <summary>In front of the houses and the road's paint, behind the hydrants and all that rides on the road.</summary>
    const int Order = -938;

    /// <param name="road">The plane that scrolls with the road, so that those who stand keep to the pavement.</param>
    /// <param name="feetY">The world height of the pavement where they walk.</param>
    public static void Add(SceneObject road, Camera camera, float feetY, float heroX, float bossX)
    {
        // Scenery keeps to dice of its own, so that it leaves the run's own throws as they were.
        var dice = new Random(Stroller.Animals.Length);
        var span = 2 * camera.HalfWidth + 2 * Spacing;
        var count = (int)MathF.Ceiling(span / Spacing);
        for (var index = 0; index < count; index++)
        {
            var x = -span / 2 + (index + Between(dice, 0.1f, 0.6f)) * Spacing;
            // One in three stands about; of the others, half walk each way.
            var pace = index % 3 == 2 ? 0 : StrollSpeed * (index % 2 == 0 ? 1 : -1) * Between(dice, 0.8f, 1.2f);
            var idle = pace == 0 ? "idle" : "walk";
            var figure = road.AddSkeleton(
                $"cast/town-{Stroller.Animals[index % Stroller.Animals.Length]}",
                idle,
                new(x - road.Position.X, feetY - road.Position.Y),
                order: Order,
                scale: Scale * Between(dice, 0.92f, 1.08f)
            );
            figure.FlipX = pace < 0 || (pace == 0 && x > heroX);
            figure.Owner.Add(
                new Stroller
                {
                    figure = figure,
                    idle = idle,
                    pace = pace,
                    span = span,
                    heroX = heroX,
                    bossX = bossX,
                }
            );
        }
    }

    static float Between(Random dice, float min, float max) => min + (max - min) * dice.NextSingle();
}
