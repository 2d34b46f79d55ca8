using Engine;

namespace Veskaro;

/// <summary>
/// A row of wheels, each with its own list of choices (letters, digits or words), all lists end
/// to end in <see cref="m_contentStr"/>; a tap steps a wheel on, a second row of labels mirrors
/// the first wheels, and the lock opens when every wheel shows its key choice.
/// </summary>
public class LockEnglishDifferentBase : LockBase
{
    /// <summary>The key choice of each wheel, within its own list.</summary>
    public int[] m_Key = [];

    /// <summary>The choice each wheel shows.</summary>
    public int[] m_MyKey = [];

    /// <summary>The choices of all wheels, wheel 0's first.</summary>
    public string[] m_contentStr = [];

    /// <summary>The wheels.</summary>
    public Text?[] m_text = [];

    /// <summary>Mirrors the first wheels (may be shorter).</summary>
    public Text?[] m_mainText = [];

    /// <summary>The number of choices of each wheel.</summary>
    public int[] m_numberMax = [];

    public override void OpenInit()
    {
        for (int i = 0; i < m_text.Length && i < m_Key.Length; i++) Show(m_text[i], i, m_Key[i]);
        for (int j = 0; j < m_mainText.Length && j < m_Key.Length; j++) Show(m_mainText[j], j, m_Key[j]);
        base.OpenInit();
    }

    public override void CloseInit()
    {
        base.CloseInit();
        for (int i = 0; i < m_text.Length; i++) Show(m_text[i], i, 0);
        for (int j = 0; j < m_mainText.Length; j++) Show(m_mainText[j], j, 0);
    }

    /// <summary>A wheel tap: the touch sound, the wheel on to its next choice (its mirror too), then the test.</summary>
    [Bindable]
    public override void Btn_TriggerClick(int index)
    {
        PlayTouchSound();
        if (!m_Lock.Within(index, Math.Min(m_MyKey.Length, m_numberMax.Length), "m_MyKey")) return;
        if (m_numberMax[index] < 1)
        {
            EngineLog.Warning("Wheel " + index + " of " + GameObject.Name + " has no choices; the tap is ignored");
            return;
        }
        m_MyKey[index] = (m_MyKey[index] + 1) % m_numberMax[index];
        var wheel = index < m_text.Length ? m_text[index] : null;
        Show(wheel, index, m_MyKey[index]);
        var mirror = index < m_mainText.Length ? m_mainText[index] : null;
        if (mirror != null && wheel != null) mirror.Content = wheel.Content;
        if (m_MyKey.Length == m_Key.Length && GridMath.Matches(m_MyKey, m_Key)) LockOpen();
    }

    /// <summary>Where wheel <paramref name="index"/>'s choices start in <see cref="m_contentStr"/>.</summary>
    public int GetIndex(int index) => WheelOffsets.GetIndex(m_numberMax, index);

    private void Show(Text? label, int wheel, int choice)
    {
        if (label == null) return;
        var text = WheelOffsets.Choice(m_contentStr, m_numberMax, wheel, choice);
        if (text != null) label.Content = text;
        else EngineLog.Warning("Wheel " + wheel + " of " + GameObject.Name + " has no choice " + choice + "; its label is kept");
    }
}
