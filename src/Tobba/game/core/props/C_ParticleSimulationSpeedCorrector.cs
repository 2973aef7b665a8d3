/// <summary>Runs its object's particles faster or slower.</summary>
public sealed class C_ParticleSimulationSpeedCorrector : Behaviour
{
    public float hSliderValue = 1;

    ParticleEmitter ps = null!;

    protected override void OnStart() => ps = Get<ParticleEmitter>();

    protected override void OnFrame() => ps.SimulationSpeed = hSliderValue;
}
