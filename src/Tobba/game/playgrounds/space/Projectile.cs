/// <summary>A shot of the shuttle's gun.</summary>
public sealed class Projectile : Behaviour
{
    /// <summary>Seconds of flight for each world unit.</summary>
    public required float speed;

    /// <summary>How far, on every axis, a shot under way overshoots a new target.</summary>
    public float multiplier;

    Vec3 additionalDistance;

    public void MoveToPoint(Vec3 point)
    {
        var target = point + additionalDistance;
        Owner
            .TweenMove(target, Vec3.Distance(Owner.Position, target) * speed)
            .Ease(Ease.Linear)
            .OnComplete(Owner.Destroy);
    }

    protected override void OnStart()
    {
        additionalDistance = Vec3.All(multiplier);
        AudioController.PlaySound("Laser");
    }

    protected override void OnTriggerBegin(Collider other)
    {
        if (other.TryGet<MeteorController>() is not { Index: 0 } target)
            return;

        other.Enabled = false;
        ShuttleController.PlayCrunch();
        if (other.Owner.Tag == Tags.Sputnik)
            target.FallApart();
        else
            target.Explosion();
        Owner.Destroy();
    }
}
