namespace Engine;

/// <summary>Pressed and released on the object without a drag.</summary>
public interface IPointerClickHandler : IEventHandler { void OnPointerClick(PointerEventData eventData); }
