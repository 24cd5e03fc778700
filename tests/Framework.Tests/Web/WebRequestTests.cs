/*
 * Sends web requests to a loopback server and checks the response each ends with, as well as what
 * reached the server. Send builds a request, lets the caller adjust it and passes it to Await,
 * which blocks until the completion callback and asserts that it came once. The abort and bad
 * header tests call the request directly, since one has to interrupt it and the other expects Send
 * itself to throw.
 */
using Ostrel.Serialization.Json;

namespace Ostrel.Web.Tests;

public class WebRequestTests
{
    /// <summary>Only a guard against a hung test; nothing here is meant to come near it.</summary>
    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(20);

    [Fact]
    public void AnAnswerIsAGoodStatusWithTheWholeBodyBehindIt() => Fresh.Run(() =>
    {
        using var log = new LogWatch();
        using var server = new LoopbackServer();
        // The server matches the whole target, so the request to "/ok" below gets this answer only
        // if its payload has become the query "?level=3"; anything else would end in a 404.
        server.Answer("/ok?level=3", 200, "landed");
        server.Answer("/missing", 404, "no such page");
        server.Redirect("/moved", server.Url("/ok?level=3"));
        server.Gzipped("/packed", new string('z', 5000));
        server.CutShort("/cut", announcedBytes: 1000, sentBytes: 100);
        server.Drop("/dropped");

        var query = UrlEncodedPayload.CreateFromDictionary([new("level", "3")]);
        Assert.Equal((true, 200, "landed"), Outcome(Await(new WebRequest(server.Url("/ok"), query))));
        // An error status still carries its code and body; only success turns false.
        Assert.Equal((false, 404, "no such page"), Outcome(Send(server.Url("/missing"))));
        Assert.Equal((true, 200, "landed"), Outcome(Send(server.Url("/moved"))));
        // The 5000 characters travel gzipped, so getting them back as text shows that the body was
        // unpacked.
        Assert.Equal((true, 200, new string('z', 5000)), Outcome(Send(server.Url("/packed"), request => request.AutomaticDecompression = true)));

        // A status line alone is no answer: the body has to arrive too.
        WebResponse cut = Send(server.Url("/cut"));
        Assert.False(cut.success);
        // Sends two requests, one for each value. With no status line received, the code stays 0.
        Assert.Equal((false, 0), (Send(server.Url("/dropped")).success, Send(server.Url("/dropped")).code));
        Assert.Empty(log.Take(LogLevel.Error));
    });

    [Fact]
    public void ATimeOutAndAnAbortEndTheRequestOnceAsFailures() => Fresh.Run(() =>
    {
        using var server = new LoopbackServer();
        server.Stall("/silent");

        WebResponse late = Send(server.Url("/silent"), request => request.Timeout = 200);
        Assert.Equal((false, 0, "The request timed out."), (late.success, late.code, late.message));

        var aborted = new WebRequest(server.Url("/silent"));
        // Here outcomes counts successes only, so the end state wanted is 0 successes and 1
        // failure.
        int outcomes = 0, failures = 0;
        using var done = new ManualResetEventSlim();
        aborted.Failed += () => Interlocked.Increment(ref failures);
        aborted.Succeeded += () => Interlocked.Increment(ref outcomes);
        aborted.Send(done.Set);
        // Waits until the server has read the request, so that the abort meets one in flight and
        // not one still to be sent.
        while (server.Requests.Count == 0)
            Thread.Sleep(10);
        aborted.Abort();
        Assert.True(done.Wait(Patience));
        Assert.Equal((0, 1, "The request was aborted."), (outcomes, failures, aborted.Response!.message));
    });

    [Fact]
    public void AJsonBodyIsPostedAsWritten() => Fresh.Run(() =>
    {
        using var server = new LoopbackServer();
        server.Answer("/events", 200, "{}");

        var request = new WebRequest(server.Url("/events"), JsonPayload.CreatePostFromObject(new Dictionary<string, int> { ["flips"] = 2 }));
        Assert.True(Await(request).success);

        // Entry 0 is the request line with its headers, entry 1 the body.
        Assert.StartsWith("POST /events", server.Requests[0], StringComparison.Ordinal);
        Assert.Contains("application/json", server.Requests[0], StringComparison.OrdinalIgnoreCase);
        Assert.Equal("""{"flips":2}""", server.Requests[1]);
    });

    [Fact]
    public void AHeaderValueWithALineBreakIsRefusedBeforeAnythingIsSent() => Fresh.Run(() =>
    {
        using var server = new LoopbackServer();
        var request = new WebRequest(server.Url("/x"));
        request.SetRequestHeader("X-Name", "a\r\nX-Injected: 1");
        // The exception has to come out of Send on the calling thread, not arrive later as a
        // failed response.
        Assert.Throws<FormatException>(() => request.Send());
        Assert.Empty(server.Requests);
    });

    private static (bool, int, string?) Outcome(WebResponse response) => (response.success, response.code, response.Text);

    private static WebResponse Send(string url, Action<WebRequest>? setUp = null)
    {
        var request = new WebRequest(url);
        // Runs before the request is sent, so that settings such as the timeout apply to it.
        setUp?.Invoke(request);
        return Await(request);
    }

    /// <summary>
    /// Blocks the test's thread until the callback has run, so the callback must come from another
    /// thread or from within Send. The response is read only afterwards, when it must have been
    /// set.
    /// </summary>
    private static WebResponse Await(WebRequest request)
    {
        using var done = new ManualResetEventSlim();
        int callbacks = 0;
        request.Send(() =>
        {
            // Counted before the gate opens, so the assertion below sees at least this call.
            Interlocked.Increment(ref callbacks);
            done.Set();
        });
        Assert.True(done.Wait(Patience));
        Assert.Equal(1, callbacks);
        return request.Response!;
    }
}
