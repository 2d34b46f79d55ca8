using Engine;

namespace Veskaro;

/// <summary>
/// The storehouse's figure code, one of the two telescope locks: a tap on figure f (trigger f) puts
/// it in the next of four slots; the entry, unfilled slots counted as 0, opens the lock as soon as
/// it equals <see cref="m_Key"/>. A full wrong entry clears at once, and a tap while all four are
/// full only clears them.
/// </summary>
public class VkStorehouseFigure : LockBase
{
    /// <summary>The slots, filled left to right.</summary>
    public Image?[] m_figureImage = [];

    /// <summary>The picture of each figure id.</summary>
    public Sprite?[] figureSprite = [];

    public int m_maxKey = 4;

    /// <summary>The figure ids in order.</summary>
    public int[] m_Key = new int[4];

    /// <summary>The figures entered; 0 where none was yet.</summary>
    public int[] m_MyKey = new int[4];

    /// <summary>The next slot to fill.</summary>
    public int m_index;

    [Bindable]
    public override void Btn_TriggerClick(int index)
    {
        PlayTouchSound();
        if (m_index >= m_maxKey)
        {
            initKey();
            return;
        }
        if (m_index >= m_MyKey.Length) return;
        m_MyKey[m_index] = index;
        var slot = m_index < m_figureImage.Length ? m_figureImage[m_index] : null;
        if (slot != null)
        {
            if (index >= 0 && index < figureSprite.Length) slot.Sprite = figureSprite[index];
            slot.Color = slot.Color.WithAlpha(1f);
        }
        m_index++;
        if (m_MyKey.AsSpan().SequenceEqual(m_Key)) LockOpen();
        else if (m_index >= m_maxKey) initKey();
    }

    /// <summary>The entry cleared: every slot empty and transparent.</summary>
    public void initKey()
    {
        m_index = 0;
        Array.Clear(m_MyKey);
        foreach (var slot in m_figureImage)
            if (slot != null) slot.Color = slot.Color.WithAlpha(0f);
    }

    public override void OpenInit()
    {
        for (int i = 0; i < m_figureImage.Length && i < m_Key.Length; i++)
        {
            var slot = m_figureImage[i];
            if (slot == null) continue;
            if (m_Key[i] >= 0 && m_Key[i] < figureSprite.Length) slot.Sprite = figureSprite[m_Key[i]];
            slot.Color = slot.Color.WithAlpha(1f);
        }
        base.OpenInit();
    }

    /// <summary>The solve, then the telescope leaves when the delivery port is solved too.</summary>
    [Bindable]
    public override void LockOpen()
    {
        if (!m_Lock.MayOpen()) return;
        base.LockOpen();
        TelescopeHandOver.After(m_Lock, VkKeys.Chapter2.PortLock);
    }
}
