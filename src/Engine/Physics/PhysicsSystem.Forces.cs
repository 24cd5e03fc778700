using Batch = Jitter2.Parallelization.Parallel.Batch;
using LibraryParallel = Jitter2.Parallelization.Parallel;
using LibraryThreads = Jitter2.Parallelization.ThreadPool;

namespace Hangtime.Engine;

// Gravity, forces and drag for every body in motion, in each substep. Each body's share touches only its own velocities,
// so in a step shared among the cores the bodies between two vehicles are split among them, and come out as they would
// one by one. A vehicle's wheels push what they stand on, so each vehicle rolls in its turn: the bodies before it in the
// order have been sped up by then, and those after it not yet, as when they all took their turns on one thread.
internal sealed partial class PhysicsSystem
{
    /// <summary>Fewer bodies than this in a run between vehicles are sped up on this thread: sharing them out costs more.</summary>
    private const int LeastSharedRun = 128;

    /// <summary>Bodies to a batch at the least, so that a batch pays for handing it to a worker.</summary>
    private const int LeastBatch = 32;

    /// <summary>Whether the step under way is shared among the cores.</summary>
    private bool sharedStep;

    /// <summary>
    /// Up to this many bodies in motion, in a step on this thread, the bodies to speed up are taken from the library's
    /// list of those in motion rather than looked for among all of them: most of a level's props doze where they were
    /// built, and asking each of them in every substep costs more than the few that move.
    /// </summary>
    private const int MostPickedMovers = 64;

    private float substepSeconds;
    private int runStart;
    private Action<Batch>? accelerateBatch;

    /// <summary>The bodies in motion in this substep, in the order of all of them, when they were few enough to pick out.</summary>
    private readonly List<Body> picked = [];

    /// <summary>The bodies gone through in this substep: all that are not kinematic, or those picked out of them.</summary>
    private List<Body> accelerating = [];

    private void Accelerate(float seconds)
    {
        substepSeconds = seconds;
        accelerating = PickMovers() ? picked : movers;
        int from = 0;
        for (int i = 0; i < accelerating.Count; i++)
        {
            Body body = accelerating[i];
            if (body.Chassis is null || !body.IsSimulated)
                continue;
            Accelerate(from, i);
            body.Accelerate(Gravity, seconds);
            body.Chassis.Roll(Queries, Gravity.Length(), seconds);
            from = i + 1;
        }

        Accelerate(from, accelerating.Count);
    }

    /// <returns>Whether <see cref="picked"/> holds every body in motion that is not kinematic, in their order.</returns>
    private bool PickMovers()
    {
        var all = Simulation.RigidBodies;
        if (sharedStep || all.ActiveCount > MostPickedMovers)
            return false;
        picked.Clear();
        for (int i = 0; i < all.ActiveCount; i++)
        {
            if (all[i].Tag is Body { IsKinematic: false } body)
                picked.Add(body);
        }

        // A vehicle reads the speed of what it stands on, so the bodies before it in the order are sped up before it, as
        // when all are gone through; the library keeps its own order. A few, mostly in order: sorted by insertion.
        for (int i = 1; i < picked.Count; i++)
        {
            Body body = picked[i];
            int j = i - 1;
            for (; j >= 0 && picked[j].Order > body.Order; j--)
                picked[j + 1] = picked[j];
            picked[j + 1] = body;
        }

        return true;
    }

    /// <summary>Speeds up the bodies from <paramref name="from"/> up to <paramref name="to"/>, none of which is a vehicle.</summary>
    private void Accelerate(int from, int to)
    {
        int count = to - from;
        if (!sharedStep || count < LeastSharedRun)
        {
            AccelerateRun(from, to);
            return;
        }

        runStart = from;
        int batches = Math.Min(LibraryThreads.Instance.ThreadCount, count / LeastBatch);
        LibraryParallel.ForBatch(0, count, batches, accelerateBatch ??= batch => AccelerateRun(runStart + batch.Start, runStart + batch.End));
    }

    private void AccelerateRun(int from, int to)
    {
        for (int i = from; i < to; i++)
        {
            Body body = accelerating[i];
            if (body.IsSimulated)
                body.Accelerate(Gravity, substepSeconds);
        }
    }
}
