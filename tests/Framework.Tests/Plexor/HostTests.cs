/*
 * Checks the host service's delayed calls and frame events by stepping a test world through frames
 * or seconds. Callbacks count or record their runs, and the assertions compare those records
 * before and after stepping. The last test mixes failing and working callbacks to show that one
 * exception does not stop the rest.
 */
using Ostrel.Config.Tests;
using Ostrel.Utility;

namespace Ostrel.Plexor.Tests;

public class HostTests
{
    /// <summary>
    /// NaN compares false with every number, so a plain check for elapsed time would leave that
    /// call waiting for ever.
    /// </summary>
    [Theory]
    [InlineData(0f, false)]
    [InlineData(-1f, false)]
    [InlineData(float.NegativeInfinity, false)]
    [InlineData(float.NaN, false)]
    [InlineData(0f, true)]
    [InlineData(-1f, true)]
    public void ADelayedCallWithNoDelayFiresOnTheNextFrame(float delay, bool realtime) => Fresh.Run(() =>
    {
        using var game = new PatchedWorld();
        int calls = 0;
        if (realtime)
            Core.VorlanHost!.InvokeAfterRealtime(() => calls++, delay);
        else
            Core.VorlanHost!.InvokeAfter(() => calls++, delay);
        // The call must not run inside InvokeAfter itself, even with no delay.
        Assert.Equal(0, calls);
        game.World.Frames(2);
        Assert.Equal(1, calls);
        // Further frames show that it is not repeated.
        game.World.Frames(5);
        Assert.Equal(1, calls);
    });

    [Fact]
    public void ADelayedCallFiresOnceItsTimeIsUpUnlessCancelled() => Fresh.Run(() =>
    {
        using var game = new PatchedWorld();
        (int kept, int cancelled) = (0, 0);
        // Kept in a variable so that cancelling passes the same delegate that was scheduled; a
        // second lambda would be a different one.
        Action cancel = () => cancelled++;
        Core.VorlanHost!.InvokeAfter(() => kept++, 0.5f);
        Core.VorlanHost.InvokeAfter(cancel, 0.5f);
        game.World.Seconds(0.4f);
        Core.VorlanHost.CancelInvokeAfter(cancel);
        Assert.Equal(0, kept);
        // 0.4 and 0.2 seconds make 0.6, past the delay of 0.5.
        game.World.Seconds(0.2f);
        Assert.Equal((1, 0), (kept, cancelled));
    });

    [Fact]
    public void ACallbackThatFailsCostsTheOthersNothing() => Fresh.Run(() =>
    {
        using var game = new PatchedWorld();
        IVorlanHostService host = Core.VorlanHost!;
        var ran = new List<string>();
        // The failing handler is added first. A plain multicast call would stop at its exception
        // and never reach the second.
        host.Update += () => throw new InvalidOperationException("frame");
        host.Update += () => ran.Add("frame");
        host.LateUpdate += () => throw new InvalidOperationException("late");
        host.LateUpdate += () => ran.Add("late");
        host.InvokeAfter(() => throw new InvalidOperationException("delayed"), 0);
        host.InvokeAfter(() => ran.Add("delayed"), 0);
        var worker = new Thread(() =>
        {
            ThreadUtility.ExecuteOnMainThread(() => throw new InvalidOperationException("queued"));
            ThreadUtility.ExecuteOnMainThread(() => ran.Add("queued"));
        });
        worker.Start();
        // Joining makes sure both calls were handed over before the first frame runs.
        worker.Join();

        game.World.Frames(3);

        List<string> failures = game.World.Log.Take(LogLevel.Exception);
        Assert.All(["frame", "late", "delayed", "queued"], name => Assert.Contains(failures, line => line.Contains(name, StringComparison.Ordinal)));
        // Frame events repeat, so duplicates are dropped, and sorting leaves the order between the
        // kinds untested.
        Assert.Equal(["delayed", "frame", "late", "queued"], ran.Distinct().Order(StringComparer.Ordinal));
        // Three frames give three updates, while a queued call runs once.
        Assert.Equal((3, 1), (ran.Count(name => name == "frame"), ran.Count(name => name == "queued")));
    });
}
