/*
 * Logs the warnings both service base classes give when a start or stop finds the service already
 * in that state.
 */
namespace Ostrel;

internal static class ServiceWarnings
{
    public static void AlreadyInitialized(ICoreService service) =>
        Log.WarningFormat("Cannot initialize service of type '{0}'. It's already initialized.", service.GetType().FullName);

    public static void NotInitialized(ICoreService service) =>
        Log.WarningFormat("Cannot deinitialize service of type '{0}'. It is not initialized.", service.GetType().FullName);
}
