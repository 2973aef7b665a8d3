/*
 * Exercises the static RemoteConfig through a simulated phone. One test writes the fetched values
 * to a file, updates, then restarts offline and reads them back; the other swaps in a service
 * whose fetch ends on command, to see when and on which thread callbacks run. Both drive time
 * themselves through Restart and Frames.
 */
using Qel;
using Qel.Services;
using Qel.Simulation;

namespace Tobba.Tests.Phone;

public sealed class RemoteConfigTests : PhoneTest
{
    [Fact]
    public void FetchedValuesServeALaterRunWithoutANetworkButNeverADesktop()
    {
        new StandInFile("remote-config.json").Write(
            """{ "lives": 3, "huge": 5000000000, "on": true, "map": { "a": 1 }, "list": [1], "word": "hi" }"""
        );
        RemoteConfig.Update(null);
        isOnline = false;
        Restart();

        Assert.False(RemoteConfig.IsUpdated());
        // 5000000000 does not fit an int (the limit is 2147483647), so GetInt falls back to -1
        // unless it is told to throw.
        Assert.Equal((3, -1), (RemoteConfig.GetInt("lives", -1), RemoteConfig.GetInt("huge", -1)));
        Assert.Throws<OverflowException>(() => RemoteConfig.GetInt("huge", -1, throwOnNotFound: true));
        Assert.True(RemoteConfig.GetBool("on", false));
        Assert.Equal(1L, RemoteConfig.GetDictionary("map", null)!["a"]);
        // A list yields an empty dictionary, whereas plain text yields null even when the default
        // is an empty dictionary.
        Assert.Empty(RemoteConfig.GetDictionary("list", [])!);
        Assert.Null(RemoteConfig.GetDictionary("word", []));

        RestartOn(Platform.Desktop);
        Assert.Equal("default", RemoteConfig.GetString("word", "default"));
        Assert.True(RemoteConfig.IsUpdated());
    }

    [Fact]
    public void AFetchThatFailsOnAnotherThreadReleasesEachCallbackOnceOnThisOne()
    {
        var slow = new SlowService();
        PlatformServices.RemoteConfiguration = slow;
        List<int> threads = [];
        RemoteConfig.Update(Note);
        Frames(3);
        Assert.Empty(threads);

        ThreadPool.QueueUserWorkItem(_ => slow.fetch.SetException(new IOException()));
        // No frame runs during this wait, so IsUpdated has to turn true from the failed fetch
        // alone.
        Assert.True(SpinWait.SpinUntil(RemoteConfig.IsUpdated, TimeSpan.FromMinutes(1)));

        // As when the fetch ends between a caller's check and its subscription.
        RemoteConfig.GetService().OnUpdated += Note;
        Frames(3);
        // One entry comes from the Update callback and one from the late subscription.
        Assert.Equal([Environment.CurrentManagedThreadId, Environment.CurrentManagedThreadId], threads);

        void Note() => threads.Add(Environment.CurrentManagedThreadId);
    }

    sealed class SlowService : IRemoteConfiguration
    {
        public readonly TaskCompletionSource fetch = new();

        public Task Activate() => Task.CompletedTask;

        public Task FetchAndActivate() => fetch.Task;

        public string GetText(string key) => throw new KeyNotFoundException(key);

        public bool GetBool(string key) => throw new KeyNotFoundException(key);

        public long GetLong(string key) => throw new KeyNotFoundException(key);
    }
}
