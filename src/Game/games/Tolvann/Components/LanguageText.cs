using Engine;

namespace tolvann;

/// <summary>
/// A label kept in the current language (see <see cref="LanguageTextCore"/>): from its first frame
/// it also answers the bus's "RefreshLanguage" (nothing posts it, so the enable is what refreshes
/// it), and it leaves the bus when destroyed. An empty key logs the object's name and leaves the
/// text empty.
/// </summary>
public class LanguageText : LanguageTextCore
{
    private protected override void Starting() => NotificationCenter.Instance.addObserver(Refresh, this, NotificationName.RefreshLanguage);

    private void Refresh(object? _) => Refresh();

    private protected override void Write(Text text)
    {
        if (string.IsNullOrEmpty(m_LanguageKey)) EngineLog.Info(GameObject.Name);
        text.SetText(m_LanguageKey);
    }

    protected override void OnDestroy() => NotificationCenter.Instance.RemoveObserver(this);
}
