/// <summary>Replaces the scene at once, without a fade.</summary>
public sealed class LoadOnActivation : Behaviour
{
    public Scenes target;

    public void ActivateScene() => SceneDirector.Load(target.ToString());

    /// <summary>Scenes are built in one go, so there is nothing to start early.</summary>
    public void StartLoading() { }
}

/// <summary>Opens and closes a settings panel.</summary>
public sealed class SettingButton : Behaviour
{
    public required SceneObject Fade;
    public required SceneObject Panel;
    public bool onScreen;

    public void ShowSettings()
    {
        onScreen = !onScreen;
        Fade.SetActive(onScreen);
        Panel.SetActive(onScreen);
    }
}

/// <summary>Lets an animation slow the game down.</summary>
public sealed class TimeScaleController : Behaviour
{
    const float SlowScale = 0.3f;

    public void SlowMotion() => Clock.Scale = SlowScale;

    public void Normal() => Clock.Scale = 1;
}

/// <summary>A costume whose sleeves appear once it is on.</summary>
public sealed class C_Costum : Behaviour
{
    public required SceneObject rucavL,
        rucavR;

    public void EnableRucava()
    {
        rucavL.SetActive(true);
        rucavR.SetActive(true);
    }
}
