#pragma warning disable CS0067 // Listened to, but not raised yet.

namespace NewFightBoss;

/// <summary>Runs the card battle.</summary>
public sealed class NewFightBossController : Behaviour
{
    /// <summary>The boss is destroyed.</summary>
    public static event Action? heroWin;

    /// <summary>The heroes' base has fallen.</summary>
    public static event Action? enemyWin;
}
