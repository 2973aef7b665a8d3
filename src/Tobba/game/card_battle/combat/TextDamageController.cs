namespace NewFightBoss;

/// <summary>The number that floats up from whoever was hit.</summary>
public sealed class TextDamageController : Behaviour
{
    /// <summary>
    /// How far aside a number is written while others still rise from the same holder, so that a quick run of hits
    /// reads as separate numbers. The number itself stands at the holder; only its text steps aside.
    /// </summary>
    static readonly float[] Aside = [0, -1.7f, 1.7f];

    public required Label text;
    public StateMachine animator = null!;

    public static TextDamageController Show(int damage, SceneObject holder)
    {
        var number = PoolManager.Take(BattlePools.Text, holder.Position).Get<TextDamageController>();
        var rising = holder.Children.Count(child => child.IsActive);
        number.Owner.SetParent(holder);
        number.text.Owner.LocalPosition = number.text.Owner.LocalPosition with { X = Aside[rising % Aside.Length] };
        number.SetText($"-{damage}");
        number.Up();
        return number;
    }

    public void SetText(string value) => text.Text = value;

    public void Up()
    {
        animator.ResetTrigger("Idle");
        animator.SetTrigger("Move");
    }

    public new void Destroy() => PoolManager.PutBack(Owner);

    protected override void OnCreate() => animator = Get<StateMachine>();
}
