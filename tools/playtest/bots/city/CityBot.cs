/*
 * Plays one city level by reading the scene on each turn and making at most one move. Play waits
 * for the hero, calls Act until the level is over, then checks what was gathered on the way. Act
 * picks the most urgent target and hands it to Do, Jump or HitBoss. These record success in
 * scored, hasJumped and hasHitBoss, which steer later turns and decide the final checks.
 */
namespace Tobba.Playtest;

/// <summary>The ways to score in a city playground.</summary>
[Flags]
enum Deed
{
    Punch = 1,
    Shot = 2,
    Rescue = 4,
}

/// <summary>Jumps the boxes, hits the boss and the obstacles, frees the crowd, and checks that each deed scores.</summary>
sealed class CityBot(Deed expected) : LevelBot
{
    const float JumpDistance = 5.2f;
    const float EdgeMargin = 2;

    /// <summary>When a punch's fist lands, and when a shot is on its way.</summary>
    const float PunchLands = 0.35f;
    const float ShotFlies = 0.1f;

    /// <summary>
    /// Set at the start of Play, before anything that measures a distance from the hero can run.
    /// </summary>
    PersonageHero hero = null!;
    Deed scored;
    bool hasJumped,
        hasHitBoss;

    static int Score => UIController.Instance.Score;

    public override void Play()
    {
        hero = Find<PersonageHero>();
        WaitUntil(() => hero.initialized);
        RepeatUntil(() => IsLevelOver, Act);
        // Extra deeds are allowed but a missing one fails: with Punch and Shot expected (3),
        // having scored Shot and Rescue (6) leaves 2.
        ExpectEqual(scored & expected, expected);
        Expect(hasJumped && hasHitBoss);
        FinishLevel(Scenes.NewMap, stars: 3);
    }

    static bool IsInView(Component thing) =>
        thing.Owner.Position is var place
        && place.X < GetScreen.right - EdgeMargin
        && place.Y < GetScreen.top - 2 * EdgeMargin;

    float DistanceTo(Component thing) => thing.Owner.Position.X - hero.Owner.Position.X;

    void Act()
    {
        // A tap or jump is tried only with a free hand and a hero who is not falling; otherwise
        // the turn passes and Act is called again.
        if (!IsHandReady || hero.State == PersonageHero.state.Falling)
            return;

        // A box up to 10.4 ahead holds back every other move, though the jump itself waits until
        // it is nearer than 5.2. The hero thus reaches the box with no blow under way.
        var box = FindAll<Box3DController>().Find(box => DistanceTo(box) is > 0 and < 2 * JumpDistance);
        if (box != null)
        {
            if (DistanceTo(box) < JumpDistance && !hero.isJump)
                Jump();
        }
        else if (FindAll<Obsticle>().Find(IsWorthHitting) is { } obstacle)
            Do(obstacle.CloseHit && obstacle.IsHeroNear ? Deed.Punch : Deed.Shot, obstacle);
        else if (FindAll<APersMassovkaPlayground>().Find(NeedsHelp) is { } person)
            Do(Deed.Rescue, person);
        else if (!hasHitBoss)
            HitBoss();
        else if (!hasJumped || hero.State == PersonageHero.state.Standing)
            Jump();
    }

    /// <summary>
    /// Targets closer than 1 or already behind are skipped. An obstacle that needs a close hit
    /// waits until the hero is near it.
    /// </summary>
    bool IsWorthHitting(Obsticle obstacle) =>
        IsInView(obstacle)
        && DistanceTo(obstacle) > 1
        && !Peek<bool>(obstacle, "isPickedUp")
        && obstacle.Type switch
        {
            // Big meteors are left alone once a shot has scored, for their craters.
            Obsticle.type.Meteor => obstacle.Get<Metor>() is { isCrashed: false } meteor
                && (meteor.MaxScale <= 1 || !scored.HasFlag(Deed.Shot)),
            Obsticle.type.Kran => DistanceTo(obstacle) < 9,
            _ => !obstacle.CloseHit || obstacle.IsHeroNear,
        };

    bool NeedsHelp(APersMassovkaPlayground person) =>
        person is { frozen: true } and not Pers_water_controller
        && person.Owner.Position.X < GetScreen.right - 3 * EdgeMargin
        && DistanceTo(person) > 0
        && person.Get<Collider>().Enabled;

    void Do(Deed deed, Component target)
    {
        ShotOnce($"before-{deed}".ToLowerInvariant());
        var before = Score;
        Tap(World(target.Get<Collider>().Bounds.Centre));

        // The picture waits for the blow to land, which comes after its wind-up.
        ShotOnce($"{deed}".ToLowerInvariant(), after: deed == Deed.Punch ? PunchLands : ShotFlies);
        // Only a rise in the score counts as the deed, so a miss leaves scored alone and a later
        // turn may try again.
        if (TryWaitUntil(() => Score > before, 0.2f))
            scored |= deed;
    }

    void Jump()
    {
        if (!TryTap("BtnJump"))
            return;

        // Success means coming within 1 of the full jump height above the start. A later failed
        // jump does not undo it.
        hasJumped |= TryWaitUntil(() => hero.Owner.Position.Y > hero.startPos.Y + PersonageHero.JumpHeight - 1, 0.6f);
        ShotOnce("jump");
    }

    void HitBoss()
    {
        var boss = Find<AWalkingBoss>();
        Tap(World(boss.Owner.Position.XY + 4 * Vec2.Up));
        hasHitBoss = TryWaitUntil(() => boss.animator.ClipName?.StartsWith("hit_back") ?? false, 0.3f);
        ShotOnce("boss");
    }
}
