namespace Engine;

/// <summary>The pointer button of an event (the touch is the left button).</summary>
public enum PointerButton { Left, Right, Middle }

/// <summary>
/// The state of the pointer that events carry. Positions and deltas are in raw screen pixels
/// (origin lower-left, y up); <see cref="Delta"/> is the movement since the last frame's event.
/// </summary>
public sealed class PointerEventData(EventSystem? eventSystem) : BaseEventData(eventSystem)
{
    public int PointerId { get; set; }
    public PointerButton Button { get; set; }
    public Vector2 Position { get; set; }
    public Vector2 Delta { get; set; }
    /// <summary>Where the press went down.</summary>
    public Vector2 PressPosition { get; set; }

    /// <summary>What the pointer is over now (for drags: with the dragged object's raycast as it stands).</summary>
    public RaycastResult PointerCurrentRaycast { get; set; }
    /// <summary>What the pointer was over when the press went down.</summary>
    public RaycastResult PointerPressRaycast { get; set; }

    /// <summary>The object the pointer entered last.</summary>
    public SceneObject? PointerEnter { get; set; }
    /// <summary>The object that took the press (its down handler, or its click handler when it has none).</summary>
    public SceneObject? PointerPress { get; set; }
    /// <summary>The object under the pointer when it went down, whether it handled the press or not.</summary>
    public SceneObject? RawPointerPress { get; set; }
    public SceneObject? LastPress { get; set; }
    /// <summary>The object that handles the drag of this press.</summary>
    public SceneObject? PointerDrag { get; set; }
    /// <summary>Objects the pointer is inside, outermost first.</summary>
    public List<SceneObject> Hovered { get; } = [];

    public bool EligibleForClick { get; set; }
    public bool Dragging { get; set; }
    /// <summary>Whether the drag waits for the threshold (a handler may turn it off in initialise-drag).</summary>
    public bool UseDragThreshold { get; set; } = true;
    public int ClickCount { get; set; }
    public float ClickTime { get; set; }

    /// <summary>The camera of the canvas the press went down on (null for overlay canvases).</summary>
    public Camera? PressEventCamera => PointerPressRaycast.Module != null ? PointerPressRaycast.Module.EventCamera : null;
    /// <summary>The camera of the canvas under the pointer now.</summary>
    public Camera? EnterEventCamera => PointerCurrentRaycast.Module != null ? PointerCurrentRaycast.Module.EventCamera : null;

    public bool IsPointerMoving => Delta.SqrMagnitude > 0f;

    public override string ToString() =>
        $"pointer at {Position}, pressed at {PressPosition}, delta {Delta}, over {PointerCurrentRaycast}, press {Describe(PointerPress)}, drag {Describe(PointerDrag)}{(Dragging ? " (dragging)" : "")}";

    private static string Describe(SceneObject? o) => o != null ? o.Transform.Path : "none";
}
