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

    private float substepSeconds;
    private int runStart;
    private Action<Batch>? accelerateBatch;

    private void Accelerate(float seconds)
    {
        substepSeconds = seconds;
        int from = 0;
        for (int i = 0; i < movers.Count; i++)
        {
            Body body = movers[i];
            if (body.Chassis is null || !body.IsSimulated)
                continue;
            Accelerate(from, i);
            body.Accelerate(Gravity, seconds);
            body.Chassis.Roll(Queries, Gravity.Length(), seconds);
            from = i + 1;
        }

        Accelerate(from, movers.Count);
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
            Body body = movers[i];
            if (body.IsSimulated)
                body.Accelerate(Gravity, substepSeconds);
        }
    }
}
