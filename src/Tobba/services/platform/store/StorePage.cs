using System.Text;

namespace Qel.AppStore;

/// <summary>Picks texts out of a store's web page. Each search starts where the last successful one ended.</summary>
sealed class StorePage(ReadOnlySpan<byte> bytes)
{
    /// <summary>The stores send the layout that we can read only to a desktop browser.</summary>
    const string UserAgent = "Mozilla/5.0 (Windows; U; WindowsNT 5.1; en-US; rv1.8.1.6) Gecko/20070725 Firefox/2.0.0.6";

    int position;

    public string Text { get; } = Encoding.UTF8.GetString(bytes);

    public static string AndroidSite => QelSettings.settings.android_store_site_url.TrimEnd('/');
    public static string AppleSite => QelSettings.settings.apple_store_site_url.TrimEnd('/');

    public static HttpCall Request(string url) => Http.Get(url, headers: ("User-Agent", UserAgent));

    /// <summary>Passes the markers one after another and takes the text up to the end mark. Null if any is missing.</summary>
    public string? Take(ReadOnlySpan<string> markers, string end)
    {
        var start = position;
        foreach (var marker in markers)
        {
            if (Text.IndexOf(marker, start, StringComparison.Ordinal) is not (>= 0 and var found))
                return null;
            start = found + marker.Length;
        }
        if (Text.IndexOf(end, start, StringComparison.Ordinal) is not (>= 0 and var stop))
            return null;
        position = stop;
        return Text[start..stop];
    }
}
