using static PoolManager;

/// <summary>The pool parts that the road and the sky have in common. All that is good to catch has a glow.</summary>
static class RunnerParts
{
    /// <summary>Enough for a screenful of one kind.</summary>
    const int Copies = 5;
    const int PickUpOrder = -26;
    const float PickUpScale = 1.3f;

    public static PoolPart Arrow =>
        Obstacle(
            "Arow",
            Tags.Arrow,
            size: new(2, 1),
            root =>
            {
                var arrow = root.AddSprite("runners/arrow", order: PickUpOrder, scale: PickUpScale).Owner;
                root.Add(new StateMachine()).Cycle("Nudge", 0.5f, Animate.X(arrow, "-0.12 0.12 -0.12"));
                return new ArrowController();
            }
        );

    public static PoolPart Explosion => Effect("ComicExplosion", root => Effects.Explosion(root, size: 1.3f));

    public static PoolPart PickUp(string name, Picture picture, float scale = 1) =>
        Obstacle(
            name,
            Tags.Battary,
            size: new(1.7f, 1.5f),
            root =>
            {
                var halo = root.AddSprite("runners/halo", order: PickUpOrder - 1, scale: 1.4f).Owner;
                var prize = root.AddSprite(picture, order: PickUpOrder, scale: scale * PickUpScale).Owner;
                root.Add(new StateMachine())
                    .Cycle("Shine", 1.2f, Animate.Turn(halo, "line 0 -120"), Animate.Turn(prize, "-9 9 -9"));
                return new BattaryController();
            }
        );

    /// <param name="dress">Gives it its look, and returns its behaviour.</param>
    public static PoolPart Obstacle(string name, string tag, Vec2 size, Func<SceneObject, AObsticle> dress) =>
        new(
            name,
            Copies,
            root =>
            {
                (root.Tag, root.Layer) = (tag, Layers.Obsticle);
                root.Add(Outline(size));
                root.Add(dress(root));
            }
        );

    public static PoolPart Effect(string name, Action<SceneObject> builder) => new(name, Copies, builder);

    /// <summary>A box with pointed ends, so that a near miss is a miss.</summary>
    public static PolygonCollider Outline(Vec2 size)
    {
        var (x, y) = (size.X / 2, size.Y / 2);
        var shoulder = x * 0.6f;
        return new(new(-x, 0), new(-shoulder, -y), new(shoulder, -y), new(x, 0), new(shoulder, y), new(-shoulder, y));
    }
}
