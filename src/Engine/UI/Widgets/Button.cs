namespace Engine;

/// <summary>
/// A control that raises <see cref="OnClick"/> when tapped while interactable: calls bound by
/// content first, then listeners added by code. It can be added at run time; it then shows its
/// state on the image of its object.
/// </summary>
public class Button : Selectable, IPointerClickHandler
{
    public EventHook OnClick = new();

    public void OnPointerClick(PointerEventData eventData)
    {
        if (eventData.Button == PointerButton.Left) Press();
    }

    /// <summary>Clicks the button from code, as a tap would (nothing when it is not interactable).</summary>
    public void Press()
    {
        if (!IsActiveAndEnabled || !IsInteractable()) return;
        OnClick.Invoke();
    }
}
