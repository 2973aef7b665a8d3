/// <summary>The templates that belong to no one mode.</summary>
sealed class SharedTemplates : IContentModule
{
    const float FireworksSeconds = 5;

    public void Register() =>
        Catalog.AddTemplate(
            Tarvel.StaticParams.FireworksTemplate,
            show =>
            {
                Effects.Fireworks(show);
                show.Destroy(FireworksSeconds);
            }
        );
}
