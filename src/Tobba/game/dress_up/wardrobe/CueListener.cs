/// <summary>Follows cues while it is enabled.</summary>
public abstract class CueListener : Behaviour
{
    readonly List<(Cue Cue, Action Answer)> followed = [];

    /// <summary>Call it from <see cref="Component.OnEnable"/>.</summary>
    protected void Follow(Action answer, params Cue[] cues)
    {
        foreach (var cue in cues)
        {
            cue.Raised += answer;
            followed.Add((cue, answer));
        }
    }

    protected override void OnDisable()
    {
        foreach (var (cue, answer) in followed)
            cue.Raised -= answer;
        followed.Clear();
    }
}
