using System.Net;
using System.Text;

namespace Tobba.Engine;

/// <summary>One web request. Its members change only between frames, on the main thread.</summary>
public sealed class HttpCall : Operation
{
    public const string TimeoutError = "Timeout";
    public const string AbortedError = "Aborted";

    /// <summary>The longest download, and so the longest file that one is kept in.</summary>
    public const int MaxBytes = 256 * 1024 * 1024;
    const int ChunkBytes = 64 * 1024;

    /// <summary>Enough for a server that moved a page or two; a longer chain is taken for a loop.</summary>
    const int MostRedirects = 5;

    /// <summary>Redirects are followed here, where the place that they lead to can be checked.</summary>
    static readonly Lazy<HttpMessageHandler> SystemNetwork = new(() =>
        new SocketsHttpHandler { AllowAutoRedirect = false }
    );

    static int onTheWire;

    readonly int mostBytes;
    readonly CancellationTokenSource cancellation = new();
    readonly Host host = Host.Current;

    internal HttpCall(
        HttpMethod method,
        string url,
        KeyValuePair<string, string>[]? form,
        float timeout,
        (string Name, string Value)[] headers,
        int mostBytes = MaxBytes
    )
    {
        (Url, this.mostBytes) = (url, mostBytes);
        Interlocked.Increment(ref onTheWire);
        cancellation.CancelAfter(TimeSpan.FromSeconds(timeout));
        Task.Run(async () =>
        {
            try
            {
                using var request = new HttpRequestMessage(method, WebAddress(url));
                request.Content = form is null ? null : new FormUrlEncodedContent(form);
                foreach (var (name, value) in headers)
                    request.Headers.TryAddWithoutValidation(name, value);
                await Exchange(request);
            }
            catch (Exception failure)
            {
                Report(() => End(cancellation.IsCancellationRequested ? TimeoutError : failure.Message));
            }
            Interlocked.Decrement(ref onTheWire);
        });
    }

    internal static int OnTheWire => Volatile.Read(ref onTheWire);

    public string Url { get; }

    /// <summary>The answer's status code; 0 while there is none.</summary>
    public int Status { get; private set; }

    /// <summary>The size that the server announced; 0 while unknown.</summary>
    public long ContentLength { get; private set; }

    public long ReceivedBytes { get; private set; }

    /// <summary>The whole answer, also one with a failing status; empty until the call is done.</summary>
    public byte[] Bytes { get; private set; } = [];

    public string Text => Encoding.UTF8.GetString(Bytes).TrimStart('\uFEFF');

    /// <summary>Why the call failed, or null.</summary>
    public string? Error { get; private set; }

    public bool Succeeded => IsDone && Error is null;

    /// <summary>Ends the call now, as a failure.</summary>
    public void Abort()
    {
        if (IsDone)
            return;
        cancellation.Cancel();
        End(AbortedError);
    }

    static Uri WebAddress(string url) =>
        Uri.TryCreate(url, UriKind.Absolute, out var address) && address.Scheme is "http" or "https"
            ? address
            : throw new UriFormatException($"\"{url}\" is not a web address");

    async Task Exchange(HttpRequestMessage request)
    {
        using var client = new HttpMessageInvoker(host.Http ?? SystemNetwork.Value, disposeHandler: false);
        using var response = await Follow(client, request);
        var status = (int)response.StatusCode;
        var length = response.Content.Headers.ContentLength ?? 0;
        Report(() => (Status, ContentLength) = (status, length));

        var body = await Download(response.Content);
        var error = response.IsSuccessStatusCode ? null : $"HTTP {status} {response.ReasonPhrase}";
        Report(() =>
        {
            Bytes = body;
            End(error);
        });
    }

    /// <summary>
    /// Sends the request, and a GET on to where a redirect leads, as long as that is on the same server. A redirect
    /// elsewhere, or of a post, fails the call: it would hand the request, its signature or its form to a stranger.
    /// </summary>
    async Task<HttpResponseMessage> Follow(HttpMessageInvoker client, HttpRequestMessage request)
    {
        var response = await client.SendAsync(request, cancellation.Token).WaitAsync(cancellation.Token);
        for (var hops = 0; IsRedirect(response.StatusCode); hops++)
        {
            var asked = request.RequestUri!;
            var target = response.Headers.Location is { } location ? new Uri(asked, location) : null;
            response.Dispose();
            if (
                target is null
                || request.Method != HttpMethod.Get
                || !IsSameServer(asked, target)
                || hops == MostRedirects
            )
            {
                var why =
                    $"{request.Method} {asked.GetLeftPart(UriPartial.Path)} was sent on to {target}, which is not followed";
                Report(() => Log.Warning($"{why}."));
                throw new HttpRequestException(why);
            }

            var next = new HttpRequestMessage(HttpMethod.Get, target);
            foreach (var (name, values) in request.Headers)
                next.Headers.TryAddWithoutValidation(name, values);
            request = next;
            response = await client.SendAsync(next, cancellation.Token).WaitAsync(cancellation.Token);
        }
        return response;
    }

    static bool IsRedirect(HttpStatusCode status) =>
        status
            is HttpStatusCode.MovedPermanently
                or HttpStatusCode.Found
                or HttpStatusCode.SeeOther
                or HttpStatusCode.TemporaryRedirect
                or HttpStatusCode.PermanentRedirect;

    static bool IsSameServer(Uri one, Uri other) =>
        one.Scheme == other.Scheme && one.IdnHost == other.IdnHost && one.Port == other.Port;

    async Task<byte[]> Download(HttpContent content)
    {
        await using var stream = await content.ReadAsStreamAsync(cancellation.Token);
        using var body = new MemoryStream();
        var chunk = new byte[ChunkBytes];
        while (await stream.ReadAsync(chunk, cancellation.Token) is > 0 and var count)
        {
            body.Write(chunk, 0, count);
            var received = body.Length;
            if (received > mostBytes)
                throw new IOException("The answer is too large");
            Report(() =>
                (ReceivedBytes, Progress) = (
                    received,
                    ContentLength > 0 ? Maths.Clamp01((float)received / ContentLength) : 0
                )
            );
        }
        return body.ToArray();
    }

    /// <summary>Hands news to the main thread, unless the call or its run is over by then.</summary>
    void Report(Action change) =>
        Loop.Post(() =>
        {
            if (!IsDone && ReferenceEquals(host, Host.Current))
                change();
        });

    void End(string? error)
    {
        Error = error;
        Finish();
    }
}
