namespace Tobba.Desktop;

/// <summary>Behind a new scene's fade, frees the old scene's pictures and orders those that the new one may show.</summary>
sealed class ScenePreloader : IDisposable
{
    /// <summary>By then the start hooks have dressed the figures and laid out the panels.</summary>
    const int FramesToSettle = 2;

    /// <summary>Pictures beyond this are made when they are first shown.</summary>
    const long BudgetBytes = 64 << 20;

    readonly Painter painter;
    int framesToWait;

    public ScenePreloader(Painter painter)
    {
        this.painter = painter;
        SceneDirector.Loaded += Schedule;
    }

    /// <summary>Call after each painted frame.</summary>
    public void Advance()
    {
        if (framesToWait > 0 && --framesToWait == 0)
            Preload();
    }

    public void Dispose() => SceneDirector.Loaded -= Schedule;

    void Schedule(Scene scene) => framesToWait = FramesToSettle;

    void Preload()
    {
        painter.Pictures.KeepNothing();
        float worldPixels = Screen.Height / (2 * (Camera.Current?.Size ?? Camera.DefaultSize));
        long spent = 0;
        foreach (var renderer in SceneObject.FindAll<Renderer>(includeInactive: true))
        {
            bool overlay = IsOnOverlay(renderer.Owner);
            renderer.CollectPictures(
                (picture, scale) =>
                {
                    // What waits at size nothing will most likely pop up to its natural size.
                    if (scale < Maths.Tiny)
                        scale = overlay ? 1 : 1 / Picture.UnitsPerWorldUnit;
                    if (spent < BudgetBytes)
                        spent += painter.Pictures.Preload(picture, scale * painter.Scale * (overlay ? 1 : worldPixels));
                }
            );
        }

        painter.Pictures.DropUnused();
    }

    static bool IsOnOverlay(SceneObject? node) =>
        node is not null && (node.TryGet<Renderer>() is { IsOverlay: true } || IsOnOverlay(node.Parent));
}
