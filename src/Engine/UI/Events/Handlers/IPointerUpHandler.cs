namespace Engine;

/// <summary>The press that went down on the object ended (released, or taken over by a drag).</summary>
public interface IPointerUpHandler : IEventHandler { void OnPointerUp(PointerEventData eventData); }
