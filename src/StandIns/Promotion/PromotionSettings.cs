using Ostrel.CrossPromo.Vantor;

namespace Hangtime.StandIns;

/// <summary>
/// Which promotion server the game talks to: our own, started in this process on a free loopback port, unless the
/// string setting <see cref="ServerKey"/> names another one's address.
/// </summary>
public static class PromotionSettings
{
    public const string ServerKey = "standIn.promotionServer";

    /// <summary>The server started with this launch, or none when another was named.</summary>
    public static LocalPromotionServer? Running { get; private set; }

    internal static IPromotionServer Start()
    {
        if (App.Settings.GetString(ServerKey) is { Length: > 0 } named && Uri.TryCreate(named, UriKind.Absolute, out Uri? elsewhere))
        {
            Running = null;
            return new NamedServer(elsewhere);
        }

        Running = LocalPromotionServer.Start(Content.ShippedEditions.All);
        new SceneObject("PromotionServer").KeepAcrossLoads().Add(new PromotionServerHost { Server = Running });
        return Running;
    }

    private sealed record NamedServer(Uri Origin) : IPromotionServer
    {
        Uri? IPromotionServer.Origin => Origin;
    }
}
