using System.Globalization;
using Engine;

namespace Veskaro;

/// <summary>
/// The second role's safe: a 3 x 3 grid of symbol cubes shifted by twelve row and column buttons
/// (<see cref="CubeShift"/>) into three patterns in turn; only the next pattern counts. Each
/// pattern found lights its lamp and is saved at once ("…m_CompleteIndex"), so a restart and the
/// reset button go back to the layout of the last pattern found.
/// </summary>
public class Vk5R1SafeBoxLock : LockBase
{
    /// <summary>The grid, row by row.</summary>
    public Image?[] m_MagicCubes = [];

    /// <summary>The picture of each symbol value.</summary>
    public Sprite?[] m_ItemSprites = [];

    /// <summary>The three patterns, nine digits each, cell 0 first.</summary>
    public string[] m_Key = [];

    /// <summary>The current values; the content's are the start layout.</summary>
    public int[] m_MyKey = [];

    /// <summary>The layout reset returns to.</summary>
    public int[] m_initKey = [];

    /// <summary>Patterns found so far.</summary>
    public int m_CompleteIndex;

    /// <summary>One lamp per pattern; its sprites off and on.</summary>
    public Image?[] m_lightImage = [];
    public Sprite?[] m_lightSprite = [];

    private string IndexKey => m_OpreationName + "m_CompleteIndex";

    public override void CloseInit()
    {
        m_initKey = [.. m_MyKey];
        SetInitKey();
        base.CloseInit();
        // Every pattern found but the flag lost: open rather than read past the patterns.
        if (m_CompleteIndex >= m_Key.Length && m_Key.Length > 0) LockOpen();
    }

    /// <summary>The saved progress: the last pattern found as the layout and the reset layout, its lamps lit.</summary>
    public void SetInitKey()
    {
        m_CompleteIndex = GameDataManager.GetMissionData(IndexKey, 0);
        int last = Math.Min(m_CompleteIndex, m_Key.Length) - 1;
        if (last >= 0)
        {
            string pattern = m_Key[last];
            for (int i = 0; i < m_initKey.Length && i < pattern.Length; i++)
                if (char.IsAsciiDigit(pattern[i])) m_initKey[i] = m_MyKey[i] = pattern[i] - '0';
        }
        for (int i = 0; i < m_lightImage.Length; i++) Lamp(i, i < m_CompleteIndex);
        Draw(m_initKey);
    }

    [Bindable]
    public override void LockReset()
    {
        if (m_initKey.Length == m_MyKey.Length) m_MyKey = [.. m_initKey];
        Draw(m_MyKey);
    }

    [Bindable]
    public override void Btn_TriggerClick(int index)
    {
        if (m_LockOpend) return;
        PlayButtonSound();
        foreach (int cell in CubeShift.Shift(m_MyKey, index)) Cell(cell, m_MyKey[cell]);
        if (m_CompleteIndex >= m_Key.Length || CubeShift.Join(m_MyKey) != m_Key[m_CompleteIndex]) return;
        Lamp(m_CompleteIndex, true);
        m_CompleteIndex++;
        GameDataManager.SaveMissionData(IndexKey, m_CompleteIndex.ToString(CultureInfo.InvariantCulture));
        if (m_CompleteIndex > 2) LockOpen();
        else m_initKey = [.. m_MyKey];
    }

    private void Lamp(int i, bool on)
    {
        var lamp = i < m_lightImage.Length ? m_lightImage[i] : null;
        var sprite = m_lightSprite.Length > (on ? 1 : 0) ? m_lightSprite[on ? 1 : 0] : null;
        if (lamp != null && sprite != null) lamp.Sprite = sprite;
    }

    private void Draw(int[] values)
    {
        for (int i = 0; i < values.Length; i++) Cell(i, values[i]);
    }

    private void Cell(int cell, int value) => SpriteLock.Draw(m_ItemSprites, cell < m_MagicCubes.Length ? m_MagicCubes[cell] : null, value);
}
