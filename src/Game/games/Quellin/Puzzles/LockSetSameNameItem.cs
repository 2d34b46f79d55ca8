using Engine;
using System.Collections.Immutable;

namespace Scrpts.Game01;

/// <summary>
/// The organ box: any of its four pieces goes into any slot; each placed slot is an operation flag
/// ("OpenM5box2Set0".."Set3"), and the fourth opens the box, also on the first frame after a
/// restart (a solved box's call is ignored by the lock). Nothing fitting selected: "2064".
/// </summary>
public class LockSetSameNameItem : LockSetItemBase
{
    public const string Flag = "OpenM5box2", WrongText = "2064";

    public static readonly ImmutableArray<string> Pieces = ["M5Organ1", "M5Organ2", "M5Organ3", "M5Organ4"];

    /// <summary>The pieces placed.</summary>
    public int x;

    protected override void Start()
    {
        x = Enumerable.Range(0, Pieces.Length).Count(i => GameDataManager.GetOpreationData(SetItemLock.SlotKey(Flag, i)));
        if (x > 3) LockOpen();
    }

    public override void Btn_TriggerClick(int index)
    {
        var puzzle = m_Puzzle;
        if (!m_Lock.Within(index, puzzle.m_MyKey.Length, "m_MyKey")) return;
        var slot = m_Lock.m_Triggers[index];
        var bag = Window_Bag.GetWindow();
        string key = SetItemLock.SlotKey(Flag, index);
        int held = puzzle.m_MyKey[index];
        if (held >= 0)
        {
            if (bag != null && held < puzzle.m_ItemNames.Length) bag.GetItem(GameDataManager.GetItemInfo(puzzle.m_ItemNames[held]), true, true);
            GameDataManager.SaveMissionData(key, "");
            puzzle.m_MyKey[index] = -1;
            x--;
            UiFade.To(slot, 0f);
            return;
        }
        if (bag == null || !Pieces.Any(bag.IsSelect))
        {
            QuellinPlay.Top(WrongText);
            return;
        }
        if (puzzle.m_CanGet)
        {
            if (slot != null && puzzle.m_ItemSprites.Length > 0)
            {
                slot.Sprite = puzzle.m_ItemSprites[0];
                slot.SetNativeSize();
            }
            UiFade.To(slot, 1f);
            return;
        }
        GameDataManager.SaveOperationData(key);
        bag.UseItem(true);
        puzzle.m_MyKey[index] = 1;
        UiFade.To(slot, raycastTarget: false, 1f);
        if (++x > 3) LockOpen();
    }
}
