namespace NewFightBoss;

/// <summary>The number that floats up from whoever was hit.</summary>
public sealed class TextDamageController : Behaviour
{
    const float Spread = 0.9f;

    public required Label text;
    public StateMachine animator = null!;

    public static TextDamageController Show(int damage, SceneObject holder)
    {
        var number = PoolManager.Take(BattlePools.Text, holder.Position).Get<TextDamageController>();
        number.Owner.SetParent(holder);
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
