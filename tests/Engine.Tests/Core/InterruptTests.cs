using System.Diagnostics;
using System.Runtime.InteropServices;

namespace Hangtime.Engine.Tests;

public sealed class InterruptTests : IDisposable
{
    private const int SigTerm = 15;

    private readonly TempFolder folder = new();

    public void Dispose() => folder.Dispose();

    /// <summary>
    /// SIGINT takes the same way, but a process started in the background of a shell inherits it ignored, as a test
    /// run may be, so only SIGTERM is sent here.
    /// A start-up or a frame that never returns: a request to quit after the frame would never be seen, so the process
    /// must end on the signal itself, with what the store holds saved.
    /// </summary>
    [Theory]
    [InlineData(false, new[] { SigTerm }, 128 + SigTerm)]
    [InlineData(true, new[] { SigTerm, SigTerm }, 128 + SigTerm)]
    public void SignalsEndAProcessWhoseLoopIsNotRunningOrNotAnswering(bool looping, int[] signals, int exitCode)
    {
        using Process child = ChildProcess.Start(HangAfterStoring, $"{folder.Path}|{looping}");
        Assert.Equal("ready", child.StandardOutput.ReadLine());

        foreach (int signal in signals[..^1])
        {
            Assert.Equal(0, Kill(child.Id, signal));
            Assert.False(child.WaitForExit(500), "The first signal to a running loop only asks it to quit.");
        }

        Assert.Equal(0, Kill(child.Id, signals[^1]));
        Assert.True(child.WaitForExit(10_000));
        Assert.Equal(exitCode, child.ExitCode);
        using SettingsStore store = SettingsStore.Open(folder.Path);
        Assert.Equal(7, store.GetInt("coins"));
    }

    private static void HangAfterStoring(string argument)
    {
        string[] parts = argument.Split('|');
        var world = new World(new WorldOptions(parts[0]));
        var interrupts = new Interrupts();
        interrupts.Attach(world);
        if (bool.Parse(parts[1]))
            _ = interrupts.Loop();
        App.Settings.SetInt("coins", 7);
        Console.WriteLine("ready");
        Thread.Sleep(Timeout.Infinite);
    }

    [DllImport("libc", EntryPoint = "kill")]
    private static extern int Kill(int pid, int signal);
}
