using System.Numerics;

namespace Tobba.Engine;

/// <summary>
/// Whole numbers, floats and texts that outlast a run. They live in memory until <see cref="Save"/>.
/// A key holds one value; asking for it as another type gives the fallback.
/// </summary>
public static class StoredSettings
{
    static SettingsFile? file;
    static Dictionary<string, object>? values;

    static Dictionary<string, object> Values => values ??= (file = new(Host.Current.DataFolder)).Load();

    public static bool Has(string key) => Values.ContainsKey(key);

    public static int GetInt(string key, int fallback = 0) => Get(key, fallback);

    public static float GetFloat(string key, float fallback = 0) => Get(key, fallback);

    /// <summary>A number that must lie in a range. Anything else is reported, and replaced by the nearest that will do.</summary>
    public static T GetInRange<T>(string key, T fallback, T min, T max)
        where T : INumber<T>
    {
        if (!Values.TryGetValue(key, out var stored))
            return fallback;

        var usable = stored is T number ? T.Clamp(number, min, max) : fallback;
        if (!usable.Equals(stored))
        {
            Log.Warning($"The stored setting \"{key}\" is {stored}, not from {min} to {max}: {usable} is used.");
            file!.KeepOriginal();
            Values[key] = usable;
        }
        return usable;
    }

    public static string GetString(string key, string fallback = "") => Get(key, fallback);

    public static void SetInt(string key, int value) => Values[key] = value;

    public static void SetFloat(string key, float value)
    {
        if (float.IsFinite(value))
            Values[key] = value;
        else
            Log.Error($"The stored setting \"{key}\" keeps its value: {value} is not a number that can be stored.");
    }

    public static void SetString(string key, string value) => Values[key] = value;

    public static void Delete(string key) => Values.Remove(key);

    public static void DeleteAll() => Values.Clear();

    /// <summary>Puts the changes on disk. False when the disk refuses; the next call tries again.</summary>
    public static bool Save() => values is null || file!.Save(values);

    /// <summary>Forgets what is in memory, as a new run would: the next use reads the file again.</summary>
    public static void Reset() => (file, values) = (null, null);

    static T Get<T>(string key, T fallback) => Values.GetValueOrDefault(key) is T value ? value : fallback;
}
