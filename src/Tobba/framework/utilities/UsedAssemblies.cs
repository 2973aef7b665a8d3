/*
 * Both lookups go through Try, which loads the module by name and turns any exception into null. A
 * missing module therefore looks to callers like one without the class: TryGetTypes gives an empty
 * array and TryGetType null.
 */
using System.Reflection;

namespace Qel.Utility;

/// <summary>Looks classes up in code modules that may not be part of the build.</summary>
public static class UsedAssemblies
{
    public const string custom = "Tobba";
    public const string custom_editor = "Tobba.Editor";
    public const string qel_ads_editor = "Qel.ADS.Editor";
    public const string asset_bundles = "Qel.AssetBundles";
    public const string asset_bundles_editor = "Qel.AssetBundles.Editor";
    public const string video = "Qel.Video";

    public static Type[] TryGetTypes(string assembly_name) => Try(assembly_name, module => module.GetTypes()) ?? [];

    /// <summary>
    /// The type name must include its namespace, as Assembly.GetType requires; an unknown name
    /// gives null.
    /// </summary>
    public static Type? TryGetType(string assembly_name, string type_name) =>
        Try(assembly_name, module => module.GetType(type_name));

    static T? Try<T>(string assembly_name, Func<Assembly, T?> lookUp)
        where T : class
    {
        try
        {
            return lookUp(Assembly.Load(assembly_name));
        }
        catch (Exception)
        {
            return null;
        }
    }
}
