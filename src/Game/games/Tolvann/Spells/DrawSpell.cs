using Engine;

namespace tolvann;

/// <summary>
/// The spell paper's drawing pad: 3 × 3 dots 150 apart across and 100 down, each read only within
/// 25 units of its centre. A stroke starts only on a dot with the red pen selected in the bag; a
/// segment already drawn is refused (the stroke stays on its dot). When the finger lifts, the first
/// figure whose segments are exactly the ones drawn is written on the paper; the stroke is always
/// cleared.
/// </summary>
public class DrawSpell : Behaviour, IBeginDragHandler, IDragHandler, IEndDragHandler
{
    public const string RedPen = "M10RedPen";
    public const float StepX = 150f, StepY = 100f;

    /// <summary>The five figures as segment letters; figure i writes spell i.</summary>
    public static readonly string[] Figures = ["agirtsjb", "agchmo", "dfkq", "bchijmrt", "aghmst"];

    public M5SpellPaper? m_BagPop;
    public SpellPad m_Spell = new();

    public bool Drawing => m_Spell.Drawing;

    /// <summary>The stroke's letters so far.</summary>
    public string Drawn => m_Spell.m_Grid.m_myKey;

    /// <summary>The pad's grid rule on <paramref name="grid"/>, whatever it held: the steps, each segment once, no log lines, the five figures.</summary>
    public static SpellGrid Profile(SpellGrid grid)
    {
        (grid.m_StepX, grid.m_StepY, grid.m_OnceEach, grid.m_Logs) = (StepX, StepY, true, false);
        grid.m_Key = [.. Figures];
        return grid;
    }

    public void OnBeginDrag(PointerEventData eventData)
    {
        var bag = CopyServices.Shared.Existing<Window_Bag>(WindowName.Window_Bag);
        if (bag == null || !bag.IsSelect(RedPen)) return;
        Profile(m_Spell.m_Grid);
        if (m_Spell.GetPos(eventData.Position, SpellBands.WidePoints, SpellBands.Points, out int x, out int y)) m_Spell.Start(x, y);
    }

    public void OnDrag(PointerEventData eventData) => m_Spell.Drag(eventData.Position, SpellBands.WidePoints, SpellBands.Points);

    public void OnEndDrag(PointerEventData eventData)
    {
        if (!m_Spell.Drawing) return;
        int index = m_Spell.Finish();
        if (index >= 0 && m_BagPop != null) m_BagPop.InitSpell(index);
    }
}
