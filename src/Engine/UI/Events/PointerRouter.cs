namespace Engine;

/// <summary>
/// Turns the primary pointer of the world's input into UI events, once per frame:
/// <list type="number">
/// <item>Raycast at the pointer; the top-most hit is the current raycast.</item>
/// <item>Enter and exit, on every object between the old and the new object under the pointer,
/// whether a press is held or not (so others get enter while a drag passes over them).</item>
/// <item>Press: down (to the first handler up from the hit; the click handler takes the press when
/// none handles down), then initialise-drag on the drag handler.</item>
/// <item>While held and moving: begin-drag once the pointer is <see cref="EventSystem.PixelDragThreshold"/>
/// pixels from the press (the pressed object gets up, and no click will follow), then drag.</item>
/// <item>Release: up on the pressed object, click when released over it and no drag began, drop
/// on the object under the pointer (found with the dragged object's raycast as it stands), end-drag.</item>
/// </list>
/// A press and release latched in one frame give down, up and click in that frame.
/// </summary>
internal sealed class PointerRouter(EventSystem owner)
{
    private Vector2 _lastPosition;
    private bool _hasLast;

    public PointerEventData Data { get; } = new(owner);

    public void Process(InputState input)
    {
        var data = Data;
        data.Reset();
        var pos = input.PointerPosition;
        data.Delta = _hasLast ? pos - _lastPosition : Vector2.Zero;
        _lastPosition = pos;
        _hasLast = true;
        data.Position = pos;
        data.Button = PointerButton.Left;

        var hits = UiSystem.Of(owner).RaycastAll(pos);
        data.PointerCurrentRaycast = hits.Count > 0 ? hits[0] : default;
        var current = data.PointerCurrentRaycast.GameObject;

        HandleEnterExit(data, current);
        bool down = input.GetButtonDown(0), up = input.GetButtonUp(0);
        if (down) Press(data, current);
        if (!up && data.PointerDrag != null && input.GetButton(0)) Drag(data);
        if (up) Release(data, current);
    }

    private void Press(PointerEventData data, SceneObject? current)
    {
        data.EligibleForClick = true;
        data.Dragging = false;
        data.UseDragThreshold = true;
        data.PressPosition = data.Position;
        data.PointerPressRaycast = data.PointerCurrentRaycast;

        if (UiEvents.GetEventHandler<ISelectHandler>(current) != owner.CurrentSelected) owner.SetSelected(null, data);

        var pressed = UiEvents.ExecuteHierarchy(current, data, UiEvents.PointerDown);
        if (pressed == null) pressed = UiEvents.GetEventHandler<IPointerClickHandler>(current);
        float now = World.Of(owner).Clock.UnscaledTime;
        data.ClickCount = pressed != null && ReferenceEquals(pressed, data.LastPress) && now - data.ClickTime < 0.3f ? data.ClickCount + 1 : 1;
        data.ClickTime = now;
        data.PointerPress = pressed;
        data.RawPointerPress = current;
        data.PointerDrag = UiEvents.GetEventHandler<IDragHandler>(current);
        if (data.PointerDrag != null) UiEvents.Execute(data.PointerDrag, data, UiEvents.InitializePotentialDrag);
    }

    private void Drag(PointerEventData data)
    {
        if (!data.IsPointerMoving) return;
        if (!data.Dragging)
        {
            float threshold = owner.PixelDragThreshold;
            if (data.UseDragThreshold && (data.Position - data.PressPosition).SqrMagnitude < threshold * threshold) return;
            UiEvents.Execute(data.PointerDrag, data, UiEvents.BeginDrag);
            data.Dragging = true;
            data.EligibleForClick = false;
        }
        if (data.PointerPress != null && !ReferenceEquals(data.PointerPress, data.PointerDrag))
        {
            UiEvents.Execute(data.PointerPress, data, UiEvents.PointerUp);
            data.PointerPress = null;
            data.RawPointerPress = null;
        }
        UiEvents.Execute(data.PointerDrag, data, UiEvents.Drag);
    }

    private static void Release(PointerEventData data, SceneObject? current)
    {
        UiEvents.Execute(data.PointerPress, data, UiEvents.PointerUp);
        var clickHandler = UiEvents.GetEventHandler<IPointerClickHandler>(current);
        if (data.PointerPress != null && ReferenceEquals(data.PointerPress, clickHandler) && data.EligibleForClick)
            UiEvents.Execute(data.PointerPress, data, UiEvents.PointerClick);
        bool dragged = data.PointerDrag != null && data.Dragging;
        if (dragged) UiEvents.ExecuteHierarchy(current, data, UiEvents.Drop);

        data.EligibleForClick = false;
        data.LastPress = data.PointerPress;
        data.PointerPress = null;
        data.RawPointerPress = null;
        if (dragged) UiEvents.Execute(data.PointerDrag, data, UiEvents.EndDrag);
        data.Dragging = false;
        data.PointerDrag = null;
    }

    private static void HandleEnterExit(PointerEventData data, SceneObject? entered)
    {
        // A destroyed object under the pointer hands over to the innermost hovered object still alive.
        data.Hovered.RemoveAll(o => o == null);
        var old = data.PointerEnter != null ? data.PointerEnter : data.Hovered.LastOrDefault();
        if (ReferenceEquals(old, entered) && entered != null) return;
        var common = CommonAncestor(old, entered);
        for (var t = old != null ? old.Transform : null; t is not null && !ReferenceEquals(t, common); t = t.Parent)
        {
            UiEvents.Execute(t.GameObject, data, UiEvents.PointerExit);
            data.Hovered.Remove(t.GameObject);
        }
        data.PointerEnter = entered;
        var chain = new List<SceneObject>();
        for (var t = entered != null ? entered.Transform : null; t is not null && !ReferenceEquals(t, common); t = t.Parent) chain.Add(t.GameObject);
        chain.Reverse();
        foreach (var o in chain)
        {
            UiEvents.Execute(o, data, UiEvents.PointerEnter);
            data.Hovered.Add(o);
        }
    }

    private static Transform? CommonAncestor(SceneObject? a, SceneObject? b)
    {
        if (a == null || b == null) return null;
        for (var t = a.Transform; t is not null; t = t.Parent)
            if (b.Transform.IsChildOf(t)) return t;
        return null;
    }

    /// <summary>Ends the pointer's state when the event system goes off: hovered objects get exit, a press or drag is dropped.</summary>
    public void Cancel()
    {
        var data = Data;
        HandleEnterExit(data, null);
        data.PointerPress = null;
        data.RawPointerPress = null;
        data.PointerDrag = null;
        data.Dragging = false;
        data.EligibleForClick = false;
        _hasLast = false;
    }
}
