using System.Globalization;
using Engine;

namespace Ostrevik;

/// <summary>
/// The superintendent's computer at start-up: trigger i types digit i into the entry, at most
/// <see cref="m_maxKey"/> characters; it starts when the entry equals <see cref="m_Key"/> (ignoring
/// letter case). A wrong entry is never rejected: it only stops growing until digits are deleted.
/// </summary>
public class OsComputerStartingUp : LockBase
{
    /// <summary>The entry's label.</summary>
    public Text? m_ContentText;

    [NonSerialized] public string m_CorrectKeys = "";

    public int m_maxKey = 7;

    /// <summary>The password.</summary>
    public string m_Key = "";

    public override void OpenInit()
    {
        m_CorrectKeys = m_Key;
        Show();
        base.OpenInit();
    }

    [Bindable]
    public override void Btn_TriggerClick(int index)
    {
        if (m_LockOpend || m_CorrectKeys.Length >= m_maxKey) return;
        m_CorrectKeys += index.ToString(CultureInfo.InvariantCulture);
        PlayTouch();
        Show();
        if (string.Equals(m_CorrectKeys, m_Key, StringComparison.OrdinalIgnoreCase)) LockOpen();
    }

    /// <summary>Bound to the delete key: the last character goes.</summary>
    [Bindable]
    public void Btn_Delete()
    {
        if (m_LockOpend || m_CorrectKeys.Length == 0) return;
        m_CorrectKeys = m_CorrectKeys[..^1];
        Show();
    }

    private void Show()
    {
        if (m_ContentText != null) m_ContentText.Content = m_CorrectKeys;
    }
}
