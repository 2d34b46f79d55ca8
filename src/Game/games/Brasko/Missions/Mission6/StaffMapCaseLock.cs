using Engine;
using System.Collections.Immutable;

namespace Game02;

/// <summary>
/// Mission 6's piece case: each of its places takes one torn piece, chosen in the bag, whatever
/// place is tapped (B the first, C the second, D the third); a placed piece fades in and the case
/// opens when all three lie in it, giving its items with their floating icons.
/// </summary>
public class StaffMapCaseLock : LockSpriteBase
{
    /// <summary>The piece each place takes, in place order.</summary>
    public static readonly ImmutableArray<string> Pieces = ["M6StaveDebrisB", "M6StaveDebrisC", "M6StaveDebrisD"];

    /// <summary>The picture of a placed piece.</summary>
    public const int PlacedPicture = 1;

    /// <summary>Given when the case opens.</summary>
    public string[] m_GetItemName = [];

    /// <summary>The place of the first piece that <paramref name="isSelected"/> answers for; −1 for none.</summary>
    public static int PlaceOf(Func<string, bool> isSelected) => Pieces.FindIndex(piece => isSelected(piece));

    [Bindable]
    public override void Btn_TriggerClick(int index) => Btn_StaffMapClick();

    /// <summary>Lays the selected piece in its place; nothing for another item, a piece already laid or an open case.</summary>
    [Bindable]
    public void Btn_StaffMapClick()
    {
        var bag = Bag();
        if (m_LockOpend || bag == null) return;
        int place = PlaceOf(bag.IsSelect);
        var entries = m_Puzzle.m_MyKey;
        if (place < 0 || place >= entries.Length || entries[place] == PlacedPicture) return;
        var triggers = m_Lock.m_Triggers;
        var trigger = place < triggers.Length ? triggers[place] : null;
        m_Puzzle.Draw(trigger, PlacedPicture);
        UiFade.Set(trigger, 0f);
        UiFade.To(trigger, 1f);
        entries[place] = PlacedPicture;
        if (!GridMath.Matches(entries, m_Puzzle.m_Key)) return;
        LockOpen();
        foreach (var item in m_GetItemName)
            bag.GetItem(GameDataManager.GetItemInfo(item), Floating: true, SaveData: true);
    }

    /// <summary>The solved look with every piece shown whole.</summary>
    public override void OpenInit()
    {
        base.OpenInit();
        foreach (var trigger in m_Lock.m_Triggers) UiFade.Set(trigger, 1f);
    }
}
