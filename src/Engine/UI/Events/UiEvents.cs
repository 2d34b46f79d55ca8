namespace Engine;

/// <summary>Calls one event of kind <typeparamref name="T"/> on a handler.</summary>
public delegate void EventFunction<in T>(T handler, BaseEventData eventData) where T : IEventHandler;

/// <summary>
/// Delivery of UI events to objects: to one chosen object (<see cref="Execute{T}"/>, which game
/// code uses to hand a tap on to something under an overlay), or to the first handler from an
/// object up through its parents (<see cref="ExecuteHierarchy{T}"/>).
/// </summary>
public static class UiEvents
{
    public static readonly EventFunction<IPointerDownHandler> PointerDown = (h, d) => h.OnPointerDown(Pointer(d));
    public static readonly EventFunction<IPointerUpHandler> PointerUp = (h, d) => h.OnPointerUp(Pointer(d));
    public static readonly EventFunction<IPointerClickHandler> PointerClick = (h, d) => h.OnPointerClick(Pointer(d));
    public static readonly EventFunction<IPointerEnterHandler> PointerEnter = (h, d) => h.OnPointerEnter(Pointer(d));
    public static readonly EventFunction<IPointerExitHandler> PointerExit = (h, d) => h.OnPointerExit(Pointer(d));
    public static readonly EventFunction<IInitializePotentialDragHandler> InitializePotentialDrag = (h, d) => h.OnInitializePotentialDrag(Pointer(d));
    public static readonly EventFunction<IBeginDragHandler> BeginDrag = (h, d) => h.OnBeginDrag(Pointer(d));
    public static readonly EventFunction<IDragHandler> Drag = (h, d) => h.OnDrag(Pointer(d));
    public static readonly EventFunction<IEndDragHandler> EndDrag = (h, d) => h.OnEndDrag(Pointer(d));
    public static readonly EventFunction<IDropHandler> Drop = (h, d) => h.OnDrop(Pointer(d));
    public static readonly EventFunction<ISelectHandler> Select = (h, d) => h.OnSelect(d);
    public static readonly EventFunction<IDeselectHandler> Deselect = (h, d) => h.OnDeselect(d);

    private static PointerEventData Pointer(BaseEventData d) =>
        d as PointerEventData ?? throw new ArgumentException("A pointer event needs pointer event data.", nameof(d));

    /// <summary>Calls the event on every live handler of <paramref name="target"/> itself; true when there was one.</summary>
    public static bool Execute<T>(SceneObject? target, BaseEventData eventData, EventFunction<T> function) where T : IEventHandler
    {
        if (target == null || !target.ActiveInHierarchy) return false;
        bool any = false;
        foreach (var c in target.Components.ToArray())
        {
            if (c is not T handler || !IsLive(c)) continue;
            any = true;
            Safe.Run(() => function(handler, eventData), c, typeof(T).Name);
        }
        return any;
    }

    /// <summary>Calls the event on the first object from <paramref name="root"/> up that handles it; that object, or null.</summary>
    public static SceneObject? ExecuteHierarchy<T>(SceneObject? root, BaseEventData eventData, EventFunction<T> function) where T : IEventHandler
    {
        var handler = GetEventHandler<T>(root);
        if (handler != null) Execute(handler, eventData, function);
        return handler;
    }

    /// <summary>The first object from <paramref name="root"/> up through its parents that handles events of kind T.</summary>
    public static SceneObject? GetEventHandler<T>(SceneObject? root) where T : IEventHandler
    {
        if (root == null) return null;
        for (var t = root.Transform; t is not null; t = t.Parent)
            if (CanHandle<T>(t.GameObject)) return t.GameObject;
        return null;
    }

    /// <summary>Whether <paramref name="o"/> itself has a live handler of kind T.</summary>
    public static bool CanHandle<T>(SceneObject o) where T : IEventHandler
    {
        if (!o.ActiveInHierarchy) return false;
        foreach (var c in o.Components) if (c is T && IsLive(c)) return true;
        return false;
    }

    private static bool IsLive(Component c) => c.IsAlive && (c is not Behaviour b || b.IsActiveAndEnabled);
}
