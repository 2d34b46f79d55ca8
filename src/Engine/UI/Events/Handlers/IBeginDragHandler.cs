namespace Engine;

/// <summary>The pointer moved past the drag threshold.</summary>
public interface IBeginDragHandler : IEventHandler { void OnBeginDrag(PointerEventData eventData); }
