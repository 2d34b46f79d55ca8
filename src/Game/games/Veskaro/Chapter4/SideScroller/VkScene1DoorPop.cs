using Engine;
using K = Veskaro.VkKeys.Chapter4;

namespace Veskaro;

/// <summary>
/// The side-scroller's crystal door: a tap with one of its crystals selected puts it in its slot
/// (the item leaves the bag, "VkUse" + the item saved, the crystal fading in); a tap with none
/// shows text "830". The third crystal opens the door, in any order.
/// </summary>
public class VkScene1DoorPop : LockBase
{
    public const float FadeSeconds = 1f;

    /// <summary>The crystals in their slots, one per slot.</summary>
    public Image?[] m_crystalImage = [];

    /// <summary>The item each slot takes, parallel to <see cref="m_crystalImage"/>.</summary>
    public string[] m_itemName = [];

    /// <summary>Crystals placed.</summary>
    [NonSerialized] public int m_useCount;

    /// <summary>The slot's saved flag: "VkUse" + its item.</summary>
    public static string PlacedFlag(string item) => K.UsePrefix + item;

    /// <summary>The unsolved look: the crystals already placed shown and counted (counted afresh at every set-up).</summary>
    public override void CloseInit()
    {
        base.CloseInit();
        m_useCount = 0;
        for (int i = 0; i < m_itemName.Length; i++)
        {
            if (!GameDataManager.GetOpreationData(PlacedFlag(m_itemName[i]))) continue;
            m_useCount++;
            var crystal = Crystal(i);
            if (crystal != null) crystal.Color = crystal.Color.WithAlpha(1f);
        }
    }

    /// <summary>The solved look: every crystal fading in.</summary>
    public override void OpenInit()
    {
        base.OpenInit();
        for (int i = 0; i < m_crystalImage.Length; i++) FadeIn(i);
    }

    /// <summary>The door tapped (any trigger).</summary>
    [Bindable]
    public override void Btn_TriggerClick(int index)
    {
        var bag = MissionBase.WindowOf<Window_Bag>(WindowName.Window_Bag);
        int slot = bag == null ? -1 : Array.FindIndex(m_itemName, bag.IsSelect);
        if (bag == null || slot < 0)
        {
            ShowTop(K.NoCrystalText);
            return;
        }
        PlayButtonSound();
        FadeIn(slot);
        bag.DeleteItem(m_itemName[slot]);
        m_useCount++;
        GameDataManager.SaveOperationData(PlacedFlag(m_itemName[slot]));
        if (m_useCount > 2) LockOpen();
    }

    private void FadeIn(int slot)
    {
        var crystal = Crystal(slot);
        if (crystal != null) crystal.FadeTo(1f, FadeSeconds);
    }

    private Image? Crystal(int slot) => slot < m_crystalImage.Length ? m_crystalImage[slot] : null;
}
