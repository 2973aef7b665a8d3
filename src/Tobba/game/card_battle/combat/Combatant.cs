namespace NewFightBoss;

/// <summary>Whatever has health in the card battle: it shows each loss as a rising number and on a two-layer bar.</summary>
public abstract class Combatant : Behaviour
{
    /// <summary>How long the red strip takes to catch up. Whoever is out of health fights on until it has.</summary>
    public const float LagSeconds = 1;

    public SceneObject textDamageHolder = null!;
    public TextDamageController? textDamage;
    public int health;

    protected static C_Game_Controller State => C_Game_Controller.Instance;

    protected abstract float BarValue { get; set; }
    protected abstract Image LagBar { get; }

    /// <summary>The bar loses the hit's share of the health that was left, in whole percent.</summary>
    public static float BarAfterHit(float bar, int power, int healthBefore) =>
        Maths.Clamp01(bar - bar * (power * 100 / healthBefore) / 100);

    protected void LoseHealth(int power)
    {
        BarValue = BarAfterHit(BarValue, power, health);
        health -= power;
        textDamage = TextDamageController.Show(power, textDamageHolder);
        OnHurt();
        LagBar.KillTweens();
        LagBar.TweenFill(BarValue, LagSeconds).Ease(Ease.Linear).OnComplete(OnBarSettled);
    }

    /// <summary>It has just lost health.</summary>
    protected virtual void OnHurt() { }

    /// <summary>The red strip has caught up with the last hit.</summary>
    protected abstract void OnBarSettled();

    protected void SetBars(float value) => BarValue = LagBar.FillAmount = value;

    /// <summary>Numbers that stayed on a pooled figure would come back with its next life.</summary>
    protected void ClearDamageTexts()
    {
        for (var i = textDamageHolder.Children.Count - 1; i >= 0; i--)
            textDamageHolder.Children[i].Get<TextDamageController>().Destroy();
        textDamage = null;
    }
}
