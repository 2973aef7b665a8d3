/// <summary>Sends a star at the boss with every blow of a finale's attack.</summary>
public sealed class Volley : Behaviour
{
    const float FlightSeconds = 0.45f;
    const float ChestHeight = 2;
    const float Volume = 0.5f;

    static readonly Template Star = new(
        "Star",
        root => root.AddSprite("space/shot", layer: Sorting.Foreground, scale: 1.6f)
    );
    static readonly Template Impact = new("Impact", root => Effects.Hit(root, size: 1.7f));

    /// <summary>
    /// Read once, in OnCreate, so a figure put in later throws no stars.
    /// </summary>
    public required Skeleton[] attackers;
    public required Skeleton boss;

    protected override void OnCreate()
    {
        // The muzzle is looked up when "hit" is raised, not here, so each star leaves from where
        // the bone is at that moment.
        foreach (var attacker in attackers)
            attacker.On("hit", () => Throw(attacker.BonePosition("muzzle")));
    }

    void Throw(Vec3 from)
    {
        var star = Star.Instantiate(at: from);
        // The target is worked out once, at launch: a boss that moves during the flight is not
        // followed, yet Land still makes it react.
        star.TweenMove(boss.Owner.Position + Vec3.Up * ChestHeight, FlightSeconds)
            .Ease(Ease.Linear)
            .OnComplete(() => Land(star));
    }

    void Land(SceneObject star)
    {
        Impact.Instantiate(at: star.Position).Destroy(delay: 1);
        star.Destroy();
        AudioController.PlaySound("VolleyHit", StreamGroup.FX, Volume);
        boss.Flash(Color.White);
        // Dizzy waits behind hurt and then loops; nothing here returns the boss to idle.
        boss.Play("hurt");
        boss.Queue("dizzy", loop: true);
    }
}
