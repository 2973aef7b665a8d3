namespace NewFightBoss;

/// <summary>The number that floats up from whoever was hit.</summary>
public sealed class TextDamageController : Behaviour
{
    const float Spread = 0.9f;

    /// <summary>
    /// Where a number starts while others still rise from the same holder: beside and a little above the last, so
    /// that a quick run of hits reads as separate numbers.
    /// </summary>
    static readonly Vec2[] Stack = [new(0, 0), new(-1, 0.4f), new(1, 0.4f)];

    public required Label text;
    public StateMachine animator = null!;

    public static TextDamageController Show(int damage, SceneObject holder)
    {
        var number = PoolManager.Take(BattlePools.Text, holder.Position).Get<TextDamageController>();
        var rising = holder.Children.Count(child => child.IsActive);
        number.Owner.SetParent(holder);
        number.Owner.LocalPosition = Stack[rising % Stack.Length];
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

    /// <summary>Steps aside a little, so that numbers in quick succession do not cover each other.</summary>
    public void Scatter() =>
        text.Owner.LocalPosition = text.Owner.LocalPosition with { X = Dice.Range(-Spread, Spread) };

    public new void Destroy() => PoolManager.PutBack(Owner);

    protected override void OnCreate() => animator = Get<StateMachine>();
}
