using System.Runtime.InteropServices;

namespace Hangtime.Engine;

/// <summary>
/// How a host ends on SIGINT and SIGTERM. While its frame loop runs, the first signal asks it to quit after the frame,
/// as closing the window does. Before the loop runs, once it has ended, and at a second signal, nothing would ever look
/// at that request: the settings are saved from the signal's own thread and the process ends at once.
/// </summary>
public sealed class Interrupts : IDisposable
{
    private const int SignalExitBase = 128;
    private const int InterruptNumber = 2;
    private const int TerminateNumber = 15;

    private readonly PosixSignalRegistration onInterrupt;
    private readonly PosixSignalRegistration onTerminate;
    private volatile World? world;
    private volatile bool looping;
    private int received;

    public Interrupts()
    {
        onInterrupt = PosixSignalRegistration.Create(PosixSignal.SIGINT, signal => Handle(signal, InterruptNumber));
        onTerminate = PosixSignalRegistration.Create(PosixSignal.SIGTERM, signal => Handle(signal, TerminateNumber));
    }

    /// <summary>The world whose settings are saved on the way out.</summary>
    public void Attach(World launched) => world = launched;

    /// <summary>Marks the frame loop as running until the scope ends.</summary>
    public LoopScope Loop()
    {
        looping = true;
        return new LoopScope(this);
    }

    public void Dispose()
    {
        onInterrupt.Dispose();
        onTerminate.Dispose();
    }

    private void Handle(PosixSignalContext signal, int number)
    {
        signal.Cancel = true;
        if (Interlocked.Increment(ref received) == 1 && looping)
        {
            App.Quit();
            return;
        }

        if (world is { } saved)
        {
            saved.SaveNow();
            if (saved.Unsaved is { } why)
                Console.Error.WriteLine(SettingsStore.LostMessage(why));
        }

        Environment.Exit(SignalExitBase + number);
    }

    public readonly struct LoopScope(Interrupts owner) : IDisposable
    {
        public void Dispose() => owner.looping = false;
    }
}
