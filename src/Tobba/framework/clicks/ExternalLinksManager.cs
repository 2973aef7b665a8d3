namespace Qel;

/// <summary>The one way out of the game to a web page or a store.</summary>
public static class ExternalLinksManager
{
    /// <summary>Opens a web or store address. Any other kind could start a program, and is refused.</summary>
    public static void Open(string? address)
    {
        if (string.IsNullOrEmpty(address))
            return;

        if (
            Uri.TryCreate(address, UriKind.Absolute, out var uri)
            && uri.Scheme is "http" or "https" or "market" or "itms-apps"
        )
            Host.Current.OpenAddress(uri);
        else
            Log.Error($"\"{address}\" is not a web or store address and is not opened.");
    }

    /// <summary>Does nothing: links are managed as ordered views.</summary>
    public static void AddLink(IExternalLinkView link) { }

    /// <inheritdoc cref="AddLink"/>
    public static void DeleteLink(IExternalLinkView link) { }
}
