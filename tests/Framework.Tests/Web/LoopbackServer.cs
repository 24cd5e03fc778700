/*
 * Listens on a loopback port and serves each connection in a task of its own: it reads the
 * request's head and body, records both, finds the answer registered for the path and lets that
 * write raw bytes to the stream. The helpers that register answers all end in one dictionary of
 * delegates, so a misbehaving answer is just a delegate that writes too little or waits. The test
 * and the serving tasks use the dictionary and the request list at the same time, so each is
 * locked. Disposal cancels one token, which ends the accept loop, pending reads and stalled
 * answers.
 */
using System.IO.Compression;
using System.Net;
using System.Net.Sockets;
using System.Text;

namespace Ostrel.Web.Tests;

/// <summary>
/// A small HTTP/1.1 server on 127.0.0.1 that answers each path as a test tells it to, one request per connection, so that a
/// test can also stall, cut a body short or drop the connection at will.
/// </summary>
internal sealed class LoopbackServer : IDisposable
{
    /// <summary>
    /// Port 0 has the system pick a free port, so several servers can run at once.
    /// </summary>
    private readonly TcpListener listener = new(IPAddress.Loopback, 0);
    private readonly CancellationTokenSource stop = new();
    /// <summary>
    /// Keyed by the request target exactly as sent, query included: "/ok?level=3" and "/ok" are two
    /// routes.
    /// </summary>
    private readonly Dictionary<string, Func<Stream, CancellationToken, Task>> routes = [];
    private readonly List<string> requests = [];

    public LoopbackServer()
    {
        // Has to come before Port is read, because the endpoint shows the chosen port only once
        // the listener has started.
        listener.Start();
        _ = Task.Run(AcceptAll);
    }

    /// <summary>Answers every path that has no answer of its own.</summary>
    public Func<Stream, CancellationToken, Task>? Fallback { get; set; }

    public int Port => ((IPEndPoint)listener.LocalEndpoint).Port;

    /// <summary>Each request's line with its headers, then its body, in arrival order.</summary>
    public IReadOnlyList<string> Requests
    {
        get
        {
            // Returns a copy, so a test can go through it while further requests are being added.
            lock (requests)
                return [.. requests];
        }
    }

    public string Url(string path) => $"http://127.0.0.1:{Port}{path}";

    /// <summary>
    /// Registering a path again replaces its answer.
    /// </summary>
    public void Answer(string path, Func<Stream, CancellationToken, Task> answer)
    {
        lock (routes)
            routes[path] = answer;
    }

    public void Answer(string path, int status, byte[] body, params string[] headers) => Answer(path, Writing(status, body, headers));

    public static Func<Stream, CancellationToken, Task> Writing(int status, byte[] body, params string[] headers) =>
        (stream, cancel) => stream.WriteAsync(Head(status, body.Length, headers).Concat(body).ToArray(), cancel).AsTask();

    public void Answer(string path, int status, string body, params string[] headers) =>
        Answer(path, status, Encoding.UTF8.GetBytes(body), headers);

    public void Gzipped(string path, string body)
    {
        using var packed = new MemoryStream();
        // The inner using closes the gzip stream before the bytes are taken; its last block and
        // trailer are written only then.
        using (var gzip = new GZipStream(packed, CompressionLevel.Fastest))
            gzip.Write(Encoding.UTF8.GetBytes(body));
        Answer(path, 200, packed.ToArray(), "Content-Encoding: gzip", "Content-Type: text/plain");
    }

    public void Redirect(string path, string target) => Answer(path, 302, "", "Location: " + target);

    /// <summary>Sends the headers and part of the body that they announce, then closes.</summary>
    public void CutShort(string path, int announcedBytes, int sentBytes) => Answer(path, async (stream, cancel) =>
    {
        // Announcing 1000 bytes and sending 100 leaves the client waiting for 900 when the
        // connection closes.
        await stream.WriteAsync(Head(200, announcedBytes, []), cancel);
        await stream.WriteAsync(new byte[sentBytes], cancel);
    });

    /// <summary>Takes the request and then says nothing until the test ends.</summary>
    public void Stall(string path) => Answer(path, (_, cancel) => Task.Delay(Timeout.Infinite, cancel));

    /// <summary>Closes the connection without a word.</summary>
    public void Drop(string path) => Answer(path, (_, _) => Task.CompletedTask);

    public void Dispose()
    {
        stop.Cancel();
        listener.Stop();
    }

    /// <summary>
    /// Each extra header brings its own line end, and the last one makes the blank line that ends
    /// the head. The length is passed in rather than measured, which lets CutShort announce more
    /// than it sends.
    /// </summary>
    private static byte[] Head(int status, int length, string[] headers) => Encoding.ASCII.GetBytes(
        $"HTTP/1.1 {status} Status\r\nContent-Length: {length}\r\nConnection: close\r\n" +
        string.Concat(headers.Select(header => header + "\r\n")) + "\r\n");

    private async Task AcceptAll()
    {
        while (!stop.IsCancellationRequested)
        {
            TcpClient client;
            try
            {
                client = await listener.AcceptTcpClientAsync(stop.Token);
            }
            catch (Exception exception) when (exception is OperationCanceledException or SocketException or ObjectDisposedException)
            {
                return;
            }

            // Not awaited, so a stalled connection does not keep the next one from being accepted.
            _ = Task.Run(() => Serve(client));
        }
    }

    private async Task Serve(TcpClient client)
    {
        // Leaving this block closes the connection, and that is the whole of what Drop does: its
        // answer returns at once with nothing written.
        using (client)
        {
            try
            {
                NetworkStream stream = client.GetStream();
                string head = await ReadHead(stream);
                string body = await ReadBody(stream, head);
                // Both entries go in under one lock, so they stay neighbours: request n, counted
                // from 0, has its head at 2n and its body at 2n + 1.
                lock (requests)
                    requests.AddRange(head, body);
                // The head begins like "GET /ok HTTP/1.1", so the second piece is the target. A
                // connection closed before sending anything gives an empty head and an empty path.
                string path = head.Split(' ') is [_, var target, ..] ? target : "";
                Func<Stream, CancellationToken, Task>? answer;
                // Held for the lookup only; the answer itself may run until the server is
                // disposed.
                lock (routes)
                    answer = routes.GetValueOrDefault(path);
                // The path's own answer comes first, then Fallback, then an empty 404.
                await (answer ?? Fallback ?? ((s, c) => s.WriteAsync(Head(404, 0, []), c).AsTask()))(stream, stop.Token);
                await stream.FlushAsync(stop.Token);
            }
            catch (Exception exception) when (exception is IOException or OperationCanceledException or SocketException)
            {
                // The client went away, or the test is over.
            }
        }
    }

    /// <summary>Closing with unread bytes would reset the connection under the answer.</summary>
    private async Task<string> ReadBody(NetworkStream stream, string head)
    {
        const string LengthHeader = "content-length:";
        string? line = head.Split("\r\n").FirstOrDefault(line => line.StartsWith(LengthHeader, StringComparison.OrdinalIgnoreCase));
        // Parsing accepts the space after the colon. Without the header the body counts as empty.
        int length = line is null ? 0 : int.Parse(line[LengthHeader.Length..], System.Globalization.CultureInfo.InvariantCulture);
        byte[] body = new byte[length];
        // A read may bring only part of the body, so it goes on until the length is reached. A
        // read of 0 means the client has closed; adding the full length then ends the loop.
        for (int read = 0; read < length;)
            read += await stream.ReadAsync(body.AsMemory(read), stop.Token) is > 0 and int count ? count : length;
        return Encoding.UTF8.GetString(body);
    }

    private async Task<string> ReadHead(NetworkStream stream)
    {
        var head = new StringBuilder();
        byte[] one = new byte[1];
        // Reads one byte at a time so as to stop right after the blank line; a larger read could
        // swallow the start of the body, which ReadBody takes from the same stream. The end of the
        // stream stops it too.
        while (!head.ToString().EndsWith("\r\n\r\n", StringComparison.Ordinal) && await stream.ReadAsync(one, stop.Token) == 1)
            head.Append((char)one[0]);
        return head.ToString();
    }
}
