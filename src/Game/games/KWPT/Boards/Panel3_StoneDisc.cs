/*
 * Tracks stones laid on four pillars and, once their counts match the key, lets the player turn a
 * disc. Ready builds the table of stone images and hands RotateSuccess to the disc as its
 * callback; both OnEnable and the click handler call it, since a click needs that table.
 * Btn_StoneClick keeps counts and visible images in step, and RotateSuccess ends the panel and
 * shows the door image.
 */
using System.Globalization;
using Engine;

namespace KWPT;

/// <summary>
/// Room 3's pillars and stone disc: stones laid on the pillars as the carvings count them free
/// the disc; turned into its window it opens the door.
/// </summary>
public class Panel3_StoneDisc : PanelBase
{
    public const string Stone = "Stone1", Empty = "T1009", Freed = "3006", Turned = "3007", Counts = "2301";

    public Image?[] m_Triggers = [];
    [System.NonSerialized] private Image?[][] m_PillarsStoneImages = [];
    public Sprite? m_StoneSprite;
    public RotateBase? m_StoneDisc;
    public Mission3? m_Mission;
    public SceneObject? m_Tip1011;
    [System.NonSerialized] private readonly int[] m_pillarsStones = new int[4];
    [System.NonSerialized] private bool _ready;

    /// <summary>The stones on each pillar.</summary>
    public IReadOnlyList<int> Stones => m_pillarsStones;

    protected override void OnEnable()
    {
        base.OnEnable();
        Ready();
    }

    private void Ready()
    {
        if (_ready) return;
        _ready = true;
        if (m_StoneDisc != null) m_StoneDisc.Init(RotateSuccess);
        // One row per pillar, holding its children's images in child order; the row's length is
        // the pillar's capacity, so a null pillar takes no stones.
        m_PillarsStoneImages = [.. m_Triggers.Select(p => p == null ? [] : p.Transform.Children.Select(c => c.GetComponent<Image>()).Where(i => i != null).ToArray())];
    }

    [Bindable]
    public void Btn_StoneClick(int pillar)
    {
        Ready();
        if (pillar < 0 || pillar >= m_pillarsStones.Length) return;
        if (CloseUpSteps.Requires(m_Mission, Stone))
        {
            if (m_pillarsStones[pillar] >= StoneImages(pillar).Length) return;
            CloseUpSteps.Use(m_Mission);
            // The count before the increment indexes the next image: with 2 stones laid, image 2
            // shows and the count becomes 3.
            StoneImages(pillar)[m_pillarsStones[pillar]].ShowImage();
            m_pillarsStones[pillar]++;
            // Counts are joined in pillar order, so 2, 3, 0 and 1 stones give "2301".
            if (string.Concat(m_pillarsStones.Select(n => n.ToString(CultureInfo.InvariantCulture))) != Counts) return;
            if (m_StoneDisc != null && m_StoneDisc.m_RotateImage != null) m_StoneDisc.m_RotateImage.RaycastTarget = true;
            if (m_Tip1011 != null) m_Tip1011.SetActive(false);
            GameDataManager.SaveOperationData(Freed);
            if (m_Mission != null) RoomSteps.Chat(m_Mission, "C1020");
            return;
        }
        if (m_pillarsStones[pillar] == 0)
        {
            KwptWidgets.ShowTop(Empty);
            return;
        }
        CloseUpSteps.Give(m_Mission, Stone, m_StoneSprite);
        m_pillarsStones[pillar]--;
        // The count, already lowered, indexes the last stone laid: going from 3 to 2 hides image
        // 2.
        StoneImages(pillar)[m_pillarsStones[pillar]].HideImage();
    }

    private Image?[] StoneImages(int pillar) => pillar < m_PillarsStoneImages.Length ? m_PillarsStoneImages[pillar] : [];

    public void RotateSuccess()
    {
        m_IsOver = true;
        if (m_Mission != null)
        {
            m_Mission.m_DoorImage.ShowImage(true);
            RoomSteps.Chat(m_Mission, "C1019");
        }
        GameDataManager.SaveOperationData(Turned);
    }
}
