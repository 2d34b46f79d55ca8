using Engine;

namespace Veskaro;

/// <summary>
/// The plaza door's 3 x 3 magic cube (<see cref="CubeShift"/>): twelve arrows (its triggers) shift
/// a row or a column of symbols round; it opens when the nine cells, read in order, spell
/// <see cref="m_Key"/>. A reset brings back the template's start.
/// </summary>
public class VkPlazaDoorLock : LockBase
{
    /// <summary>The cells, row by row.</summary>
    public Image?[] m_MagicCubes = [];

    /// <summary>The symbols a cell's value indexes.</summary>
    public Sprite?[] m_ItemSprites = [];

    /// <summary>The cells' values; the template's are the start.</summary>
    public int[] m_MyKey = [];

    public int[] m_initKey = [];

    /// <summary>The target: one decimal digit per cell, in cell order.</summary>
    public string m_Key = "";

    public override void CloseInit()
    {
        m_initKey = [.. m_MyKey];
        for (int i = 0; i < m_MyKey.Length; i++) Show(i, m_MyKey[i]);
        base.CloseInit();
    }

    [Bindable]
    public override void Btn_TriggerClick(int index)
    {
        if (m_LockOpend) return;
        PlayButtonSound();
        foreach (int cell in CubeShift.Shift(m_MyKey, index)) Show(cell, m_MyKey[cell]);
        if (CubeShift.Join(m_MyKey) == m_Key) LockOpen();
    }

    /// <summary>The target's symbols on the cells, then the base's solve.</summary>
    [Bindable]
    public override void LockOpen()
    {
        if (!m_Lock.MayOpen()) return;
        for (int i = 0; i < m_Key.Length; i++)
            if (char.IsAsciiDigit(m_Key[i])) Show(i, m_Key[i] - '0');
        base.LockOpen();
    }

    [Bindable]
    public override void LockReset()
    {
        if (m_initKey.Length == m_MyKey.Length) m_MyKey = [.. m_initKey];
        for (int i = 0; i < m_MyKey.Length; i++) Show(i, m_MyKey[i]);
    }

    private void Show(int cell, int value)
    {
        var image = cell < m_MagicCubes.Length ? m_MagicCubes[cell] : null;
        SpriteLock.Draw(m_ItemSprites, image, value);
    }
}
