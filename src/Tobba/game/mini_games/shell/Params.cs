namespace QelStudio;

/// <summary>Named values that a host hands to its mini-game.</summary>
public sealed class Params(Dictionary<string, object?> dictionary)
{
    readonly Dictionary<string, object?> m_ParamsDictionary = dictionary;

    public T? Get<T>(string name) => m_ParamsDictionary.GetValueOrDefault(name) is { } value ? (T)value : default;
}
