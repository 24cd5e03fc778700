using System.Collections.Concurrent;
using System.Reflection;

namespace Hangtime.Engine;

// Contacts arrive after each step, once for each pair of colliders, at the collider's object and at its body's.
// A pair that ends because one of the two was switched off or destroyed has no exit.
public abstract partial class Component
{
    private static readonly (ContactCalls Call, string Method, Type Argument)[] ContactMethods =
    [
        (ContactCalls.CollisionEnter, nameof(OnCollisionEnter), typeof(Collision).MakeByRefType()),
        (ContactCalls.CollisionStay, nameof(OnCollisionStay), typeof(Collision).MakeByRefType()),
        (ContactCalls.CollisionExit, nameof(OnCollisionExit), typeof(Collision).MakeByRefType()),
        (ContactCalls.TriggerEnter, nameof(OnTriggerEnter), typeof(Collider)),
        (ContactCalls.TriggerStay, nameof(OnTriggerStay), typeof(Collider)),
        (ContactCalls.TriggerExit, nameof(OnTriggerExit), typeof(Collider)),
    ];

    private static readonly ConcurrentDictionary<Type, ContactCalls> contactCallsByType = new();

    private ContactCalls? contactCalls;

    protected virtual void OnCollisionEnter(in Collision collision) { }

    /// <summary>In every further step of the contact, unless both sides are at rest.</summary>
    protected virtual void OnCollisionStay(in Collision collision) { }

    protected virtual void OnCollisionExit(in Collision collision) { }

    protected virtual void OnTriggerEnter(Collider other) { }

    protected virtual void OnTriggerStay(Collider other) { }

    protected virtual void OnTriggerExit(Collider other) { }

    /// <summary>
    /// Most components hear no contacts at all, and a crash through a heap tells thousands of pairs in a step, each to
    /// every component on both sides: those that would only run an empty method are passed over.
    /// </summary>
    internal bool Hears(ContactCalls call) => (ContactCalls & call) != 0;

    /// <summary>The contact calls that this kind of component overrides.</summary>
    internal ContactCalls ContactCalls => contactCalls ??= contactCallsByType.GetOrAdd(GetType(), ContactCallsOf);

    internal static ContactCalls CallFor(ContactPhase phase, bool trigger) => (phase, trigger) switch
    {
        (ContactPhase.Enter, false) => ContactCalls.CollisionEnter,
        (ContactPhase.Stay, false) => ContactCalls.CollisionStay,
        (ContactPhase.Exit, false) => ContactCalls.CollisionExit,
        (ContactPhase.Enter, true) => ContactCalls.TriggerEnter,
        (ContactPhase.Stay, true) => ContactCalls.TriggerStay,
        _ => ContactCalls.TriggerExit,
    };

    private static ContactCalls ContactCallsOf(Type type)
    {
        ContactCalls calls = ContactCalls.None;
        foreach ((ContactCalls call, string method, Type argument) in ContactMethods.Concat(ContactMethods2D))
        {
            if (type.GetMethod(method, BindingFlags.Instance | BindingFlags.NonPublic, [argument])!.DeclaringType != typeof(Component))
                calls |= call;
        }

        return calls;
    }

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
