/*
 * Registers five scene builders under the names of their Scenes members, and a victory banner as a
 * template under its own path. Register only hands over the builders. BuildBanner sets up the
 * parts that Congratulations later shows and moves.
 */
namespace QelStudio;

/// <summary>The five puzzles, and the banner that any scene may carry.</summary>
sealed class PuzzleContent : IContentModule
{
    public const string Banner = "MiniGames/Congratulations";

    public void Register()
    {
        Catalog.AddScene(nameof(Scenes.GameRefillPipes), NetworkScenes.BuildPipes);
        Catalog.AddScene(nameof(Scenes.GameRefillWires), NetworkScenes.BuildWires);
        Catalog.AddScene(nameof(Scenes.GameRefillMirrors), MirrorScene.Build);
        Catalog.AddScene(nameof(Scenes.GameRefillSliceIce), SlicingScenes.BuildIceWorks);
        Catalog.AddScene(nameof(Scenes.GameRefillSliceRock), SlicingScenes.BuildQuarry);
        Catalog.AddTemplate(Banner, BuildBanner);
    }

    static void BuildBanner(SceneObject root)
    {
        // The container starts inactive and the banner sits at y = -11, below its landing height
        // of -1. Congratulations goes on the root, outside the container, because it has to switch
        // that container on.
        var container = root.AddChild("Container", active: false);
        var banner = container.AddSkeleton("puzzles/banner", at: new(0, -11));
        banner.SortingLayer = Sorting.Foreground;
        root.Add(
            new Congratulations
            {
                m_Container = container,
                m_Animation = banner,
                m_Particles = [Effects.ConfettiRain(container.AddChild("Confetti", at: new(0, 6))).OnDemand()],
            }
        );
    }
}
