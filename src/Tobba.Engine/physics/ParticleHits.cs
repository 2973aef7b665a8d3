namespace Tobba.Engine;

/// <summary>Tests one emitter's particles against colliders. Hooks hear of the hits afterwards, since they may clear the emitter.</summary>
static class ParticleHits
{
    static readonly List<Collider> targets = [];
    static readonly List<Collider> struck = [];

    /// <summary>Picks what the particles can hit: never the figure that carries the emitter.</summary>
    public static void Gather(SceneObject emitter, LayerMask layers)
    {
        foreach (var collider in Physics.Colliders)
        {
            if (collider.QueryOnly || !layers.Contains(collider.Owner.Layer) || emitter.IsWithin(collider.Owner))
                continue;
            collider.Place();
            targets.Add(collider);
        }
    }

    /// <summary>Notes and returns the first collider on a particle's way, other than the one it hit last.</summary>
    public static Collider? Strike(Vec2 from, Vec2 to, float radius, Collider? last)
    {
        var (first, earliest) = ((Collider?)null, float.MaxValue);
        foreach (var target in targets)
        {
            if (
                !ReferenceEquals(target, last)
                && target.Cast(from, radius, to - from, out var touch)
                && touch.Fraction < earliest
            )
                (first, earliest) = (target, touch.Fraction);
        }
        if (first is not null)
            struck.Add(first);
        return first;
    }

    /// <summary>A collider that an earlier hit has switched off takes no more of them.</summary>
    public static void Report(SceneObject emitter)
    {
        foreach (var collider in struck)
        {
            if (!collider.IsRunning)
                continue;
            Tell(emitter, collider.Owner);
            Tell(collider.Owner, emitter);
        }
        struck.Clear();
        targets.Clear();
    }

    static void Tell(SceneObject listener, SceneObject other)
    {
        for (var i = 0; i < listener.Components.Count; i++)
        {
            if (listener.Components[i] is Behaviour { IsRunning: true } behaviour)
                behaviour.HearParticle(other);
        }
    }
}
