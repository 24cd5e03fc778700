/*
 * Starts routines, running each at once up to its first wait, and resumes those that are due in a
 * given phase. Stopped ones stay listed until the end of a Resume.
 */
namespace Hangtime.Engine;

internal sealed class RoutineRunner
{
    private readonly List<Routine> routines = [];

    /// <summary>An inactive object runs no routines, so one started there is over at once.</summary>
    public Routine Start(Component? owner, IEnumerator<Wait> steps)
    {
        var routine = new Routine(owner, steps);
        if (owner is { Owner.IsActiveInScene: false } or { IsDestroyed: true })
        {
            routine.Stop();
            return routine;
        }

        owner?.HasRoutines = true;
        routines.Add(routine);
        routine.Advance();
        return routine;
    }

    public void StopAll(Component owner)
    {
        owner.HasRoutines = false;
        foreach (Routine routine in routines)
        {
            // Only flags it, so the list keeps its places if a routine calls this during Resume.
            if (routine.Owner == owner)
                routine.Stop();
        }
    }

    public void Resume(RoutinePhase phase)
    {
        // The count is taken beforehand, so a routine started during this pass is not resumed
        // until a later one.
        for (int i = 0, count = routines.Count; i < count; i++)
        {
            Routine routine = routines[i];
            if (routine.IsRunning && routine.IsDue(phase))
                routine.Advance();
        }

        routines.RemoveAll(static routine => !routine.IsRunning);
    }
}
