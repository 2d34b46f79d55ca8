using Engine;

/// <summary>
/// A label filled from the copy's language table whenever its object is enabled (every time, so
/// a language change shows on the label's next appearance). An unset label or an empty text id
/// leaves the template's text as it is.
/// </summary>
public abstract class SetTextIdCore : Behaviour
{
    /// <summary>The label to fill.</summary>
    public Text? m_text;

    /// <summary>The text id, a short decimal string.</summary>
    public string textId = "";

    protected override void OnEnable() => Fill();

    /// <summary>The copy's language text for the label.</summary>
    private protected abstract void SetText(Text label, string id);

    private protected void Fill()
    {
        if (m_text != null && !string.IsNullOrEmpty(textId)) SetText(m_text, textId);
    }
}
