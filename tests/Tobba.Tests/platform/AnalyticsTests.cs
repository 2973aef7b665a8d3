/*
 * Compares the two journals that one logging call feeds, the game's own events and the service's.
 * The tests log through AnalyticsManager or change scenes, then read the last line of each file,
 * so an event that was refused shows up as the line before it still being last. Settings are
 * written to a file before a restart, because a running game has its own already.
 */
using Qel;
using Qel.AnalyticsLog;
using Qel.Simulation;

namespace Tobba.Tests.Phone;

public sealed class AnalyticsTests : PhoneTest
{
    static string LastCustom => Last("events.txt");
    static string LastService => Last("service-events.txt");

    [Fact]
    public void EachSinkGetsTheFieldsInItsOwnForm()
    {
        var text = new string('a', 150);
        AnalyticsManager.Log(
            "Mix",
            new Dictionary<string, object?>
            {
                ["none"] = null,
                ["long"] = 5L,
                ["float"] = 2.5f,
                ["text"] = " " + text,
            }
        );
        // The first journal keeps text whole, leading space included, writes null as empty text
        // and puts the long in quotes.
        Assert.Equal($$"""Mix {"none":"","long":"5","float":2.5,"text":" {{text}}"}""", LastCustom);
        // The service has null as 0 and the long as a number, and its text is trimmed and then cut
        // to 100 characters.
        Assert.Equal($$"""Mix {"none":0,"long":5,"float":2.5,"text":"{{text[..100]}}"}""", LastService);

        // This value is too large for the service, which reports an overflow. The game's own
        // journal still takes it.
        AnalyticsManager.Log("Huge", "n", long.MaxValue);
        ExpectError(nameof(OverflowException));
        // At 41 characters the name is one over the limit, and neither journal gets it.
        AnalyticsManager.Log(text[..41]);
        ExpectError("1..40 characters");
        Assert.StartsWith("Huge", LastCustom);
        Assert.StartsWith("Mix", LastService);
    }

    [Fact]
    public void AScreensNameCanBeRewrittenOrSuppressed()
    {
        AnalyticsServiceLog.collectScreenView = true;
        AnalyticsManager.game_mode = 2;
        // An empty name suppresses the screen. "There" arrives as "There_2", with the game mode
        // added, and leaves as "There_2!"; "Home" writes nothing, so "There_2!" stays last.
        AnalyticsManager.OnScreenViewLog += (ref name, scene) => name = scene.Name == "Home" ? "" : name + "!";
        GoTo("There");
        GoTo("Home");

        Assert.Equal("""LogScreen {"screen":"There_2!"}""", LastCustom);
        Assert.Equal("""ScreenView {"ScreenClass":"game.scene","ScreenName":"There_2!"}""", LastService);
    }

    [Theory]
    [InlineData(0, true)]
    [InlineData(1, true)]
    [InlineData(int.MaxValue, false)]
    public void TheRemoteFactorDecidesWhetherTheServiceHearsOfScreens(int oneIn, bool isHeard)
    {
        new StandInFile("analytics-settings.json").Write($$"""{ "СuttingScreenViewEvent": {{oneIn}} }""");
        Restart();
        Frames();
        AnalyticsManager.Log(AnalyticsEvents.LogScreen, "Sampled");
        Assert.Equal(isHeard, new StandInFile("service-events.txt").Read().Contains("Sampled"));
    }

    /// <summary>
    /// Parts are split at semicolons. "level: 3:x" gives 3 and loses what follows the second colon,
    /// "::" gives nothing, "1.2.3" and "-1" stay text, and "-4", having no key, goes under
    /// "message".
    /// </summary>
    [Fact]
    public void AMessageIsReadIntoTypedFields() =>
        Assert.Equal(
            new()
            {
                ["level"] = 3,
                ["time"] = 2.5f,
                ["build"] = "1.2.3",
                ["cold"] = "-1",
                ["message"] = "-4",
            },
            AnalyticsManager.ConvertStringToFieldss("level: 3:x;;time:2.5;::;build:1.2.3;cold:-1;-4")
        );

    [Fact]
    public void AJournalKeepsItsNewestLinesWithinItsSize()
    {
        // The last event is number 200, and it must survive while older lines make room.
        for (var i = 0; i <= 200; i++)
            AnalyticsManager.Log($"Event{i}", new string('a', 1000));
        Assert.InRange(new StandInFile("events.txt").Read().Length, 1, StandInFile.MaxBytes);
        Assert.StartsWith("Event200", LastCustom);
    }

    /// <summary>
    /// Drops the first word of the newest line and keeps the rest, so a journal without lines
    /// throws here.
    /// </summary>
    static string Last(string journal) => new StandInFile(journal).ReadLines()[^1].Split(' ', 2)[1];
}
