namespace Hangtime.Engine;

// Most objects in contact have no component that listens: a resting trigger is told of its neighbours in every step,
// and asking each component of both sides about it each time costs more than the step of a quiet level.
public sealed partial class SceneObject
{
    private ContactCalls? heardContacts;

    /// <summary>The contact calls that any of the object's components listens for.</summary>
    internal ContactCalls HeardContacts
    {
        get
        {
            if (heardContacts is { } known)
                return known;
            ContactCalls calls = ContactCalls.None;
            foreach (Component component in components)
                calls |= component.ContactCalls;
            heardContacts = calls;
            return calls;
        }
    }

    /// <summary>Changes whenever any object's components do, and with them what it may listen for.</summary>
    internal static int ListenerEdits { get; private set; }

    private void ComponentsChanged()
    {
        heardContacts = null;
        ListenerEdits++;
    }
}
