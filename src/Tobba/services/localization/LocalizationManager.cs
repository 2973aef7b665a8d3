namespace Qel;

/// <summary>The current language and its texts.</summary>
public static class LocalizationManager
{
    public static string GetString(string key, string defValue) => defValue;
}
