using System.Globalization;
using System.Numerics;

namespace Tobba.Engine;

/// <summary>
/// Whole numbers, floats and texts that outlast a run. They live in memory until <see cref="Save"/>.
/// A key holds one value. A number is that number whichever way it was written, as long as nothing is lost: 321.0 is
/// the whole number 321, and 0 is the float 0. Asking for a value as another kind, such as 3.5 as a whole number,
/// gives the fallback, and reports the value, which then counts as absent.
/// </summary>
public static class StoredSettings
{
    static SettingsFile? file;
    static Dictionary<string, object>? values;

    /// <summary>The writes that <see cref="SaveSoon"/> has handed to another thread, in the order asked.</summary>
    static Task writing = Task.CompletedTask;
    static readonly Lock onDisk = new();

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
        if (!TryAs<T>(stored, out var number))
        {
            Report(key, stored, $"not {KindOf(typeof(T))}", $"{Shown(fallback)} is used");
            Values[key] = fallback;
            return fallback;
        }

        var usable = T.Clamp(number, min, max);
        if (usable != number)
            Report(key, stored, $"not from {Shown(min)} to {Shown(max)}", $"{Shown(usable)} is used");
        Values[key] = usable;
        return usable;
    }

    /// <summary>A value that must be one of a few. Anything else is reported, and the fallback is used.</summary>
    public static T GetOneOf<T>(string key, T fallback, IReadOnlyCollection<T> usable)
        where T : notnull
    {
        var value = Get(key, fallback);
        if (!Values.TryGetValue(key, out var stored) || usable.Contains(value))
            return value;

        Report(key, stored, $"not one of {string.Join(", ", usable.Select(Shown))}");
        Values.Remove(key);
        return fallback;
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

    /// <summary>Puts the changes on disk, after any that <see cref="SaveSoon"/> is writing. False when the disk refuses; the next call tries again.</summary>
    public static bool Save()
    {
        writing.Wait();
        if (values is null)
            return true;
        lock (onDisk)
            return file!.Save(values);
    }

    /// <summary>
    /// Puts the values as they are now on disk from another thread, so that no frame waits for it: flushing the file
    /// and its copy to disk took the frame after a tap on a switch of the settings 1 to 9 ms. Writes keep their order.
    /// </summary>
    public static void SaveSoon()
    {
        if (values is null)
            return;
        var (target, copy) = (file!, new Dictionary<string, object>(values));
        writing = writing.ContinueWith(
            _ =>
            {
                lock (onDisk)
                    target.Save(copy);
            },
            TaskScheduler.Default
        );
    }

    /// <summary>Forgets what is in memory, as a new run would: the next use reads the file again.</summary>
    public static void Reset()
    {
        writing.Wait();
        (file, values) = (null, null);
    }

    /// <summary>A value of another kind is reported once and then counts as absent, as it will be replaced.</summary>
    static T Get<T>(string key, T fallback)
        where T : notnull
    {
        if (!Values.TryGetValue(key, out var stored))
            return fallback;
        if (TryAs<T>(stored, out var value))
        {
            // Written back as its own kind, the next time the settings are saved.
            Values[key] = value;
            return value;
        }

        Report(key, stored, $"not {KindOf(typeof(T))}");
        Values.Remove(key);
        return fallback;
    }

    /// <summary>The value as the kind asked for, if it is of that kind or a number that converts without loss.</summary>
    static bool TryAs<T>(object stored, out T value)
    {
        object? converted = stored switch
        {
            T same => same,
            float number when typeof(T) == typeof(int) && IsWhole(number) => (int)number,
            int whole when typeof(T) == typeof(float) && (long)(float)whole == whole => (float)whole,
            _ => null,
        };
        value = converted is T usable ? usable : default!;
        return converted is not null;
    }

    static bool IsWhole(float number) =>
        float.IsInteger(number) && number >= int.MinValue && number < -(float)int.MinValue;

    /// <summary>Keeps the file as it was, since the value found in it is about to be lost.</summary>
    static void Report(string key, object stored, string why, string outcome = "it counts as absent")
    {
        Log.Warning($"The stored setting \"{key}\" is {Shown(stored)}, {why}: {outcome}.");
        lock (onDisk)
            file!.KeepOriginal();
    }

    static string Shown<T>(T value) =>
        value switch
        {
            string text => $"\"{SettingsFile.Shorten(text)}\"",
            IFormattable number => number.ToString(null, CultureInfo.InvariantCulture),
            _ => $"{value}",
        };

    static string KindOf(Type type) =>
        type == typeof(int) ? "a whole number"
        : type == typeof(float) ? "a number"
        : "a text";
}
