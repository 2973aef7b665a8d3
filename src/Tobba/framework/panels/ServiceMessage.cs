namespace Qel;

/// <summary>One line of text at an edge of the screen, over any scene.</summary>
public class ServiceMessage : AgentObject<ServiceMessage>
{
    public const string TemplatePath = "ServiceMessage";

    /// <summary>Null on the stand-in that takes the calls when the template is missing.</summary>
    public Label? message;

    bool is_empty_prefab => message is null;

    /// <param name="duration">Seconds of game time until it hides; with 0 it stays.</param>
    public static ServiceMessage Show(string message, float duration = 0)
    {
        var shown = CheckUIAgent(TemplatePath) ? agent : CheckAgent();
        shown.message?.Owner.SetActive(true);
        shown.CancelCalls();
        if (duration > 0)
            Hide(duration);
        return shown.SetMessage(message);
    }

    public static void Hide(float delay = 0)
    {
        if (delay > 0)
            agent?.After(delay, agent.HideMessage);
        else
            agent?.HideMessage();
    }

    /// <summary>Moves it to one of nine places, which are numbered row by row from the upper left.</summary>
    public ServiceMessage SetPosition(TextAlignment anchor)
    {
        var (row, column) = Math.DivRem((int)anchor, 3);
        if (message?.Rect is { } rect)
            rect.Pivot = rect.AnchorMin = rect.AnchorMax = new(column * 0.5f, 1 - row * 0.5f);
        return this;
    }

    public ServiceMessage SetAlligment(TextAlignment anchor)
    {
        message?.Alignment = anchor;
        return this;
    }

    public ServiceMessage SetMessage(string text)
    {
        message?.Text = text;
        return this;
    }

    public void HideMessage()
    {
        if (!is_empty_prefab)
            Owner.SetActive(false);
    }
}
