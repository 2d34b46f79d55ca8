using System.Globalization;
using Engine;

namespace Mirelund;

/// <summary>
/// The set-item lock: slot i (trigger i, picture i of <see cref="m_ItemImages"/>) takes the bag
/// item selected in the bag; it opens once every slot j holds item j of <see cref="m_ItemNames"/>.
/// Each slot is saved at once under the flag + "Set" + i (the item's index, or empty), so the slots
/// stay filled across visits. Strict mode takes only a slot's own item and keeps it; free mode
/// (<see cref="m_CanGet"/>) takes any listed item, shows its picture and gives it back on a tap.
/// A tap on an empty slot with nothing selected shows <see cref="m_TipsID"/>.
/// </summary>
public class LockSetItemBase : LockBase
{
    public const string SetSuffix = "Set";

    /// <summary>The slot pictures' fades.</summary>
    public const float FadeSeconds = 1f;

    /// <summary>The accepted item keys; item k belongs in slot k.</summary>
    public string[] m_ItemNames = [];

    /// <summary>The slot pictures, apart from the triggers.</summary>
    public Image?[] m_ItemImages = [];

    /// <summary>The picture a slot shows while it holds item k.</summary>
    public Sprite?[] m_ItemSprites = [];

    /// <summary>Free mode: any listed item in any slot, taken back by a tap.</summary>
    public bool m_CanGet;

    /// <summary>The message of a tap on an empty slot with nothing selected; empty: none.</summary>
    public string m_TipsID = "";

    /// <summary>The save key of slot <paramref name="slot"/>.</summary>
    public string SlotKey(int slot) => m_OpreationName + SetSuffix + slot.ToString(CultureInfo.InvariantCulture);

    /// <summary>The held items shown, then the model's solved look.</summary>
    public override void OpenInit()
    {
        ReadSlots();
        for (int i = 0; i < m_MyKey.Length; i++)
            if (m_MyKey[i] >= 0) ShowItem(i, m_MyKey[i]).Visiable();
        base.OpenInit();
    }

    /// <summary>
    /// The slots read back and shown filled (a strict slot that holds its item takes no taps), the
    /// wiring; a lock whose slots all hold their items while its flag is unsaved opens now.
    /// </summary>
    public override void CloseInit()
    {
        ReadSlots();
        for (int i = 0; i < m_MyKey.Length; i++)
        {
            int held = m_MyKey[i];
            if (held < 0) continue;
            if (m_CanGet) ShowItem(i, held).Visiable();
            else
            {
                ShowItem(i, held).Visiable(false);
                SetSlotTappable(i, false);
            }
        }
        base.CloseInit();
        if (Full()) LockOpen();
    }

    public override void Btn_TriggerClick(int index)
    {
        base.Btn_TriggerClick(index);
        if (index < 0 || index >= m_MyKey.Length) return;
        var bag = Window_Bag.GetWindow();
        int held = m_MyKey[index];
        if (held >= 0)
        {
            // Without a bag to take it the item stays in its slot rather than being lost.
            if (bag == null) return;
            bag.GetItem(m_ItemNames[held], null);
            DataMgr.SaveString(SlotKey(index), "");
            m_MyKey[index] = -1;
            SlotImage(index).Hide(FadeSeconds);
            return;
        }
        string? selected = bag == null ? null : ((IBagSelection)bag).SelectedItemName;
        if (selected == null)
        {
            if (m_TipsID.Length > 0) ShowTop(m_TipsID);
            return;
        }
        int item = Array.IndexOf(m_ItemNames, selected);
        if (item < 0 || (!m_CanGet && item != index)) return;
        ShowItem(index, item).Show(FadeSeconds);
        if (!m_CanGet) SetSlotTappable(index, false);
        DataMgr.SaveString(SlotKey(index), item.ToString(CultureInfo.InvariantCulture));
        bag!.UseItem(true);
        m_MyKey[index] = item;
        if (Full()) LockOpen();
    }

    /// <summary>A skip hands back what sits in a wrong slot, then fills every slot with its item taken from the bag.</summary>
    public override void LockOpen()
    {
        if (m_IsSkip && MayOpen()) FillAll();
        base.LockOpen();
    }

    private void FillAll()
    {
        var bag = Window_Bag.GetWindow();
        for (int j = 0; j < m_MyKey.Length; j++)
            if (m_MyKey[j] >= 0 && m_MyKey[j] != j && bag != null) bag.GetItem(m_ItemNames[m_MyKey[j]], null);
        for (int j = 0; j < m_MyKey.Length && j < m_ItemNames.Length; j++)
        {
            if (m_MyKey[j] == j) continue;
            if (bag != null) bag.DeleteItem(m_ItemNames[j]);
            DataMgr.SaveString(SlotKey(j), j.ToString(CultureInfo.InvariantCulture));
            m_MyKey[j] = j;
            ShowItem(j, j).Visiable(false);
            SetSlotTappable(j, false);
        }
    }

    // Per trigger the saved item index; absent, empty, unreadable or past the items: empty (-1).
    private void ReadSlots()
    {
        m_MyKey = new int[m_Triggers.Length];
        for (int i = 0; i < m_MyKey.Length; i++)
        {
            int held = DataMgr.GetInt(SlotKey(i), -1);
            if (held < -1 || held >= m_ItemNames.Length)
            {
                EngineLog.Warning("Slot " + i + " of " + m_OpreationName + " holds item " + held + " of " + m_ItemNames.Length + "; it starts empty");
                held = -1;
            }
            m_MyKey[i] = held;
        }
    }

    // True when every slot j holds item j (never for no slots, nor for more slots than items).
    private bool Full()
    {
        if (m_MyKey.Length == 0) return false;
        for (int j = 0; j < m_MyKey.Length; j++)
            if (m_MyKey[j] != j) return false;
        return true;
    }

    private Image? SlotImage(int slot) => slot < m_ItemImages.Length ? m_ItemImages[slot] : null;

    // The slot's picture showing item k (its own picture when the item has none), sized to it.
    private Image? ShowItem(int slot, int item)
    {
        var image = SlotImage(slot);
        if (image != null && item < m_ItemSprites.Length && m_ItemSprites[item] != null)
        {
            image.Sprite = m_ItemSprites[item];
            image.SetNativeSize();
        }
        return image;
    }

    private void SetSlotTappable(int slot, bool tappable)
    {
        var trigger = slot < m_Triggers.Length ? m_Triggers[slot] : null;
        if (trigger != null) trigger.RaycastTarget = tappable;
    }
}
