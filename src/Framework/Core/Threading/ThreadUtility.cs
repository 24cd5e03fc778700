namespace Ostrel.Utility;

/// <summary>Hands work to the main thread, and runs work on threads of its own.</summary>
public static class ThreadUtility
{
    private static int mainThreadId;
    private static bool wasDispatched;

    /// <summary>The main-thread queue. An event suits it: adding to one is atomic and keeps the order.</summary>
    public static event Action? AwaitingCallbacks;

    /// <summary>False everywhere until the first scene has loaded.</summary>
    public static bool IsMainThread => Environment.CurrentManagedThreadId == mainThreadId;

    public static void SetMainThreadId() => mainThreadId = Environment.CurrentManagedThreadId;

    /// <summary>Runs the callback at once on the main thread; from any other, in the next frame.</summary>
    public static void ExecuteOnMainThread(Action? callback)
    {
        if (callback is null)
            return;
        if (!IsMainThread)
        {
            AwaitingCallbacks += callback;
            return;
        }

        if (!wasDispatched)
        {
            Log.Warning("The main thread dispatcher method was never called. Make sure that the method " +
                "ThreadUtility.InvokeAwaitingCallbacks is invoked, or that VorlanHost service is installed for Plexor.");
        }

        callback();
    }

    /// <summary>Runs what is queued now. A callback that fails is logged and does not cost the others their turn.</summary>
    public static void InvokeAwaitingCallbacks()
    {
        wasDispatched = true;
        foreach (Action callback in Delegate.EnumerateInvocationList(Interlocked.Exchange(ref AwaitingCallbacks, null)))
        {
            try
            {
                callback();
            }
            catch (Exception exception)
            {
                ConsoleLog.Exception(exception);
            }
        }
    }

    /// <param name="targetMethod">The work, which also names the thread.</param>
    /// <param name="callback">Runs on the worker thread, however the work ended.</param>
    public static Thread RunMethodInThread(Action? targetMethod, Action? callback) =>
        StartWorker(targetMethod, () => targetMethod!(), callback);

    /// <inheritdoc cref="RunMethodInThread"/>
    public static Thread RunMethodInThreadAsync(Func<Task>? targetMethod, Action? callback) =>
        StartWorker(targetMethod, () => targetMethod!().GetAwaiter().GetResult(), callback);

    private static Thread StartWorker(Delegate? target, Action run, Action? callback)
    {
        var thread = new Thread(() => Work(target, run, callback)) { Name = target?.Method.Name, IsBackground = true };
        thread.Start();
        return thread;
    }

    private static void Work(Delegate? target, Action run, Action? callback)
    {
        if (target is null)
        {
            Log.Error("Target method passed to the thread is null");
            return;
        }

        Log.InfoFormat("[Thread / {0}] Started", target.Method.Name);
        string result = "Success";
        try
        {
            run();
        }
        catch (OperationCanceledException) when (target is Func<Task>)
        {
            result = "Async task cancelled.";
        }

        // Threads here cannot be aborted; being interrupted is how one is stopped from outside.
        catch (ThreadInterruptedException)
        {
            Log.Error("Thread aborted while executing " + target.Method.Name);
            result = "Aborted";
        }
        catch (Exception exception) when (exception.InnerException is ThreadInterruptedException)
        {
            Log.Error("Thread aborted with nested exception while executing " + target.Method.Name);
            result = "Aborted with nested exception";
        }
        catch (Exception exception)
        {
            Log.ErrorFormat("Exception while executing thread:\n{0}", exception);
            result = "Unexpected error";
        }

        Log.InfoFormat("[Thread / {0}] Result: {1}", target.Method.Name, result);
        callback?.Invoke();
    }
}
