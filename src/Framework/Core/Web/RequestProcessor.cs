/*
 * Sends a prepared message, reads the answer as text and hands the result to the request's
 * FinalizeRequest. Failures, time-outs and aborts become the response's message instead of
 * escaping as exceptions.
 */
namespace Ostrel.Web;

/// <summary>Waits for the answers to <see cref="WebRequest"/>s on the thread pool.</summary>
internal static class RequestProcessor
{
    public static void CreateRequest(WebRequest request, HttpRequestMessage message, CancellationToken abort) =>
        Background.Run(() => ProcessAsync(request, message, abort));

    private static async Task ProcessAsync(WebRequest request, HttpRequestMessage message, CancellationToken abort)
    {
        var response = new WebResponse();
        HttpResponseMessage? answer = null;
        using var patience = CancellationTokenSource.CreateLinkedTokenSource(abort);
        try
        {
            patience.CancelAfter(request.Timeout);
            answer = await SharedHttp.SendAsync(message, request.AutomaticDecompression, patience.Token);
            response.code = (int)answer.StatusCode;
            // Restarts the clock for the body: with a Timeout of 5000, the headers may take five
            // seconds and the body five more.
            patience.CancelAfter(request.Timeout);
            using var reader = new StreamReader(await answer.Content.ReadAsStreamAsync(patience.Token));
            response.Text = await reader.ReadToEndAsync(patience.Token);
            // Comes after the read so that an error status still leaves its code and text in the
            // response, with success unset.
            answer.EnsureSuccessStatusCode();
            response.success = true;
        }
        catch (Exception) when (patience.IsCancellationRequested)
        {
            // Both causes cancel the linked token, so the caller's own token tells them apart.
            response.message = abort.IsCancellationRequested ? "The request was aborted." : "The request timed out.";
        }
        catch (Exception exception)
        {
            response.message = exception.Message;
            if (!SharedHttp.IsWebFailure(exception))
                Log.ErrorFormat("Unhandled exception with request ({0})\n{1}", exception.GetType().Name, exception.Message);
        }

        answer?.Dispose();
        request.FinalizeRequest(response, answer);
    }
}
