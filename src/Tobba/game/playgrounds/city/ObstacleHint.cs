/// <summary>Points a hand at something that has waited too long for a tap. Only one such hand shows at a time.</summary>
public sealed class ObstacleHint : Behaviour
{
    public enum Subject
    {
        Crater,
        Valve,
        Hatch,
        Window,
    }

    const int ObstaclePatience = 10;
    const int WindowPatience = 5;

    public required Subject subject;
    public required Template handPrefab;
    public SceneObject? hand;

    readonly Wait waiter = Wait.Seconds(1);
    int timer;

    static C_Game_Controller Game => C_Game_Controller.Instance;

    Vec3 HandPlace =>
        subject switch
        {
            Subject.Valve => new(2.9f, 2.7f, -7),
            Subject.Window => new(-5, 5),
            _ => new(0, 1.08f, -7),
        };

    /// <summary>Once a child has dealt with a kind of obstacle, its hint is not shown again. A window's always is.</summary>
    bool IsDismissed =>
        subject switch
        {
            Subject.Crater => Game.handMeteorShowed,
            Subject.Valve => Game.handKranShowed,
            Subject.Hatch => Game.handLukShowed,
            _ => false,
        };

    public void Begin() => Run(Count());

    /// <summary>Ends the wait and dismisses this kind's hint, whether or not it was shown.</summary>
    public void DestroyHand()
    {
        Game.handMeteorShowed |= subject == Subject.Crater;
        Game.handKranShowed |= subject == Subject.Valve;
        Game.handLukShowed |= subject == Subject.Hatch;
        Game.countHintHand = 0;
        Withdraw();
    }

    /// <summary>A hand that leaves with its object must not block the next hint.</summary>
    protected override void OnDisable()
    {
        if (hand is not null)
            Game.countHintHand = 0;
        Withdraw();
    }

    IEnumerable<Wait> Count()
    {
        while (timer < (subject == Subject.Window ? WindowPatience : ObstaclePatience))
        {
            var counts = Game.countHintHand == 0;
            yield return waiter;
            if (counts)
                timer++;
        }

        timer = 0;
        CreateHand();
    }

    void CreateHand()
    {
        if (Game.countHintHand != 0 || IsDismissed)
            return;

        hand = handPrefab.Instantiate(Owner);
        hand.LocalPosition = HandPlace;
        Game.countHintHand++;
    }

    void Withdraw()
    {
        StopAllRoutines();
        if (hand != null)
            hand.Destroy();
        (hand, timer) = (null, 0);
    }
}
