namespace Tobba.Engine;

/// <summary>A name that changes in steps, such as "0:angry .8:normal".</summary>
sealed class NameSteps(string text)
{
    readonly (float[] Times, string[] Names) keys = KeyText.Split(KeyText.Words(text));

    public string At(float fraction) => keys.Names[KeyText.Last(keys.Times, fraction)];
}
