using System.Globalization;
using Ostrel;
using Ostrel.Firebase;

namespace Kestrune.ZuzadOvirev;

/// <summary>The remote intervals of house ads: -1 never, 0 only when mediation has nothing, N every N-th ad and then too.</summary>
internal static class HouseAdInterval
{
    public const int Never = -1;

    /// <summary>None when the key is absent, so that the interval in force stays.</summary>
    public static int? Read(string key) => ZvSDK.GetParameter(key) is { Length: > 0 } text
        ? int.TryParse(text, NumberStyles.Integer, CultureInfo.InvariantCulture, out int every) ? every : Never
        : null;

    /// <summary>Reads now when the values are in, and again whenever new ones arrive, for the life of the process.</summary>
    public static void Follow(Action read)
    {
        if (Core.GetService<IFirebaseRemoteConfigService>() is not { } remote)
            return;
        if (remote.IsRemoteConfigLoaded)
            read();
        remote.RemoteConfigLoadingSucceeded += _ => read();
    }
}
