using System.Runtime.CompilerServices;
using Jitter2.Dynamics;
using Batch = Jitter2.Parallelization.Parallel.Batch;
using LibraryParallel = Jitter2.Parallelization.Parallel;
using LibraryThreads = Jitter2.Parallelization.ThreadPool;

namespace Hangtime.Engine;

/// <summary>
/// Gives the solver's contacts their surfaces, and gathers them from pairs of shapes into pairs of colliders. The library
/// keeps its contacts in an order that differs from one launch to the next, though it solves them in a fixed one; they
/// are gathered in order of their shapes, so that the touches, their sums and the bounces come out the same every time.
/// </summary>
internal sealed class SolidContacts(PhysicsSystem physics)
{
    /// <summary>Slower impacts, in metres per second, do not bounce, so that things come to rest.</summary>
    private const float LeastBounceSpeed = 2;

    private const int SolvedBits = 4;

    private const int NoTouch = -1;

    /// <summary>The pairs of shapes of the library's contacts, as one number each, in the order they are gathered.</summary>
    private UInt128[] keys = [];

    /// <summary>Where each of <see cref="keys"/> stood in the library's order, which is where <see cref="taken"/> has it.</summary>
    private int[] places = [];

    /// <summary>
    /// A contact of the library's, as it is gathered: where it is, its colliders, where the book keeps their touch once
    /// one is known, and whether anybody reads what the touch adds up. A heap's contacts are gathered in every substep,
    /// and looking each up anew is costly; where the book kept the pair at the start of the pass, and who listens, are
    /// found as the contacts are taken in, on all cores in a shared step.
    /// </summary>
    private struct Entry
    {
        public int Index;
        public Collider One, Two;
        public int Touch;
        public bool Told;

        /// <summary>Where the book kept the pair at the start of the pass, or -1.</summary>
        public int Kept;

        /// <summary>Whether anybody reads what the pair adds up while it goes on, and when it is new.</summary>
        public bool ReadGoingOn, ReadWhenNew;
    }

    /// <summary>The contacts beside <see cref="keys"/>.</summary>
    private Entry[] order = [];

    /// <summary>The same, in the library's order, as they are taken in.</summary>
    private Entry[] taken = [];

    /// <summary>How many pairs the book held at the start of the pass: while it holds no more, a pair not kept then is not kept now.</summary>
    private int bookAtPass;

    private int count;

    /// <summary>From this many contacts, and in parts of at least so many, a shared step takes them in on all cores.</summary>
    private const int LeastSharedContacts = 512, LeastBatch = 128;

    private Action<Batch>? takeBatch;

    /// <summary>Contacts are only made at the start of a pass, so this holds through it.</summary>
    /// <param name="shared">Whether the step is shared among the cores: each contact is taken in on its own.</param>
    public void BeginPass(bool shared)
    {
        Span<ContactData> contacts = physics.Simulation.RawData.ActiveContacts;
        if (keys.Length < contacts.Length)
        {
            (keys, places) = (new UInt128[contacts.Length * 2], new int[contacts.Length * 2]);
            (order, taken) = (new Entry[contacts.Length * 2], new Entry[contacts.Length * 2]);
        }

        bookAtPass = physics.Touches.All.Length;

        count = contacts.Length;
        if (shared && count >= LeastSharedContacts)
        {
            int batches = Math.Min(LibraryThreads.Instance.ThreadCount * PhysicsSystem.PartsPerThread, count / LeastBatch);
            LibraryParallel.ForBatch(0, count, batches, takeBatch ??= batch => Take(batch.Start, batch.End));
        }
        else
        {
            Take(0, count);
        }

        // A whole number as the key sorts a heap's contacts several times faster than a comparison of pairs, and sorting
        // only their places beside the keys, then putting each contact where its place went, is faster again: the
        // entries are large and hold references, which cost a write barrier at every swap. No two contacts share a
        // key, so the order is the same whichever way it is sorted.
        keys.AsSpan(0, count).Sort(places.AsSpan(0, count));
        for (int i = 0; i < count; i++)
            order[i] = taken[places[i]];
    }

    /// <summary>Gives the contacts from <paramref name="from"/> up to <paramref name="to"/> their surfaces and keys.</summary>
    private void Take(int from, int to)
    {
        Span<ContactData> contacts = physics.Simulation.RawData.ActiveContacts;
        for (int i = from; i < to; i++)
        {
            ref ContactData contact = ref contacts[i];
            (Collider one, Collider two) = (physics.Shapes[contact.Key.Key1], physics.Shapes[contact.Key.Key2]);
            // Written only when it changes, as the solver's threads would otherwise fetch every contact afresh.
            float friction = (one.Surface.Friction + two.Surface.Friction) / 2;
            if (contact.Friction != friction)
                contact.Friction = friction;
            if (!Unsafe.AreSame(ref contact.Body1.Data, ref one.Rigid!.Data))
                (one, two) = (two, one);
            keys[i] = (UInt128)contact.Key.Key1 << 64 | contact.Key.Key2;
            places[i] = i;
            taken[i] = new Entry
            {
                Index = i,
                One = one,
                Two = two,
                Touch = NoTouch,
                Kept = physics.Touches.Find(one, two, isTrigger: false),
                ReadGoingOn = IsRead(one, two, isNew: false),
                ReadWhenNew = IsRead(one, two, isNew: true),
            };
        }
    }

    public void Gather()
    {
        Span<ContactData> contacts = physics.Simulation.RawData.ActiveContacts;
        foreach (ref Entry entry in order.AsSpan(0, count))
        {
            // Already seen in this pass and told to nobody, as most of a heap's contacts are: the rest of the pass
            // adds nothing to it, and the library's contact need not be fetched again.
            if (entry.Touch != NoTouch && !entry.Told)
                continue;
            (Collider one, Collider two) = (entry.One, entry.Two);
            ref ContactData contact = ref contacts[entry.Index];
            uint inUse = (contact.UsageMask | contact.UsageMask >> SolvedBits) & ContactData.MaskContactAll;
            if (inUse == 0)
                continue;
            if (entry.Touch == NoTouch)
            {
                // A pair already in contact is looked up once, not asked after and then placed; one that was not is
                // looked up again only once another pair of its shapes may have placed it in this pass.
                int known = entry.Kept >= 0 || physics.Touches.All.Length == bookAtPass
                    ? entry.Kept
                    : physics.Touches.Find(one, two, isTrigger: false);
                if (known < 0 && !Pushes(contact, inUse))
                    continue;
                entry.Touch = known >= 0 ? known : physics.Touches.Place(one, two, isTrigger: false);
                entry.Told = physics.Touches.All[entry.Touch].IsNew ? entry.ReadWhenNew : entry.ReadGoingOn;
            }

            ref Touch touch = ref physics.Touches.See(entry.Touch);
            if (!entry.Told)
                continue;
            // The points are placed from the slower of the two bodies, which moves them least.
            bool fromOne = one.Rigid!.Velocity.LengthSquared() < two.Rigid!.Velocity.LengthSquared();
            Vector3 origin = fromOne ? one.Rigid.Position : two.Rigid.Position;
            float outOfFirst = touch.First == two ? 1 : -1;
            if ((inUse & ContactData.MaskContact0) != 0)
                Gather(ref touch, origin, fromOne, outOfFirst, contact.Contact0);
            if ((inUse & ContactData.MaskContact1) != 0)
                Gather(ref touch, origin, fromOne, outOfFirst, contact.Contact1);
            if ((inUse & ContactData.MaskContact2) != 0)
                Gather(ref touch, origin, fromOne, outOfFirst, contact.Contact2);
            if ((inUse & ContactData.MaskContact3) != 0)
                Gather(ref touch, origin, fromOne, outOfFirst, contact.Contact3);
        }
    }

    /// <summary>Looking ahead stops a body short of an impact and loses its bounce, so all bounce is added afterwards.</summary>
    public void Rebound()
    {
        foreach (ref Touch touch in physics.Touches.All)
        {
            if (touch is not { IsNew: true, IsTrigger: false })
                continue;
            float bounce = (touch.First.Surface.Bounce + touch.Second.Surface.Bounce) / 2;
            float impactSpeed = Vector3.Dot(touch.AsSeenByFirst.RelativeVelocity, touch.Normal);
            if (bounce <= 0 || impactSpeed < LeastBounceSpeed)
                continue;
            var first = new Lever(touch.First.Rigid!, touch.Point, touch.Normal);
            var second = new Lever(touch.Second.Rigid!, touch.Point, touch.Normal);
            float missing = bounce * impactSpeed - (first.Speed - second.Speed);
            float give = first.Give + second.Give;
            if (missing <= 0 || give <= 0)
                continue;
            first.Push(missing / give);
            second.Push(-missing / give);
        }
    }

    /// <summary>
    /// Whether anybody reads where and how hard the pair pressed in this step. A touch that goes on is read only by those
    /// who listen for it going on or ending; a new one also by those who listen for it beginning, and by the bounce. A
    /// heap's crates, let go all at once, meet hundreds of new neighbours in one step, with no bounce between them and
    /// nobody listening, and their points would be summed in every substep for nothing.
    /// </summary>
    private static bool IsRead(Collider one, Collider two, bool isNew)
    {
        ContactCalls calls = isNew ? ContactCalls.CollisionEnter | ContactCalls.CollisionStay | ContactCalls.CollisionExit
            : ContactCalls.CollisionStay | ContactCalls.CollisionExit;
        return TouchBook.IsHeard(one, calls) || TouchBook.IsHeard(two, calls) ||
            (isNew && (one.Surface.Bounce + two.Surface.Bounce) / 2 > 0);
    }

    // The solver also holds contacts that it only foresees; one that pushes is real.
    private static bool Pushes(in ContactData contact, uint inUse) =>
        ((inUse & ContactData.MaskContact0) != 0 && contact.Contact0.Impulse > 0) ||
        ((inUse & ContactData.MaskContact1) != 0 && contact.Contact1.Impulse > 0) ||
        ((inUse & ContactData.MaskContact2) != 0 && contact.Contact2.Impulse > 0) ||
        ((inUse & ContactData.MaskContact3) != 0 && contact.Contact3.Impulse > 0);

    private static void Gather(ref Touch touch, Vector3 origin, bool fromOne, float outOfFirst, in ContactData.Contact contact)
    {
        if (contact.Impulse <= 0)
            return;
        Vector3 point = origin + (fromOne ? contact.RelativePosition1 : contact.RelativePosition2);
        touch.Press(point, outOfFirst * (Vector3)contact.Normal, contact.Impulse);
    }
}
