/*
 * Drives the game's exchange of best times with a server, through a message handler that holds
 * each request until the test answers it. A test sets ReplayController.parametrs and calls
 * WriteTime or CheckTime, or calls Ask, then takes requests from the queue in the order they came.
 * Answer returns only after the reply has left the wire and some frames have run, so assertions
 * can follow it directly. The constructor subscribes to a static event, which Dispose must undo.
 */
using System.Collections.Concurrent;
using Qel;
using Tobba.Playtest;

namespace Tobba.Tests;

public sealed class BestTimeClientTests : CoreTest
{
    const string Pages = "https://times.test/base/game/superTobbo/";

    readonly SlowServer server = new();
    int saves;

    public BestTimeClientTests()
    {
        ServerProcess.PointGameAt("https://times.test/base");
        DataController.dataSaved += OnSaved;
        Choose(7);
    }

    static DataController Client => DataController.Instance;

    protected override Host Configure(Host host) => host with { Http = server };

    [Fact]
    public void OnlyAValidWinIsPostedAndEveryWinIsCleared()
    {
        Win(Runs.Win(), time: 15);
        Win(ReplayParametrs.Parse(Runs.WinWith("1,1,1]", "0,0,0]"))!, time: 95);
        Win(Runs.Win(), time: 95.7f);

        // The queue gives the oldest request first, so finding 95.7 here shows that neither
        // earlier win was posted.
        var post = server.Next();
        Assert.Equal(Pages + "writePath.php", post.Url);
        // The signed text is the level followed by the time without its fraction: 7 and 95.7 give
        // "795", while the form and the record keep 95.7.
        Assert.Equal(
            $"lvl=7&time=95.7&hash={Utils.Md5Sum("795" + ServerProcess.SaltA)}&exp=0&path="
                + """{"mainBossLevel":7,"timeLevel":95.7,"heroesList":["TobbaBetman","SuperTobba"],"heroesLevels":[3,2,1,1,1],"""
                + "\"inputObjects\":[\"TobbaBetman\",\"SuperTobba\"],\"inputTimes\":[4,9,0,0,0]}",
            Uri.UnescapeDataString(post.Form!)
        );
        post.Answer("");
        Assert.Equal(3, saves);

        static void Win(ReplayParametrs run, float time)
        {
            ReplayController.parametrs = run;
            Client.WriteTime(time);
        }
    }

    [Fact]
    public void RubbishCountsAsBlankAndLeavesNoOlderRunOnOffer()
    {
        foreach (var rubbish in Runs.Unplayable)
        {
            // A good run goes on offer first in each round, so the blank afterwards shows that it
            // was taken away.
            Ask().Answer(Runs.Win().ToText());
            Assert.Equal((true, 95), (Client.hasBestWebTime, Client.bestWebTime));
            Ask().Answer(rubbish);
            Assert.Equal((false, null), (Client.hasBestWebTime, Client.cachedWebTopTimeData));
        }
    }

    [Fact]
    public void WhileTheServerHangsNothingIsOnOfferAndALateAnswerIsDropped()
    {
        Ask().Answer(Runs.Win().ToText());
        // Left unanswered until level 8 has its run, when its level 7 reply must not replace that
        // run.
        var late = Ask();
        Assert.Equal($"{Pages}getTopPath.php?lvl=7&hash={Utils.Md5Sum("7" + ServerProcess.SaltB)}&type=time", late.Url);
        Seconds(1);
        Assert.False(Client.hasBestWebTime);

        Choose(8);
        Ask().Answer(Runs.Win(level: 8).ToText());
        late.Answer(Runs.Win().ToText());
        Assert.Equal(8, Client.cachedWebTopTimeData!.mainBossLevel);
    }

    [Fact]
    public void ACheckedRunIsPostedOnlyWhenItIsFasterAndTheServerAgrees()
    {
        Ask().Answer(Runs.Win().ToText());
        // Equal to the 95 on offer, so it is saved without a question; the next request in the
        // queue is the one for 90.
        Check(time: 95);
        Assert.Equal(1, saves);

        Check(time: 90);
        var question = server.Next();
        Assert.Equal(
            $"{Pages}isTopStat.php?lvl=7&time=90&exp=0&hash={Utils.Md5Sum("790" + ServerProcess.SaltA)}",
            question.Url
        );
        question.Answer("no");
        Assert.Equal(["Load error: no"], TakeErrors());

        Check(time: 80);
        // With the current run cleared while the question is open, the post must still carry the
        // run of 80 that was checked.
        ReplayController.ClearParametrs();
        server.Next().Answer("true");
        var post = server.Next();
        Assert.EndsWith(Runs.Win(time: 80).ToText(), Uri.UnescapeDataString(post.Form!));
        post.Answer("");
        // The saves are those of 95 and 80; the refused 90 adds none.
        Assert.Equal(2, saves);

        static void Check(float time)
        {
            ReplayController.parametrs = Runs.Win(time: time);
            Client.CheckTime();
        }
    }

    public override void Dispose()
    {
        DataController.dataSaved -= OnSaved;
        base.Dispose();
    }

    static void Choose(int level)
    {
        State.mainBossType = BossLevels.Owner(level);
        State.SetTargetBossLevel(level);
    }

    void OnSaved()
    {
        saves++;
        ReplayController.ClearParametrs();
    }

    Request Ask()
    {
        // Returns the oldest request not yet taken, so earlier ones must have been taken from the
        // queue first.
        Client.TryToTakeWebValue();
        return server.Next();
    }

    sealed record Request(string Url, string? Form)
    {
        public TaskCompletionSource<string> Reply { get; } = new();

        /// <summary>Returns once the game has heard the answer.</summary>
        public void Answer(string text)
        {
            // Read before the reply is set, because the request may finish on another thread at
            // once and the drop in the count would be missed.
            var waiting = Http.OnTheWire;
            Reply.SetResult(text);
            Assert.True(SpinWait.SpinUntil(() => Http.OnTheWire < waiting, SlowServer.Patience));
            Frames();
        }
    }

    /// <summary>Answers each request when the test says so.</summary>
    sealed class SlowServer : HttpMessageHandler
    {
        public static readonly TimeSpan Patience = TimeSpan.FromSeconds(20);

        readonly BlockingCollection<Request> requests = [];

        /// <summary>
        /// A request that never comes fails the test after 20 seconds instead of hanging it.
        /// </summary>
        public Request Next() => requests.TryTake(out var request, Patience) ? request : throw new TimeoutException();

        protected override async Task<HttpResponseMessage> SendAsync(
            HttpRequestMessage message,
            CancellationToken token
        )
        {
            var form = message.Content is null ? null : await message.Content.ReadAsStringAsync(token);
            var request = new Request($"{message.RequestUri}", form);
            // Queued only once the body is read, so a test that takes the request sees its whole
            // form.
            requests.Add(request, token);
            return new() { Content = new StringContent(await request.Reply.Task) };
        }
    }
}
