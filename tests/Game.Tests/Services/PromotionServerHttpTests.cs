using System.Net.Sockets;
using System.Text;
using Hangtime.Content;
using Hangtime.StandIns;

namespace Hangtime.Game.Tests;

/// <summary>The promotion server's own HTTP: what a client sends it on one connection, and what it refuses.</summary>
public sealed class PromotionServerHttpTests
{
    /// <summary>Two requests on one connection are both answered, each with its own length, and the connection stays up.</summary>
    [Fact]
    public void RequestsOneAfterAnotherOnOneConnectionAreEachAnswered()
    {
        using LocalPromotionServer server = LocalPromotionServer.Start([ShippedEditions.All[0]]);
        string replies = Exchange(server,
            "GET /ads/cadmirel/interstitial.html HTTP/1.1\r\nHost: x\r\n\r\n" +
            "POST /api/event HTTP/1.1\r\nHost: x\r\nContent-Length: 25\r\n\r\n{\"event_type\":\"display\"}\n" +
            "GET /nowhere HTTP/1.1\r\nHost: x\r\nConnection: close\r\n\r\n");

        Assert.Equal(["200", "200", "404"], Statuses(replies));
        Assert.Contains("<title>interstitial</title>", replies, StringComparison.Ordinal);
        Assert.Contains(server.Calls, call => call is ("POST", "/api/event", "{\"event_type\":\"display\"}\n"));
    }

    /// <summary>What is not a request it can read is refused, and the connection closed, without reaching an answer.</summary>
    [Theory]
    [InlineData("NONSENSE\r\n\r\n")]
    [InlineData("GET /api/queue HTTP/1.1\r\nContent-Length: 99999999\r\n\r\n")]
    [InlineData("POST /api/queue HTTP/1.1\r\nTransfer-Encoding: chunked\r\n\r\n0\r\n\r\n")]
    [InlineData("GET /api/queue HTTP/1.1\r\nno colon here\r\n\r\n")]
    public void ARequestItCannotReadIsRefused(string request)
    {
        using LocalPromotionServer server = LocalPromotionServer.Start([ShippedEditions.All[0]]);
        Assert.Equal(["400"], Statuses(Exchange(server, request + "GET /banner/container.html HTTP/1.1\r\n\r\n")));
        Assert.Empty(server.Calls);
    }

    [Fact]
    public void AnAddressAskedForWithTheWrongMethodIsRefused()
    {
        using LocalPromotionServer server = LocalPromotionServer.Start([ShippedEditions.All[0]]);
        Assert.Equal(["405"], Statuses(Exchange(server, "GET /api/queue HTTP/1.1\r\nConnection: close\r\n\r\n")));
    }

    private static string Exchange(LocalPromotionServer server, string requests)
    {
        using var client = new TcpClient("127.0.0.1", server.Origin!.Port);
        NetworkStream stream = client.GetStream();
        stream.ReadTimeout = 10_000;
        stream.Write(Encoding.ASCII.GetBytes(requests));
        using var reader = new StreamReader(stream, Encoding.UTF8);
        return reader.ReadToEnd();
    }

    private static string[] Statuses(string replies) =>
        [.. System.Text.RegularExpressions.Regex.Matches(replies, @"HTTP/1\.1 (\d{3}) ").Select(match => match.Groups[1].Value)];
}
