/*
 * Fetches an app's store page or lookup reply and turns it into an ApplicationInfo, or null on
 * failure. LoadAppInfo sends the request, and OnAppPageLoaded picks the parser by platform:
 * ParsePage searches Android HTML, ParseLookup reads JSON. The result then goes to the onLoaded
 * callbacks, which are removed as they run. StorePage searches forwards from its last hit, so the
 * searches in FindIcon and ParsePage must keep the order of the page.
 */
using static Languages;

namespace Qel.AppStore;

/// <summary>One look-up of an app in a store.</summary>
public sealed class ApplicationInfoLoader(Platform platform, ApplicationInfo? info)
{
    const string UnreadPageFile = "LastPageAdContent.data";
    const string Quote = "\"";

    /// <summary>A page longer than this begins with scripts, which are skipped.</summary>
    const int LongPage = 400_000;
    const int LongPageStart = 350_000;
    const int LongestDescription = 100;
    const int CutDescription = 95;

    public Action<ApplicationInfo?>? onLoaded;

    public HttpCall? operation { get; private set; }

    public static string GetAndroidAppInfoURL(string appId, Language language) =>
        $"{StorePage.AndroidSite}/store/apps/details?id={Uri.EscapeDataString(appId)}&hl={GetLanguageISO2(language, Platform.Android)}";

    public static string GetiOSAppInfoURL(string appId, Language language) => LookupURL("bundleId", appId, language);

    public static string GetiOSAppInfoURLByiTunesId(string id, Language language) => LookupURL("id", id, language);

    /// <summary>One store goes by language, the other by country.</summary>
    public static string GetLanguageISO2(Language language, Platform platform)
    {
        // The two codes can differ: Swedish is "sv" as a language but "se" as a country. A
        // language without a row gets English and the US store.
        var (android, ios) = language switch
        {
            Language.Arabic => ("ar", "bh"),
            Language.Chinese => ("zh", "hk"),
            Language.Czech => ("cs", "cz"),
            Language.Danish => ("da", "dk"),
            Language.Dutch => ("nl", "nl"),
            Language.Finnish => ("fi", "fi"),
            Language.French => ("fr", "fr"),
            Language.German => ("de", "de"),
            Language.Greek => ("el", "gr"),
            Language.Italian => ("it", "it"),
            Language.Japanese => ("ja", "jp"),
            Language.Korean => ("ko", "kr"),
            Language.Norwegian => ("no", "no"),
            Language.Polish => ("pl", "pl"),
            Language.Portuguese => ("pt", "pt"),
            Language.Romanian => ("ro", "ro"),
            Language.Russian => ("ru", "ru"),
            Language.Spanish => ("es", "es"),
            Language.Swedish => ("sv", "se"),
            Language.Thai => ("th", "th"),
            Language.Turkish => ("tr", "tr"),
            _ => ("en", "us"),
        };
        return platform == Platform.Android ? android : ios;
    }

    public HttpCall LoadAppInfo(string url)
    {
        // Set before the handler is attached, because the handler clears it when it is done.
        var request = operation = StorePage.Request(url);
        request.OnComplete(OnAppPageLoaded);
        return request;
    }

    static string LookupURL(string key, string value, Language language) =>
        $"{StorePage.AppleSite}/{GetLanguageISO2(language, Platform.Ios)}/lookup?{key}={Uri.EscapeDataString(value)}";

    void OnAppPageLoaded(HttpCall reply)
    {
        // Stays null after an error, an empty reply or a parser that throws. The callbacks run all
        // the same, so nobody waits in vain.
        ApplicationInfo? result = null;
        if (reply.Error is not null)
            Log.Warning($"Load Application Page error:{reply.Error}");
        else if (reply.Bytes is [])
            Log.Error("Application info loaded empty data");
        else
            Log.Guard(() =>
                result = info =
                    platform == Platform.Android ? ParsePage(reply.Bytes, info ?? new()) : ParseLookup(reply.Text)
            );

        // One at a time, since a callback may add another, and one that throws must not cost the others their turn.
        while (onLoaded?.GetInvocationList() is [Action<ApplicationInfo?> first, .. var rest])
        {
            // Shortened before the call, so what a callback adds joins the end: with A and B
            // waiting, an A that adds C leaves B and C. Combining an empty rest gives null, which
            // ends the loop.
            onLoaded = (Action<ApplicationInfo?>?)Delegate.Combine(rest);
            Log.Guard(() => first(result));
        }
        // Cleared after the callbacks, so one that asks UpdateCurrent to join this loader still
        // gets the request back.
        operation = null;
    }

    static ApplicationInfo? ParseLookup(string json)
    {
        // A null reply, a null list and an empty list all fail this pattern. Results after the
        // first are ignored.
        if (PlainJson.Read<AppiOSLookup>(json) is { results: [var first, ..] })
            return first;
        Log.Error("AppiOSLookup is empty");
        return null;
    }

    static ApplicationInfo? ParsePage(byte[] bytes, ApplicationInfo record)
    {
        // A page of 500,000 bytes is read from byte 350,000 on, one of 400,000 as a whole.
        var page = new StorePage(bytes.AsSpan(bytes.Length > LongPage ? LongPageStart : 0));
        // The icon decides whether the page counts as readable. Finding it also moves the position
        // to the icon, where the next search starts.
        if (FindIcon(page) is not { } icon)
        {
            Log.Warning("Parse wrong Applciation page");
            File.WriteAllText(UnreadPageFile, page.Text);
            return null;
        }
        record.artworkUrl100 = icon;
        // A search that fails leaves the position alone, so a missing field keeps its earlier
        // value and does not spoil the searches below.
        if (page.Take(["itemprop=\"name\">", ">"], "<") is { } name)
            record.trackName = Utils.UnencodeHtml(name);
        // The marker swallows the prefix, so it is put back: "store/apps/dev?id=7" is found as
        // "?id=7".
        if (page.Take([$"href=\"/{ApplicationInfo.androidAccountIdPrefix}"], Quote) is { } developer)
            record.artistId = ApplicationInfo.androidAccountIdPrefix + developer;
        if (page.Take(["data-screenshot-item-index=", "srcset=\""], Quote) is { } screenshots)
            record.imageURL = screenshots.Split(' ')[0];
        // A text of 100 characters stays whole; one of 101 is cut to 95 and three dots.
        if (page.Take(["<meta itemprop=\"description\" ", "content=\""], "\">") is { } text)
            record.description = text.Length > LongestDescription ? text[..CutDescription] + "..." : text;
        // The first search stops at the first dot and the second takes the rest from that dot on.
        // With "<b>1.4.2<" the lead ends in "1" and the rest is ".4.2". Trimming the digits off
        // the lead shows where its last number begins, which gives "1.4.2".
        if (page.Take([">Current Version<"], ".") is { } lead && page.Take([], "<") is { } rest)
            record.version = lead[lead.AsSpan().TrimEnd("0123456789").Length..] + rest;
        return record;
    }

    static string? FindIcon(StorePage page)
    {
        // Each hit moves the position on, so images without "=w240" are passed over one by one
        // until none is left.
        while (page.Take(["<img src=\""], Quote) is { } image)
            if (image.Contains("=w240"))
                return image;
        return null;
    }

    public sealed class AppiOSLookup
    {
        public ApplicationInfo[] results = [];
    }
}
