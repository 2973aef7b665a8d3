using System.Globalization;
using System.Numerics;
using static Enums;

/// <summary>
/// Shows one value of a tuning panel and takes its edits. The name of its object says whose value it is.
/// <c>Set…</c> loads a value from the store; <c>Add…</c> records one in the panel.
/// </summary>
public abstract class TuningField : Behaviour
{
    /// <summary>A store's way of saying that it has no such value.</summary>
    const int NoValue = -1;

    static readonly Color Refused = Color.Hex("#ffb3bd");

    public SettingsParametrs parametrType;
    public InputField? field;
    public Dropdown? dropdownList;
    public Toggle? checkmark;

    protected static ASettingsSaveController Panel => ASettingsSaveController.Instance;

    protected string Key => Owner.Name;

    /// <summary>What this field's kind of value is loaded and edited with.</summary>
    protected abstract Operations Bound { get; }

    public virtual void Initialize() => Bound.Load?.Invoke();

    public void Edit(string text) => Bound.Edit?.Invoke(text);

    public void AddLocalizationType(int index) => Panel.typeList[Key] = index;

    public void AddSpeed(string text) => Parse<float>(text, AddSpeed);

    public void AddSpeed(float value) => Panel.speedList[Key] = value;

    public void AddHealth(string text) => Parse<int>(text, AddHealth);

    public void AddHealth(int value) => Panel.healthList[Key] = value;

    public void AddPower(string text) => Parse<int>(text, AddPower);

    public void AddPower(int value) => Panel.powerList[Key] = value;

    public void AddDistance(string text) => Parse<int>(text, AddDistance);

    public void AddDistance(int value) => Panel.distanceList[Key] = value;

    public void AddHitDelay(string text) => Parse<float>(text, AddHitDelay);

    public void AddHitDelay(float value) => Panel.hitDelayList[Key] = value;

    public void AddActivationDelay(string text) => Parse<float>(text, AddActivationDelay);

    public void AddActivationDelay(float value) => Panel.activationDelayList[Key] = value;

    protected override void OnStart() => Initialize();

    /// <summary>Records the number even if it is shown already, or a save would write the panel's default over it.</summary>
    protected void Load<T>(T value, Action<T> record)
        where T : INumber<T>
    {
        if (value == T.CreateChecked(NoValue))
            return;

        record(value);
        field?.Text = $"{value}";
        field?.Image.Tint = Color.White;
        dropdownList?.Index = int.CreateTruncating(value);
    }

    protected void Parse<T>(string text, Action<T> record, T? most = null)
        where T : struct, INumber<T>
    {
        var isNumber =
            T.TryParse(text, NumberStyles.Float, null, out var value) && T.IsFinite(value) && value <= (most ?? value);
        field?.Image.Tint = isNumber ? Color.White : Refused;
        if (isNumber)
            record(value);
        else
            Log.Error($"{parametrType} of {Key} is unchanged: \"{text}\" is not a number that it can take.");
    }

    protected readonly record struct Operations(Action? Load, Action<string>? Edit = null);
}
