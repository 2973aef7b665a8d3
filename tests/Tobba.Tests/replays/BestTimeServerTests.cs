/*
 * Checks the best-time server by calling Answer directly and, in two tests, over HTTP through a
 * ServerProcess. Form and IsTopOf7 build requests signed for the level and time they are given,
 * which lets a test spoil one part and keep the rest valid. What the server remembers lies in a
 * temporary folder, new for each test because xUnit makes a new instance for each, and deleted by
 * Dispose.
 */
using System.Net;
using NewFightBoss;
using Tobba.Playtest;
using static System.Net.HttpStatusCode;
using static BestTimeServer;

namespace Tobba.Tests;

public sealed class BestTimeServerTests : IDisposable
{
    /// <summary>
    /// The salts come from ServerProcess, so one signature suits both the server called directly
    /// and the standalone one.
    /// </summary>
    static readonly BestTimeSalts Salts = new(ServerProcess.SaltA, ServerProcess.SaltB);
    /// <summary>
    /// This page's signature covers the level alone, while those for writing and comparing cover
    /// level and time.
    /// </summary>
    static readonly string TopRunOf7 = $"{TopRunPage}?lvl=7&hash={Salts.Sign(7)}&type=time";

    readonly string folder = Directory.CreateTempSubdirectory("tobba-test-").FullName;

    [Fact]
    public void ABadRequestIsRefusedAndChangesNothing()
    {
        var server = new BestTimeServer(folder, Salts);
        var good = Form(Runs.Win());
        // The later entries are signed for their own level and time, so it is not a wrong
        // signature that gets them refused. In the one with 94, for example, the signature fits 94
        // but the record says 95.
        string[] forms =
        [
            "",
            good.Replace(Salts.Sign(7, 95), Salts.Sign(7)),
            good.Replace("hash=", "hush="),
            good.Replace("SuperTobba", "%uD800"),
            good + new string('+', ReplayParametrs.MostBytes),
            Form(Runs.Win(level: 0)),
            Form(Runs.Win(level: 21)),
            Form(Runs.Win(time: 0)),
            Form(7, float.NaN, Runs.Win().ToText()),
            Form(7, float.PositiveInfinity, Runs.WinWith("95", "1e99")),
            Form(7, 94, Runs.Win().ToText()),
            .. Runs.Unsound.Select(record => Form(7, 95, record)),
        ];

        Assert.All(forms, form => Assert.InRange((int)server.Answer(WritePage, form).Status, 400, 499));
        Assert.All(Runs.Impossible, run => Assert.Equal(BadRequest, server.Answer(WritePage, Form(run)).Status));
        Assert.Equal(MethodNotAllowed, server.Answer($"{WritePage}?{good}").Status);
        // The signature is still the one for level 7, so it does not open level 8.
        Assert.Equal(Forbidden, server.Answer(TopRunOf7.Replace("lvl=7", "lvl=8")).Status);
        // Checked after all the refusals and before any good post, so a file left by any of them
        // would show.
        Assert.Empty(Directory.GetFileSystemEntries(folder));
        Assert.Equal(new(OK, ""), server.Answer(TopRunOf7));
    }

    [Fact]
    public void ARunThatNoGameCanHaveMadeAndThatWasTakenBeforeIsNoLongerTheBest()
    {
        Directory.CreateDirectory(folder);
        var stored = Path.Combine(folder, "lvl7TimeLevel.json");
        // Written straight to disk, since the write page refuses such a time.
        File.WriteAllText(stored, Runs.Win(time: 0.001f).ToText());
        var server = new BestTimeServer(folder, Salts);

        Assert.Equal(new(OK, ""), server.Answer(TopRunOf7));
        // 95 is slower than the stored 0.001, so "true" shows that the stored run does not count.
        Assert.Equal("true", server.Answer($"{IsTopPage}?lvl=7&time=95&exp=0&hash={Salts.Sign(7, 95)}").Text);
        Assert.Equal(OK, server.Answer(WritePage, Form(Runs.Win())).Status);
        Assert.Equal(new(OK, Runs.Win().ToText()), server.Answer(TopRunOf7));
        Assert.Equal(Runs.Win(time: 0.001f).ToText(), File.ReadAllText(stored + ".damaged1"));
    }

    [Fact]
    public void ATimeThatNoGameCanPostIsRefusedByEveryPageThatTakesOne()
    {
        var server = new BestTimeServer(folder, Salts);
        // TooFast is itself refused and TooFast + 1 is accepted below, so the limit is exclusive.
        float[] impossible = [0.001f, ReplayParametrs.TooFast, TimerController.LongestBattle + 1];

        Assert.All(impossible, time => Assert.Equal(BadRequest, server.Answer(IsTopOf7(time)).Status));
        Assert.All(
            impossible,
            time => Assert.Equal(BadRequest, server.Answer(WritePage, Form(Runs.Win(time: time))).Status)
        );
        Assert.Equal(new(OK, "true"), server.Answer(IsTopOf7(ReplayParametrs.TooFast + 1)));
    }

    [Fact]
    public void OnlyAStrictlyFasterTimeIsATopResult()
    {
        var server = new BestTimeServer(folder, Salts);
        Assert.Equal("true", IsTop(95));
        server.Answer(WritePage, Form(Runs.Win()));
        // The stored time is 95: 94 beats it, while an equal 95 does not.
        Assert.Equal(["true", "false", "false"], new[] { 94, 95, 96 }.Select(IsTop));

        string IsTop(int time) => server.Answer(IsTopOf7(time)).Text;
    }

    [Fact]
    public async Task TheFastestOfManyPostsAtOnceSurvivesAKillOfTheStandaloneServer()
    {
        using var web = new HttpClient(new SocketsHttpHandler { UseProxy = false });
        using (var server = new ServerProcess(folder))
        {
            // The times 20 to 79, each once and in random order. Slower runs are answered OK too,
            // so only the stored result tells whether 20 won.
            var times = Enumerable.Range(20, 60).Shuffle();
            var answers = await Task.WhenAll(times.Select(time => Post(server, Form(Runs.Win(time: time)))));
            Assert.All(answers, status => Assert.Equal(OK, status));

            // Its time of 16 would beat 20, so had the oversized post been stored, the last
            // assertion would fail.
            var padded = Form(Runs.Win(time: 16)) + new string('+', ReplayParametrs.MostBytes);
            Assert.Equal(RequestEntityTooLarge, await Post(server, padded));
        }

        // A second process on the same folder has only the files to go by, so the run must have
        // reached the disk.
        using (var server = new ServerProcess(folder))
            Assert.Equal(Runs.Win(time: 20).ToText(), await web.GetStringAsync($"{server.Address}/{TopRunOf7}"));

        async Task<HttpStatusCode> Post(ServerProcess server, string form) =>
            (await web.PostAsync($"{server.Address}/{WritePage}", new StringContent(form))).StatusCode;
    }

    [Fact]
    public async Task TheStandaloneServerAnswersOnlyGetAndPost()
    {
        using var web = new HttpClient(new SocketsHttpHandler { UseProxy = false });
        using var server = new ServerProcess(folder);
        Assert.Equal(OK, (await web.GetAsync($"{server.Address}/{TopRunOf7}")).StatusCode);

        foreach (var method in new[] { "HEAD", "TRACE", "PUT", "DELETE", "OPTIONS", "PATCH" })
        {
            var answer = await web.SendAsync(new(new(method), $"{server.Address}/{TopRunOf7}"));
            Assert.Equal(MethodNotAllowed, answer.StatusCode);
            // HttpClient files Allow under the content's headers, not the response's own.
            Assert.Equal(["GET", "POST"], answer.Content.Headers.Allow);
        }
    }

    public void Dispose() => Directory.Delete(folder, recursive: true);

    static string IsTopOf7(float time) =>
        $"{IsTopPage}?lvl=7&time={Uri.EscapeDataString($"{time}")}&exp=0&hash={Salts.Sign(7, time)}";

    static string Form(ReplayParametrs run) => Form(run.mainBossLevel, run.timeLevel, run.ToText());

    /// <summary>
    /// Level and time are given apart from the record so that they can disagree with it; the
    /// signature follows them, not the record.
    /// </summary>
    static string Form(int level, float time, string record) =>
        $"lvl={level}&time={Uri.EscapeDataString($"{time}")}&hash={Salts.Sign(level, time)}&exp=0&path={Uri.EscapeDataString(record)}";
}
