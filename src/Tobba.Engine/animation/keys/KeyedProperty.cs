namespace Tobba.Engine;

/// <summary>One thing that a machine's state or a stretch of a timeline animates. <see cref="Animate"/> makes them.</summary>
public abstract class KeyedProperty
{
    /// <summary>The length that it asks for when none is given.</summary>
    public virtual float Length => 0;

    public virtual void Begin(bool loops) { }

    public virtual void Apply(float fraction) { }

    /// <summary>Puts back what <see cref="Begin"/> found.</summary>
    public virtual void Restore() { }
}
