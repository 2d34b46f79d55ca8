using System.Globalization;
using Engine;

namespace Game02;

/// <summary>
/// A keypad: each key appends its digit to one label, with no limit and no sound, and the lock
/// opens when the label reads the key. A wrong entry stays until Delete or Clear. Solved, the
/// label shows the key.
/// </summary>
public class LockClickButton : LockBase
{
    public Text? m_Text;
    public string m_Key = "";

    /// <summary>What the label reads; empty without one.</summary>
    public string Entry => m_Text == null ? "" : m_Text.Content;

    /// <summary>Whether a key tap compares the entry at once (a keypad with an enter key compares only there).</summary>
    protected virtual bool ComparesOnTap => true;

    public override void OpenInit()
    {
        Show(m_Key);
        base.OpenInit();
    }

    [Bindable]
    public override void Btn_TriggerClick(int index)
    {
        Show(Entry + index.ToString(CultureInfo.InvariantCulture));
        if (ComparesOnTap && Matches()) LockOpen();
    }

    [Bindable]
    public void Btn_Clear() => Show("");

    [Bindable]
    public void Btn_Delete()
    {
        var entry = Entry;
        if (entry.Length > 0) Show(entry[..^1]);
    }

    /// <summary>Whether the label reads the key exactly.</summary>
    protected bool Matches() => string.Equals(Entry, m_Key, StringComparison.Ordinal);

    protected void Show(string text)
    {
        if (m_Text != null) m_Text.Content = text;
    }
}
