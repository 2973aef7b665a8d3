/// <summary>A house under the volcano. Once meteors or lava have lit it, nothing can save it.</summary>
public sealed class HouseController_Meteor : Behaviour
{
    public delegate void Callback();

    const int hitCountBeforeFire = 25;
    const int meteorHitCountBeforeFire = 2;

    static readonly Wait waiter1 = Wait.Seconds(3);

    /// <summary>How far the blast and its splinters reach from its middle; the blast of a house at the edge of the
    /// frame goes off a little further in, so that it is seen whole.</summary>
    const float BlastReach = 2.6f;

    public required ParticleEmitter fire;

    /// <summary>Its resident, who is out of sight until the fire.</summary>
    public required SceneObject pers;
    public required Picture broken_house,
        burned_out_house;
    public required Template explosionPref;

    int hitCount;
    int meteorHitCount;
    bool fiery;

    /// <summary>A house caught fire.</summary>
    public static event Callback? Fiery;

    /// <summary>Counts one drop of lava.</summary>
    public void CheckParticleCollision()
    {
        if (!fiery && ++hitCount >= hitCountBeforeFire)
            Run(BurnDown());
    }

    protected override void OnCollisionBegin(Collider other)
    {
        if (other.Owner.Tag == Tags.Meteor && !fiery && ++meteorHitCount >= meteorHitCountBeforeFire)
            Run(BurnDown());
    }

    IEnumerable<Wait> BurnDown()
    {
        var spriteRenderer = Get<Sprite>();
        fiery = true;
        Fiery?.Invoke();
        pers.SetActive(true);
        fire.Play();

        yield return waiter1;
        spriteRenderer.Picture = broken_house;

        yield return waiter1;
        Rescue.Explode(explosionPref, BlastPlace(), spriteRenderer.SortingOrder + 1);
        Get<Collider>().Enabled = false;
        fire.Stop();
        spriteRenderer.Picture = burned_out_house;
    }

    Vec3 BlastPlace()
    {
        var (left, right) = (GetScreen.left + BlastReach, GetScreen.right - BlastReach);
        var x = left < right ? Math.Clamp(Owner.Position.X, left, right) : Owner.Position.X;
        return Owner.Position with { X = x };
    }
}
