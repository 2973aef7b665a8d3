/// <summary>One picture of a dressed figure: some parts of its rig, which are shown while this is enabled.</summary>
public sealed class FigureLayer(Skeleton figure, params string[] parts) : Behaviour
{
    protected override void OnEnable()
    {
        foreach (var part in parts)
            figure.SetAttachment(part, part);
    }

    protected override void OnDisable()
    {
        foreach (var part in parts)
            figure.SetAttachment(part, null);
    }
}
