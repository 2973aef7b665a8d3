/*
 * Starts localization at launch; passing None makes the storage detect the language.
 */
namespace Qel.Localization;

public static class InitLocalization
{
    [StartUp]
    public static void Init()
    {
        AwakeStatic.Done(typeof(InitLocalization));
        LocalizationManager.Initialize(new LocalizationResources(), Languages.Language.None);
    }
}
