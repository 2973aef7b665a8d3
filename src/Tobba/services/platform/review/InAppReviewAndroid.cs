/*
 * Hands this object to the Java review bridge as its listener and shows a waiting panel until the
 * bridge answers. The bridge calls onComplete or onFailed by name. Both put their work off to the
 * next frame, where the panel is hidden and the caller's callback runs.
 */
namespace Qel.Services;

/// <summary>Runs the store's own review flow, and falls back on the store page when that cannot run.</summary>
public sealed class InAppReviewAndroid(Action? callback) : JavaProxy("com.qelplugins.review.AppReviewListener")
{
    public const string BridgeClass = "com.qelplugins.review.AppReviewBridge";

    WarningPanel? progressPanel;

    public void launch()
    {
        try
        {
            progressPanel = WarningPanel.ShowPleaseWait(layer_above_fade: true, externalLink: true);
            JavaBridge.GetClass(BridgeClass).Call("launch", this);
        }
        catch (Exception failure)
        {
            QelDebug.SceneLoader.Exception("Launch In-App review failed", failure);
            // Anything thrown above ends like a refused review: store page, panel hidden, callback
            // run.
            onFailed();
        }
    }

    public void onFailed()
    {
        NextFrameCall.Add(InAppReview.OpenBrowser);
        onComplete();
    }

    public void onComplete()
    {
        NextFrameCall.Add(HidePanel);
        if (callback is not null)
            NextFrameCall.Add(callback);
    }

    void HidePanel()
    {
        // Still null when showing the panel is what threw.
        if (progressPanel != null)
            progressPanel.HideMessage();
    }
}
