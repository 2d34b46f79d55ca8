using System.Globalization;
using Engine;

namespace Veskaro;

/// <summary>
/// The sewer relief: a tap on an empty slot (trigger s) places the piece selected in the bag, a tap
/// on a filled one gives its piece back; each slot is saved as the flag + "_" + slot (the piece's
/// index, "-1" when empty). The right piece in every slot opens it.
/// </summary>
public class VkSewerRelief : LockBase
{
    /// <summary>How long a piece fades in or out.</summary>
    public const float FadeSeconds = 0.5f;

    /// <summary>The picture of each piece.</summary>
    public Sprite?[] m_reliefSprites = [];

    /// <summary>One per slot.</summary>
    public Image?[] m_reliefImage = [];

    /// <summary>The piece each slot wants, −1 for none.</summary>
    public int[] m_Key = [];

    /// <summary>The piece in each slot, −1 when empty.</summary>
    [NonSerialized] public int[] m_MyKey = [];

    /// <summary>The bag item of each piece.</summary>
    public string[] m_relieName = [];

    /// <summary>Pieces placed since the pop-up was built.</summary>
    [NonSerialized] public int m_reliefCount;

    /// <summary>The saved value of a slot.</summary>
    public string SlotKey(int slot) => m_OpreationName + "_" + slot.ToString(CultureInfo.InvariantCulture);

    /// <summary>Every slot as saved.</summary>
    public override void CloseInit()
    {
        base.CloseInit();
        ShowSaved();
    }

    /// <summary>The solved look, with the pieces where they were saved (they stay in the relief).</summary>
    public override void OpenInit()
    {
        base.OpenInit();
        ShowSaved();
    }

    private void ShowSaved()
    {
        m_MyKey = new int[m_reliefImage.Length];
        for (int s = 0; s < m_MyKey.Length; s++)
        {
            int piece = GameDataManager.GetMissionData(SlotKey(s), -1);
            m_MyKey[s] = piece >= 0 && piece < m_reliefSprites.Length ? piece : -1;
            var image = m_reliefImage[s];
            if (image == null) continue;
            image.KillTweens(complete: false);
            if (m_MyKey[s] >= 0) image.Sprite = m_reliefSprites[m_MyKey[s]];
            image.Color = image.Color.WithAlpha(m_MyKey[s] >= 0 ? 1f : 0f);
        }
    }

    [Bindable]
    public override void Btn_TriggerClick(int index)
    {
        if (!m_Lock.Within(index, m_MyKey.Length, "slots (m_reliefImage)")) return;
        if (m_MyKey[index] < 0) Place(index);
        else TakeBack(index);
        if (m_MyKey.AsSpan().SequenceEqual(m_Key)) LockOpen();
        else if (m_reliefCount > 1) Window_Chat.ChargeStartChat(VkKeys.Chapter3.ReliefChat);
    }

    /// <summary>The first piece, in <see cref="m_relieName"/> order, selected in the bag; −1 when none is.</summary>
    public int GetRelieIndex()
    {
        var bag = Bag();
        if (bag == null) return -1;
        for (int p = 0; p < m_relieName.Length; p++)
            if (bag.IsSelect(m_relieName[p])) return p;
        return -1;
    }

    private void Place(int slot)
    {
        int piece = GetRelieIndex();
        if (piece < 0 || piece >= m_reliefSprites.Length) return;
        m_MyKey[slot] = piece;
        GameDataManager.SaveMissionData(SlotKey(slot), piece.ToString(CultureInfo.InvariantCulture));
        var image = m_reliefImage[slot];
        if (image != null)
        {
            image.Sprite = m_reliefSprites[piece];
            image.KillTweens(complete: false);
            image.FadeTo(1f, FadeSeconds);
        }
        var bag = Bag();
        if (bag != null) bag.RemoveItemForName(m_relieName[piece]);
        m_reliefCount++;
    }

    private void TakeBack(int slot)
    {
        int piece = m_MyKey[slot];
        var bag = Bag();
        if (bag != null && piece < m_relieName.Length) bag.GetItemId(m_relieName[piece], true, true);
        GameDataManager.SaveMissionData(SlotKey(slot), "-1");
        m_MyKey[slot] = -1;
        var image = m_reliefImage[slot];
        if (image != null)
        {
            image.KillTweens(complete: false);
            image.FadeTo(0f, FadeSeconds);
        }
    }
}
