/// <summary>The fades behind both faces of the motion kit. Each acts on an object and everything below it.</summary>
static class Fades
{
    const string NothingToFade = "!!!!!!!!!!!!!!!! No Colors To Lerp";

    /// <summary>
    /// The first sprite's alpha is the starting point for all, so sprites with another alpha jump
    /// to the shared value on the first step.
    /// </summary>
    public static IEnumerable<Wait> SpriteAlpha(SceneObject root, float target, float speed, bool withLimits)
    {
        // Collected once when the routine starts, so sprites added during the fade are not
        // touched.
        var sprites = SpritesUnder(root);
        yield return Wait.For(
            Alpha(
                sprites.FirstOrDefault().Sprite,
                target,
                speed,
                alpha =>
                {
                    foreach (var (sprite, limit) in sprites)
                    {
                        // The limit caps what is shown, not the fade itself. With a colorLimit of
                        // 0.5, a fade at 0.8 shows 0.5 and one at 0.3 shows 0.3.
                        if (withLimits && limit is not null)
                            sprite.Tint = (limit.HasStaticColor ? limit.staticColor : sprite.Tint).WithAlpha(
                                MathF.Min(MathF.Max(alpha, 0), limit.colorLimit)
                            );
                        else
                            sprite.Tint = sprite.Tint.WithAlpha(alpha);
                    }
                }
            )
        );
    }

    /// <param name="ceilings">Images, by name, that only follow while the fade is below their value.</param>
    public static IEnumerable<Wait> UiAlpha(
        SceneObject root,
        float target,
        float speed,
        IReadOnlyDictionary<string, float>? ceilings = null
    )
    {
        var images = root.GetAllInChildren<Image>(includeInactive: true);
        var labels = root.GetAllInChildren<Label>(includeInactive: true);
        // The first image sets the starting alpha for images and labels alike. With no image the
        // fade ends at once and labels keep their alpha.
        yield return Wait.For(
            Alpha(
                images.FirstOrDefault(),
                target,
                speed,
                alpha =>
                {
                    foreach (var image in images)
                    {
                        // With a ceiling of 0.6, an image fading out waits until the shared alpha
                        // is below 0.6, and one fading in stops following at 0.6.
                        if (
                            ceilings is null
                            || !ceilings.TryGetValue(image.Owner.Name, out var ceiling)
                            || alpha < ceiling
                        )
                            image.Tint = image.Tint.WithAlpha(alpha);
                    }

                    foreach (var label in labels)
                        label.Tint = label.Tint.WithAlpha(alpha);
                }
            )
        );
    }

    public static IEnumerable<Wait> SpriteColor(SceneObject root, Color target, float speed)
    {
        var sprites = SpritesUnder(root);
        if (sprites.Count == 0)
        {
            Log.Info(NothingToFade);
            yield break;
        }

        var before = Color.Clear;
        // The test sees the first sprite's tint from before the latest blend, so one more blend
        // follows once that tint is near the target.
        yield return Wait.For(TransformItem.Repeat(Blend, until: () => before.IsNear(target)));

        void Blend()
        {
            before = sprites[0].Sprite.Tint;
            foreach (var (sprite, limit) in sprites)
            {
                // A sprite without a limit goes to the target, one with a static colour goes to
                // that colour, and one with a limit but no static colour is left as it is. At
                // speed 5, a frame of 0.02 seconds closes a tenth of the gap.
                if (limit is null || limit.HasStaticColor)
                    sprite.Tint = Color.Lerp(sprite.Tint, limit?.staticColor ?? target, Clock.Delta * speed);
            }
        }
    }

    static List<(Sprite Sprite, ColorLimit? Limit)> SpritesUnder(SceneObject root) =>
        root.GetAllInChildren<Sprite>(includeInactive: true)
            .ConvertAll(sprite => (sprite, sprite.TryGet<ColorLimit>()));

    static IEnumerable<Wait> Alpha(ITinted? first, float target, float speed, Action<float> apply)
    {
        if (first is null)
        {
            Log.Info(NothingToFade);
            return [];
        }

        // The fade keeps its own alpha instead of reading the tint back, so a sprite held at its
        // limit cannot keep it from reaching the target.
        var alpha = first.Tint.A;
        // Speed is alpha per second: from 1 to 0 at speed 2 takes half a second. The exact
        // comparison relies on MoveTowards landing on the target itself.
        return TransformItem.Repeat(
            () => apply(alpha = Maths.MoveTowards(alpha, target, Clock.Delta * speed)),
            until: () => alpha == target
        );
    }
}
