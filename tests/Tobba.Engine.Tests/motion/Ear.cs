/*
 * Gives tests a listener for triggers, collisions and particles, whose notes keep the order of
 * arrival. Box builds an object with a collider and returns its listener, through which a test
 * reaches the object as well.
 */
namespace Tobba.Engine.Tests;

/// <summary>Writes down the contacts of its object.</summary>
sealed class Ear : Behaviour
{
    public List<string> Heard { get; } = [];
    public int Stays { get; private set; }
    public Action? OnBegin { get; set; }

    /// <summary>A box one unit across that listens.</summary>
    public static Ear Box(string name, Vec3 at = default, bool trigger = true, int layer = 0)
    {
        // Adds to whichever scene is active at the call, so boxes made after a scene change belong
        // to the new one.
        var box = SceneDirector.Active.Add(name, at, layer: layer);
        box.Add(new BoxCollider(1, 1) { IsTrigger = trigger });
        return box.Add<Ear>();
    }

    protected override void OnTriggerBegin(Collider other)
    {
        // Noted before OnBegin runs, since that handler may switch the object off.
        Heard.Add($"begin {other.Owner.Name}");
        OnBegin?.Invoke();
    }

    protected override void OnTriggerStay(Collider other) => Stays++;

    protected override void OnTriggerEnd(Collider other) => Heard.Add($"end {other.Owner.Name}");

    protected override void OnCollisionBegin(Collider other) => Heard.Add($"bump {other.Owner.Name}");

    protected override void OnParticleHit(SceneObject other) => Heard.Add($"particle {other.Name}");
}
