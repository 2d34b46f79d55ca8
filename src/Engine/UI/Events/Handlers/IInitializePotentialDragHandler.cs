namespace Engine;

/// <summary>A press went down on the object's drag handler; it may turn off the drag threshold.</summary>
public interface IInitializePotentialDragHandler : IEventHandler { void OnInitializePotentialDrag(PointerEventData eventData); }
