namespace Engine;

/// <summary>The pointer went down on the object.</summary>
public interface IPointerDownHandler : IEventHandler { void OnPointerDown(PointerEventData eventData); }
