namespace Tobba.Engine;

/// <summary>A tail that shows where its object has just been, and thins to nothing.</summary>
public sealed class Trail : Stroke
{
    const float Spacing = 0.05f;

    readonly List<(Vec2 Point, float Time)> marks = [];

    /// <summary>How many seconds of its way it shows.</summary>
    public float Lifetime { get; set; } = 0.25f;

    /// <summary>Call after putting the object somewhere else, so that no streak leads there.</summary>
    public void Clear() => marks.Clear();

    protected override void OnDisable() => Clear();

    protected internal override void OnLateFrame()
    {
        while (marks.Count > 0 && Clock.Time - marks[0].Time >= Lifetime)
            marks.RemoveAt(0);
        if (marks.Count == 0 || Vec2.Distance(marks[^1].Point, Owner.Position) >= Spacing)
            marks.Add((Owner.Position, Clock.Time));
    }

    private protected override void Trace()
    {
        foreach (var (point, time) in marks)
            Ribbon.Through(point, 1 - (Clock.Time - time) / Lifetime);
    }
}
