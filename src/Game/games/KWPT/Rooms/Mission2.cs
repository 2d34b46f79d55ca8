using Engine;

namespace KWPT;

/// <summary>Room 2, the treasure room: it trembles through its three opening chats until the treasure fades.</summary>
public class Mission2 : MissionBase
{
    public Image? m_TreasureImage;

    /// <summary>The room's sofa cut open and its key, the open cupboard, the open safe and the open cabinet, as the close-ups change them.</summary>
    public Image? m_SofaBreakImage;
    public Image? m_SofaKeyImage;
    public Image? m_CupBoardImage;
    public Image? m_SafeBoxOpenImage;
    public Image? m_CabImage;

    /// <summary>Set by the exit's close-up once the pliers were used on it.</summary>
    [System.NonSerialized] public bool m_IsPilersDoor;

    [System.NonSerialized] private ShakeTween? _shake;

    public override void Open()
    {
        base.Open();
        RoomSteps.Chat(this, "C1002", () =>
        {
            _shake = RoomSteps.Shake(Transform);
            RoomSteps.Chat(this, "C1003", () =>
            {
                _shake?.Kill();
                m_TreasureImage.HideImage();
                RoomSteps.Chat(this, "C1004");
            });
        });
    }
}
