/// <summary>The house around a window. It keeps pace with the street, and its resident calls for help while the window burns.</summary>
sealed class House : Behaviour
{
    public required Window_fire_controller window;
    public required Skeleton resident;
    public required SceneObject alarm;
    public required ParticleEmitter steam;

    bool burns;

    protected override void OnEnable()
    {
        burns = false;
        alarm.SetActive(false);
        resident.Play("Idle", loop: true);
    }

    protected override void OnFrame()
    {
        Owner.Position -= Vec3.Right * ((ParalaxBackground.Instance?.GroundSpeed ?? 0) * Clock.Delta);
        if (burns == window.frozen)
            return;

        burns = window.frozen;
        alarm.SetActive(burns);
        resident.Play(burns ? "call_for_help" : "cheer", loop: true);
        if (!burns)
            steam.Play();
    }
}
