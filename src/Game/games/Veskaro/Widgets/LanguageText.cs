using Engine;

namespace Veskaro;

/// <summary>A label that keeps itself in the current language: it finds its label at start, and writes the text of <see cref="m_LanguageKey"/> at start and on each enable.</summary>
public class LanguageText : Behaviour
{
    /// <summary>The text id, set in the layout.</summary>
    public string m_LanguageKey = "";

    /// <summary>The label on the same object, found at start.</summary>
    [NonSerialized] public Text? m_Text;

    protected override void Start()
    {
        m_Text = GetComponent<Text>();
        Refresh(null);
    }

    protected override void OnEnable() => Refresh(null);

    /// <summary>Writes the language text of the key into the label; nothing while there is no label.</summary>
    [Bindable]
    public void Refresh(object? _)
    {
        if (m_Text != null) m_Text.SetText(m_LanguageKey);
    }
}
