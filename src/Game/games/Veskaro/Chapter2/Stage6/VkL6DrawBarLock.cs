using Engine;

namespace Veskaro;

/// <summary>
/// A bar lock: each bar (trigger i) cycles its look at each tap through looks 1 to n − 1 (look 0
/// is only a start look), mirrored on <see cref="m_mainTrigger"/> where it has an image; it opens
/// when every bar shows its key look. The reset brings the start looks back and hides the bars.
/// </summary>
public class VkL6DrawBarLock : LockBase
{
    /// <summary>The looks of a bar.</summary>
    public Sprite?[] m_Sprites = [];

    /// <summary>The look each bar must show.</summary>
    public int[] m_Key = [];

    /// <summary>The look each bar shows now; its start values come from the template.</summary>
    public int[] m_MyKey = [];

    /// <summary>The second display, one image per bar; it may have fewer.</summary>
    public Image?[] m_mainTrigger = [];

    /// <summary>The start looks, taken when the unsolved lock is built.</summary>
    protected int[] m_initKey = [];

    public override void CloseInit()
    {
        m_initKey = [.. m_MyKey];
        base.CloseInit();
    }

    public override void OpenInit()
    {
        ShowKey();
        base.OpenInit();
    }

    [Bindable]
    public override void Btn_TriggerClick(int index)
    {
        base.Btn_TriggerClick(index);
        PlayTouchSound();
        if (!m_Lock.Within(index, Math.Min(m_MyKey.Length, m_Lock.m_Triggers.Length), "m_MyKey") || m_Sprites.Length == 0) return;
        UiFade.Set(m_Lock.m_Triggers[index], 1f);
        int look = m_MyKey[index] = BarLooks.Next(m_MyKey[index], m_Sprites.Length);
        Show(index, look, bar: true);
        if (m_MyKey.Length == m_Key.Length && GridMath.Matches(m_MyKey, m_Key)) LockOpen();
    }

    [Bindable]
    public override void LockReset()
    {
        for (int i = 0; i < m_MyKey.Length && i < m_initKey.Length; i++)
        {
            m_MyKey[i] = m_initKey[i];
            if (i < m_Lock.m_Triggers.Length) UiFade.Set(m_Lock.m_Triggers[i], 0f);
            Show(i, m_MyKey[i], bar: false);
        }
    }

    [Bindable]
    public override void LockOpen()
    {
        if (!m_Lock.MayOpen()) return;
        base.LockOpen();
        ShowKey();
    }

    private void ShowKey()
    {
        for (int i = 0; i < m_Key.Length; i++) Show(i, m_Key[i], bar: true);
    }

    /// <summary>Bar <paramref name="index"/>'s look on its trigger (when <paramref name="bar"/>) and on the second display, where each exists.</summary>
    private void Show(int index, int look, bool bar)
    {
        if (bar && index < m_Lock.m_Triggers.Length) SpriteLock.Draw(m_Sprites, m_Lock.m_Triggers[index], look);
        if (index < m_mainTrigger.Length) SpriteLock.Draw(m_Sprites, m_mainTrigger[index], look);
    }
}
