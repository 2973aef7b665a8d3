namespace Qel.SceneManagement;

public enum TransitionMethod
{
    /// <summary>Whatever the settings say.</summary>
    Default,
    Tween,

    /// <summary>A cut.</summary>
    None,
}
