/// <summary>A house whose windows catch fire and whose people run to a neighbour.</summary>
public sealed class HouseController_Fire : TimedBehaviour
{
    public delegate void Callback();

    /// <summary>Any three will do, whatever else still burns.</summary>
    public const int WindowsToPutOut = 3;

    const float Beat = 0.1f;
    const float FleeingGap = 0.3f;
    const float RunSeconds = 4;

    static readonly Vec3 MiddleOfRoad = new(0, -3);

    /// <summary>People who leave one house together set off a tenth of a second apart; each figure after the first
    /// is drawn this much further behind the one before, so that the dash reads as a file of faces, not one heap.</summary>
    const float TrailStep = 1.8f;

    /// <summary>About how fast they run: a dash is some fifteen units in <see cref="RunSeconds"/>.</summary>
    const float RunSpeed = 3.7f;
    static readonly Vec2 IconOffset = new(2, 5);
    static readonly Vec2 HidingOffset = new(2, -1);

    public readonly List<Pers_fightSuper_fire> pers = [];
    public required int index;
    public required List<Window_fire_fight_controller> allWindowsAndRoof;
    public required Template fireIconPrefab;
    public required Sprite spriteRender;
    public bool houseFiery;

    int fieryWindowsCounter;

    /// <summary>How many have run behind this house since it last burned.</summary>
    int sheltered;
    SceneObject? fireIcon;
    SceneObject? posMoveStar;

    /// <summary>A house caught fire and sends its people away.</summary>
    public static event Callback? AllarmHouseFiery;

    /// <summary>A house was put out; raised once for each fire.</summary>
    public static event Callback? AllHouseExtinguished;

    bool IsOnLeft => Owner.Position.X < 0;

    public void OnHouseFiery()
    {
        DestroyIcon();
        fireIcon = fireIconPrefab.Instantiate(at: TowardsMiddle(IconOffset));
        fireIcon.Face(right: IsOnLeft);
        (fieryWindowsCounter, houseFiery) = (WindowsToPutOut, true);
        Run(FieryAllWindowsAndRoof());
        Run(PersUnhook());
    }

    public void EnableCollider(bool on) => Get<Collider>().Enabled = on;

    public void AddPers(Pers_fightSuper_fire person)
    {
        if (!pers.Contains(person))
            pers.Add(person);
    }

    public void RemovePers(Pers_fightSuper_fire person) => pers.Remove(person);

    public int GetOrderInLayer() => spriteRender.SortingOrder;

    public void PlayStar() => Rescue.SendStar(Owner.Position, posMoveStar, lift: 0);

    protected override void OnStart() => posMoveStar = SceneObject.Find(LevelHud.StarTarget);

    protected override void OnEnable()
    {
        base.OnEnable();
        Window_fire_fight_controller.Extinguished += OnWindowOut;
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        Window_fire_fight_controller.Extinguished -= OnWindowOut;
    }

    protected override void OnBossTime()
    {
        StopRoutine(FieryAllWindowsAndRoof);
        DestroyIcon();
    }

    /// <summary>A place beside the house, on the side that looks at the middle of the street.</summary>
    Vec3 TowardsMiddle(Vec2 offset) => Owner.Position.XY + offset with { X = IsOnLeft ? offset.X : -offset.X };

    IEnumerable<Wait> FieryAllWindowsAndRoof()
    {
        foreach (var window in allWindowsAndRoof)
        {
            window.OnFire();
            yield return Wait.Seconds(Beat);
        }
    }

    IEnumerable<Wait> PersUnhook()
    {
        var fight = FightSuper_Fire_Controller.Instance;
        if (fight.allPersGoAway)
            yield break;

        AllarmHouseFiery?.Invoke();
        yield return Wait.Seconds(Beat);

        var newHouse = fight.notFieryHouse;
        fight.allPersGoAway |= newHouse is null;
        sheltered = 0;
        var leaving = pers.ToArray();
        var file = InFile(leaving, first: newHouse is null ? 0 : fight.running);
        foreach (var (turn, person) in leaving.Index())
        {
            ACrowdPerson.PlayVoice();
            person.trail = file[person];
            if (newHouse is null)
                person.MoveOutOffScreen(turn);
            else
                Send(person, newHouse);
            yield return Wait.Seconds(newHouse is null ? FleeingGap : Beat);
        }
    }

    /// <summary>How far each figure is drawn behind its person, so that they run in a file after those already
    /// running: less the lead that one who leaves from further back, or later, has already given.</summary>
    static Dictionary<Pers_fightSuper_fire, float> InFile(Pers_fightSuper_fire[] leaving, int first)
    {
        var behind = leaving
            .Select((person, turn) => (person, (person.Owner.Position - MiddleOfRoad).Length + turn * Beat * RunSpeed))
            .OrderBy(entry => entry.Item2)
            .ToArray();
        return behind
            .Select((entry, place) => (entry.person, place, lead: entry.Item2 - behind[0].Item2))
            .ToDictionary(e => e.person, e => MathF.Max(0, (first + e.place) * TrailStep - e.lead));
    }

    void Send(Pers_fightSuper_fire person, HouseController_Fire houseTarget)
    {
        person.Owner.SetParent(houseTarget.Owner);
        person.shelterPlace = houseTarget.sheltered++;
        var fight = FightSuper_Fire_Controller.Instance;
        fight.running++;
        person.Run();
        person
            .Owner.TweenPath([MiddleOfRoad, houseTarget.TowardsMiddle(HidingOffset)], RunSeconds)
            .OnWaypoint(person.OnWaypointChange)
            .Ease(Ease.Linear)
            .OnComplete(() =>
            {
                fight.running--;
                person.TakeShelter();
                RemovePers(person);
                houseTarget.AddPers(person);
            });
    }

    void OnWindowOut(int house)
    {
        if (house != index || !houseFiery || --fieryWindowsCounter > 0)
            return;

        DestroyIcon();
        houseFiery = false;
        AllHouseExtinguished?.Invoke();
        PlayStar();
    }

    void DestroyIcon()
    {
        fireIcon?.Destroy();
        fireIcon = null;
    }
}
