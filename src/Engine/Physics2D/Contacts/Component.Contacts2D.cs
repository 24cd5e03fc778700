namespace Hangtime.Engine;

// The side-on world tells its contacts as the 3D one does: after each step, once for each pair of colliders, at the
// collider's object and at its body's, enabled or not. A pair that ends because a collider was switched off exits.
public abstract partial class Component
{
    private static readonly (ContactCalls Call, string Method, Type Argument)[] ContactMethods2D =
    [
        (ContactCalls.CollisionEnter2D, nameof(OnCollisionEnter2D), typeof(Collision2D).MakeByRefType()),
        (ContactCalls.CollisionStay2D, nameof(OnCollisionStay2D), typeof(Collision2D).MakeByRefType()),
        (ContactCalls.CollisionExit2D, nameof(OnCollisionExit2D), typeof(Collision2D).MakeByRefType()),
        (ContactCalls.TriggerEnter2D, nameof(OnTriggerEnter2D), typeof(Collider2D)),
        (ContactCalls.TriggerStay2D, nameof(OnTriggerStay2D), typeof(Collider2D)),
        (ContactCalls.TriggerExit2D, nameof(OnTriggerExit2D), typeof(Collider2D)),
    ];

    protected virtual void OnCollisionEnter2D(in Collision2D collision) { }

    /// <summary>In every further step of the contact, resting ones included.</summary>
    protected virtual void OnCollisionStay2D(in Collision2D collision) { }

    protected virtual void OnCollisionExit2D(in Collision2D collision) { }

    protected virtual void OnTriggerEnter2D(Collider2D other) { }

    protected virtual void OnTriggerStay2D(Collider2D other) { }

    protected virtual void OnTriggerExit2D(Collider2D other) { }

    /// <summary>A 2D joint on this object gave way, with the force it broke at. The joint is destroyed after the call.</summary>
    protected virtual void OnJointBreak2D(Joint2D joint) { }

    internal void ReceiveJointBreak2D(Joint2D joint) => OnJointBreak2D(joint);

    internal static ContactCalls CallFor2D(ContactPhase phase, bool trigger) => (phase, trigger) switch
    {
        (ContactPhase.Enter, false) => ContactCalls.CollisionEnter2D,
        (ContactPhase.Stay, false) => ContactCalls.CollisionStay2D,
        (ContactPhase.Exit, false) => ContactCalls.CollisionExit2D,
        (ContactPhase.Enter, true) => ContactCalls.TriggerEnter2D,
        (ContactPhase.Stay, true) => ContactCalls.TriggerStay2D,
        _ => ContactCalls.TriggerExit2D,
    };

    internal void Receive2D(ContactPhase phase, bool trigger, in Collision2D collision)
    {
        try
        {
            switch (phase, trigger)
            {
                case (ContactPhase.Enter, false): OnCollisionEnter2D(collision); break;
                case (ContactPhase.Stay, false): OnCollisionStay2D(collision); break;
                case (ContactPhase.Exit, false): OnCollisionExit2D(collision); break;
                case (ContactPhase.Enter, true): OnTriggerEnter2D(collision.Collider); break;
                case (ContactPhase.Stay, true): OnTriggerStay2D(collision.Collider); break;
                case (ContactPhase.Exit, true): OnTriggerExit2D(collision.Collider); break;
            }
        }
        catch (Exception exception)
        {
            ConsoleLog.Exception(exception);
        }
    }
}
