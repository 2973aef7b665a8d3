namespace Qel.SceneManagement;

/// <summary>Follows the loader's progress while it is enabled.</summary>
public abstract class LoadingWidget : Component
{
    protected abstract void Show(float progress);

    /// <summary>The look before the first report.</summary>
    protected virtual void Clear() => Show(0);

    protected override void OnEnable()
    {
        Clear();
        SceneLoaderBase.OnLoadProgressChange += Show;
    }

    protected override void OnDisable() => SceneLoaderBase.OnLoadProgressChange -= Show;
}

/// <summary>Fills the image on its object.</summary>
public sealed class LoadingIndicator : LoadingWidget
{
    Image indicator => field ??= Get<Image>();

    protected override void Show(float progress) => indicator.FillAmount = progress;
}

/// <summary>Writes the percentage into the text on its object.</summary>
public sealed class LoadingPercent : LoadingWidget
{
    Label percent_field => field ??= Get<Label>();

    protected override void Show(float progress) => percent_field.Text = progress.ToString("P1");

    protected override void Clear() => percent_field.Text = "";
}

/// <summary>Stretches its rectangle across its parent from the left.</summary>
public sealed class LoadingProgressRect : LoadingWidget
{
    UiRect transform => field ??= Get<UiRect>();

    protected override void Show(float progress) => transform.AnchorMax = new(progress, 1);
}
