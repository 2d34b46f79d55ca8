using Engine;

namespace Ostrevik;

/// <summary>
/// The superintendent's secretaire: tapping wheel i cycles it through <see cref="m_Sprites"/>; the
/// second display repeats the wheels it has an image for (it may be shorter). It opens when every
/// wheel shows its symbol of <see cref="m_Key"/>.
/// </summary>
public class OsSuperintendentSecretaireLock : LockBase
{
    public Sprite?[] m_Sprites = [];
    public int[] m_Key = [];
    [NonSerialized] public int[] m_MyKey = [];

    /// <summary>The second display, image i repeating wheel i.</summary>
    public Image?[] m_mainTrigger = [];

    /// <summary>The tappable wheel images (the triggers).</summary>
    public Image?[] m_spriteTrigger = [];

    [KeptForTemplates("The template sets it; the wheels always start at symbol 0.")]
    public int[] m_initKey = [];

    public override void CloseInit()
    {
        m_MyKey = new int[m_Key.Length];
        base.CloseInit();
    }

    public override void OpenInit()
    {
        ShowAll(m_Key);
        base.OpenInit();
    }

    [Bindable]
    public override void Btn_TriggerClick(int index)
    {
        base.Btn_TriggerClick(index);
        if (m_LockOpend || m_Sprites.Length == 0 || !m_Lock.Within(index, m_MyKey.Length, "symbols (m_MyKey)")) return;
        PlayTouch();
        m_MyKey[index] = (m_MyKey[index] + 1) % m_Sprites.Length;
        Show(index, m_MyKey[index]);
        if (m_MyKey.AsSpan().SequenceEqual(m_Key)) LockOpen();
    }

    [Bindable]
    public override void LockOpen()
    {
        if (!m_Lock.MayOpen()) return;
        ShowAll(m_Key);
        base.LockOpen();
    }

    [Bindable]
    public override void LockReset()
    {
        m_MyKey = new int[m_Key.Length];
        ShowAll(m_MyKey);
    }

    private void ShowAll(int[] symbols)
    {
        for (int i = 0; i < symbols.Length; i++) Show(i, symbols[i]);
    }

    /// <summary>Wheel <paramref name="index"/> and, when the display has it, its display image show symbol <paramref name="symbol"/>.</summary>
    private void Show(int index, int symbol)
    {
        if (symbol < 0 || symbol >= m_Sprites.Length) return;
        var wheel = index < m_spriteTrigger.Length ? m_spriteTrigger[index] : null;
        if (wheel != null) wheel.Sprite = m_Sprites[symbol];
        var shown = index < m_mainTrigger.Length ? m_mainTrigger[index] : null;
        if (shown != null) shown.Sprite = m_Sprites[symbol];
    }
}
