using System.Globalization;
using Engine;

namespace Mirelund;

/// <summary>
/// The swap lock: numbered tiles, the numbers being the entry (which may be drawn and stored); a
/// first tap selects a tile (grey), the second swaps it with the tapped one (itself too), and the
/// numbers joined in position order are tested against <see cref="m_Keys"/>. With a drawn start the
/// tiles show it from the set-up. The numbers fade out after the solve and are clear in the solved look.
/// </summary>
public class LockSwapBase : LockBase
{
    private static readonly Color Selected = new(0.5f, 0.5f, 0.5f, 1f);

    /// <summary>One text per tile position.</summary>
    public Text?[] m_Texts = [];

    /// <summary>The selected position; -1: none.</summary>
    [NonSerialized] public int m_NowSelect = -1;

    /// <summary>The accepted answers: the numbers in position order without separator.</summary>
    public string[] m_Keys = [];

    public override void OpenInit()
    {
        base.OpenInit();
        foreach (var text in m_Texts) UiFade.Set(text, 0f);
    }

    /// <summary>The wiring; a drawn start is shown on the tiles (a fixed one is what the template shows).</summary>
    public override void CloseInit()
    {
        base.CloseInit();
        m_NowSelect = -1;
        if (m_RandomMyKeyType != 0) ShowEntry();
    }

    public override void Btn_TriggerClick(int index)
    {
        base.Btn_TriggerClick(index);
        if (index < 0 || index >= m_MyKey.Length) return;
        if (m_NowSelect < 0 || m_NowSelect >= m_MyKey.Length)
        {
            m_NowSelect = index;
            Tint(index, Selected);
            return;
        }
        int first = m_NowSelect;
        (m_MyKey[first], m_MyKey[index]) = (m_MyKey[index], m_MyKey[first]);
        Show(first);
        Show(index);
        Tint(first, Color.White);
        m_NowSelect = -1;
        if (m_Keys.Contains(GetArrayForString(m_MyKey), StringComparer.Ordinal)) LockOpen();
    }

    /// <summary>A skip lays the answer out first; after the run starts the numbers fade out.</summary>
    public override void LockOpen()
    {
        if (!MayOpen()) return;
        if (m_IsSkip)
        {
            ToAnswer();
            ShowEntry();
        }
        base.LockOpen();
        foreach (var text in m_Texts) UiFade.To(text, 0f);
    }

    // The answer key when there is one, else the first accepted answer's digits.
    private void ToAnswer()
    {
        if (m_Key.Length > 0)
        {
            MyKeyEqualKey();
            return;
        }
        string answer = m_Keys.FirstOrDefault() ?? "";
        if (answer.Length != m_MyKey.Length || !answer.All(char.IsAsciiDigit)) return;
        for (int i = 0; i < answer.Length; i++) m_MyKey[i] = answer[i] - '0';
    }

    private void ShowEntry()
    {
        for (int i = 0; i < m_MyKey.Length; i++) Show(i);
    }

    private void Show(int position) =>
        CodeEntry.Show(position < m_Texts.Length ? m_Texts[position] : null, m_MyKey[position].ToString(CultureInfo.InvariantCulture));

    private void Tint(int index, Color color)
    {
        var trigger = index < m_Triggers.Length ? m_Triggers[index] : null;
        if (trigger != null) trigger.Color = color;
    }
}
