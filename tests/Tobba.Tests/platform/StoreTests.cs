/*
 * Covers the store look-up, the developer page search, the review prompt and the update check
 * against a fake web page and clock. Tests set the site address and page text first, start a
 * request, then run frames until it is done. What was requested, opened or recorded in a file is
 * then compared.
 */
using Qel;
using Qel.AppStore;
using Qel.Services;
using Qel.Simulation;

namespace Tobba.Tests.Phone;

public sealed class StoreTests : PhoneTest
{
    const string Site = "https://store.test";

    [Fact]
    public void ALookUpIsSharedReadFromThePageAndFreshForTwoDays()
    {
        Assert.Equal("Super Tobba", ApplicationInfo.GetCurrent()!.name);
        QelSettings.settings.android_store_site_url = Site;
        // The page holds traps for the reader: a logo before the icon, an entity that is dropped
        // from the name, a srcset with a size after the address, and a description of 120 letters
        // that is cut to 95 plus three dots.
        web.Page = $"""
            <img src="logo"><img src="icon=w240"><h1 itemprop="name"><span>New&#39; Tobba</span>
            <a href="/store/apps/dev?id=7"><b data-screenshot-item-index="0" srcset="shot 2x">
            <meta itemprop="description" content="{new string('d', 120)}"><i>Current Version</i><h2>10.2.1</h2>
            """;
        List<string?> heard = [];
        var request = ApplicationInfo.UpdateCurrent(record => heard.Add(record?.name))!;
        // A second call during the look-up gets the same request, so both callbacks are answered
        // by one web request.
        Assert.Same(request, ApplicationInfo.UpdateCurrent(record => heard.Add(record?.version)));
        RunUntil(() => request.IsDone);
        Assert.Equal(["New Tobba", "10.2.1"], heard);
        Assert.Equal([$"{Site}/store/apps/details?id=com.qel.supertobba&hl=en"], web.Requests);

        Restart();
        ApplicationInfo? cached = null;
        // A null request means the stored record is still fresh; the callback has then run before
        // the call returns.
        Assert.Null(ApplicationInfo.UpdateCurrent(record => cached = record));
        Assert.Equal(
            ("icon=w240", "store/apps/dev?id=7", "shot", new string('d', 95) + "..."),
            (cached!.iconURL, cached.accountId, cached.imageURL, cached.description)
        );
        // 2.1 days is just past the two-day limit, so a new request starts.
        now = now.AddDays(2.1);
        Assert.NotNull(ApplicationInfo.UpdateCurrent(null));
    }

    /// <summary>
    /// A bad reply still calls back, but leaves the record's trackId empty.
    /// </summary>
    [Theory]
    [InlineData("""{ "results": [{ "trackId": 42, "price": 0 }] }""", "42", null)]
    [InlineData("""{ "results": [] }""", "", "AppiOSLookup is empty")]
    [InlineData("<html>", "", "JsonException")]
    public void OnlyAGoodReplyReplacesTheRecord(string reply, string trackId, string? error)
    {
        RestartOn(Platform.Ios);
        (QelSettings.settings.apple_store_site_url, web.Page) = (Site, reply);
        var isAnswered = false;
        ApplicationInfo.UpdateCurrent(_ => isAnswered = true);
        RunUntil(() => isAnswered);

        Assert.Equal(trackId, ApplicationInfo.GetCurrent()!.trackId);
        if (error is not null)
            ExpectError(error);
    }

    [Theory]
    [InlineData(0, "menu")]
    [InlineData(200_000, "first")]
    public void ADevelopersFirstAppIsLookedForBelowTheMenusOfALongPage(int padding, string expected)
    {
        QelSettings.settings.android_store_site_url = Site;
        // With no padding the first link wins. With 200,000 spaces after each link, "menu" lies
        // too near the top of the long page and is passed over for "first".
        web.Page = Link("menu") + Link("first");
        string? found = null;
        var request = new AccountInfo(Platform.Android, app => found = app).LoadMostImportantApp("store/apps/dev?id=7");
        RunUntil(() => request.IsDone);
        Assert.Equal(expected, found);

        string Link(string app) => $"<a href=\"/store/apps/details?id={app}\">" + new string(' ', padding);
    }

    [Theory]
    [InlineData(true, 0)]
    [InlineData(false, 1)]
    public void AReviewThatCannotRunOpensTheStorePageInstead(bool hasNetwork, int pages)
    {
        (isOnline, QelSettings.settings.android_store_url) = (hasNetwork, Site);
        var calls = 0;
        new InAppReviewAndroid(() => calls++).launch();
        Assert.True(WarningPanel.Instance != null);
        Seconds(1);

        // The callback runs once in both cases; the store page opens just when there is no
        // network.
        Assert.Equal((1, pages), (calls, opened.Count));
        Assert.True(WarningPanel.Instance == null);
        Assert.Single(new StandInFile("reviews.txt").ReadLines());
    }

    [Fact]
    public void AnUpdateCheckLetsTheTransitionGoOnAndAnUnknownSizeIsNoProgress()
    {
        var update = new InAppUpdateLoadable(new InAppUpdateAndroid());
        update.OnLoadProgressChanged(10);
        // Progress reported before the total size is known must stay at 0.
        Assert.Equal(0, update.progress);

        Qel.SceneManagement.SceneLoaderBase.AddLoadable(update);
        GoTo("There");
        Assert.Single(new StandInFile("updates.txt").ReadLines());
    }
}
