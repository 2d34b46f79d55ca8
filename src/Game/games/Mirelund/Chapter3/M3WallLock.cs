using Engine;

namespace Mirelund;

/// <summary>
/// A wall of colour filters crossed by beams of light: a tap steps a cell's filter through the
/// three primaries; the test control (<see cref="TouchGame"/>) sends every beam through the cells
/// of its row of <see cref="m_ColorIndexs"/>, shows each result, and opens the lock when every beam
/// ends in its answer colour. Every set-up clears the filters.
/// </summary>
public class M3WallLock : LockBase
{
    /// <summary>The codes in the order of <see cref="m_Color"/>.</summary>
    public int[] m_ColorValue = [.. ColourCode.Wall];

    /// <summary>The colour of each code; the cells use the first three.</summary>
    public Color[] m_Color = [];

    /// <summary>Per beam, the cells it crosses in order.</summary>
    public CustomArrays?[] m_ColorIndexs = [];

    /// <summary>Per beam, the image that shows its result.</summary>
    public Image?[] m_ColorImage = [];

    public override void CloseInit()
    {
        InitColor();
        base.CloseInit();
    }

    /// <summary>Every filter cleared to the first primary.</summary>
    public void InitColor()
    {
        for (int i = 0; i < m_MyKey.Length; i++) m_MyKey[i] = 0;
        Redraw();
    }

    /// <summary>With the skip, the answer copied into the first entries (nothing redrawn); then the base's success.</summary>
    public override void LockOpen()
    {
        if (m_IsSkip) MyKeyEqualKey();
        base.LockOpen();
    }

    public override void Btn_TriggerClick(int index)
    {
        base.Btn_TriggerClick(index);
        if (index < 0 || index >= m_MyKey.Length) return;
        m_MyKey[index] = CycleStep.Next(m_MyKey[index], ColourCode.Filters.Length);
        Paint(index);
    }

    /// <summary>The test: each beam's result shown; every beam at its answer opens the lock.</summary>
    [Bindable]
    public void TouchGame()
    {
        bool all = true;
        for (int b = 0; b < m_Key.Length; b++)
        {
            int code = GetColorValue(b);
            int colour = GetIndexForColor(code);
            var image = LockParts.At(m_ColorImage, b);
            if (image != null && colour < m_Color.Length) image.Color = m_Color[colour];
            all &= code == m_Key[b];
        }
        if (all && !m_LockOpend && !IsSolving) LockOpen();
    }

    /// <summary>Beam <paramref name="beam"/>'s code after its cells' filters.</summary>
    public int GetColorValue(int beam)
    {
        var cells = LockParts.At(m_ColorIndexs, beam)?.Array ?? [];
        return ColourCode.Beam(beam, cells.Select(c => c >= 0 && c < m_MyKey.Length ? ColourCode.Filters[m_MyKey[c] % ColourCode.Filters.Length] : ColourCode.Filters[0]));
    }

    /// <summary>The code's position in <see cref="m_ColorValue"/>; 0 when absent.</summary>
    public int GetIndexForColor(int code) => ColourCode.IndexOf(m_ColorValue, code);

    /// <summary>The start filters again, every cell redrawn.</summary>
    public override void LockReset()
    {
        base.LockReset();
        m_MyKey = [.. m_InitKey];
        Redraw();
    }

    private void Redraw()
    {
        for (int i = 0; i < m_MyKey.Length; i++) Paint(i);
    }

    private void Paint(int cell)
    {
        int value = m_MyKey[cell];
        var image = LockParts.At(m_Triggers, cell);
        if (image != null && value >= 0 && value < m_Color.Length) image.Color = m_Color[value];
    }
}
