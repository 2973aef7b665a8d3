/// <summary>The figure in a vehicle's seat. It acts on the cues in the vehicle's clips.</summary>
public sealed class Rider : Behaviour
{
    const float SeatedScale = 0.88f;
    const float LeapHeight = 3;
    const int Seated = -1;

    public required Skeleton vehicle;
    public required Skeleton figure;
    public required BoneFollower seat;

    /// <summary>Stands, hidden, where a leap lands, and takes over if the hero runs on.</summary>
    public Skeleton? dubler;

    bool hasLeapt;

    /// <summary>Adds a vehicle, sorted as one thing with the current hero in its seat.</summary>
    public static Rider AddVehicle(SceneObject parent, string rig, Vec3 at, float scale = 1)
    {
        var mount = parent.AddChild("Vehicle", at, scale: scale);
        mount.Add(new SortingGroup());
        var vehicle = mount.Add(new Skeleton(rig));
        var figure = AddFigure(mount, "ride", SeatedScale);
        figure.SortingOrder = Seated;
        return figure.Owner.Add(
            new Rider
            {
                vehicle = vehicle,
                figure = figure,
                seat = figure.Owner.Add(new BoneFollower(vehicle, "seat") { Turns = true }),
            }
        );
    }

    /// <summary>Adds the hidden double, at the size of a figure that has left its seat.</summary>
    public Skeleton AddDubler(SceneObject parent)
    {
        dubler = AddFigure(parent, "run", scale: 1.25f);
        dubler.Owner.SetActive(false);
        return dubler;
    }

    protected override void OnEnable() => vehicle.EventRaised += OnCue;

    protected override void OnDisable() => vehicle.EventRaised -= OnCue;

    protected override void OnLateFrame()
    {
        if (dubler is { Owner.ActiveSelf: true })
            Owner.SetActive(false);
    }

    /// <summary>A costume that does not go with the hero comes from the wardrobe, where Tobba himself dresses up.</summary>
    static Skeleton AddFigure(SceneObject parent, string clip, float scale)
    {
        var game = C_Game_Controller.Instance;
        Enum look = HeroPair.Costumed.Contains(game.CurrentPair) ? game.statePers : game.currentHero;
        var figure = parent.AddSkeleton("runners/rider", clip, scale: scale, drawing: Cast.Rig(look));
        figure.SetLevel(Math.Max(game.GetHeroesLevel(game.currentHero), 1));
        return figure;
    }

    void OnCue(Playback playback, string cue)
    {
        if (cue == "jolt" && !hasLeapt)
            Jolt();
        else if (cue == "leap" && dubler is not null)
            Leap(dubler.Owner, playback.Duration - playback.Time);
        else if (cue == "fight")
            figure.Keep("attack_all");
    }

    void Jolt()
    {
        vehicle.Flash(Color.White);
        figure.Play("jolt");
        figure.Queue("ride", loop: true);
    }

    void Leap(SceneObject landing, float seconds)
    {
        (hasLeapt, seat.Enabled, Owner.LocalAngle) = (true, false, 0);
        AudioController.PlaySound("jump");
        var jump = figure.Play("leap");
        jump.Speed = jump.Duration / seconds;

        var (start, size) = (Owner.Position, landing.WorldScale.X / vehicle.Owner.WorldScale.X);
        Owner.TweenScale(size, seconds);
        Tweens.Value(0, 1, seconds, Fly).Ease(Ease.Linear);

        void Fly(float share)
        {
            Owner.Position =
                Vec3.Lerp(start, landing.Position, share) + Vec3.Up * (LeapHeight * 4 * share * (1 - share));
            // Out of the seat by the top of the arc, and in front of the vehicle from there on.
            figure.SortingOrder = share < 0.4f ? Seated : -Seated;
        }
    }
}
