/*
 * Sets up the game as on a phone, with the network, browser, connection and clock replaced by
 * fields that a test can change. Configure hands these to the host, and RestartOn changes the
 * device by storing it first and then restarting, so that the new host is built with it.
 */
using System.Collections.Concurrent;
using Tobba.Tests.Framework;

namespace Tobba.Tests.Phone;

/// <summary>The game with its shipped settings on a phone, whose web and browser the test plays.</summary>
public abstract class PhoneTest : FrameworkTest
{
    protected readonly Web web = new();
    protected readonly List<string> opened = [];
    protected bool isOnline = true;

    /// <summary>A Monday.</summary>
    protected DateTime now = new(2026, 6, 1, 9, 0, 0);

    Platform platform = Platform.Android;

    /// <summary>
    /// The platform is copied when the host is configured, while the connection and clock are read
    /// at each call. Changing isOnline or now therefore needs no restart.
    /// </summary>
    protected override Host Configure(Host host) =>
        host with
        {
            Platform = platform,
            Http = web,
            OpenAddress = address => opened.Add(address.ToString()),
            IsOnline = () => isOnline,
            Now = () => now,
        };

    protected void RestartOn(Platform device, string? firstScene = null)
    {
        platform = device;
        Restart(firstScene);
    }

    protected sealed class Web : HttpMessageHandler
    {
        public ConcurrentQueue<string> Requests { get; } = [];
        public string Page { get; set; } = "";

        protected override Task<HttpResponseMessage> SendAsync(HttpRequestMessage request, CancellationToken token)
        {
            // Records the address, then answers with the current Page and the default status, 200,
            // whatever was asked for.
            Requests.Enqueue($"{request.RequestUri}");
            return Task.FromResult(new HttpResponseMessage { Content = new StringContent(Page) });
        }
    }
}
