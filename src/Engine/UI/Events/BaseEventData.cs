namespace Engine;

/// <summary>Data of a UI event: the event system it came from and whether a handler used it up.</summary>
public class BaseEventData(EventSystem? eventSystem)
{
    public EventSystem? EventSystem { get; } = eventSystem;
    public bool Used { get; private set; }
    public void Use() => Used = true;
    internal void Reset() => Used = false;

    /// <summary>The selected object of the event system.</summary>
    public SceneObject? SelectedObject => EventSystem != null ? EventSystem.CurrentSelected : null;
}
