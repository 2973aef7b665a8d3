/*
 * Keeps whoever enumerates it waiting, frame by frame, until Dispose clears isUpdateInProgress.
 * GetEnumerator starts the check, and the platform reports back through the two On methods or
 * through Dispose.
 */
using System.Collections;

namespace Qel.Services;

/// <summary>Holds a transition while an update downloads. A download never ends it: the store restarts the game.</summary>
public sealed class InAppUpdateLoadable(InAppUpdate.IPlatform? platform) : ILoadable
{
    volatile bool isUpdateInProgress = true;
    long totalBytes;
    string progressString = "...";

    public string identifier => "Update application version";
    public bool isDone => !isUpdateInProgress;
    public float progress { get; private set; }

    public string GetProgressBytesString() => progressString;

    public void OnBeginLoadUpdate(long totalBytes) => (this.totalBytes, progress) = (totalBytes, 0);

    public void OnLoadProgressChanged(long loadedBytes)
    {
        // 30 of 120 bytes give 0.25; the cast prevents a whole-number division. An unknown total
        // gives 0.
        progress = totalBytes > 0 ? (float)loadedBytes / totalBytes : 0;
        progressString = LoadableObject.BytesToString(loadedBytes, totalBytes);
    }

    public IEnumerator<Wait> GetEnumerator()
    {
        var label = QelDebug.SceneLoader.GetTag() + "Check app version";
        // A check that threw may never report back, so the wait ends here.
        if (!CatchedException.Guard(label, () => platform?.CheckForUpdates(this)))
            Dispose();
        while (isUpdateInProgress)
            yield return Wait.NextFrame;
    }

    IEnumerator IEnumerable.GetEnumerator() => GetEnumerator();

    /// <summary>
    /// Enumerating again after this asks no platform and ends at once.
    /// </summary>
    public void Dispose() => (platform, isUpdateInProgress) = (null, false);
}
