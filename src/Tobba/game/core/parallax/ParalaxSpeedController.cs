/// <summary>Lets what the runner's hero meets set the speed of the scenery.</summary>
public sealed class ParalaxSpeedController : Behaviour
{
    const float normalSpeed = 10;
    const float backSpeed = 20;
    const float fastSpeed = 21;
    const float ThrowBackSeconds = 0.2f;

    public required ParalaxBackground ParalaxBack;

    protected override void OnEnable()
    {
        // The events are reached through the class, not one hero, so every handler added here must
        // come off in Unsubscribe, or it would still be called while this component is disabled.
        AHeroRoadController.SpeadFaster += SpeedFast;
        AHeroRoadController.SpeadNormalized += SpeadNormal;
        AHeroRoadController.SpeadStop += StopBack;
        AHeroRoadController.StopSpeedBack += StopSpeedAndBack;
    }

    protected override void OnDisable() => Unsubscribe();

    public void Unsubscribe()
    {
        AHeroRoadController.SpeadFaster -= SpeedFast;
        AHeroRoadController.SpeadNormalized -= SpeadNormal;
        AHeroRoadController.SpeadStop -= StopBack;
        AHeroRoadController.StopSpeedBack -= StopSpeedAndBack;
    }

    public void SpeedFast() => ParalaxBack.Movespeed = fastSpeed;

    public void SpeadNormal() => ParalaxBack.Movespeed = normalSpeed;

    /// <summary>
    /// The clouds are still processed at zero speed; only ParalaxBackground.Stop halts them as
    /// well.
    /// </summary>
    public void StopBack() => ParalaxBack.Movespeed = 0;

    /// <summary>A crash throws the scenery back for a moment.</summary>
    public void StopSpeedAndBack()
    {
        // The speed stays positive because goBack supplies the direction: GroundSpeed then reads
        // -20, about 4 units back in 0.2 seconds.
        ParalaxBack.Movespeed = backSpeed;
        ParalaxBack.goBack = true;
        After(
            ThrowBackSeconds,
            () =>
            {
                // The throw ends at normal speed, whatever speed was set before it.
                SpeadNormal();
                ParalaxBack.goBack = false;
            }
        );
    }
}
