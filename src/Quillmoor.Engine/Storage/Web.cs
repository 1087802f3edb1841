using System.Text;

namespace Quillmoor.Engine;

/// <summary>HTTP that never stalls a frame: every request runs on a worker, ends in time and never throws.</summary>
public static class Web
{
    public const float DefaultTimeout = 10;

    /// <summary>Small enough for the main thread to parse a reply within a frame.</summary>
    public const int MaxReplyBytes = 256 * 1024;

    /// <summary>As many redirects as a browser would take in one go; a loop ends as the last redirect's reply.</summary>
    public const int MaxRedirects = 5;

    static readonly Lazy<HttpClient> Client = new(() =>
        new HttpClient(new SocketsHttpHandler { MaxAutomaticRedirections = MaxRedirects })
        {
            Timeout = Timeout.InfiniteTimeSpan,
            MaxResponseContentBufferSize = MaxReplyBytes,
        }
    );

    public static WebRequest Get(
        string url,
        float timeoutSeconds = DefaultTimeout,
        params (string Name, string Value)[] headers
    ) => new(Send(HttpMethod.Get, url, timeoutSeconds, headers));

    /// <summary>
    /// A GET of which only the status and headers are read: the body is left unread, so a page of any size
    /// answers, and the reply's body is empty.
    /// </summary>
    public static WebRequest GetHeaders(string url, float timeoutSeconds = DefaultTimeout) =>
        new(Task.Run(() => Exchange(HttpMethod.Get, url, timeoutSeconds, [], headersOnly: true)));

    /// <summary>Posts an empty form.</summary>
    public static WebRequest Post(string url, float timeoutSeconds = DefaultTimeout) =>
        new(Send(HttpMethod.Post, url, timeoutSeconds));

    /// <summary>The same for code that is off the main thread.</summary>
    public static Task<WebReply> Send(
        HttpMethod method,
        string url,
        float timeoutSeconds = DefaultTimeout,
        params (string Name, string Value)[] headers
    ) => Task.Run(() => Exchange(method, url, timeoutSeconds, headers, headersOnly: false));

    static async Task<WebReply> Exchange(
        HttpMethod method,
        string url,
        float timeoutSeconds,
        (string Name, string Value)[] headers,
        bool headersOnly
    )
    {
        try
        {
            using var timeout = new CancellationTokenSource(TimeSpan.FromSeconds(timeoutSeconds));
            using var request = new HttpRequestMessage(method, url);
            if (method == HttpMethod.Post)
                request.Content = new FormUrlEncodedContent([]);
            foreach (var (name, value) in headers)
            {
                // Checked here because the framework's complaint would quote the value, which may be a secret.
                if (value.Any(letter => letter is < ' ' or > '~'))
                    return new WebReply(0, "", $"The header {name} holds a character that cannot be sent");
                request.Headers.TryAddWithoutValidation(name, value);
            }

            using var response = await Client.Value.SendAsync(
                request,
                headersOnly ? HttpCompletionOption.ResponseHeadersRead : HttpCompletionOption.ResponseContentRead,
                timeout.Token
            );
            var bytes = headersOnly ? [] : await response.Content.ReadAsByteArrayAsync(timeout.Token);
            var status = (int)response.StatusCode;
            return new WebReply(
                status,
                Encoding.UTF8.GetString(bytes).TrimStart('\uFEFF'),
                response.IsSuccessStatusCode ? null : $"HTTP {status} {response.ReasonPhrase}"
            )
            {
                Headers = HeadersOf(response),
            };
        }
        catch (OperationCanceledException)
        {
            return new WebReply(0, "", "Request timeout");
        }
        catch (Exception error)
        {
            return new WebReply(0, "", error.Message);
        }
    }

    // Unvalidated, so that a header the framework cannot parse still reaches the caller as it was sent.
    static Dictionary<string, string> HeadersOf(HttpResponseMessage response)
    {
        var headers = new Dictionary<string, string>(StringComparer.OrdinalIgnoreCase);
        foreach (var (name, values) in response.Headers.NonValidated.Concat(response.Content.Headers.NonValidated))
            headers[name] = string.Join(", ", values);
        return headers;
    }
}
