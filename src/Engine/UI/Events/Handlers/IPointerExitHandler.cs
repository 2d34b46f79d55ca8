namespace Engine;

/// <summary>The pointer left the object.</summary>
public interface IPointerExitHandler : IEventHandler { void OnPointerExit(PointerEventData eventData); }
