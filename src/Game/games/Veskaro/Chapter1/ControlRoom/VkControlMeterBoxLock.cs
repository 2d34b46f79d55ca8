using Engine;

namespace Veskaro;

/// <summary>
/// The control room's meter box: switches that cycle through pictures, each tap also turning the
/// switches linked to the tapped one (<see cref="LinkedSwitches"/>); the main board repeats them.
/// </summary>
public class VkControlMeterBoxLock : LockBase
{
    /// <summary>The switch pictures; a switch's value indexes them.</summary>
    public Sprite?[] m_Sprites = [];

    public int[] m_Key = [];

    /// <summary>The current values; the content's value is the start.</summary>
    public int[] m_MyKey = [];

    /// <summary>The main board's copies of the switches.</summary>
    public Image?[] m_mainTrigger = [];

    public int[] m_initKey = [];

    /// <summary>The switches' pictures.</summary>
    public Image?[] m_spriteTrigger = [];

    public MeterBoxInfo[] m_meterBoxInfo = [];

    public override void CloseInit()
    {
        m_initKey = [.. m_MyKey];
        LockReset();
        base.CloseInit();
    }

    public override void OpenInit()
    {
        Show(m_Key);
        base.OpenInit();
    }

    [Bindable]
    public override void Btn_TriggerClick(int index)
    {
        base.Btn_TriggerClick(index);
        PlayTouchSound();
        foreach (int i in LinkedSwitches.Tap(m_MyKey, m_meterBoxInfo, index, m_Sprites.Length)) ShowSwitch(i, m_MyKey[i]);
        if (m_MyKey.AsSpan().SequenceEqual(m_Key)) LockOpen();
    }

    /// <summary>The base solve, then the solution on the switches and the board.</summary>
    [Bindable]
    public override void LockOpen()
    {
        if (!m_Lock.MayOpen()) return;
        base.LockOpen();
        Show(m_Key);
    }

    [Bindable]
    public override void LockReset()
    {
        if (m_initKey.Length == m_MyKey.Length) m_MyKey = [.. m_initKey];
        Show(m_MyKey);
    }

    public void UpdateTrigger(int index) { }

    private void Show(int[] values)
    {
        for (int i = 0; i < values.Length; i++) ShowSwitch(i, values[i]);
    }

    private void ShowSwitch(int i, int value)
    {
        if (value < 0 || value >= m_Sprites.Length) return;
        var picture = i < m_spriteTrigger.Length ? m_spriteTrigger[i] : null;
        if (picture != null) picture.Sprite = m_Sprites[value];
        var board = i < m_mainTrigger.Length ? m_mainTrigger[i] : null;
        if (board != null) board.Sprite = m_Sprites[value];
    }
}
