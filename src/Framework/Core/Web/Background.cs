namespace Ostrel.Web;

internal static class Background
{
    /// <summary>Runs work that nobody awaits on the thread pool. An error in it, a handler's say, is logged and not lost.</summary>
    public static void Run(Func<Task> work) => Task.Run(async () =>
    {
        try
        {
            await work();
        }
        catch (Exception exception)
        {
            ConsoleLog.Exception(exception);
        }
    });
}
