namespace Tobba.Engine;

/// <summary>Web requests that never hold up a frame and never throw: a failure ends the call with an error text.</summary>
public static class Http
{
    public const float DefaultTimeout = 30;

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
    ) =>
        new(
            HttpMethod.Post,
            url,
            fields.Select(field => KeyValuePair.Create(field.Name, field.Value)).ToArray(),
            timeout,
            []
        );
}
