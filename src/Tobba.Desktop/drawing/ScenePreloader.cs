using Qel;
using Qel.SceneManagement;

namespace Tobba.Desktop;

/// <summary>
/// Behind a new scene's fade, frees the old scene's pictures, orders those that the new one may show and sweeps up the
/// garbage that making them leaves.
/// </summary>
sealed class ScenePreloader : IDisposable, IFadeCallbackReceiver
{
    /// <summary>By then the start hooks have dressed the figures and laid out the panels.</summary>
    const int FramesToSettle = 2;

    /// <summary>A flash is over in a few frames, so its silhouette starts coarse and is sharpened once it is shown.</summary>
    const float GlimpsedScale = 0.25f;

    /// <summary>A fade's cover this faint is about to go, and a scene that is still being preloaded then sweeps up first.</summary>
    const float FaintCover = 0.1f;

    /// <summary>A scene that takes down a part of itself lets its pictures go this soon, but seldom more often.</summary>
    const int FramesBetweenRecounts = 30;

    readonly Painter painter;
    int framesToWait = FramesToSettle;
    int framesSinceCount;
    bool isCountStale;
    bool isPreloading;

    /// <summary>The fade ended before the preload did, so that what it parsed afterwards has yet to be swept up.</summary>
    bool isSweepLate;

    public ScenePreloader(Painter painter)
    {
        this.painter = painter;
        SceneDirector.Unloaded += Forget;
        SceneDirector.Loaded += Schedule;
        Renderer.Destroyed += MarkStale;
    }

    /// <summary>Call after each painted frame.</summary>
    public void Advance()
    {
        framesSinceCount++;
        if (framesToWait > 0 && --framesToWait == 0)
        {
            Preload();
            isPreloading = true;
        }
        else if (isPreloading && (painter.Pictures.BeingMade == 0 || ServiceFade.Opacity < FaintCover))
            SweepUp(isHidden: SceneLoaderBase.IsChangingScene);
        else if (isSweepLate && painter.Pictures.BeingMade == 0)
            SweepUpLate();
        else if (framesToWait == 0 && isCountStale && framesSinceCount >= FramesBetweenRecounts)
            Recount();
    }

    public void Dispose()
    {
        SceneDirector.Unloaded -= Forget;
        SceneDirector.Loaded -= Schedule;
        Renderer.Destroyed -= MarkStale;
        ServiceFade.RemoveReceiver(this);
    }

    void IFadeCallbackReceiver.OnScreenBeganToGetDark() { }

    /// <summary>
    /// A slow frame may step the fade past its faint end before the preload is swept up: at 1080 lines, the map was then
    /// entered with up to 40 MB more. The frame on screen still has the last of the cover, and it stays there for the
    /// pause.
    /// </summary>
    void IFadeCallbackReceiver.OnScreenBecameFullyVisible()
    {
        ServiceFade.RemoveReceiver(this);
        if (isPreloading)
            SweepUp(isHidden: true);
    }

    /// <summary>
    /// The old scene's pictures go before the new one is built, so that the two scenes are never in memory together,
    /// and so does its garbage, while there is the least to sweep.
    /// </summary>
    void Forget(Scene scene)
    {
        if (scene != SceneDirector.Active)
            return;
        painter.Pictures.Clear();
        isSweepLate = false;
        Allocator.ReturnFreeMemory();
    }

    /// <summary>Hears the fade that shows the scene end, which it may do before the preload is swept up.</summary>
    void Schedule(Scene scene)
    {
        framesToWait = FramesToSettle;
        ServiceFade.AddReceiver(this);
    }

    /// <summary>
    /// Parsing the pictures on several threads leaves much of its garbage in the collector's oldest generation, which
    /// keeps the memory for as long as the scene lasts: it goes once the preload is done, or the fade is about to end,
    /// while the fade still hides the pause that this takes.
    /// </summary>
    /// <param name="isHidden">Otherwise the scene is already in view, and the sweep waits until the preload is done.</param>
    void SweepUp(bool isHidden)
    {
        isPreloading = false;
        isSweepLate = painter.Pictures.BeingMade > 0 || !isHidden;
        if (isHidden)
            Allocator.ReturnFreeMemory();
    }

    /// <summary>
    /// A preload that outlasts the fade goes on parsing after the sweep, and the collector keeps the memory that this
    /// took for as long as the scene lasts, since a scene that has settled makes little garbage to set it off again: at
    /// 1080 lines the map peaked up to 10 MB higher for it. So once the preload is done, it is swept up again, in view,
    /// which costs one frame up to 20 ms there.
    /// </summary>
    void SweepUpLate()
    {
        isSweepLate = false;
        Allocator.ReturnFreeMemory();
    }

    void MarkStale() => isCountStale = true;

    /// <summary>
    /// A film that takes down the shots it has played would otherwise keep their pictures until the scene ends. Only
    /// what the renderers left can still show stays kept. Under a cover, as at a cut, the garbage of the shot taken
    /// down is swept up too, before the next one's pictures are made, since nobody sees the pause.
    /// </summary>
    void Recount()
    {
        painter.Pictures.Recount(Preload);
        if (painter.Pictures.FirstSeen > 0)
            Allocator.ReturnFreeMemory();
    }

    /// <summary>
    /// What is on stage comes first: its other faces are wanted sooner than any closed panel. The drawings parsed for
    /// pictures that the scene neither names nor shows are let go of, or those of every scene visited would pile up.
    /// </summary>
    void Preload()
    {
        (isCountStale, framesSinceCount) = (false, 0);
        var named = painter.Pictures.Held().ToHashSet();
        float worldPixels = Screen.Height / (2 * (Camera.Current?.Size ?? Camera.DefaultSize));
        foreach (var renderer in SceneObject.FindAll<Renderer>(includeInactive: true).OrderBy(each => !each.IsRunning))
        {
            bool overlay = IsOnOverlay(renderer.Owner);
            renderer.CollectPictures(
                (picture, scale, style, onMesh) =>
                {
                    // What waits at size nothing will most likely pop up to its natural size.
                    if (scale < Maths.Tiny)
                        scale = overlay ? 1 : 1 / Picture.UnitsPerWorldUnit;
                    named.Add(picture);
                    if (style.HasFlag(DrawStyle.Silhouette))
                        scale *= GlimpsedScale;
                    if (!picture.Bounds.IsEmpty)
                        painter.Pictures.Preload(
                            Look.Of(picture, style, onMesh),
                            scale * painter.RasterScale * (overlay ? 1 : worldPixels)
                        );
                }
            );
        }
        SvgPicture.LetGoOfAllBut(named.Contains);
    }

    static bool IsOnOverlay(SceneObject? node) =>
        node is not null && (node.TryGet<Renderer>() is { IsOverlay: true } || IsOnOverlay(node.Parent));
}
