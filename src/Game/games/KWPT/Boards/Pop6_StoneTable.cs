/*
 * Runs the magma puzzle in three tap handlers: placing the stone, choosing a channel and lighting
 * the stick. Each handler saves its own operation flag, and the two that need an item first test
 * the bag's selection and return with nothing changed when it is wrong. Choosing a channel also
 * closes the current pop and opens the mermaid's.
 */
using Engine;

namespace KWPT;

/// <summary>Room 6's magma table: a stone set on it sends the magma down a channel to the mermaid; the magma lights the stick.</summary>
public class Pop6_StoneTable : PopBase
{
    public const string Stone = "Stone", Stick = "Stick", FireStick = "FireStick", StoneSet = "6003_1", StickLit = "6002_2";

    /// <summary>
    /// Indexed by the same channel number as m_MagmaImages, so the two must keep the same order:
    /// channel 1 shows m_MagmaImages2 and saves 6003_3.
    /// </summary>
    public static readonly string[] ChannelFlags = ["6003_2", "6003_3", "6003_4"];

    public Image? m_MagmaBgImage;
    public Image? m_SetStoneTrigger;
    public Image?[] m_StoneImages = [];
    public Image?[] m_MagmaImages1 = [];
    public Image?[] m_MagmaImages2 = [];
    public Image?[] m_MagmaImages3 = [];
    public Sprite? m_FireStickSprite;
    /// <summary>
    /// Empty until OnEnable gathers the three arrays, and Btn_StoneClick refuses every channel
    /// while it is.
    /// </summary>
    [System.NonSerialized] private List<Image?[]> m_MagmaImages = [];
    public Mission6? m_Mission;
    public PopBase? m_PopMermaid;

    protected override void OnEnable()
    {
        base.OnEnable();
        m_MagmaImages = [m_MagmaImages1, m_MagmaImages2, m_MagmaImages3];
    }

    [Bindable]
    public void Btn_SetStone()
    {
        if (!CloseUpSteps.Requires(m_Mission, Stone)) return;
        CloseUpSteps.Use(m_Mission);
        m_StoneImages.ElementAtOrDefault(2).ShowImage(true);
        if (m_Mission != null) m_Mission.m_StoneImage.Visiable();
        m_SetStoneTrigger.Clickable(false);
        GameDataManager.SaveOperationData(StoneSet);
    }

    [Bindable]
    public void Btn_StoneClick(int channel)
    {
        if (channel < 0 || channel >= m_MagmaImages.Count) return;
        foreach (var segment in m_MagmaImages.SelectMany(c => c)) segment.InVisiable();
        var segments = m_MagmaImages[channel];
        // Segment k is delayed by k, so the magma runs in array order: three segments get delays
        // 0, 1 and 2.
        for (int k = 0; k < segments.Length; k++) segments[k].ShowImage()?.Delayed(k);
        var root = CopyServices.Shared.Root;
        if (root != null) root.ClosePop();
        RoomSteps.Open(m_PopMermaid);
        GameDataManager.SaveOperationData(ChannelFlags[channel]);
    }

    [Bindable]
    public void Btn_FireStick()
    {
        if (!CloseUpSteps.Requires(m_Mission, Stick)) return;
        // Rename edits the selected slot in place, so it must run while the stick checked above is
        // still selected.
        CloseUpSteps.Rename(m_Mission, FireStick, m_FireStickSprite);
        m_MagmaBgImage.Clickable(false);
        var bag = KwptWidgets.Bag(m_Mission);
        if (bag != null) bag.UseItem(false);
        GameDataManager.SaveOperationData(StickLit);
    }
}
