/*
 * Serves HTTP on loopback by passing each parsed request to one delegate and writing back the
 * answer it returns. The constructor starts listening and sets an accept loop going, which gives
 * every connection a task of its own. That task alternates between reading a request and writing
 * its answer until the client closes, a request is malformed or asks to close, time runs out or
 * the server is disposed. Bytes read past the end of one request stay in the connection's reader
 * for the next, so a client may send several without waiting.
 */
using System.Net;
using System.Net.Sockets;
using System.Text;
using System.Text.Json;

namespace Hangtime.StandIns;

/// <summary>A request as the stand-in server sees it: the method, the path with its escapes undone, and the body.</summary>
public sealed record HttpCall(string Method, string Path, string Body);

/// <summary>What the stand-in server answers: a status, and a body of some type or a place to go instead.</summary>
public sealed record HttpAnswer(int Status, string? Type = null, byte[]? Body = null, string? Location = null)
{
    public static HttpAnswer Ok() => new(200);

    public static HttpAnswer NoContent() => new(204);

    public static HttpAnswer NotFound() => new(404);

    public static HttpAnswer Code(int status) => new(status);

    public static HttpAnswer Text(string text, string type) => new(200, type, Encoding.UTF8.GetBytes(text));

    public static HttpAnswer Json(object value, int status = 200) =>
        new(status, "application/json; charset=utf-8", JsonSerializer.SerializeToUtf8Bytes(value));

    public static HttpAnswer Bytes(byte[] body, string type) => new(200, type, body);

    public static HttpAnswer Redirect(string to) => new(302, Location: to);
}

/// <summary>
/// The smallest HTTP/1.1 server that the stand-in needs: on loopback, on a free port, requests one after another on each
/// connection, bodies by their length. It keeps a web framework, and what that brings, out of the game's process.
/// </summary>
internal sealed class LoopbackHttp : IDisposable
{
    /// <summary>Bounds on what a request may send; a request over them is refused and its connection closed.</summary>
    private const int MostHeadBytes = 16 << 10, MostBodyBytes = 4 << 20;

    /// <summary>A connection that sends nothing for this long is closed.</summary>
    private static readonly TimeSpan Idle = TimeSpan.FromSeconds(30);

    /// <summary>
    /// Port 0 asks the system to pick a free port.
    /// </summary>
    private readonly TcpListener listener = new(IPAddress.Loopback, 0);
    private readonly Func<HttpCall, Task<HttpAnswer>> answer;
    private readonly CancellationTokenSource stopping = new();

    public LoopbackHttp(Func<HttpCall, Task<HttpAnswer>> answer)
    {
        this.answer = answer;
        // Must come before Origin is built, as the port is known only once the listener is bound.
        listener.Start();
        Origin = new Uri($"http://127.0.0.1:{((IPEndPoint)listener.LocalEndpoint).Port}/");
        _ = Task.Run(Accept);
    }

    public Uri Origin { get; }

    public void Dispose()
    {
        if (stopping.IsCancellationRequested)
            return;
        // Cancelling ends the accept loop and any pending read, since each idle token is linked to
        // this one; an answer already being worked out is not interrupted.
        stopping.Cancel();
        listener.Stop();
    }

    private async Task Accept()
    {
        while (!stopping.IsCancellationRequested)
        {
            TcpClient client;
            try
            {
                client = await listener.AcceptTcpClientAsync(stopping.Token);
            }
            catch (Exception error) when (error is OperationCanceledException or SocketException or ObjectDisposedException)
            {
                return;
            }

            // Not awaited, so a slow answer holds up its own connection but not the others.
            _ = Task.Run(() => Serve(client));
        }
    }

    private async Task Serve(TcpClient client)
    {
        using (client)
        {
            try
            {
                NetworkStream stream = client.GetStream();
                // One reader for the whole connection, because it may hold the start of the next
                // request.
                var reader = new RequestReader(stream);
                while (!stopping.IsCancellationRequested)
                {
                    // A fresh timer for each request, running over the wait for it and the reading
                    // of its head and body, but not over the answer or its writing.
                    using var idle = CancellationTokenSource.CreateLinkedTokenSource(stopping.Token);
                    idle.CancelAfter(Idle);
                    Request? request = await reader.Next(idle.Token);
                    if (request is null)
                        return;
                    HttpAnswer reply = request.Call is { } call ? await Answer(call) : HttpAnswer.Code(400);
                    // After a request that could not be understood, nobody can tell where the next
                    // one begins, so the connection ends with the 400.
                    bool keep = request.KeepAlive && request.Call is not null;
                    await Write(stream, reply, request.Call?.Method == "HEAD", keep);
                    if (!keep)
                        return;
                }
            }
            catch (Exception error) when (error is IOException or SocketException or OperationCanceledException or ObjectDisposedException)
            {
            }
        }
    }

    /// <summary>
    /// Turns a failing delegate into a 500. The request has been read in full by then, so the
    /// connection can still be kept.
    /// </summary>
    private async Task<HttpAnswer> Answer(HttpCall call)
    {
        try
        {
            return await answer(call);
        }
        catch (Exception error)
        {
            Ostrel.Log.Warning($"The promotion server failed to answer {call.Method} {call.Path}: {error.Message}");
            return HttpAnswer.Code(500);
        }
    }

    private static async Task Write(NetworkStream stream, HttpAnswer reply, bool headOnly, bool keep)
    {
        byte[] body = reply.Body ?? [];
        var head = new StringBuilder();
        head.Append(System.Globalization.CultureInfo.InvariantCulture, $"HTTP/1.1 {reply.Status} {Reason(reply.Status)}\r\n");
        // The client finds the end of the answer by this length. For HEAD it is still the length
        // of the body that is left out.
        head.Append(System.Globalization.CultureInfo.InvariantCulture, $"Content-Length: {body.Length}\r\n");
        if (reply.Type is { } type)
            head.Append("Content-Type: ").Append(type).Append("\r\n");
        if (reply.Location is { } location)
            head.Append("Location: ").Append(location).Append("\r\n");
        head.Append(keep ? "Connection: keep-alive\r\n\r\n" : "Connection: close\r\n\r\n");
        await stream.WriteAsync(Encoding.ASCII.GetBytes(head.ToString()));
        if (!headOnly && body.Length > 0)
            await stream.WriteAsync(body);
    }

    private static string Reason(int status) => status switch
    {
        200 => "OK",
        204 => "No Content",
        302 => "Found",
        400 => "Bad Request",
        404 => "Not Found",
        405 => "Method Not Allowed",
        500 => "Internal Server Error",
        503 => "Service Unavailable",
        _ => "Status",
    };

    /// <summary>A request read off a connection: null in <see cref="Call"/> when it could not be understood.</summary>
    private sealed record Request(HttpCall? Call, bool KeepAlive);

    /// <summary>Reads requests one after another off one connection, keeping what came beyond each for the next.</summary>
    private sealed class RequestReader(Stream stream)
    {
        private readonly byte[] buffer = new byte[MostHeadBytes];
        /// <summary>
        /// The unread bytes are those from start up to, but not including, end.
        /// </summary>
        private int start, end;

        /// <summary>The next request, or null when the other side has closed.</summary>
        public async Task<Request?> Next(CancellationToken token)
        {
            int headEnd;
            // The index found is relative to start, not to the buffer.
            while ((headEnd = buffer.AsSpan(start, end - start).IndexOf("\r\n\r\n"u8)) < 0)
            {
                // Moves the unread bytes to the front to make room: with start 100 and end 150
                // they become 0 and 50.
                if (start > 0)
                {
                    Buffer.BlockCopy(buffer, start, buffer, 0, end - start);
                    (end, start) = (end - start, 0);
                }

                // The buffer is full with no blank line in it, so the head is over its bound.
                if (end == buffer.Length)
                    return new Request(null, false);
                int read = await stream.ReadAsync(buffer.AsMemory(end), token);
                // The client has closed; a head cut off halfway is dropped without an answer.
                if (read == 0)
                    return null;
                end += read;
            }

            string head = Encoding.Latin1.GetString(buffer, start, headEnd);
            // Steps over the head and the four bytes of the blank line, to the first byte of the
            // body.
            start += headEnd + 4;
            string[] lines = head.Split("\r\n");
            string[] first = lines[0].Split(' ');
            if (first.Length != 3 || !first[2].StartsWith("HTTP/1.", StringComparison.Ordinal) || !first[1].StartsWith('/'))
                return new Request(null, false);

            long length = 0;
            // HTTP/1.1 keeps connections by default, while 1.0 has to ask for it with keep-alive.
            bool keep = first[2] == "HTTP/1.1";
            foreach (string line in lines.AsSpan(1))
            {
                int colon = line.IndexOf(':', StringComparison.Ordinal);
                if (colon <= 0)
                    return new Request(null, false);
                string name = line[..colon].Trim(), value = line[(colon + 1)..].Trim();
                if (name.Equals("Content-Length", StringComparison.OrdinalIgnoreCase) && (!long.TryParse(value, out length) || length is < 0 or > MostBodyBytes))
                    return new Request(null, false);
                // Bodies are measured by Content-Length alone, so a chunked one would be misread
                // as the next request.
                if (name.Equals("Transfer-Encoding", StringComparison.OrdinalIgnoreCase))
                    return new Request(null, false);
                // Close always wins, keep-alive turns keeping on, and another value leaves the
                // version's default.
                if (name.Equals("Connection", StringComparison.OrdinalIgnoreCase))
                    keep = !value.Equals("close", StringComparison.OrdinalIgnoreCase) && (keep || value.Equals("keep-alive", StringComparison.OrdinalIgnoreCase));
            }

            byte[] body = new byte[length];
            // Takes what is already buffered first: for a body of 10 bytes with 4 here, 4 are
            // copied and 6 read from the stream. With 15 here, 10 are copied and 5 stay for the
            // next request.
            int have = Math.Min(end - start, body.Length);
            Buffer.BlockCopy(buffer, start, body, 0, have);
            start += have;
            // A client that closes early makes this throw an EndOfStreamException, an IOException
            // that Serve catches, ending the connection.
            if (have < body.Length)
                await stream.ReadExactlyAsync(body.AsMemory(have), token);

            string target = first[1];
            // The query is cut off before unescaping, so an escaped question mark stays in the
            // path: "/a%3Fb?x=1" gives "/a?b".
            int query = target.IndexOfAny(['?', '#']);
            string path = Uri.UnescapeDataString(query < 0 ? target : target[..query]);
            return new Request(new HttpCall(first[0], path, Encoding.UTF8.GetString(body)), keep);
        }
    }
}
