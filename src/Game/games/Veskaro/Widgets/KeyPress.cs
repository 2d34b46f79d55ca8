using Engine;

namespace Veskaro;

/// <summary>A key that answers its press and its release: the template binds <see cref="m_Press"/> and <see cref="m_Release"/>.</summary>
public sealed class KeyPress : Behaviour, IPointerDownHandler, IPointerUpHandler
{
    public EventHook m_Press = new();
    public EventHook m_Release = new();

    public void OnPointerDown(PointerEventData eventData) => m_Press.Invoke();

    public void OnPointerUp(PointerEventData eventData) => m_Release.Invoke();
}
