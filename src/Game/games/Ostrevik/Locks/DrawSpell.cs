using Engine;

namespace Ostrevik;

/// <summary>
/// A chalk grid the player may draw a stroke on: only the 50-unit squares around its points read
/// (<see cref="SpellBands.Points"/>). The outcome is a log line; it opens nothing.
/// </summary>
public class DrawSpell : Behaviour, IBeginDragHandler, IDragHandler, IEndDragHandler
{
    public SpellPad m_Spell = new();

    public void OnBeginDrag(PointerEventData eventData)
    {
        if (m_Spell.GetPos(eventData.Position, SpellBands.Points, out int x, out int y)) m_Spell.Start(x, y);
    }

    public void OnDrag(PointerEventData eventData) => m_Spell.Drag(eventData.Position, SpellBands.Points);

    public void OnEndDrag(PointerEventData eventData)
    {
        if (m_Spell.Drawing) m_Spell.End();
    }
}
