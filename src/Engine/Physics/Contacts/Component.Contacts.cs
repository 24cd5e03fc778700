namespace Hangtime.Engine;

// Contacts arrive after each step, once for each pair of colliders, at the collider's object and at its body's.
// A pair that ends because one of the two was switched off or destroyed has no exit.
public abstract partial class Component
{
    protected virtual void OnCollisionEnter(in Collision collision) { }

    /// <summary>In every further step of the contact, unless both sides are at rest.</summary>
    protected virtual void OnCollisionStay(in Collision collision) { }

    protected virtual void OnCollisionExit(in Collision collision) { }

    protected virtual void OnTriggerEnter(Collider other) { }

    protected virtual void OnTriggerStay(Collider other) { }

    protected virtual void OnTriggerExit(Collider other) { }

    internal void Receive(ContactPhase phase, bool trigger, in Collision collision)
    {
        try
        {
            switch (phase, trigger)
            {
                case (ContactPhase.Enter, false): OnCollisionEnter(collision); break;
                case (ContactPhase.Stay, false): OnCollisionStay(collision); break;
                case (ContactPhase.Exit, false): OnCollisionExit(collision); break;
                case (ContactPhase.Enter, true): OnTriggerEnter(collision.Collider); break;
                case (ContactPhase.Stay, true): OnTriggerStay(collision.Collider); break;
                case (ContactPhase.Exit, true): OnTriggerExit(collision.Collider); break;
            }
        }
        catch (Exception exception)
        {
            ConsoleLog.Exception(exception);
        }
    }
}
