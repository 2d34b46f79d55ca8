using System.Globalization;
using Engine;

namespace tolvann;

/// <summary>
/// The painting over an abacus: four paint blocks laid in its slots in the order "3210" take the
/// painting away; then its four sliders open the box as <see cref="M1Box"/>'s do. The slots and the
/// painting are saved; a laid block tapped goes back to the bag.
/// </summary>
public sealed class M6TableBox : M1Box
{
    public const string SlotPrefix = "SetM6TableBoxBlock", PaintOff = "OpenM6TableBoxPaint", Abacus = "M1Abacus";
    public const float FadeSeconds = 1f;

    public Image? m_PaintImage;
    public Image?[] m_BlockImages = [];
    public Sprite?[] m_BlockSprites = [];
    [NonSerialized] private int[] m_MyKey = [-1, -1, -1, -1];
    private const string m_Key2 = "3210";

    /// <summary>The blocks by value.</summary>
    public static readonly string[] m_ItemNames = ["M6PaintBlock1", "M6PaintBlock2", "M1PaintBlock3", "M1PaintBlock4"];

    [NonSerialized] public Window_Bag? m_Bag;

    /// <summary>The block value in each slot, −1 for none.</summary>
    public IReadOnlyList<int> Slots => m_MyKey;

    public override void Init(List<string> args)
    {
        base.Init(args);
        var services = CopyServices.Shared;
        if (services.IsFlag(PaintOff))
        {
            m_PaintImage.InVisiable(false);
            Untouchable(m_BlockImages);
            return;
        }
        var data = services.SaveData;
        for (int slot = 0; slot < m_MyKey.Length; slot++)
        {
            m_MyKey[slot] = data == null ? -1 : data.GetMissionData(SlotKey(slot), -1);
            if (m_MyKey[slot] >= 0) ShowBlock(slot, m_MyKey[slot]);
        }
        m_Bag = services.Existing<Window_Bag>(WindowName.Window_Bag);
    }

    /// <summary>A slot tapped: an empty one takes the chosen block, a filled one gives its block back.</summary>
    [Bindable]
    public void Btn_BlockClick(int slot)
    {
        if (slot < 0 || slot >= m_MyKey.Length) return;
        var services = CopyServices.Shared;
        var bag = m_Bag != null ? m_Bag : services.Existing<Window_Bag>(WindowName.Window_Bag);
        var data = services.SaveData;
        var image = slot < m_BlockImages.Length ? m_BlockImages[slot] : null;
        if (m_MyKey[slot] >= 0)
        {
            if (bag != null) bag.GetItemId(m_ItemNames[m_MyKey[slot]], true, true);
            m_MyKey[slot] = -1;
            if (data != null) data.SaveMissionData(SlotKey(slot), -1);
            image.Hide(FadeSeconds);
            return;
        }
        string? chosen = bag == null ? null : ((IBagSelection)bag).SelectedItemName;
        int value = chosen == null ? -1 : Array.IndexOf(m_ItemNames, chosen);
        if (value < 0 || bag == null) return;
        bag.UseItem(true);
        m_MyKey[slot] = value;
        if (data != null) data.SaveMissionData(SlotKey(slot), value);
        if (image != null && value < m_BlockSprites.Length) image.Sprite = m_BlockSprites[value];
        image.Show(FadeSeconds);
        if (DialReading.Of(m_MyKey) == m_Key2) PaintOpen();
    }

    /// <summary>The painting and the slots fade away, uncovering the dials.</summary>
    public void PaintOpen()
    {
        CopyServices.Shared.SaveFlag(PaintOff);
        m_PaintImage.Hide(FadeSeconds);
        if (m_PaintImage != null) m_PaintImage.RaycastTarget = false;
        foreach (var image in m_BlockImages) image.Hide(FadeSeconds);
        Untouchable(m_BlockImages);
    }

    public override void LockOpen()
    {
        var services = CopyServices.Shared;
        services.SaveFlag(m_OpreationName);
        var bag = m_Bag != null ? m_Bag : services.Existing<Window_Bag>(WindowName.Window_Bag);
        if (bag != null) bag.DeleteItem(Abacus);
        m_LockOpen = true;
        Untouchable(m_Triggers);
        if (m_OpenGo != null) m_OpenGo.SetActive(true);
        services.PlayEffect(SoundName.effect_opendoor);
    }

    public override void OpenInit()
    {
        if (m_OpenGo != null) m_OpenGo.SetActive(true);
    }

    private void ShowBlock(int slot, int value)
    {
        var image = slot < m_BlockImages.Length ? m_BlockImages[slot] : null;
        if (image == null) return;
        if (value < m_BlockSprites.Length) image.Sprite = m_BlockSprites[value];
        image.Visiable();
    }

    public static string SlotKey(int slot) => SlotPrefix + slot.ToString(CultureInfo.InvariantCulture);
}
