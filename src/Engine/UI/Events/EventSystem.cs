namespace Engine;

/// <summary>
/// Routes the pointer to the UI in the frame's input phase, from the world's input: one per
/// world (the first enabled one routes; disabling it stops all UI events). It knows the object
/// under the pointer, the selected object, and offers raycasts of every canvas.
/// See <see cref="PointerRouter"/> for the order of events.
/// </summary>
public sealed class EventSystem : Behaviour
{
    /// <summary>Screen pixels the pointer must move from the press before a drag begins.</summary>
    public int PixelDragThreshold = 10;

    private PointerRouter? _router;
    private SceneObject? _selected;

    /// <summary>The routing event system of the current world.</summary>
    public static EventSystem? Current => World.Current is { } w ? UiSystem.Of(w).EventSystem : null;

    /// <summary>Creates an event system object in the current world when none exists, active or not.</summary>
    public static EventSystem Ensure()
    {
        var world = World.Require();
        var existing = world.FindObjectOfType<EventSystem>(includeInactive: true);
        if (existing != null) return existing;
        return new SceneObject("EventSystem").AddComponent<EventSystem>();
    }

    internal PointerRouter Router => _router ??= new PointerRouter(this);

    /// <summary>The primary pointer's state as the last frame left it.</summary>
    public PointerEventData Pointer => Router.Data;

    /// <summary>The object under the pointer as of the last routed frame.</summary>
    public SceneObject? CurrentRaycastObject => Pointer.PointerCurrentRaycast.GameObject;

    public bool IsPointerOverObject() => Pointer.PointerCurrentRaycast.IsValid;

    public SceneObject? CurrentSelected => _selected != null ? _selected : null;

    /// <summary>Selects an object (or nothing): the old one gets deselect, the new one select.</summary>
    public void SetSelected(SceneObject? obj, BaseEventData? eventData = null)
    {
        if (ReferenceEquals(obj, _selected) || (obj == null && _selected == null)) return;
        var data = eventData ?? new BaseEventData(this);
        var old = _selected;
        _selected = obj;
        if (old != null) UiEvents.Execute(old, data, UiEvents.Deselect);
        if (obj != null) UiEvents.Execute(obj, data, UiEvents.Select);
    }

    /// <summary>Every raycast target under the event's position, top-most first.</summary>
    public void RaycastAll(PointerEventData eventData, List<RaycastResult> results)
    {
        results.Clear();
        results.AddRange(UiSystem.Of(this).RaycastAll(eventData.Position));
    }

    /// <summary>Every raycast target under a screen point, top-most first.</summary>
    public List<RaycastResult> RaycastAll(Vector2 screenPoint) => UiSystem.Of(this).RaycastAll(screenPoint);

    internal void Process(InputState input) => Router.Process(input);

    protected override void OnEnable() => UiSystem.Of(this).Add(this);

    protected override void OnDisable()
    {
        UiSystem.Of(this).Remove(this);
        _router?.Cancel();
    }
}
