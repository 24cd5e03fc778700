using System.Runtime.InteropServices;

namespace Hangtime.Engine;

/// <summary>Every pair in contact, in the order they met, and the telling of their components.</summary>
internal sealed class TouchBook
{
    private readonly List<Touch> touches = [];

    /// <summary>
    /// Each pair's slot, which it keeps while it is in contact, and where the touch of each slot stands in
    /// <see cref="touches"/>: when pairs end, those after them move down, and a heap ends hundreds in a step, so moving
    /// one writes a number in an array rather than in the table of pairs.
    /// </summary>
    private readonly Dictionary<long, int> slotByKey = new(PairKeys.Spread);

    private int[] placeOfSlot = new int[64];
    private readonly Stack<int> freeSlots = [];
    private int slotsUsed;

    /// <summary>
    /// The colliders' layout at the last delivery. A collider switched off moves the layout on, so while it stands every
    /// pair kept then is still between two colliders that are switched on: a resting level keeps hundreds of pairs, and
    /// looking at both colliders of each in every step costs more than the rest of what is asked of a resting pair.
    /// </summary>
    private int? deliveredLayout;

    public Span<Touch> All => CollectionsMarshal.AsSpan(touches);

    public bool Has(Collider a, Collider b, bool isTrigger) => slotByKey.ContainsKey(Touch.KeyOf(a, b, isTrigger));

    /// <summary>Where the pair's touch is kept, or -1 while the pair is not in contact.</summary>
    public int Find(Collider a, Collider b, bool isTrigger) =>
        slotByKey.TryGetValue(Touch.KeyOf(a, b, isTrigger), out int slot) ? placeOfSlot[slot] : -1;

    /// <summary>Notes that the two are in contact in this step.</summary>
    public ref Touch See(Collider a, Collider b, bool isTrigger) => ref See(Place(a, b, isTrigger));

    /// <summary>Where the pair's touch is kept until the step's end, when the book is tidied; a new pair is added.</summary>
    public int Place(Collider a, Collider b, bool isTrigger)
    {
        ref int slot = ref CollectionsMarshal.GetValueRefOrAddDefault(slotByKey, Touch.KeyOf(a, b, isTrigger), out bool known);
        if (known)
            return placeOfSlot[slot];
        slot = NewSlot();
        placeOfSlot[slot] = touches.Count;
        touches.Add(new Touch(a, b, isTrigger) { Slot = slot });
        return touches.Count - 1;
    }

    private int NewSlot()
    {
        if (freeSlots.TryPop(out int free))
            return free;
        if (slotsUsed == placeOfSlot.Length)
            Array.Resize(ref placeOfSlot, placeOfSlot.Length * 2);
        return slotsUsed++;
    }

    /// <summary>Notes that the touch at a place found in this step is still in contact.</summary>
    public ref Touch See(int place)
    {
        ref Touch touch = ref All[place];
        touch.IsSeen = true;
        return ref touch;
    }

    public void Clear()
    {
        touches.Clear();
        slotByKey.Clear();
        freeSlots.Clear();
        slotsUsed = 0;
        deliveredLayout = null;
    }

    /// <param name="layout">Changes whenever a collider may have been built again, perhaps into another body.</param>
    public void Deliver(int layout)
    {
        // What a component is told may switch colliders off, and the pairs after it are then looked at in full.
        bool allOn = deliveredLayout == layout;
        deliveredLayout = layout;
        int kept = 0;
        for (int i = 0; i < touches.Count; i++)
        {
            if (!Report(ref All[i], (long)SceneObject.ListenerEdits << 32 | (uint)layout, ref allOn))
            {
                slotByKey.Remove(All[i].Key);
                freeSlots.Push(All[i].Slot);
                continue;
            }

            // Taken anew after the calls, and moved only where an earlier pair has ended: a resting level keeps hundreds.
            ref Touch touch = ref All[i];
            touch.BeginStep();
            if (kept != i)
            {
                placeOfSlot[touch.Slot] = kept;
                All[kept] = touch;
            }

            kept++;
        }

        touches.RemoveRange(kept, touches.Count - kept);
    }

    /// <returns>Whether the contact goes on.</returns>
    /// <param name="allOn">Whether both colliders of every pair are known to be switched on; cleared once anybody is told.</param>
    private static bool Report(ref Touch touch, long listeners, ref bool allOn)
    {
        if (!allOn && (!touch.First.IsSwitchedOn || !touch.Second.IsSwitchedOn))
            return false;
        // Nobody looks at pairs that are at rest, so not having seen one says nothing.
        bool resting = !touch.IsSeen && !touch.First.IsStirring && !touch.Second.IsStirring;
        if (resting && !touch.IsTrigger)
            return true;

        ContactPhase phase = touch.IsNew ? ContactPhase.Enter : touch.IsSeen || resting ? ContactPhase.Stay : ContactPhase.Exit;
        ContactCalls call = Component.CallFor(phase, touch.IsTrigger);
        if (!touch.IsHeard(call, listeners))
            return phase != ContactPhase.Exit;
        allOn = false;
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

    /// <summary>Whether a component on the collider's object or its body's listens for any of the calls.</summary>
    public static bool IsHeard(Collider collider, ContactCalls calls) =>
        IsHeard(collider.Owner, calls) || (collider.Holder?.Owner is { } body && IsHeard(body, calls));

    private static bool IsHeard(SceneObject listener, ContactCalls calls) => (listener.HeardContacts & calls) != 0;

    /// <summary>Every call that a component on the collider's object or its body's listens for.</summary>
    public static ContactCalls Heard(Collider collider) =>
        collider.Owner.HeardContacts | (collider.Holder?.Owner.HeardContacts ?? ContactCalls.None);

    public static void Tell(SceneObject listener, ContactPhase phase, bool trigger, in Collision collision)
    {
        ContactCalls call = Component.CallFor(phase, trigger);
        if (!IsHeard(listener, call))
            return;
        List<Component> components = listener.ComponentList;
        for (int i = 0; i < components.Count && listener.IsActiveInScene; i++)
        {
            if (components[i].Hears(call))
                components[i].Receive(phase, trigger, collision);
        }
    }
}
