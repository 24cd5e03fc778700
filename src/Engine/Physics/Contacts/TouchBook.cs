using System.Runtime.InteropServices;

namespace Hangtime.Engine;

/// <summary>Every pair in contact, in the order they met, and the telling of their components.</summary>
internal sealed class TouchBook
{
    private readonly List<Touch> touches = [];
    private readonly Dictionary<long, int> indexByKey = [];

    public Span<Touch> All => CollectionsMarshal.AsSpan(touches);

    public bool Has(Collider a, Collider b, bool isTrigger) => indexByKey.ContainsKey(Touch.KeyOf(a, b, isTrigger));

    /// <summary>Notes that the two are in contact in this step.</summary>
    public ref Touch See(Collider a, Collider b, bool isTrigger)
    {
        ref int index = ref CollectionsMarshal.GetValueRefOrAddDefault(indexByKey, Touch.KeyOf(a, b, isTrigger), out bool known);
        if (!known)
        {
            index = touches.Count;
            touches.Add(new Touch(a, b, isTrigger));
        }

        ref Touch touch = ref All[index];
        touch.IsSeen = true;
        return ref touch;
    }

    public void Clear()
    {
        touches.Clear();
        indexByKey.Clear();
    }

    public void Deliver()
    {
        int kept = 0;
        for (int i = 0; i < touches.Count; i++)
        {
            Touch touch = touches[i];
            if (!Report(touch))
            {
                indexByKey.Remove(touch.Key);
                continue;
            }

            touch.BeginStep();
            if (kept != i)
                indexByKey[touch.Key] = kept;
            touches[kept++] = touch;
        }

        touches.RemoveRange(kept, touches.Count - kept);
    }

    /// <returns>Whether the contact goes on.</returns>
    private static bool Report(in Touch touch)
    {
        if (!touch.First.IsSwitchedOn || !touch.Second.IsSwitchedOn)
            return false;
        // Nobody looks at pairs that are at rest, so not having seen one says nothing.
        bool resting = !touch.IsSeen && !touch.First.IsStirring && !touch.Second.IsStirring;
        if (resting && !touch.IsTrigger)
            return true;

        ContactPhase phase = touch.IsNew ? ContactPhase.Enter : touch.IsSeen || resting ? ContactPhase.Stay : ContactPhase.Exit;
        Collision collision = touch.AsSeenByFirst;
        Tell(phase, touch.IsTrigger, collision);
        Tell(phase, touch.IsTrigger, collision.Mirrored);
        return phase != ContactPhase.Exit;
    }

    private static void Tell(ContactPhase phase, bool trigger, in Collision collision)
    {
        SceneObject owner = collision.OwnCollider.Owner;
        SceneObject? bodyOwner = collision.OwnCollider.Holder?.Owner;
        Tell(owner, phase, trigger, collision);
        if (bodyOwner is not null && bodyOwner != owner)
            Tell(bodyOwner, phase, trigger, collision);
    }

    public static void Tell(SceneObject listener, ContactPhase phase, bool trigger, in Collision collision)
    {
        for (int i = 0; i < listener.Components.Count && listener.IsActiveInScene; i++)
            listener.Components[i].Receive(phase, trigger, collision);
    }
}
