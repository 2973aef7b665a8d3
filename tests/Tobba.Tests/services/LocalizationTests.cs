/*
 * Checks which language the game picks and keeps, how text tables are parsed or downloaded, and
 * which recording a language gets. Configure passes the fields locale, server and content to the
 * host, so a test sets a field and then calls Restart for it to take effect. Downloads go to
 * TableServer, which holds its replies until Answer is called, so a test decides what happens
 * before a table arrives.
 */
using System.Net;
using Qel;
using Qel.Localization;
using static Languages;

namespace Tobba.Tests;

public class LocalizationTests : GameTest
{
    readonly TableServer server = new();
    string locale = "en";
    string? content;

    protected override Host Configure(Host host) =>
        host with
        {
            Language = locale,
            Http = server,
            ContentFolder = content ?? host.ContentFolder,
        };

    /// <summary>
    /// The code uk leads to Russian as ru does, while fr and the unknown xx both fall back to
    /// English.
    /// </summary>
    [Theory]
    [InlineData("uk", Language.Russian, "Играть")]
    [InlineData("ru", Language.Russian, "Играть")]
    [InlineData("fr", Language.English, "Play")]
    [InlineData("xx", Language.English, "Play")]
    public void TheLocalePicksTheFirstLanguageWhichThenStays(string code, Language expected, string play)
    {
        // A stored language would win over the locale, so the settings are emptied first. The
        // second launch, under de, must then keep what the first one picked.
        StoredSettings.DeleteAll();
        foreach (var atLaunch in new[] { code, "de" })
        {
            locale = atLaunch;
            StoredSettings.Save();
            Restart();
            Assert.Equal((expected, play), (GetLanguage(), LocalizationManager.GetString("play_btn")));
        }
    }

    [Fact]
    public void TheLanguageMenuSlidesOutAndTextsFollowItsChoice()
    {
        var label = AddPlayLabel();
        var button = Scene.AddCanvas("Menu").AddLanguageMenu();
        var russian = SceneObject.Find("Russian")!;
        Frames(2);
        // The entry exists while the menu is closed but cannot be tapped until the button slides
        // it out.
        Assert.False(Reach.TryFindTap(russian, out _));

        Tap(button.Owner);
        Tap(russian);
        Assert.Equal(("Играть", "Russian"), (label.Text, button.GetButtonImage().Picture!.Name));
    }

    /// <summary>
    /// Of two entries with the same key the first wins, and an unknown root field is ignored. An
    /// empty object is a valid table without keys, so the lookup gives its default. An expected
    /// null means that the whole table is refused: for text cut short, an entry that is no object,
    /// or a foreign XML root.
    /// </summary>
    [Theory]
    [InlineData(
        """{"data":[{"key":"k","text":"one"},{"key":"k","text":"two"}],"x":1}""",
        TextFormat.JsonSingleRoot,
        "one"
    )]
    [InlineData("{}", TextFormat.JsonSeveralRoot, "default")]
    [InlineData("""{"data":[{"key":"k","te""", TextFormat.JsonSingleRoot, null)]
    [InlineData("""{"data":[7]}""", TextFormat.JsonSingleRoot, null)]
    [InlineData(
        """<LocalizationText><data><String key="k" text="one"/></data></LocalizationText>""",
        TextFormat.XmlSingleRoot,
        "one"
    )]
    [InlineData("<Other><data/></Other>", TextFormat.XmlSingleRoot, null)]
    public void TablesParseOrAreRefused(string text, TextFormat format, string? expected)
    {
        LocalizationText.TryParse(text, format, out var table, "Test");
        Assert.Equal(expected, table?["k", "default"]);
    }

    [Fact]
    public void ALateTableRefreshesTextsUnlessAnotherLanguageWasChosenMeanwhile()
    {
        var label = AddPlayLabel();
        var packaged = QelSettings.settings.localized_text_path;
        QelSettings.settings.localized_text_path = new("https://localhost/texts/Text", "");
        try
        {
            SetLanguage(Language.Russian);
            // Both choices are made while the server still holds its reply, so the Russian table
            // arrives when English is already chosen.
            SetLanguage(Language.English);
            server.Answer();
            var cache = LoadableLangText.GetCachePath("Textrussian")!;
            // The cache file shows that the late table has come in; only then does the unchanged
            // label prove anything.
            UntilAnswered(() => File.Exists(cache));
            Assert.Equal("Play", label.Text);

            // A broken cache cannot supply the text, so it has to come from the server again.
            File.WriteAllText(cache, "{ cut short");
            SetLanguage(Language.Russian);
            UntilAnswered(() => label.Text == "Downloaded");
        }
        finally
        {
            // The settings object is shared, so the packaged path is put back even when a check
            // fails.
            QelSettings.settings.localized_text_path = packaged;
        }
    }

    [Fact]
    public void ALanguagesOwnSoundWinsAndAMalformedFileIsNamedAndSkipped()
    {
        var (real, fixture) = (Host.Current.ContentFolder, Path.Combine(Host.Current.CacheFolder, "content"));
        void Copy(string from, string to)
        {
            // File.Copy does not create missing folders.
            Directory.CreateDirectory(Path.GetDirectoryName(Path.Combine(fixture, to))!);
            File.Copy(Path.Combine(real, from), Path.Combine(fixture, to));
        }
        // The two recordings differ in length, which tells them apart below: at most 1 second for
        // the common one, 2 to 4 for the Russian one. Their names differ in case from each other
        // and from the lookup. A JSON file under a sound's name plays the malformed one.
        Copy("sounds/Sounds/NonLanguage/BalloonPop1.ogg", "sounds/Sounds/NonLanguage/hello.ogg");
        Copy("sounds/Sounds/NonLanguage/victory.ogg", "sounds/Sounds/MultiLanguage/Russian/Hello.ogg");
        Copy("settings/ProjectSettings.json", "sounds/Sounds/NonLanguage/broken.ogg");
        Copy("settings/ProjectSettings.json", "settings/ProjectSettings.json");
        content = fixture;
        Restart();
        Assert.Contains("broken.ogg", Assert.Single(TakeErrors()));

        Assert.InRange(LocalizationManager.GetSound("HELLO")!.Length, 0, 1);
        SetLanguage(Language.Russian);
        Assert.InRange(LocalizationManager.GetSound("HELLO")!.Length, 2, 4);
    }

    static Label AddPlayLabel()
    {
        var label = Scene.AddCanvas("UI").AddText("Play", "?");
        label.Owner.Add(new LanguageTextKey { text_key = "play_btn" });
        return label;
    }

    static void Tap(SceneObject target)
    {
        TapOn(target);
        Seconds(1);
    }

    /// <summary>
    /// Runs frames on the test's own thread while the reply arrives on another, asking again after
    /// each 10 ms pause. The test fails after 20 seconds without success.
    /// </summary>
    static void UntilAnswered(Func<bool> done) =>
        Assert.True(
            SpinWait.SpinUntil(
                () =>
                {
                    Frames();
                    Thread.Sleep(10);
                    return done();
                },
                TimeSpan.FromSeconds(20)
            )
        );

    sealed class TableServer : HttpMessageHandler
    {
        /// <summary>
        /// Requests made before Answer wait for it, and later ones get their reply at once. A
        /// second Answer would throw.
        /// </summary>
        readonly TaskCompletionSource ready = new();

        public void Answer() => ready.SetResult();

        /// <summary>
        /// The reply is the same table whatever address is asked for.
        /// </summary>
        protected override async Task<HttpResponseMessage> SendAsync(
            HttpRequestMessage request,
            CancellationToken cancel
        )
        {
            await ready.Task.ConfigureAwait(false);
            return new(HttpStatusCode.OK)
            {
                Content = new StringContent("""{"data":[{"key":"play_btn","text":"Downloaded"}]}"""),
            };
        }
    }
}
