namespace Engine;

/// <summary>
/// Makes the graphics of its canvas take touches: a graphic is hit when it is a raycast target,
/// active and enabled, under a group that blocks raycasts, inside every clip mask above it, its
/// rectangle contains the point and its own test (the image alpha threshold) agrees.
/// </summary>
public sealed class UiRaycaster : Behaviour
{
    public Canvas? Canvas => GetComponent<Canvas>();

    /// <summary>The camera of the canvas' events (null for overlay canvases).</summary>
    public Camera? EventCamera => Canvas != null ? Canvas.EventCamera : null;

    /// <summary>The graphics of this raycaster's canvases under the event's position, top-most first.</summary>
    public void Raycast(PointerEventData eventData, List<RaycastResult> results)
    {
        results.Clear();
        if (!IsActiveAndEnabled) return;
        foreach (var hit in UiSystem.Of(this).RaycastAll(eventData.Position))
            if (ReferenceEquals(hit.Module, this)) results.Add(hit);
    }
}
