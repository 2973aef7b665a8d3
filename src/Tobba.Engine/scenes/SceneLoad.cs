namespace Tobba.Engine;

/// <summary>A scene on its way in. It is ready in the frame after the request and enters in the one after that.</summary>
public sealed class SceneLoad : IRunningWork
{
    /// <summary>The progress at which the scene only waits to be let in.</summary>
    public const float Ready = 0.9f;

    internal SceneLoad(string name, bool additive) => (Name, IsAdditive) = (name, additive);

    public string Name { get; }
    public bool IsAdditive { get; }
    public float Progress { get; internal set; }
    public bool IsDone => Progress >= 1;

    /// <summary>While false, the load rests at <see cref="Ready"/>.</summary>
    public bool MayEnter { get; set; } = true;

    internal bool IsCancelled { get; private set; }

    public void Cancel() => IsCancelled = true;
}
