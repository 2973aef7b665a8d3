/*
 * Exercises web calls without a network, by giving the host a message handler whose answer each
 * test supplies as a function. A test sets the answer, starts a call through Http, and lets Await
 * run until the call is over. It then reads the outcome from the call itself, where failures
 * appear as an Error text instead of an exception.
 */
using System.Net;

namespace Tobba.Engine.Tests;

public sealed class HttpTests : EngineTest
{
    /// <summary>
    /// Initialized before the base constructor runs, so it exists however early Configure is
    /// called.
    /// </summary>
    readonly FakeServer server = new();

    protected override Host Configure(Host host) => host with { Http = server };

    [Fact]
    public void AFormIsPostedAndAnsweredOnceInsideAFrame()
    {
        server.Answer = async (request, token) =>
            new()
            {
                Content = new StringContent($"{request.Method} {await request.Content!.ReadAsStringAsync(token)}"),
            };
        var call = Http.PostForm("http://localhost/write", [("lvl", "3"), ("data", "a&b=я")]);
        List<int> threads = [];
        // The first listener throws on purpose: the second must still be called, and the exception
        // must end up as one logged error.
        call.Completed += _ => throw new InvalidOperationException("bad listener");
        call.Completed += _ => threads.Add(Environment.CurrentManagedThreadId);
        Await(call);
        // Further frames would reveal a second notification, which would add another entry to the
        // threads list.
        Frames(3);

        Assert.True(call.Succeeded);
        Assert.Equal("POST lvl=3&data=a%26b%3D%D1%8F", call.Text);
        Assert.Equal((200, 1f, call.Bytes.Length), (call.Status, call.Progress, call.ContentLength));
        Assert.Equal([Environment.CurrentManagedThreadId], threads);
        Assert.Contains("bad listener", Assert.Single(TakeErrors()));
    }

    /// <summary>
    /// The last two addresses must be turned down for what they are; had they reached the handler,
    /// the reason would be "refused".
    /// </summary>
    [Theory]
    [InlineData("http://localhost/missing", "HTTP 404")]
    [InlineData("http://localhost/refused", "refused")]
    [InlineData("file:///etc/passwd", "not a web address")]
    [InlineData("", "not a web address")]
    public void AFailureEndsTheCallWithItsReason(string url, string reason)
    {
        server.Answer = (request, _) =>
            request.RequestUri!.AbsolutePath == "/missing"
                ? Task.FromResult(new HttpResponseMessage(HttpStatusCode.NotFound))
                : throw new HttpRequestException("refused");
        Assert.Contains(reason, Await(Http.Get(url)).Error);
    }

    [Fact]
    public void ASilentServerIsGivenUpOnOrAborted()
    {
        // This task never finishes and ignores its token, so the timeout and the abort have to end
        // the calls without any help from the handler.
        server.Answer = (_, _) => new TaskCompletionSource<HttpResponseMessage>().Task;
        var aborted = Http.Get("http://localhost/");
        aborted.Abort();

        Assert.Equal(HttpCall.TimeoutError, Await(Http.Get("http://localhost/", timeout: 0.05f)).Error);
        Assert.Equal(HttpCall.AbortedError, aborted.Error);
    }

    sealed class FakeServer : HttpMessageHandler
    {
        /// <summary>
        /// Has to be set before the first call is sent, as there is no default answer.
        /// </summary>
        public Func<HttpRequestMessage, CancellationToken, Task<HttpResponseMessage>> Answer = null!;

        protected override Task<HttpResponseMessage> SendAsync(HttpRequestMessage request, CancellationToken token) =>
            Answer(request, token);
    }
}
