using System.Net;

namespace Qel.AssetBundles;

/// <summary>One try at getting a bundle: from the cache if it is there, else from a server into the cache.</summary>
/// <param name="url">The address that the cache knows it by.</param>
/// <param name="source">The address to download it from.</param>
sealed class BundleRequest(string url, string source, UInt128 hash) : IDisposable
{
    const float TimeoutSeconds = 30;

    /// <summary>The last byte is not the end: the file may yet prove damaged.</summary>
    const float AllButChecked = 0.99f;

    readonly HttpCall? call = BundleCache.Contains(url, hash) ? null : Http.Get(source, TimeoutSeconds);

    public UInt128 Hash => hash;
    public bool IsFromCache => call is null;
    public bool IsDone => call?.IsDone ?? true;
    public string? Error => call?.Error;
    public int Status => call?.Status ?? 0;
    public long ContentLength => call?.ContentLength ?? 0;
    public long ReceivedBytes => call?.ReceivedBytes ?? 0;
    public float Progress =>
        IsSending && ContentLength > 0 ? MathF.Min(AllButChecked, (float)ReceivedBytes / ContentLength) : 0;
    public bool IsSending => Status == (int)HttpStatusCode.OK;
    public bool IsNotFound => Status == (int)HttpStatusCode.NotFound;

    /// <summary>The server began to send the bundle, and the connection ended before all of it had come.</summary>
    public bool IsCutShort => IsSending && ReceivedBytes < ContentLength && Error != HttpCall.TimeoutError;

    /// <summary>Null for a damaged file, which never enters the cache, or leaves it now.</summary>
    public AssetBundle? TakeBundle()
    {
        var name = Path.GetFileName(url);
        var bundle = call is null
            ? AssetBundle.FromFile(name, BundleCache.PathOf(url, hash))
            : AssetBundle.FromBytes(name, call.Bytes);
        if (call is null && bundle is null)
            BundleCache.Remove(url, hash);
        else if (call is not null && bundle is not null)
            BundleCache.Store(url, hash, call.Bytes);
        return bundle;
    }

    public void Dispose() => call?.Abort();
}
