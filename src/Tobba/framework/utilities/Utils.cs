using System.Globalization;
using System.Text;
using System.Text.RegularExpressions;

namespace Qel;

/// <summary>The framework's toolbox.</summary>
public static partial class Utils
{
    const string UidKey = "UID";

    public static bool isEditor => EditorBridge.isEditor;

    public static Platform GetTargetPlatform() => EditorBridge.GetTargetPlatform();

    public static string GetApplicationBundle(Platform platform) => EditorBridge.GetApplicationBundle(platform);

    public static void LogException(Exception e, string prefix = "") => CatchedException.Log(prefix, e);

    public static string Md5Sum(string strToEncrypt) =>
        Convert.ToHexStringLower(Md5.HashData(Encoding.UTF8.GetBytes(strToEncrypt)));

    /// <summary>The member of that name, in any case; the default when there is none.</summary>
    public static T ToEnum<T>(string? value, T defaultValue)
        where T : struct, Enum
    {
        var index = Array.FindIndex(Enum.GetNames<T>(), name => name.Equals(value, StringComparison.OrdinalIgnoreCase));
        return index < 0 ? defaultValue : Enum.GetValues<T>()[index];
    }

    /// <summary>Deletes the numeric character references of a web page's text.</summary>
    public static string UnencodeHtml(string str) => CharacterReference().Replace(str, "");

    /// <summary>A random name for this installation, made on first use.</summary>
    public static string GetUID()
    {
        if (!StoredSettings.Has(UidKey))
        {
            StoredSettings.SetString(UidKey, Guid.NewGuid().ToString());
            NextFrameCall.SavePrefs();
        }
        return StoredSettings.GetString(UidKey);
    }

    public static void SetCurrentTimeToPref(string prefKey)
    {
        StoredSettings.SetString(prefKey, Host.Current.Now().ToBinary().ToString(CultureInfo.InvariantCulture));
        NextFrameCall.SavePrefs();
    }

    public static bool HasTimePassed(string prefKey, double days, bool defVal = true) =>
        HasTimePassed(prefKey, TimeSpan.FromDays(days), defVal);

    /// <summary>Whether more than the delay has passed since <see cref="SetCurrentTimeToPref"/>.</summary>
    public static bool HasTimePassed(string prefKey, TimeSpan delay, bool defVal = true)
    {
        if (!long.TryParse(StoredSettings.GetString(prefKey), CultureInfo.InvariantCulture, out var stored))
            return defVal;

        try
        {
            return Host.Current.Now() - DateTime.FromBinary(stored) > delay;
        }
        catch (ArgumentException)
        {
            return defVal;
        }
    }

    /// <summary>The speed that covers the distance in the given time.</summary>
    public static float CalcMultiplier(float current, float target, float duration) =>
        duration == 0 ? 0 : Math.Abs(target - current) / duration;

    public static float CalcMultiplier(Vec3 current, Vec3 target, float duration) =>
        CalcMultiplier(0, (target - current).Length, duration);

    /// <summary>Where the camera's shape lies between two aspects: 0 at the narrower, 1 at the wider.</summary>
    public static float GetAspectDelta(float min_aspect = 4f / 3, float max_aspect = 16f / 9)
    {
        var (low, high) = (Math.Min(min_aspect, max_aspect), Math.Max(min_aspect, max_aspect));
        return Camera.Current is null ? 0 : Maths.InverseLerp(low, high, Screen.Aspect);
    }

    public static T CreateScriptableAsset<T>(string path, bool askCreateAsset = false)
        where T : class, new() => new();

    public static T CreateScriptableAsset<T>(string path, string typeName)
        where T : class, new() => CreateScriptableAssetWithType<T>(path, typeName);

    /// <summary>A data object with its class defaults, in memory only: of the named class if that is a T.</summary>
    public static T CreateScriptableAssetWithType<T>(string path, string fullTypeName)
        where T : class, new() =>
        UsedAssemblies.TryGetType(UsedAssemblies.custom, fullTypeName) is { } type && type.IsAssignableTo(typeof(T))
            ? (T)Activator.CreateInstance(type)!
            : new();

    public static T? TryReplaceScriptLinkInAsset<T>(string path, string scriptInfo)
        where T : class => EditorBridge.TryReplaceScriptLinkInAsset<T>(path, scriptInfo);

    [GeneratedRegex("&#[^;]*;")]
    private static partial Regex CharacterReference();
}
