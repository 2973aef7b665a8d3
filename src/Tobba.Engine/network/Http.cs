namespace Tobba.Engine;

/// <summary>Web requests that never hold up a frame and never throw: a failure ends the call with an error text.</summary>
public static class Http
{
    public const float DefaultTimeout = 30;

    /// <summary>How many calls still wait for the network; the others end by the next frame.</summary>
    public static int OnTheWire => HttpCall.OnTheWire;

    public static HttpCall Get(
        string url,
        float timeout = DefaultTimeout,
        params (string Name, string Value)[] headers
    ) => new(HttpMethod.Get, url, null, timeout, headers);

    /// <summary>Posts the fields, in their order, as a web form.</summary>
    public static HttpCall PostForm(
        string url,
        IEnumerable<(string Name, string Value)> fields,
        float timeout = DefaultTimeout
    ) => new(HttpMethod.Post, url, Pairs(fields), timeout, []);

    /// <summary>A get or, with a form, a post, which fails as soon as its answer grows past a size.</summary>
    public static HttpCall Brief(string url, IEnumerable<(string Name, string Value)>? form, int mostBytes) =>
        form is null
            ? new(HttpMethod.Get, url, null, DefaultTimeout, [], mostBytes)
            : new(HttpMethod.Post, url, Pairs(form), DefaultTimeout, [], mostBytes);

    static KeyValuePair<string, string>[] Pairs(IEnumerable<(string Name, string Value)> fields) =>
        [.. fields.Select(field => KeyValuePair.Create(field.Name, field.Value))];
}
