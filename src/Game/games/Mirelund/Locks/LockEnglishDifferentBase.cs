using Engine;

namespace Mirelund;

/// <summary>
/// Letter wheels: wheel i cycles through the letters of its own text <see cref="m_contentStr"/>[i],
/// its mirror copying what it shows; the lock opens when every wheel shows its answer letter. A
/// reset leaves the letters where they are.
/// </summary>
public class LockEnglishDifferentBase : LockBase
{
    public Text?[] m_text = [];

    /// <summary>Mirrors by index; may be shorter.</summary>
    public Text?[] m_mainText = [];

    /// <summary>Each wheel's letters.</summary>
    public string[] m_contentStr = [];

    public override void CloseInit()
    {
        base.CloseInit();
        ShowAll(m_MyKey);
    }

    /// <summary>The solved look: the answer's letters.</summary>
    public override void OpenInit()
    {
        ShowAll(m_Key);
        base.OpenInit();
    }

    public override void Btn_TriggerClick(int index)
    {
        base.Btn_TriggerClick(index);
        if (index < 0 || index >= m_MyKey.Length) return;
        m_MyKey[index] = CycleStep.Next(m_MyKey[index], Letters(index).Length);
        Show(index, m_MyKey[index]);
        if (GridMath.Matches(m_MyKey, m_Key)) LockOpen();
    }

    private void ShowAll(int[] state)
    {
        for (int i = 0; i < state.Length; i++) Show(i, state[i]);
    }

    private void Show(int wheel, int letter)
    {
        string letters = Letters(wheel);
        var text = LockParts.At(m_text, wheel);
        if (text == null || letter < 0 || letter >= letters.Length) return;
        text.Content = letters[letter].ToString();
        var mirror = LockParts.At(m_mainText, wheel);
        if (mirror != null) mirror.Content = text.Content;
    }

    private string Letters(int wheel) => wheel < m_contentStr.Length ? m_contentStr[wheel] ?? "" : "";
}
