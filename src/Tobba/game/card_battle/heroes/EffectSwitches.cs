namespace NewFightBoss;

/// <summary>For the effects that a hero carries switched off until they are wanted.</summary>
static class EffectSwitches
{
    public static void Show(this ParticleEmitter effect)
    {
        if (effect.Owner.ActiveSelf)
            effect.Play();
        else
            effect.Owner.SetActive(true);
    }

    public static void Hide(this ParticleEmitter effect) => effect.Owner.SetActive(false);
}
