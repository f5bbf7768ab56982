using System.Net;
using System.Net.Http.Headers;

namespace LoginStoreZelkor.Scripts.Core;

/// <summary>How a request ended. The status is 0 when no answer came.</summary>
internal readonly record struct WebReply(int Status, string Body, string? Error);

/// <summary>Carries out requests off the main thread, and touches nothing of the world.</summary>
internal static class WebExchange
{
    private static readonly HttpClient Client = new() { Timeout = Timeout.InfiniteTimeSpan };

    public static HttpContent Json(string text) => new StringContent(text, new MediaTypeHeaderValue("application/json"));

    /// <summary>Never throws: whatever goes wrong, a bad address or header included, is the reply's error.</summary>
    public static Task<WebReply> Send(HttpMethod method, string url, Func<HttpRequestMessage, HttpContent?>? prepare = null, TimeSpan? limit = null) =>
        Task.Run(async () =>
        {
            using var timeOut = new CancellationTokenSource(limit ?? Timeout.InfiniteTimeSpan);
            try
            {
                using var request = new HttpRequestMessage(method, url);
                request.Content = prepare?.Invoke(request);
                using var response = await Client.SendAsync(request, timeOut.Token);
                var status = (int)response.StatusCode;
                return status < (int)HttpStatusCode.BadRequest
                    ? new WebReply(status, await response.Content.ReadAsStringAsync(), null)
                    : new WebReply(status, "", $"HTTP {status} {response.ReasonPhrase}");
            }
            catch (Exception failure)
            {
                return new WebReply(0, "", timeOut.IsCancellationRequested ? "Request timeout" : failure.Message);
            }
        });
}
