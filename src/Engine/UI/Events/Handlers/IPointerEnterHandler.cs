namespace Engine;

/// <summary>The pointer moved onto the object, pressed or not.</summary>
public interface IPointerEnterHandler : IEventHandler { void OnPointerEnter(PointerEventData eventData); }
