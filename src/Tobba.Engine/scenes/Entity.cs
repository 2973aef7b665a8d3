using System.Runtime.CompilerServices;

namespace Tobba.Engine;

/// <summary>Something that can be destroyed. From then on it equals null; `is null` and `?.` do not see that.</summary>
public abstract class Entity
{
    public bool IsAlive { get; private protected set; } = true;

    /// <summary>Destroys it at the end of this frame.</summary>
    public void Destroy() => Graveyard.Add(this, Clock.Now);

    /// <summary>Destroys it after a delay in game time.</summary>
    public void Destroy(float delay) => Graveyard.Add(this, Clock.Now + delay);

    public abstract void DestroyNow();

    public static bool operator ==(Entity? a, Entity? b) =>
        a is null || b is null ? (a ?? b) is not { IsAlive: true } : ReferenceEquals(a, b);

    public static bool operator !=(Entity? a, Entity? b) => !(a == b);

    public sealed override bool Equals(object? other) => ReferenceEquals(this, other);

    public sealed override int GetHashCode() => RuntimeHelpers.GetHashCode(this);
}
