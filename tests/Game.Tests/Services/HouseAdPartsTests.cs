/*
 * Tests three pieces of the house ads on their own: the stable priority queue, the click targets
 * and the masking of identifiers in logged text. The click test uses a local promotion server and
 * an address opener that records instead of opening, so both what was fetched and what would have
 * opened can be checked.
 */
using Hangtime.StandIns;
using Ostrel;
using Ostrel.CrossPromo;

namespace Hangtime.Game.Tests;

/// <summary>Parts of the house ads that need no game around them.</summary>
public sealed class HouseAdPartsTests
{
    [Fact]
    public void ThePriorityQueueServesTheSmallestFirstAndEqualsInTheOrderTheyCame()
    {
        var queue = new StablePriorityQueue<string>();
        foreach ((string item, float priority) in new[] { ("a", 2f), ("b", 2f), ("c", 1f), ("d", 2f), ("e", 3f) })
            queue.Enqueue(item, priority);
        // d joins c at 1 but came later, so it follows it; e drops to 2 and lands behind a and b,
        // giving c, d, a, b, e.
        queue.UpdatePriority("d", 1);
        queue.UpdatePriority("e", 2);
        Assert.Equal(["c", "d", "a", "b", "e"], queue.Items);
        // Items must already list the order in which Dequeue hands them out.
        Assert.Equal(["c", "d", "a", "b", "e"], Enumerable.Range(0, 5).Select(_ => queue.Dequeue()));
        Assert.Equal(0, queue.Count);
    }

    /// <summary>A click resolves the tracking address's redirect on our server and opens the store itself for a store page.</summary>
    [Fact]
    public void AClickOpensTheStoreAndNothingIsFetchedOffTheServer() => Fresh.Run(() =>
    {
        using LocalPromotionServer server = LocalPromotionServer.Start(Hangtime.Content.ShippedEditions.All);
        PromotionAddresses.ServerOrigin = server.Origin;
        var opened = new Opened();
        Bridges.Provide<IAddressOpener>(opened);
        var target = new RedirectAndOpenStoreClickTarget();
        target.Initialize();
        string click = server.Origin!.AbsoluteUri + "click/cadmirel/banner";

        Assert.True(target.ExecuteClick(AdUnit.Banner, new DisplayedAdInfo { clickTrackingUrl = click }).GetAwaiter().GetResult());
        Uri store = Assert.Single(opened.Addresses);
        // In a market address the word details is parsed as the host, so the package and referrer
        // are found in the query.
        Assert.Equal(("market", "details", "?id=example.hangtime.cadmirel&referrer=house_ad"), (store.Scheme, store.Host, store.Query));

        // Off our server: not fetched, so the default target decides, and it opens only web and store addresses.
        Assert.False(target.ExecuteClick(AdUnit.Banner, new DisplayedAdInfo { clickTrackingUrl = "http://elsewhere.invalid/click" })
            .GetAwaiter().GetResult());
        var fallback = new DefaultClickTarget();
        fallback.Initialize();
        Assert.False(fallback.ExecuteClick(AdUnit.Banner, new DisplayedAdInfo { clickTrackingUrl = "file:///etc/passwd" }).GetAwaiter().GetResult());
        Assert.False(fallback.ExecuteClick(AdUnit.Banner, new DisplayedAdInfo { clickTrackingUrl = "intent://open#Intent;end" }).GetAwaiter().GetResult());
        // Still only the store address from the first click, so none of the refused ones reached
        // the opener.
        Assert.Single(opened.Addresses);
        Assert.DoesNotContain(server.Calls, call => call.Path.Contains("elsewhere", StringComparison.Ordinal));
    });

    /// <summary>
    /// Each hex digit of the identifier becomes an asterisk and the dashes stay, while app_id,
    /// which is not in that form, is left readable.
    /// </summary>
    [Fact]
    public void IdentifiersAreMaskedInWhatIsLogged() => Assert.Equal(
        """{"idfa":"********-****-****-****-************","app_id":"example.hangtime"}""",
        PromotionAddresses.MaskIdentifiers("""{"idfa":"91319bce-2529-4956-9267-1d615584601d","app_id":"example.hangtime"}"""));

    private sealed class Opened : IAddressOpener
    {
        public List<Uri> Addresses { get; } = [];

        public void Open(Uri address) => Addresses.Add(address);
    }
}
