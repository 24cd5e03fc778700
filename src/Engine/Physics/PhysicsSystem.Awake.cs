using System.Runtime.InteropServices;

namespace Hangtime.Engine;

// Most of a level's bodies doze where they were built until something hits them. Each step visits only the bodies that
// are awake, have just been woken, moved or changed, or were put somewhere; the rest are left as they are.
internal sealed partial class PhysicsSystem
{
    /// <summary>The bodies visited in each step, in the order of all of them once <see cref="Awake"/> has sorted them.</summary>
    private readonly List<Body> awake = [];

    private bool awakeUnsorted;

    /// <summary>Colliders at or below a transform that has moved, to look where they went at the next catch-up.</summary>
    private readonly List<Collider> toNotice = [];

    private bool colliderOrdersStale = true;

    /// <summary>Colliders built or moved since the last step.</summary>
    private readonly List<Collider> disturbed = [];

    /// <summary>The colliders that may have moved in the last step, or whose body the library has just woken.</summary>
    private readonly List<Collider> maybeStirring = [];

    public void Disturbed(Collider collider)
    {
        if (!collider.IsListedDisturbed)
            disturbed.Add(collider);
        collider.IsListedDisturbed = true;
    }

    /// <summary>
    /// The colliders that were disturbed or whose bodies are awake, in the order of all of them: no other can have
    /// moved, and no other body has just woken.
    /// </summary>
    private List<Collider> MaybeStirring()
    {
        maybeStirring.Clear();
        foreach (Collider collider in disturbed)
        {
            if (collider.IsAttached)
                maybeStirring.Add(collider);
        }

        foreach (Body body in awake)
        {
            foreach (Collider collider in body.Colliders)
            {
                if (!collider.IsDisturbed && collider.IsAttached)
                    maybeStirring.Add(collider);
            }
        }

        SortColliders(maybeStirring);
        return maybeStirring;
    }

    private void SortColliders(List<Collider> some)
    {
        if (colliderOrdersStale)
        {
            for (int i = 0; i < colliders.Count; i++)
                colliders[i].Order = i;
            colliderOrdersStale = false;
        }

        // The colliders of the bodies awake come in their bodies' order, which is mostly theirs already. Sorted by their
        // places as numbers beside them, a heap's hundreds in every step take a fraction of a comparison of colliders.
        if (InOrder(some) || PutInPlace(some))
            return;
        if (orderKeys.Length < some.Count)
            orderKeys = new int[some.Count * 2];
        Span<int> keys = orderKeys.AsSpan(0, some.Count);
        Span<Collider> sorted = CollectionsMarshal.AsSpan(some);
        for (int i = 0; i < keys.Length; i++)
            keys[i] = sorted[i].Order;
        keys.Sort(sorted);
    }

    private int[] orderKeys = [];

    /// <summary>Where <see cref="PutInPlace"/> puts each collider by its place among all of them, empty between uses.</summary>
    private Collider?[] byOrder = [];

    /// <summary>
    /// Puts the colliders where their places among all of them say, when they are a fair share of all of them: a heap
    /// knocked loose comes first in the step after as its crates were rebuilt, in an order that sorting by comparison
    /// took its slowest way through, compiling it in the middle of the crash.
    /// </summary>
    /// <returns>Whether they were put in order; if not, they are as they were: too few for it, or not all still among them.</returns>
    private bool PutInPlace(List<Collider> some)
    {
        if (some.Count * 4 < colliders.Count)
            return false;
        if (byOrder.Length < colliders.Count)
            byOrder = new Collider?[colliders.Count * 2];
        int placed = 0;
        foreach (Collider collider in some)
        {
            int order = collider.Order;
            if ((uint)order >= (uint)colliders.Count || !ReferenceEquals(colliders[order], collider) || byOrder[order] is not null)
                break;
            byOrder[order] = collider;
            placed++;
        }

        Span<Collider> sorted = CollectionsMarshal.AsSpan(some);
        if (placed < some.Count)
        {
            foreach (Collider collider in sorted[..placed])
                byOrder[collider.Order] = null;
            return false;
        }

        int next = 0;
        for (int order = 0; next < sorted.Length; order++)
        {
            if (byOrder[order] is { } collider)
            {
                sorted[next++] = collider;
                byOrder[order] = null;
            }
        }

        return true;
    }

    private static bool InOrder(List<Collider> some)
    {
        for (int i = 1; i < some.Count; i++)
        {
            if (some[i].Order < some[i - 1].Order)
                return false;
        }

        return true;
    }

    /// <summary>The bodies have been added to or taken from, and their places among them must be counted again.</summary>
    private bool ordersStale;

    /// <summary>The body is to be visited from the next look at the bodies on, until it dozes again.</summary>
    public void Stir(Body body)
    {
        if (body.IsListedAwake || body.Rigid is null)
            return;
        body.IsListedAwake = true;
        awake.Add(body);
        awakeUnsorted = true;
    }

    /// <summary>The bodies to visit now: those stirred, and those below a watched transform that has moved since the last look.</summary>
    private List<Body> Awake()
    {
        TakeMoves();
        if (ordersStale)
        {
            for (int i = 0; i < bodies.Count; i++)
                bodies[i].Order = i;
            (ordersStale, awakeUnsorted) = (false, true);
        }

        if (awakeUnsorted)
            awake.Sort(static (a, b) => a.Order.CompareTo(b.Order));
        awakeUnsorted = false;
        return awake;
    }

    /// <summary>Stirs the bodies and lists the colliders at or below the watched transforms moved since the last look.</summary>
    private void TakeMoves()
    {
        List<Transform> moved = Transform.MovedWatched;
        for (int i = 0; i < moved.Count; i++)
        {
            moved[i].IsListedAsMoved = false;
            StirBelow(moved[i]);
        }

        moved.Clear();
    }

    /// <summary>
    /// The moves being taken are the bodies' own showing: a body left where it was shown is in line with the library,
    /// though one riding below it, as a kinematic part does, has been carried out of line.
    /// </summary>
    private bool takingShownMoves;

    private void StirBelow(Transform node)
    {
        if (node.IsDestroyed)
            return;
        List<Component> components = node.Owner.ComponentList;
        for (int i = 0; i < components.Count; i++)
        {
            if (components[i] is Body body)
            {
                body.StirHere();
                bodiesMayBeAstray |= body.Rigid is not null && !(takingShownMoves && body.IsWhereShown);
            }
            else if (components[i] is Collider { IsListedToNotice: false, IsAttached: true } collider)
            {
                collider.IsListedToNotice = true;
                toNotice.Add(collider);
            }
        }

        for (int i = 0; i < node.ChildCount; i++)
        {
            Transform child = node.Child(i);
            if (child.IsWatched)
                StirBelow(child);
        }
    }

    /// <summary>Takes in the bodies that the library has woken during the step, as something hit them.</summary>
    private void StirWokenByLibrary()
    {
        var all = Simulation.RigidBodies;
        for (int i = 0; i < all.ActiveCount; i++)
        {
            if (all[i].Tag is Body body)
                Stir(body);
        }
    }

    /// <summary>Lets go of the bodies that a step would leave as they are.</summary>
    private void LetDozersGo()
    {
        int kept = 0;
        for (int i = 0; i < awake.Count; i++)
        {
            Body body = awake[i];
            if (body.Dozes)
                body.IsListedAwake = false;
            else
                awake[kept++] = body;
        }

        awake.RemoveRange(kept, awake.Count - kept);
    }
}
