/// <summary>Says which hero and costume a figure of the classic fight is, so that the fight can pick the chosen one.</summary>
public sealed class IdentificationPers : Behaviour
{
    public Heroes globalType;
    public StateQuillAndDorrin persType;

    /// <summary>The picture on this figure's super-attack buttons.</summary>
    public Picture? heroesImages;

    public Heroes GetGlobalType() => globalType;

    public StateQuillAndDorrin GetGlobalPersType() => persType;
}
