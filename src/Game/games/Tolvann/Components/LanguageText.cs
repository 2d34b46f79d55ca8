using Engine;

namespace tolvann;

/// <summary>
/// A label kept in the current language: from its first frame it answers the bus's
/// "RefreshLanguage" and fills the text on its object with the language text of
/// <see cref="m_LanguageKey"/>, then again on each enable (nothing posts that notification, so the
/// enable is what refreshes it). An empty key logs the object's name and leaves the text empty.
/// </summary>
public class LanguageText : Behaviour
{
    public string m_LanguageKey = "";

    [NonSerialized] public Text? m_Text;

    protected override void Start()
    {
        NotificationCenter.Instance.addObserver(Refresh, this, NotificationName.RefreshLanguage);
        m_Text = GetComponent<Text>();
        Refresh();
    }

    protected override void OnEnable() => Refresh();

    private void Refresh(object? _) => Refresh();

    public void Refresh()
    {
        if (m_Text == null) return;
        if (string.IsNullOrEmpty(m_LanguageKey)) EngineLog.Info(GameObject.Name);
        m_Text.SetText(m_LanguageKey);
    }

    protected override void OnDestroy() => NotificationCenter.Instance.RemoveObserver(this);
}
