namespace Tobba.Engine;

/// <summary>A scene on its way in. It is ready in the frame after the request and enters in the one after that.</summary>
public sealed class SceneLoad : Operation
{
    /// <summary>The progress at which the scene only waits to be let in.</summary>
    public const float Ready = 0.9f;

    internal SceneLoad(string name, bool additive) => (Name, IsAdditive) = (name, additive);

    public string Name { get; }
    public bool IsAdditive { get; }

    /// <summary>The scene, once it has entered.</summary>
    public Scene? Scene { get; internal set; }

    /// <summary>While false, the load rests at <see cref="Ready"/>.</summary>
    public bool MayEnter { get; set; } = true;

    internal bool IsCancelled { get; private set; }

    public void Cancel() => IsCancelled = true;
}
