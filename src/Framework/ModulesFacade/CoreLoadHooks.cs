using Ostrel.Metadata;
using Ostrel.Plexor;
using Ostrel.Utility;

namespace Ostrel;

/// <summary>What a host calls as the application loads: in this order, once the world exists and its resources are registered.</summary>
public static class CoreLoadHooks
{
    public static void AfterAssembliesLoaded() => SystemLocaleProvider.Initialize();

    /// <summary>From here on, the first component to use <see cref="Core"/> starts it.</summary>
    public static void BeforeFirstScene()
    {
        Application.CacheRuntimeValues();
        Core.StartOnNextUse();
    }

    public static void AfterFirstScene()
    {
        ThreadUtility.SetMainThreadId();
        Core.RuntimeInitializeOnLoad();
    }
}
