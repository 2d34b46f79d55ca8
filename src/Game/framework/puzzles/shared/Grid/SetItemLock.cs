using System.Globalization;
using Engine;

/// <summary>
/// The set-item puzzle (<c>LockSetItemBase</c>): slot i (trigger i) takes a bag item of
/// <see cref="m_ItemNames"/> while it is selected; the lock opens once every slot j holds item j.
/// Each slot is saved at once under the flag + "Set" + i (the item's index, or empty), so a
/// half-filled puzzle comes back half-filled. Strict mode takes only a slot's own item and keeps
/// it; free mode (<see cref="m_CanGet"/>) takes any listed item, shows its picture and gives it
/// back on a tap. Quellin's plays <see cref="OpenDoor"/> and opens a second later on routines
/// that outlive the close-up; a lock found full but unsolved at set-up opens then.
/// </summary>
[Serializable]
public class SetItemLock : LockPuzzle
{
    public const string SetSuffix = "Set";

    /// <summary>The wait between the door sound and the opening (Quellin's).</summary>
    public const float DoorSeconds = 1f;

    /// <summary>The accepted item keys; item k belongs in slot k.</summary>
    public string[] m_ItemNames = [];

    /// <summary>The picture a slot shows while it holds item k (free mode).</summary>
    public Sprite?[] m_ItemSprites = [];

    /// <summary>Free mode: any listed item in any slot, taken back by a tap.</summary>
    public bool m_CanGet;

    /// <summary>Per slot the index of the item it holds, -1 for empty; read from the save at every set-up.</summary>
    public int[] m_MyKey = [];

    /// <summary>The bag, fetched at set-up (or at the tap when it was not open then).</summary>
    [NonSerialized] public ILockBag? m_Bag;

    /// <summary>The door sound of Quellin's lock; the lock opens a second after it starts.</summary>
    public AudioSource? OpenDoor;

    /// <summary>The save key of slot <paramref name="slot"/>.</summary>
    public static string SlotKey(string flag, int slot) => flag + SetSuffix + slot.ToString(CultureInfo.InvariantCulture);

    /// <summary>The unsolved look: the slots read back from the save and shown filled.</summary>
    public override void BeforeWiring(MiddleLock puzzle)
    {
        var copy = puzzle.Copy;
        m_Bag = copy.Bag();
        m_MyKey = new int[puzzle.m_Triggers.Length];
        for (int i = 0; i < m_MyKey.Length; i++)
        {
            int held = copy.ReadNumber(SlotKey(puzzle.m_OpreationName, i), -1);
            if (held >= m_ItemNames.Length || held < -1)
            {
                EngineLog.Warning("Slot " + i + " of " + puzzle.m_OpreationName + " holds item " + held + " of " + m_ItemNames.Length + "; it starts empty");
                held = -1;
            }
            m_MyKey[i] = held;
            var slot = puzzle.m_Triggers[i];
            if (held < 0 || slot == null) continue;
            if (m_CanGet)
            {
                ShowItem(slot, held);
                UiFade.Set(slot, 1f);
            }
            else UiFade.Set(slot, 1f, raycastTarget: false);
        }
    }

    /// <summary>
    /// A lock whose slots all hold their own items while its flag is unsaved (its open was cut
    /// short by a restart) opens now, or it could never open.
    /// </summary>
    public override void AfterWiring(MiddleLock puzzle)
    {
        if (Full()) puzzle.Host.LockOpen();
    }

    /// <summary>A tap on slot <paramref name="index"/>: the sound, then a take-back, or a placement of the selected item.</summary>
    public override void Tap(MiddleLock puzzle, int index)
    {
        puzzle.Play(LockTap.SetItem);
        if (!puzzle.Within(index, m_MyKey.Length, "m_MyKey")) return;
        var copy = puzzle.Copy;
        var slot = puzzle.m_Triggers[index];
        string key = SlotKey(puzzle.m_OpreationName, index);
        var bag = m_Bag ??= copy.Bag();
        int held = m_MyKey[index];
        if (held >= 0)
        {
            if (bag != null) bag.GiveBack(m_ItemNames[held]);
            copy.SaveValue(key, "");
            m_MyKey[index] = -1;
            UiFade.To(slot, 0f);
            return;
        }
        if (bag == null || bag.SelectedName is not { } selected) return;
        int item = Array.IndexOf(m_ItemNames, selected);
        if (item < 0) return;
        if (m_CanGet)
        {
            if (slot != null) ShowItem(slot, item);
            UiFade.To(slot, 1f);
        }
        else
        {
            if (item != index) return;
            UiFade.To(slot, raycastTarget: false, 1f);
        }
        copy.SaveValue(key, item.ToString(CultureInfo.InvariantCulture));
        bag.UseItem(true);
        m_MyKey[index] = item;
        if (!Full()) return;
        if (copy.Grid.SetItemOpensDoor && OpenDoor != null)
        {
            OpenDoor.Play();
            copy.Later(DoorSeconds, () => puzzle.Host.LockOpen());
        }
        else puzzle.Host.LockOpen();
    }

    /// <summary>True when every slot j holds item j (never for no slots).</summary>
    private bool Full()
    {
        if (m_MyKey.Length == 0) return false;
        for (int j = 0; j < m_MyKey.Length; j++)
            if (m_MyKey[j] != j) return false;
        return true;
    }

    private void ShowItem(Image slot, int item)
    {
        if (item >= m_ItemSprites.Length) return;
        slot.Sprite = m_ItemSprites[item];
        slot.SetNativeSize();
    }
}
