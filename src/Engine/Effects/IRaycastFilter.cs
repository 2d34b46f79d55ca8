namespace Engine;

/// <summary>
/// A component that narrows where the picture on its object catches pointer events: the UI
/// raycaster asks it after the picture's rectangle test, and a false answer lets the event
/// through to what lies below.
/// </summary>
public interface IRaycastFilter
{
    bool IsRaycastLocationValid(Vector2 screenPoint);
}
