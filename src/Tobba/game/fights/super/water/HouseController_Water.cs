/// <summary>A house that floats on the flood with its people on the roof, and is lost if it floats too long.</summary>
public sealed class HouseController_Water : TimedBehaviour
{
    const float SettleSeconds = 6;
    const float LeaveDelay = 2;
    const float SwimmerGap = 0.1f;
    const int swimTime = 3;

    /// <summary>The people of a house farther down the chain than this have nowhere left to swim to.</summary>
    const int LastWithRefuge = 1;

    /// <summary>How far below the house's middle the water stands while it floats.</summary>
    const float Freeboard = 0.7f;

    static readonly Vec2 SwimBend = new(-4, 1);
    static readonly Vec2 Doorstep = new(0, -1.5f);

    /// <summary>Four figures fit along a cottage three units wide.</summary>
    const float RoofSpacing = 1.1f;

    public readonly List<Pers_fightSuper_water> pers = [];
    public int indexLevel;
    public required Sprite spriteRender;
    public required Picture sunkPicture;
    public required StateMachine animator;
    public HouseController_Water? newHouse;

    /// <summary>Seconds afloat before it sinks for good.</summary>
    public int timeToDown = 60;

    Collider collider = null!;
    Vec3 startPos;
    bool liffed;
    bool inDownProcess;

    static FightSuper_Water_Controller Fight => FightSuper_Water_Controller.Instance;

    public void AddPers(Pers_fightSuper_water person) => pers.Add(person);

    public void RemovePers() => pers.Clear();

    public int GetOrderInLayer() => spriteRender.SortingOrder;

    public bool IsInDownProcess() => inDownProcess;

    public void UnhookPersFinal()
    {
        foreach (var (lane, person) in pers.Index())
            person.MoveOutOffScreen(lane);
        RemovePers();
    }

    protected override void OnCreate() => (collider, startPos) = (Get<Collider>(), Owner.Position);

    protected override void OnCollisionBegin(Collider other)
    {
        if (other.Owner.Tag != Tags.Water || liffed)
            return;

        (liffed, inDownProcess) = (true, false);
        Animate("Up", instead: "Down");
        Owner.KillTweens();
        Run(Timer());
        foreach (var person in pers)
            person.GetOutOnHouse();
    }

    protected override void OnCollisionStay(Collider other)
    {
        if (liffed && other.Owner.Tag == Tags.Water)
            Owner.Position = startPos with { Y = MathF.Max(startPos.Y, other.Owner.Position.Y + Freeboard) };
    }

    protected override void OnCollisionEnd(Collider other)
    {
        if (other.Owner.Tag != Tags.Water || !liffed)
            return;

        inDownProcess = true;
        StopRoutine(Timer);
        Settle();
        foreach (var person in pers)
            person.GetOffFromHouse();
    }

    protected override void OnBossTime()
    {
        StopRoutine(Timer);
        SettleForGood();
        foreach (var person in pers)
        {
            person.SetOnPosOnNewHouse();
            person.Happy();
        }
    }

    IEnumerable<Wait> Timer()
    {
        yield return Wait.Seconds(timeToDown);
        SettleForGood();
        spriteRender.Picture = sunkPicture;
        PoolManager.Take(Rescue.WhiteSmokeKey, Owner.Position);

        yield return Wait.RealSeconds(LeaveDelay);
        if (indexLevel > LastWithRefuge || newHouse == null)
            UnhookPersFinal();
        else
            Run(SwimTo(newHouse));
    }

    IEnumerable<Wait> SwimTo(HouseController_Water houseTarget)
    {
        Fight.newHouse = houseTarget;
        var refuge = houseTarget.Owner;

        // The swimmers belong to no house until they arrive, so the end of the level cannot snatch them back.
        Pers_fightSuper_water[] swimmers = [.. pers];
        RemovePers();
        foreach (var (indexMemory, person) in swimmers.Index())
        {
            Log.Info($"PersCount - {swimmers.Length}");
            person.Owner.SetParent(refuge.Children[0]);
            person.Swim(lane: indexMemory);
            person
                .Owner.TweenPath([refuge.Position + SwimBend, refuge.Position + Doorstep], swimTime)
                .OnWaypoint(person.OnWaypointChange)
                .Ease(Ease.Linear)
                .OnComplete(() => houseTarget.Welcome(person, indexMemory));
            yield return Wait.Seconds(SwimmerGap);
        }
    }

    void Welcome(Pers_fightSuper_water person, int indexMemory)
    {
        Log.Info($"I - {indexMemory}");
        AddPers(person);
        person.SetOnPosOnNewHouse();
        MakeRoom();
        person.ChangeOrderInLayer(GetOrderInLayer() + 1);
        if (!inDownProcess)
            person.GetOutOnHouse();
        else
            person.ToDoorstep();
    }

    /// <summary>Those on one house stand side by side along it, however many have swum there.</summary>
    void MakeRoom()
    {
        var middle = (pers.Count - 1) / 2f;
        foreach (var (place, person) in pers.Index())
            person.MoveAlong((place - middle) * RoofSpacing);
    }

    Tween Settle()
    {
        liffed = false;
        Animate("Down", instead: "Up");
        Owner.KillTweens();
        return Owner.TweenMove(startPos, SettleSeconds);
    }

    void SettleForGood()
    {
        Settle().OnComplete(Fight.FinalCheck);
        collider.Enabled = false;
    }

    void Animate(string trigger, string instead)
    {
        animator.ResetTrigger(instead);
        animator.SetTrigger(trigger);
    }
}
