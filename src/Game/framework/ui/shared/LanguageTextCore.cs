using Engine;

/// <summary>
/// A copy's <c>LanguageText</c>, written once: the label on its own object, found at the first
/// frame, keeps the language text of <see cref="m_LanguageKey"/>, written then and at each enable.
/// A copy gives the writing (its language lookup) and anything more of its first frame.
/// </summary>
public abstract class LanguageTextCore : Behaviour
{
    /// <summary>The text id, set in the layout.</summary>
    public string m_LanguageKey = "";

    /// <summary>The label on the same object, found at start.</summary>
    [NonSerialized] public Text? m_Text;

    protected override void Start()
    {
        Starting();
        m_Text = GetComponent<Text>();
        Refresh();
    }

    protected override void OnEnable() => Refresh();

    /// <summary>Writes the language text of the key into the label; nothing while there is no label.</summary>
    public void Refresh()
    {
        if (m_Text != null) Write(m_Text);
    }

    /// <summary>The copy's own first step at the first frame.</summary>
    private protected virtual void Starting() { }

    private protected abstract void Write(Text text);
}
