using System.Collections.Immutable;
using System.Globalization;
using Engine;

namespace Ostrevik;

/// <summary>
/// The refrigerator: a finger draws a path over nine touching 100-unit lights
/// (<see cref="SpellBands.Cells"/>); an accepted path opens it, then "10200", "10201" and "10202"
/// play one after another (none saved). Once open, drags start nothing.
/// </summary>
public class BrigRoomRefrigeratorLock : LockBase, IBeginDragHandler, IDragHandler, IEndDragHandler
{
    public static readonly ImmutableArray<string> OpenChats = ["10200", "10201", "10202"];

    public SpellPad m_Spell = new();

    public bool GetPos(Vector2 screen, out int x, out int y) => m_Spell.GetPos(screen, SpellBands.Cells, out x, out y);

    public void OnBeginDrag(PointerEventData eventData)
    {
        if (m_LockOpend || !GetPos(eventData.Position, out int x, out int y)) return;
        EngineLog.Info("x= " + x.ToString(CultureInfo.InvariantCulture) + "y" + y.ToString(CultureInfo.InvariantCulture));
        m_Spell.Start(x, y);
    }

    public void OnDrag(PointerEventData eventData) => m_Spell.Drag(eventData.Position, SpellBands.Cells);

    public void OnEndDrag(PointerEventData eventData)
    {
        if (m_Spell.Drawing && m_Spell.End()) LockOpen();
    }

    public override void LockOpen()
    {
        if (!m_Lock.MayOpen()) return;
        base.LockOpen();
        Chat(0);
    }

    private static void Chat(int i)
    {
        if (i < OpenChats.Length) Window_Chat.ChargeStartChat(OpenChats[i], () => Chat(i + 1), false);
    }
}
