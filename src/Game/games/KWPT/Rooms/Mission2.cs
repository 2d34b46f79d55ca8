using Engine;

namespace KWPT;

/// <summary>Room 2, the treasure room: it trembles through its three opening chats until the treasure fades.</summary>
public class Mission2 : MissionBase
{
    public Image? m_TreasureImage;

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
