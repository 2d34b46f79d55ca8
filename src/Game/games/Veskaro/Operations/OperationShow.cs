using Engine;

namespace Veskaro;

/// <summary>
/// A picture shown or hidden by a flag, each time its object is enabled: opaque and taking taps
/// when the flag's done state equals <see cref="m_isShow"/>, transparent at once and taking none
/// otherwise; the labels under it (a door's name) follow it. Its image is found when enabled.
/// </summary>
public class OperationShow : Behaviour
{
    [NonSerialized] public Image? m_operationImage;

    /// <summary>The flag it follows; empty: it does nothing.</summary>
    public string m_operationName = "";

    /// <summary>Show while the flag is done (true) or while it is not (false).</summary>
    public bool m_isShow = true;

    protected override void OnEnable()
    {
        if (string.IsNullOrEmpty(m_operationName)) return;
        m_operationImage = GetComponent<Image>();
        if (m_operationImage == null) return;
        bool shows = GameDataManager.GetOpreationData(m_operationName) == m_isShow;
        if (shows) m_operationImage.Visiable();
        else m_operationImage.InVisiable();
        m_operationImage.RaycastTarget = shows;
        foreach (var label in GetComponentsInChildren<Text>(includeInactive: true)) UiFade.Set(label, shows ? 1f : 0f);
    }
}
