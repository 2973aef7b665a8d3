namespace Qel.AssetBundles;

public partial class LoadAssetBundle
{
    public const string analyticsTable = "asset_bundle";

    const float StallSeconds = 35;

    /// <summary>Once set, every later download of the run uses the alternative root.</summary>
    static bool isUsingAlternativeServer;

    int attempts_left = DefaultAttempts;
    string last_error = "";
    bool cached_version;
    BundleRequest? load_operation;
    WarningPanel? network_panel;

    static float RetrySeconds => Utils.isEditor ? 0.5f : 3;
    static string MainRoot => QelSettings.settings.global_bundle_storage_path;
    static string AlternativeRoot => BundlesManager.settings?.global_bundle_storage_alernativePath ?? "";

    string? AlternativeURL =>
        AlternativeRoot == "" || MainRoot == "" ? null : identifier.Replace(MainRoot, AlternativeRoot);

    static void Report(string text) => AnalyticsManager.Log(AnalyticsEvents.DownloadFromServer, analyticsTable, text);

    static void UseAlternativeServer()
    {
        isUsingAlternativeServer = true;
        Channel.Error($"Change server from: {MainRoot} to: {AlternativeRoot}");
        Report("Change server");
    }

    [StartUp(StartUpMoment.BeforeFirstScene, Order = AwakeStatic.ResetOrder)]
    static void UseMainServer() => isUsingAlternativeServer = false;

    IEnumerable<Wait> Download()
    {
        (attempts_left, cached_version) = (allowed_attempts, IsCached());
        Channel.Log($"Start Load: {identifier} Cached: {cached_version}");
        if (!cached_version)
        {
            Channel.Log($"Is Cached: {identifier} Cached: {cached_version}");
            if (!allow_wait_connection && !Network.IsReachable)
            {
                Channel.Log($"Skip Load: {identifier} Not Reachable network");
                BreakLoad(null);
                yield break;
            }
            yield return Wait.For(new WaitAllowInternet(StillWaitReachable, StillShowDialog));
            if (!IsCalledOff)
                Report("Started");
        }

        // A handler of the result may reset this loader, which must not revive the load that has just ended.
        while (!IsCalledOff && loadPrepared)
            yield return Wait.For(TryOnce());
        HideNetworkPanel();
    }

    IEnumerable<Wait> TryOnce()
    {
        var source = isUsingAlternativeServer ? AlternativeURL : null;
        using var request = load_operation = new(identifier, source ?? identifier, bundle_hash);
        yield return Wait.For(Watch(request));
        if (IsCalledOff)
            yield break;
        if (request.IsNotFound && allow_update_app_dialogue && !IsEditorOrStandalone())
        {
            AskForUpdate();
            while (!IsCalledOff)
                yield return Wait.NextFrame;
            yield break;
        }
        if (Conclude(request, canChangeServer: source is null && AlternativeURL is not null) is not { } error)
            yield break;

        request.Dispose();
        load_operation = null;
        var countsTwice = !allow_wait_connection || IsEditorOrStandalone();
        if (!IsBreakOnError(error) && !(countsTwice && IsBreakOnError(last_error)))
            yield return Wait.RealSeconds(RetrySeconds);
    }

    /// <summary>Ends with the request, or when nothing has come for too long.</summary>
    IEnumerable<Wait> Watch(BundleRequest request)
    {
        var (received, lastNews) = (0L, Clock.RealTime);
        do
        {
            yield return Wait.NextFrame;
            if (request.ReceivedBytes != received)
                (received, lastNews) = (request.ReceivedBytes, Clock.RealTime);
            if (content_length == 0 && request.IsSending)
                content_length = request.ContentLength;
            if (!request.IsFromCache)
                HandleNotReachableMessage();
        } while (!request.IsDone && !IsCalledOff && Clock.RealTime - lastNews < StallSeconds);
    }

    /// <summary>Acts on how a request ended. Returns its error; null when the load is over or goes on at once.</summary>
    string? Conclude(BundleRequest request, bool canChangeServer)
    {
        if (!request.IsDone)
            return HttpCall.TimeoutError;
        if (request.IsNotFound)
            BreakLoad(null);
        else if (request.IsCutShort)
            DropPartialDownload(request);
        else if (request.Error is null)
            return Deliver(request) ? null : $"Bundle is Null|Code:{request.Status}";
        else if (canChangeServer)
            UseAlternativeServer();
        else
            return $"{request.Error}|Code:{request.Status}";
        return null;
    }

    bool Deliver(BundleRequest request)
    {
        Channel.Log($"Complete: {identifier} Cached: {cached_version}");
        if (request.TakeBundle() is not { } bundle)
            return false;
        if (!request.IsFromCache)
        {
            Report("Done");
            PathInfo.ClearOtherCachedVersions(identifier, request.Hash);
        }
        BreakLoad(bundle);
        return true;
    }

    void DropPartialDownload(BundleRequest request)
    {
        Report("Not fully downloaded");
        Channel.Log($"Bundle was loaded not fully: {identifier}:{request.ReceivedBytes}/{request.ContentLength}");
        ClearAllCachedVersions();
        TryTakeAttempt();
    }

    /// <summary>The server no longer has what this version of the game needs.</summary>
    void AskForUpdate()
    {
        ServiceMessage.Hide();
        HideNetworkPanel();
        Report($"Not found {identifier}");
        WarningPanel.ShowUpdateApplication();
    }

    bool IsBreakOnError(string message)
    {
        if (message == "")
            message = "Skip on lost connection";
        Channel.Error($"Load error: {message}. URL: {identifier}");
        if (message != last_error)
            Report(message);
        last_error = message;
        return !TryTakeAttempt();
    }

    /// <summary>With none left, the load ends without a bundle.</summary>
    bool TryTakeAttempt()
    {
        if (attempts_left <= 0)
        {
            BreakLoad(null);
            return false;
        }
        Channel.Log($"Attempts left:{--attempts_left}");
        return true;
    }

    void BreakLoad(AssetBundle? result)
    {
        ServiceMessage.Hide();
        HideNetworkPanel();
        load_operation = null;
        OnLoadDoneReturn(result);
    }

    void HandleNotReachableMessage()
    {
        if (last_error != "")
            return;
        if (Network.IsReachable || !SceneLoaderBase.IsLoadingLevel())
            HideNetworkPanel();
        else
            network_panel ??= WarningPanel.Show(
                WaitAllowInternet.LangTextWaitNetworcConnection(),
                layer_above_fade: true
            );
    }

    void HideNetworkPanel()
    {
        if (network_panel != null)
            network_panel.HideMessage();
        network_panel = null;
    }
}
