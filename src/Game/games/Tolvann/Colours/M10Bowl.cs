using Engine;

namespace tolvann;

/// <summary>A coloured bowl's close-up: any of the seven pens dipped into it becomes the pen of the bowl's colour; the bowl stays.</summary>
public class M10Bowl : BagPopBase
{
    public const string RedPen = "M10RedPen";
    public const int RedPenStep = 49;

    public static readonly string[] m_PenItemNames = ["M2WindowPen", RedPen, "M8YellowPen", "M8BluePen", "M8WhitePen", "M8PurplePen", "M2Pen"];

    /// <summary>Which pen of <see cref="m_PenItemNames"/> this bowl gives.</summary>
    public int m_ColorIndex;

    [Bindable]
    public void Btn_BowlClick()
    {
        if (m_ColorIndex < 0 || m_ColorIndex >= m_PenItemNames.Length) return;
        var pen = CloseUpKit.SelectedName;
        var coloured = m_PenItemNames[m_ColorIndex];
        if (pen == null || !m_PenItemNames.Contains(pen) || pen == coloured || !CloseUpKit.Exists(coloured)) return;
        CloseUpKit.UseSelected();
        CloseUpKit.Give(coloured);
        if (coloured == RedPen) CloseUpKit.Step(RedPenStep);
    }
}
