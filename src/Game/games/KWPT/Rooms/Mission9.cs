using System.Collections;
using Engine;

namespace KWPT;

/// <summary>Room 9, the tables' room: the wall's clue after the opening chat, and the collapse once the last table is solved.</summary>
public class Mission9 : MissionBase
{
    /// <summary>How many stones fall, and how far apart.</summary>
    public const int FallingStones = 20;
    public const float StoneGap = 0.25f;

    public Sprite? m_WallSprite;
    public Sprite? m_WallSpriteBig;
    public Sprite? m_StatueSprite;
    public Sprite? m_WatchSprite;
    public Sprite? m_Tip1Sprite;
    public Sprite? m_Tip1SpriteBig;
    public Image? m_Table1TipImage;
    public Image? m_DoorTrigger;

    /// <summary>The first table open, and the last table's lock awake, as the close-ups change them.</summary>
    public Image? m_Table1OpenImage;
    public Image? m_Table3PWImage;
    public Sprite[] m_StoneSprites = [];

    /// <summary>Where the falling stones are laid: the door trigger's rectangle.</summary>
    [System.NonSerialized] public Transform? m_StonePanel;

    /// <summary>The stones dropped so far.</summary>
    [System.NonSerialized] public readonly List<Image> m_Stones = [];

    public override void Open()
    {
        base.Open();
        RoomSteps.Chat(this, "C1011", () => RoomSteps.Give(this, "WallTip", m_WallSprite, ItemType.Tip, m_WallSpriteBig));
        RoomSteps.GiveSilently(this, "Statue", m_StatueSprite, ItemType.Normal);
        RoomSteps.GiveSilently(this, "Watch", m_WatchSprite, ItemType.Normal);
        m_StonePanel = m_DoorTrigger != null ? m_DoorTrigger.Transform : null;
        RoomSteps.Interstitial(this);
    }

    [Bindable]
    public void Btn_GetTip1()
    {
        RoomSteps.Give(this, "Tip1", m_Tip1Sprite, ItemType.Tip, m_Tip1SpriteBig);
        m_Table1TipImage.HideImage(false);
    }

    [Bindable]
    public void Btn_DoorClick() => RoomSteps.GoNext();

    /// <summary>The last table is solved: the door takes taps, stones rain down and the room shakes.</summary>
    public void OpenDoor()
    {
        RoomSteps.Chat(this, "C1012");
        if (m_DoorTrigger != null) m_DoorTrigger.RaycastTarget = true;
        StartRoutine(DropStones());
        RoomSteps.Shake(Transform);
    }

    private IEnumerator DropStones()
    {
        var random = RandomSource.Shared;
        for (int i = 0; i < FallingStones; i++)
        {
            if (m_StonePanel != null && m_StoneSprites.Length > 0) m_Stones.Add(Stone(random));
            yield return new WaitSeconds(StoneGap);
        }
    }

    private Image Stone(RandomSource random)
    {
        var stone = new SceneObject("Stone").AddComponent<Image>();
        stone.Transform.SetParent(m_StonePanel, false);
        stone.Sprite = m_StoneSprites[random.Range(0, m_StoneSprites.Length)];
        stone.SetNativeSize();
        stone.RaycastTarget = false;
        stone.Transform.AnchoredPosition = new Vector2(random.Range(-510, 510), 400f);
        stone.Transform.AnchorMoveYTo(-400f, random.Range(1.5f, 5f)).Looped(Tween.Endless);
        stone.Transform.LocalRotateTo(new Vector3(0f, 0f, 360f), random.Range(3, 10), RotateMode.Beyond360).Looped(Tween.Endless);
        return stone;
    }
}
