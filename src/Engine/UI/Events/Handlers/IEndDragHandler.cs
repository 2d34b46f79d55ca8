namespace Engine;

/// <summary>The drag ended (after pointer up and drop).</summary>
public interface IEndDragHandler : IEventHandler { void OnEndDrag(PointerEventData eventData); }
