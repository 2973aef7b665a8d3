namespace Qel.Utility;

/// <summary>Asks for a code. A wrong one gets no answer, so that a child finds nothing to play with here.</summary>
public class AccessGateWindow : CanvasConstructor
{
    static readonly Anchor Middle = new(new(0.2f, 0.25f), new(0.8f, 0.65f));

    readonly InputField passwordInput;
    readonly string targetValue;
    readonly bool destroyWindowOnSuccses;
    readonly string returnToSceneOnCancel;

    public AccessGateWindow(string code, Action<string>? onSuccess, string sceneOnCancel, bool destroyOnSuccess)
        : base("AccessGate", CreateSimpleCanvas())
    {
        (targetValue, OnSuccess) = (code, onSuccess);
        (returnToSceneOnCancel, destroyWindowOnSuccses) = (sceneOnCancel, destroyOnSuccess);

        baseTran.Place(Middle);
        baseObject.Add(new ColumnLayout { Spacing = 10 });
        passwordInput = AddInputField(baseTran);
        passwordInput.Kind = FieldKind.Pin;
        AddButton(baseTran, "Enter", CheckValidPassword);
        AddButton(baseTran, "Cancel", CancelGate);
    }

    /// <summary>The right code was entered. Raised with the scene to return to.</summary>
    public event Action<string>? OnSuccess;

    public void CheckValidPassword()
    {
        // A code that was left out of the settings locks the gate; it must not open it to every child.
        if (OnSuccess is null || targetValue == "" || passwordInput.Text != targetValue)
            return;

        if (destroyWindowOnSuccses)
            DestroyWindow();
        OnSuccess(returnToSceneOnCancel);
    }

    public void CancelGate()
    {
        if (returnToSceneOnCancel.Length == 0)
            DestroyWindow();
        else if (SceneDirector.LoadNow(returnToSceneOnCancel) is not null)
            CreateEventSystemIfNotExist();
    }

    public void LoadFirstScene() => CancelGate();

    public void DestroyWindow() => baseObject.Root.Destroy();
}
