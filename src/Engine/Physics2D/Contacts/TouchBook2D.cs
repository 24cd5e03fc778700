/*
 * Carries touching pairs from step to step and turns them into enter, stay and exit calls. See
 * adds a pair or marks it seen, and its caller fills in the details through the returned
 * reference. Deliver then tells both sides and keeps the continuing pairs with their marks
 * cleared, so it must follow the step's last See. indexByKey holds each pair's place in touches,
 * and the two must change together.
 */
using System.Runtime.InteropServices;

namespace Hangtime.Engine;

/// <summary>
/// Every pair of 2D colliders in contact, and the telling of their components after the step, in the order of the
/// pairs' ids, so that one seed gives one run.
/// </summary>
internal sealed class TouchBook2D
{
    private List<Touch2D> touches = [];
    private List<Touch2D> told = [];
    private readonly Dictionary<long, int> indexByKey = new(PairKeys.Spread);

    public int Count => touches.Count;

    /// <summary>Notes that the two touch in this step; the first sighting of a step gives the pair its points.</summary>
    public ref Touch2D See(Collider2D a, Collider2D b, bool isTrigger)
    {
        (Collider2D first, Collider2D second) = a.Id < b.Id ? (a, b) : (b, a);
        // Ids 7 and 3 give the same key as 3 and 7, while a trigger pair's key is one higher than
        // a solid pair's.
        ref int index = ref CollectionsMarshal.GetValueRefOrAddDefault(indexByKey, Touch2D.KeyOf(a, b, isTrigger), out bool known);
        if (!known)
        {
            index = touches.Count;
            touches.Add(new Touch2D(first, second, isTrigger));
        }

        // The reference points into the list's storage, so use it before another See can grow the
        // list.
        ref Touch2D touch = ref CollectionsMarshal.AsSpan(touches)[index];
        touch.IsSeen = true;
        return ref touch;
    }

    public bool Touching(Collider2D collider, int mask)
    {
        foreach (Touch2D touch in touches)
        {
            if (!touch.IsTrigger && (touch.First == collider || touch.Second == collider)
                && Layers.Contains(mask, (touch.First == collider ? touch.Second : touch.First).Owner.Layer))
                return true;
        }

        return false;
    }

    public bool Touching(Body2D body, int mask)
    {
        foreach (Touch2D touch in touches)
        {
            if (touch.IsTrigger)
                continue;
            if ((touch.First.Holder == body && Layers.Contains(mask, touch.Second.Owner.Layer))
                || (touch.Second.Holder == body && Layers.Contains(mask, touch.First.Owner.Layer)))
                return true;
        }

        return false;
    }

    public void Clear()
    {
        touches.Clear();
        indexByKey.Clear();
    }

    /// <summary>Enters, stays and exits, pair by pair in the order of their ids; a pair that is over is dropped.</summary>
    public void Deliver()
    {
        touches.Sort(ByKey);
        (told, touches) = (touches, told);
        // Handlers run while told is being read, so a See or Clear from one leaves the loop
        // intact. The index is rebuilt because sorting moved the pairs.
        touches.Clear();
        indexByKey.Clear();
        foreach (Touch2D touch in told)
        {
            if (!Report(touch))
                continue;
            Touch2D kept = touch;
            kept.BeginStep();
            indexByKey[kept.Key] = touches.Count;
            touches.Add(kept);
        }

        told.Clear();
    }

    private static int ByKey(Touch2D a, Touch2D b) => a.Key.CompareTo(b.Key);

    /// <returns>Whether the contact goes on.</returns>
    private static bool Report(in Touch2D touch)
    {
        bool bothThere = touch.First.IsSwitchedOn && touch.Second.IsSwitchedOn && touch.First.IsBuilt && touch.Second.IsBuilt;
        // A pair seen in steps 1 and 2 but not in 3 gets Enter, Stay, Exit.
        ContactPhase phase = !bothThere || !touch.IsSeen ? ContactPhase.Exit : touch.IsNew ? ContactPhase.Enter : ContactPhase.Stay;
        // Its Enter was never told, so it is dropped without an Exit.
        if (phase == ContactPhase.Exit && touch.IsNew)
            return false;
        Collision2D collision = touch.AsSeenByFirst;
        Tell(phase, touch.IsTrigger, collision);
        Tell(phase, touch.IsTrigger, collision.Mirrored);
        return phase != ContactPhase.Exit;
    }

    private static void Tell(ContactPhase phase, bool trigger, in Collision2D collision)
    {
        SceneObject owner = collision.OwnCollider.Owner;
        SceneObject? bodyOwner = collision.OwnCollider.AttachedBody?.Owner;
        Tell(owner, phase, trigger, collision);
        // A collider on its body's own object is told once, not twice.
        if (bodyOwner is not null && bodyOwner != owner)
            Tell(bodyOwner, phase, trigger, collision);
    }

    private static void Tell(SceneObject listener, ContactPhase phase, bool trigger, in Collision2D collision)
    {
        ContactCalls call = Component.CallFor2D(phase, trigger);
        List<Component> components = listener.ComponentList;
        // Count and active state are read again each time, as a handler may change either.
        for (int i = 0; i < components.Count && listener.IsActiveInScene; i++)
        {
            if (components[i].Hears(call))
                components[i].Receive2D(phase, trigger, collision);
        }
    }
}
