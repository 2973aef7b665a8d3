namespace Tobba.Engine;

// Contact hooks reach the behaviours on a collider's object, and those on the object of its body.
public abstract partial class Behaviour
{
    protected virtual void OnTriggerBegin(Collider other) { }

    /// <summary>Called at every physics step after the one in which the contact began.</summary>
    protected virtual void OnTriggerStay(Collider other) { }

    /// <summary>Also called when the other side was switched off or destroyed.</summary>
    protected virtual void OnTriggerEnd(Collider other) { }

    protected virtual void OnCollisionBegin(Collider other) { }

    protected virtual void OnCollisionStay(Collider other) { }

    protected virtual void OnCollisionEnd(Collider other) { }

    /// <summary>Called for each particle that hits: on the emitter's object with the object hit, and on that with the emitter's.</summary>
    protected virtual void OnParticleHit(SceneObject other) { }

    internal void HearContact(Contact.Phase phase, bool isTrigger, Collider other)
    {
        try
        {
            switch (phase, isTrigger)
            {
                case (Contact.Phase.Begin, true):
                    OnTriggerBegin(other);
                    break;
                case (Contact.Phase.Stay, true):
                    OnTriggerStay(other);
                    break;
                case (Contact.Phase.End, true):
                    OnTriggerEnd(other);
                    break;
                case (Contact.Phase.Begin, false):
                    OnCollisionBegin(other);
                    break;
                case (Contact.Phase.Stay, false):
                    OnCollisionStay(other);
                    break;
                case (Contact.Phase.End, false):
                    OnCollisionEnd(other);
                    break;
            }
        }
        catch (Exception failure)
        {
            Log.Failure(failure);
        }
    }

    internal void HearParticle(SceneObject other) =>
        Log.Guard((Listener: this, other), static hit => hit.Listener.OnParticleHit(hit.other));
}
