/*
 * Runs work on a thread through ThreadUtility and checks what is logged when it ends by failure,
 * interruption or success. The completion callback sets an event, so the test can tell that it ran
 * in each case.
 */
namespace Ostrel.Utility.Tests;

public class WorkerThreadTests
{
    [Theory]
    [InlineData("fails", "Exception while executing thread:\nSystem.InvalidOperationException: the ramp is gone")]
    [InlineData("interrupted", "Thread aborted while executing ")]
    [InlineData("interrupted inside", "Thread aborted with nested exception while executing ")]
    [InlineData("succeeds", null)]
    public void AWorkersEndIsLoggedAndItsCallbackRunsEitherWay(string how, string? error) => Fresh.Run(() =>
    {
        using var world = new TestWorld();
        Action work = how switch
        {
            "fails" => () => throw new InvalidOperationException("the ramp is gone"),
            "interrupted" => () => throw new ThreadInterruptedException(),
            "interrupted inside" => () => throw new AggregateException(new ThreadInterruptedException()),
            _ => () => { }
            ,
        };
        using var done = new ManualResetEventSlim();

        Thread worker = ThreadUtility.RunMethodInThread(work, done.Set);

        // The limit turns a callback that never comes into a failed test instead of a hang.
        Assert.True(done.Wait(TimeSpan.FromSeconds(20)));
        // The callback may run before the thread has finished, so the log is read only after
        // joining.
        worker.Join();
        List<string> errors = world.Log.Take(LogLevel.Error);
        if (error is null)
            Assert.Empty(errors);
        else
            Assert.StartsWith(error, Assert.Single(errors), StringComparison.Ordinal);
    });
}
