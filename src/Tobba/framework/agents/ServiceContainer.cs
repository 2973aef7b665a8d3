namespace Qel;

/// <summary>The one object that carries every service agent through the run, and the canvas for their pop-ups.</summary>
public static class ServiceContainer
{
    const int CanvasOrder = short.MaxValue - 1;

    static SceneObject? container;
    static UiRect? canvas_container;

    public static SceneObject gameObject => CheckContainer();

    public static UiRect canvas => CheckCanvas();

    public static bool Is(Entity entity) => ReferenceEquals(entity, container);

    public static SceneObject CheckContainer() =>
        container != null ? container : container = SceneDirector.Persistent.Add("ServiceContainer");

    public static T AddComponent<T>()
        where T : Component, new() => gameObject.Add<T>();

    public static SceneObject Instantiate(Template template) => template.Instantiate(gameObject);

    public static UiRect CheckCanvas()
    {
        if (canvas_container != null)
            return canvas_container;

        canvas_container = CanvasConstructor.CreateCanvas("ServiceCanvas", CanvasMode.Overlay, CanvasOrder);
        canvas_container.Owner.SetParent(gameObject);
        return canvas_container;
    }

    public static T AddComponentUI<T>()
        where T : Component, new() => canvas.Owner.Add<T>();

    /// <summary>Places a copy on the service canvas: over all that is there, or at the beginning under it.</summary>
    public static SceneObject InstantiateUI(Template template, bool add_beginning = false)
    {
        var copy = template.Instantiate(canvas.Owner);
        if (add_beginning)
            copy.SiblingIndex = 0;
        return copy;
    }
}
