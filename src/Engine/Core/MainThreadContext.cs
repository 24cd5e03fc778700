/*
 * Queues continuations posted from any thread and runs them on the thread that calls Drain. Enter
 * installs the context on the calling thread, and disposing the scope on that same thread puts the
 * earlier one back. A call that throws is logged and the rest still run.
 */
using System.Collections.Concurrent;

namespace Hangtime.Engine;

/// <summary>Brings an <c>await</c> in game code back to the main thread, once a frame.</summary>
internal sealed class MainThreadContext : SynchronizationContext
{
    private readonly ConcurrentQueue<(SendOrPostCallback Call, object? State)> posted = new();

    public override void Post(SendOrPostCallback d, object? state) => posted.Enqueue((d, state));

    public override SynchronizationContext CreateCopy() => this;

    public Scope Enter()
    {
        var scope = new Scope(Current);
        SetSynchronizationContext(this);
        return scope;
    }

    public void Drain()
    {
        // The count is read once, so work posted during the drain waits for the next: with three
        // queued and the first posting another, three run and one stays.
        for (int due = posted.Count; due > 0 && posted.TryDequeue(out var work); due--)
        {
            try
            {
                work.Call(work.State);
            }
            catch (Exception exception)
            {
                ConsoleLog.Exception(exception);
            }
        }
    }

    public readonly struct Scope(SynchronizationContext? previous) : IDisposable
    {
        public void Dispose() => SetSynchronizationContext(previous);
    }
}
