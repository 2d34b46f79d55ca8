using Engine;

namespace Mirelund;

/// <summary>
/// Colour patches: each trigger steps its patch (and the patch's two mirrors) to the next colour of
/// <see cref="m_ColorVaule"/>; the lock opens when every patch shows its answer colour. A tap while
/// a second finger touches the screen is ignored. Solved, every patch shows the second colour.
/// </summary>
public class LockColorBase : LockBase
{
    public Image?[] m_ColorImage = [];
    public Image?[] m_MainColorImage = [];
    public Image?[] m_Main2ColorImage = [];

    /// <summary>The colours a patch cycles through.</summary>
    public Color[] m_ColorVaule = [];

    public override void CloseInit()
    {
        base.CloseInit();
        InitColor();
    }

    /// <summary>The solved look: every patch and mirror in the second colour.</summary>
    public override void OpenInit()
    {
        if (m_ColorVaule.Length > 1)
            foreach (var image in m_ColorImage.Concat(m_MainColorImage).Concat(m_Main2ColorImage))
                if (image != null) image.Color = m_ColorVaule[1];
        base.OpenInit();
    }

    /// <summary>Each trigger's entry back on its start value, its patch and mirrors coloured; entries past the triggers take the answer's value.</summary>
    public void InitColor()
    {
        for (int i = 0; i < m_MyKey.Length; i++)
        {
            if (i < m_Triggers.Length) m_MyKey[i] = i < m_InitKey.Length ? m_InitKey[i] : 0;
            else if (i < m_Key.Length) m_MyKey[i] = m_Key[i];
            if (i < m_Triggers.Length) Paint(i);
        }
    }

    public override void Btn_TriggerClick(int index)
    {
        if (Fingers > 1) return;
        base.Btn_TriggerClick(index);
        if (index < 0 || index >= m_MyKey.Length) return;
        m_MyKey[index] = CycleStep.Next(m_MyKey[index], m_ColorVaule.Length);
        Paint(index);
        if (GridMath.Matches(m_MyKey, m_Key)) LockOpen();
    }

    public override void LockReset()
    {
        base.LockReset();
        InitColor();
    }

    // The fingers on the screen as the tap lands: a button taps on release, and the finger lifting this frame still counts.
    private static int Fingers => Input.TouchCount + (Input.GetMouseButtonUp(0) ? 1 : 0);

    private void Paint(int i)
    {
        int value = m_MyKey[i];
        if (value < 0 || value >= m_ColorVaule.Length) return;
        foreach (var set in new[] { m_ColorImage, m_MainColorImage, m_Main2ColorImage })
        {
            var image = LockParts.At(set, i);
            if (image != null) image.Color = m_ColorVaule[value];
        }
    }
}
