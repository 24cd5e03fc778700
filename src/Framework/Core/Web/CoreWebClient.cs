using System.Net;

namespace Ostrel.Web;

/// <summary>Fetches a URL piece by piece, with one time-out for connecting and for every pause in the transfer.</summary>
public class CoreWebClient
{
    public const int DefaultTimeoutMs = 60_000;

    private const int PieceBytes = 64 * 1024;

    private HttpResponseMessage? response;

    /// <summary>In milliseconds. Values below 1 are ignored.</summary>
    public int Timeout { get; set => field = value < 1 ? field : value; } = DefaultTimeoutMs;

    /// <summary>The status of the last answer; 400 when there was none.</summary>
    public HttpStatusCode StatusCode => response?.StatusCode ?? HttpStatusCode.BadRequest;

    public string? GetResponseHeader(string name) => SharedHttp.Header(response, name);

    /// <summary>Copies the body to <paramref name="destination"/>, reporting each new whole percentage.</summary>
    /// <exception cref="HttpRequestException">The network or the server failed. Errors of the destination pass unchanged.</exception>
    /// <exception cref="TimeoutException">Nothing arrived for longer than <see cref="Timeout"/>.</exception>
    public async Task DownloadAsync(Uri address, Stream destination, Action<int> progress, CancellationToken cancel)
    {
        using var patience = CancellationTokenSource.CreateLinkedTokenSource(cancel);
        using var request = new HttpRequestMessage(HttpMethod.Get, address);
        using HttpResponseMessage answer = response = await Receive(token => SharedHttp.SendAsync(request, decompress: true, token));
        answer.EnsureSuccessStatusCode();
        await using Stream body = await Receive(answer.Content.ReadAsStreamAsync);
        long? length = answer.Content.Headers.ContentLength;
        byte[] piece = new byte[PieceBytes];
        (long received, int reported) = (0, 0);
        while (await Receive(token => body.ReadAsync(piece, token).AsTask()) is > 0 and int count)
        {
            await destination.WriteAsync(piece.AsMemory(0, count), cancel);
            received += count;
            Report(length > 0 ? (int)(received * 100 / length.Value) : 0);
        }

        Report(100);

        void Report(int percent)
        {
            if (percent > reported)
                progress(reported = percent);
        }

        async Task<T> Receive<T>(Func<CancellationToken, Task<T>> step)
        {
            try
            {
                patience.CancelAfter(Timeout);
                return await step(patience.Token);
            }
            catch (Exception) when (patience.IsCancellationRequested)
            {
                cancel.ThrowIfCancellationRequested();
                throw new TimeoutException();
            }
            catch (Exception exception) when (SharedHttp.IsWebFailure(exception))
            {
                throw new HttpRequestException(exception.Message, exception);
            }
        }
    }
}
