using Engine;

namespace Veskaro;

/// <summary>A label filled from the language table by its text id (minimal stand-in: only the relabel on request).</summary>
public class SetTextId : Behaviour
{
    /// <summary>The label to fill.</summary>
    public Text? m_text;

    /// <summary>The text id, a short decimal string.</summary>
    public string textId = "";

    /// <summary>Looks the text up again in the current language.</summary>
    public void RestText() => m_text.SetText(textId);
}
