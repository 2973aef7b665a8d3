/// <summary>Townspeople about their day on the far pavement, who wave at the hero and panic as they pass the boss.</summary>
static class LaneKerbside
{
    const float Scale = 0.6f;
    const float Spacing = 3.6f;
    const float StrollSpeed = 0.8f;

    /// <summary>In front of the houses and the road's paint, behind the hydrants and all that rides on the road.</summary>
    const int Order = -938;

    static readonly Stroller.Row Row = new(Spacing, StrollSpeed, Scale, Order);

    /// <param name="road">The plane that scrolls with the road, so that those who stand keep to the pavement.</param>
    /// <param name="feetY">The world height of the pavement where they walk.</param>
    public static void Add(SceneObject road, Camera camera, float feetY, float heroX, float bossX) =>
        Stroller.AddRow(road, Row, feetY, camera.HalfWidth, heroX, bossX);
}
