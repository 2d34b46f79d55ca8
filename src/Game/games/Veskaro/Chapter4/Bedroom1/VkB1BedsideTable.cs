using Engine;

namespace Veskaro;

/// <summary>
/// The bedside table's symbol wheels: a tap turns its wheel to the next of <see cref="m_numberMax"/>
/// symbols and the lock opens when every wheel shows the answer. Until the clue's flag
/// <see cref="m_failCondition"/> is done, only the first <see cref="m_failCount"/> taps turn a
/// wheel; later ones start <see cref="m_failChatID"/> instead. The tap count restarts at every set-up.
/// </summary>
public class VkB1BedsideTable : LockBase
{
    /// <summary>The answer, one symbol number per wheel.</summary>
    public int[] m_Key = [];

    /// <summary>Each wheel's symbol; the template starts them on symbol 0, which the unsolved look shows.</summary>
    public int[] m_MyKey = [];

    /// <summary>The symbols, wheel after wheel: symbol s of wheel w is entry s + w × <see cref="m_numberMax"/>.</summary>
    public string[] m_contentStr = [];

    /// <summary>One display per wheel.</summary>
    public Text?[] m_text = [];

    /// <summary>Second displays, for the first wheels.</summary>
    public Text?[] m_mainText = [];

    public int m_numberMax = 1;

    /// <summary>The flag that frees the wheels.</summary>
    public string m_failCondition = "";

    /// <summary>Said (unsaved) by a tap the wheels refuse.</summary>
    public string m_failChatID = "";

    /// <summary>Taps that turn before the wheels refuse.</summary>
    public int m_failCount;

    /// <summary>Taps since the set-up.</summary>
    [NonSerialized] public int m_inputCount;

    public override void Init(List<string> itemName)
    {
        m_inputCount = 0;
        base.Init(itemName);
    }

    public override void CloseInit()
    {
        base.CloseInit();
        for (int w = 0; w < m_text.Length; w++) Show(w, 0);
    }

    public override void OpenInit()
    {
        for (int w = 0; w < m_text.Length; w++) Show(w, w < m_Key.Length ? m_Key[w] : 0);
        base.OpenInit();
    }

    /// <summary>Wheel <paramref name="index"/> tapped.</summary>
    [Bindable]
    public override void Btn_TriggerClick(int index)
    {
        PlayTouchSound();
        m_inputCount++;
        if (Refuses)
        {
            StartChat(m_failChatID, null, false);
            return;
        }
        if (index < 0 || index >= m_MyKey.Length || m_numberMax < 1) return;
        m_MyKey[index] = (m_MyKey[index] + 1) % m_numberMax;
        Show(index, m_MyKey[index]);
        if (m_MyKey.Length == m_Key.Length && m_MyKey.AsSpan().SequenceEqual(m_Key)) LockOpen();
    }

    /// <summary>True while a tap only talks: past the free taps with the clue not yet found.</summary>
    public bool Refuses => m_failCount >= 1 && m_inputCount > m_failCount && m_failCondition.Length > 0
        && !GameDataManager.GetOpreationData(m_failCondition) && m_failChatID.Length > 0;

    /// <summary>Symbol <paramref name="symbol"/> of wheel <paramref name="wheel"/>.</summary>
    public string Symbol(int wheel, int symbol)
    {
        int at = symbol + wheel * m_numberMax;
        return at >= 0 && at < m_contentStr.Length ? m_contentStr[at] : "";
    }

    private void Show(int wheel, int symbol)
    {
        string shown = Symbol(wheel, symbol);
        var text = wheel < m_text.Length ? m_text[wheel] : null;
        if (text != null) text.Content = shown;
        var main = wheel < m_mainText.Length ? m_mainText[wheel] : null;
        if (main != null) main.Content = shown;
    }
}
