namespace Qel.AppStore;

/// <summary>Finds the first app on a developer's store page, and gives its id, or null, to the callback.</summary>
public sealed class AccountInfo(Platform platform, Action<string?> result)
{
    static readonly (int Head, int Tail) AndroidMargins = (190_000, 20_000);
    static readonly (int Head, int Tail) AppleMargins = (15_000, 85_000);

    public HttpCall LoadMostImportantApp(string accountID)
    {
        var request = StorePage.Request(
            platform == Platform.Android
                ? $"{StorePage.AndroidSite}/{accountID}&hl=en"
                : $"{StorePage.AppleSite}/us/developer/id{accountID}"
        );
        request.OnComplete(reply => result(FindApp(reply)));
        return request;
    }

    /// <summary>The page between its menus and its footer; all of one that is too short to have them.</summary>
    static StorePage Middle(byte[] page, (int Head, int Tail) margins) =>
        new(page.Length > margins.Head + margins.Tail ? page.AsSpan(margins.Head..^margins.Tail) : page);

    string? FindApp(HttpCall? reply)
    {
        if (reply is not { Error: null })
        {
            Log.Error(
                reply is null ? "Load Account page with NULL operation" : $"Load Account page error:{reply.Error}"
            );
            return null;
        }
        return platform == Platform.Android
            ? Middle(reply.Bytes, AndroidMargins).Take(["<a href=\"/store/apps/details?id="], "\"")
            : Middle(reply.Bytes, AppleMargins)
                .Take([ConstSettings.appleStoreUrl, "&quot;targetId&quot;:&quot;"], "&quot;");
    }
}
