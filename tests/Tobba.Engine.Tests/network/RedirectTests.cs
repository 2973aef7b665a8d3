/*
 * Runs real HTTP calls against a small listener on this machine to pin down which redirects are
 * followed. A GET may be sent on within the same scheme, host and port; other redirects must end
 * the call with an error and one warning. The listener works on a background task and records what
 * it was asked, so a test can tell a redirect that was refused from one that was followed and then
 * failed. Status and Location must be set before the call starts.
 */
using System.Collections.Concurrent;
using System.Net;
using System.Net.Sockets;

namespace Tobba.Engine.Tests;

/// <summary>The system's own network, against a server on the loopback that sends calls on.</summary>
public sealed class RedirectTests : EngineTest
{
    readonly List<string> warnings = [];
    readonly LoopbackServer server = new();

    public RedirectTests() => Log.Written += Note;

    public override void Dispose()
    {
        // Unsubscribed before the base is disposed, so the event no longer holds this instance and
        // later log lines do not reach its list.
        Log.Written -= Note;
        server.Dispose();
        base.Dispose();
    }

    [Fact]
    public void AGetFollowsARedirectOnTheSameServer()
    {
        server.Location = path => path == "/moved" ? "/here" : null;
        var call = Await(Http.Get($"{server.Root}/moved"));

        Assert.Equal((true, "GET /here"), (call.Succeeded, call.Text));
        Assert.Equal(["GET /moved", "GET /here"], server.Requests);
        Assert.Empty(warnings);
    }

    /// <summary>
    /// The first three GET cases differ from the asked address in host name, port or scheme alone.
    /// "/again" stays on the server but is itself sent on to "/again", so following has to stop at
    /// some point. The POST cases fail even on the same server, as the form would otherwise be sent
    /// on or dropped.
    /// </summary>
    [Theory]
    [InlineData("GET", 302, "http://localhost:{port}/elsewhere")]
    [InlineData("GET", 301, "http://127.0.0.1:{other}/elsewhere")]
    [InlineData("GET", 308, "https://127.0.0.1:{port}/elsewhere")]
    [InlineData("GET", 302, "/again")]
    [InlineData("POST", 307, "/elsewhere")]
    [InlineData("POST", 308, "http://localhost:{port}/elsewhere")]
    [InlineData("POST", 303, "/elsewhere")]
    public void ARedirectToAnotherPlaceOrOfAPostFailsTheCallAndReachesNothing(string method, int status, string to)
    {
        server.Status = (HttpStatusCode)status;
        // Attribute arguments must be constants, so the ports are filled in here, once the server
        // has picked its own.
        server.Location = path => to.Replace("{port}", $"{server.Port}").Replace("{other}", $"{server.Port + 1}");
        var url = $"{server.Root}/asked";
        var call = Await(method == "GET" ? Http.Get(url) : Http.PostForm(url, [("hash", "secret")]));

        Assert.False(call.Succeeded);
        Assert.Contains("not followed", call.Error);
        Assert.DoesNotContain(server.Requests, request => request.Contains("/elsewhere"));
        Assert.Contains("not followed", Assert.Single(warnings));
    }

    void Note(LogLevel level, string message)
    {
        if (level == LogLevel.Warning)
            warnings.Add(message);
    }

    /// <summary>Answers each request with its method and path, or sends it on where the test says.</summary>
    sealed class LoopbackServer : IDisposable
    {
        readonly HttpListener listener = new();

        public LoopbackServer()
        {
            Port = FreePort();
            listener.Prefixes.Add($"http://127.0.0.1:{Port}/");
            // Listening under this name too means that a wrongly followed redirect to localhost
            // can arrive and be recorded.
            listener.Prefixes.Add($"http://localhost:{Port}/");
            listener.Start();
            _ = Task.Run(Serve);
        }

        public int Port { get; }
        public string Root => $"http://127.0.0.1:{Port}";
        /// <summary>
        /// Only used when Location gives an address; otherwise the reply keeps the listener's
        /// default status.
        /// </summary>
        public HttpStatusCode Status { get; set; } = HttpStatusCode.Found;

        /// <summary>Where a path is sent on to, or none to answer it.</summary>
        public Func<string, string?> Location { get; set; } = _ => null;

        /// <summary>
        /// Filled by the serving task and read by the test's thread, hence a concurrent collection.
        /// </summary>
        public ConcurrentQueue<string> Requests { get; } = [];

        public void Dispose() => listener.Close();

        async Task Serve()
        {
            // Takes one request at a time. Closing the listener makes the pending wait throw,
            // which is the normal way out of this loop.
            while (listener.IsListening)
            {
                HttpListenerContext context;
                try
                {
                    context = await listener.GetContextAsync();
                }
                catch (Exception failure) when (failure is HttpListenerException or ObjectDisposedException)
                {
                    return;
                }

                var asked = $"{context.Request.HttpMethod} {context.Request.Url!.AbsolutePath}";
                // Recorded before the reply goes out, so a caller that has its answer also finds
                // its request in the queue.
                Requests.Enqueue(asked);
                // Disposed at the end of each pass, which completes the reply; without that the
                // caller would keep waiting.
                using var response = context.Response;
                if (Location(context.Request.Url.AbsolutePath) is { } location)
                {
                    response.StatusCode = (int)Status;
                    response.RedirectLocation = location;
                }
                else
                    await response.OutputStream.WriteAsync(System.Text.Encoding.UTF8.GetBytes(asked));
            }
        }

        static int FreePort()
        {
            // Port 0 lets the system choose a free port. The number is known only after Start, and
            // the probe is closed on return so that the listener can take it.
            using var probe = new TcpListener(IPAddress.Loopback, 0);
            probe.Start();
            return ((IPEndPoint)probe.LocalEndpoint).Port;
        }
    }
}
