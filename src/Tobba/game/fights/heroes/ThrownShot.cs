/// <summary>A hit object flies on to an aim point behind the monster, but is seen only until it strikes.</summary>
public sealed class ThrownShot(SceneObject look) : Behaviour
{
    protected override void OnEnable() => look.SetActive(true);

    protected override void OnCollisionBegin(Collider other)
    {
        if (other.Owner.Layer == Layers.Boss)
            look.SetActive(false);
    }
}
