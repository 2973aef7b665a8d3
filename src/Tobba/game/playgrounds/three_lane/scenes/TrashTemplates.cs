using static PoolManager;

/// <summary>The trash that litters every playground.</summary>
public static class TrashTemplates
{
    public const string Explosion = "BlackExplosion";

    const int Copies = 4;

    static readonly string[] Looks = ["crate", "barrel", "can", "parcels", "tyres", "barrier", "sacks", "cone"];

    /// <summary>"Trash1" to "Trash8".</summary>
    public static string[] Names { get; } = [.. Looks.Select((_, index) => $"Trash{index + 1}")];

    public static PoolPart ExplosionPart => new(Explosion, 2 * Copies, BuildExplosion);

    /// <summary>Every kind of trash, and the explosion that it ends in.</summary>
    public static PoolPart[] Parts(float scale = 1) =>
        [.. Names.Zip(Looks, (name, look) => Part(name, look, scale)), ExplosionPart];

    /// <summary>A solid box that stands on its origin, about 1.5 high at a scale of 1.</summary>
    /// <param name="extend">Adds what one mode needs besides.</param>
    public static PoolPart Part(string name, string look, float scale = 1, Action<SceneObject>? extend = null) =>
        new(
            name,
            Copies,
            root =>
            {
                root.Tag = Tags.Object3D;
                root.Add(new BoxCollider(1.1f * scale, 1.1f * scale) { Offset = new(0, 0.55f * scale) });
                root.Add(new Box3DController());
                root.AddSprite("trash/" + look, scale: scale);
                extend?.Invoke(root);
            }
        );

    static void BuildExplosion(SceneObject root)
    {
        var middle = new Vec2(0, 0.5f);
        Effects.Smoke(root, size: 1.7f).ForEach(layer => layer.Offset += middle);
        Effects.Splinters(root.AddChild("Splinters", middle), size: 1.6f).WhenDone = WhenDone.Stay;
        Effects.Hit(root.AddChild("Bang", middle), size: 1.4f).WhenDone = WhenDone.Stay;
    }
}
