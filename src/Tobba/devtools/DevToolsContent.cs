namespace Tobba;

/// <summary>The developers' scene and template. Their menu needs neither: it is built when it opens.</summary>
sealed class DevToolsContent : IContentModule
{
    public void Register()
    {
        Catalog.AddTemplate(TuningPanels.BossCanvasPath, TuningPanels.BuildBossCanvas);
        Catalog.AddScene(HeroEffectsScene.Name, HeroEffectsScene.Build);
    }
}
