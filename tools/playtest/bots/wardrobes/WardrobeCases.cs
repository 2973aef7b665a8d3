/*
 * Crosses both wardrobe scenes with every hero and with dragging and tapping, which makes four
 * cases a hero; only the dragging ones are toured.
 */
namespace Tobba.Playtest;

sealed class WardrobeCases : ICaseList
{
    public IEnumerable<PlayCase> Cases =>
        from scene in new[] { Scenes.DressUp, Scenes.DressOff }
        from hero in Enum.GetValues<Heroes>()
        from drags in new[] { true, false }
        select new PlayCase(scene, $"{hero}-{(drags ? "drags" : "taps")}", () => new WardrobeBot(drags))
        {
            Options = $"--hero {hero}",
            Toured = drags,
        };
}
