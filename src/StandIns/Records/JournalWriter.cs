namespace Hangtime.StandIns;

/// <summary>
/// Writes the background journals' lines on a thread of its own, one at a time and in the order they were asked for.
/// Quitting waits for the last of them, so that no event is lost with the launch.
/// </summary>
internal sealed class JournalWriter : WorldSystem, IDisposable
{
    private readonly Queue<Action> pending = [];
    private readonly object gate = new();
    private Thread? worker;
    private bool writing;
    private bool closed;

    public void Enqueue(Action write)
    {
        lock (gate)
        {
            if (closed)
            {
                write();
                return;
            }

            pending.Enqueue(write);
            worker ??= StartWorker();
            Monitor.PulseAll(gate);
        }
    }

    /// <summary>Returns once every line asked for so far is in its file.</summary>
    public void Flush()
    {
        lock (gate)
        {
            while (pending.Count > 0 || writing)
                Monitor.Wait(gate);
        }
    }

    public void Dispose()
    {
        Flush();
        lock (gate)
        {
            closed = true;
            Monitor.PulseAll(gate);
        }

        worker?.Join();
        AppDomain.CurrentDomain.ProcessExit -= FlushOnExit;
    }

    private Thread StartWorker()
    {
        // A launch ended by a signal leaves without disposing its world.
        AppDomain.CurrentDomain.ProcessExit += FlushOnExit;
        var thread = new Thread(WriteAll) { IsBackground = true, Name = "Journal writer" };
        thread.Start();
        return thread;
    }

    private void FlushOnExit(object? sender, EventArgs args) => Flush();

    private void WriteAll()
    {
        while (true)
        {
            Action write;
            lock (gate)
            {
                writing = false;
                Monitor.PulseAll(gate);
                while (pending.Count == 0 && !closed)
                    Monitor.Wait(gate);
                if (pending.Count == 0)
                    return;
                write = pending.Dequeue();
                writing = true;
            }

            try
            {
                write();
            }
            catch (Exception exception)
            {
                ConsoleLog.Exception(exception);
            }
        }
    }
}
