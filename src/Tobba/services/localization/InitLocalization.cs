namespace Qel.Localization;

public static class InitLocalization
{
    [StartUp]
    public static void Init() => AwakeStatic.Run(nameof(InitLocalization), () => LocalizationManager.Initialize(new LocalizationResources(), Languages.Language.None));
}
