using Engine;

namespace tolvann;

/// <summary>A tap on its picture shows the HUD's floating text of <see cref="m_TextId"/> (hidden 2 s later).</summary>
public class ShowFloating : Behaviour, IPointerClickHandler
{
    public string m_TextId = "";

    public void OnPointerClick(PointerEventData eventData)
    {
        var hud = CopyServices.Shared.Existing<Window_Common>(WindowName.Window_Common);
        if (hud != null) hud.ShowFloatingText(m_TextId);
    }
}
