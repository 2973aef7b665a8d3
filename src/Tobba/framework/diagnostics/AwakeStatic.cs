namespace Qel;

/// <summary>The switch that start-up hooks consult before they do anything.</summary>
public static class AwakeStatic
{
    /// <summary>The order of the hooks that clear the framework's state, ahead of all that use it.</summary>
    public const int ResetOrder = -1000;

    /// <summary>True until the settings asset is loaded; from then on, what the asset says.</summary>
    public static bool enabled = true;

    /// <summary>Leaves the calling hook when the settings have switched the hooks off.</summary>
    public static void Done(Type target)
    {
        if (!enabled)
            throw new SkipAwakeStatic();
    }

    /// <summary>Stops a hook. It is no bug, so it carries no trace.</summary>
    public sealed class SkipAwakeStatic() : Exception("by Qel Settings.")
    {
        public override string StackTrace => "";

        public override string? Source
        {
            get => "";
            set { }
        }

        public override string? HelpLink
        {
            get => "";
            set { }
        }
    }
}

[Obsolete("Use StartUp with StartUpMoment.BeforeFirstScene.")]
[AttributeUsage(AttributeTargets.Method)]
public sealed class AwakeStaticAttribute() : StartUpAttribute(StartUpMoment.BeforeFirstScene);
