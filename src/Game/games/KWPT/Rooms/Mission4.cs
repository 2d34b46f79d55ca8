using Engine;

namespace KWPT;

/// <summary>Room 4, the pool room: the wood taken in room 3 arrives as the pillar's piece.</summary>
public class Mission4 : MissionBase
{
    public Sprite? m_M3WoodSprite;

    public override void Open()
    {
        base.Open();
        RoomSteps.Silently(() =>
        {
            if (EngineSettings.GetInt(Mission3.WoodKey, 0) != 1) return;
            RoomSteps.Save("4001");
            RoomSteps.Add(this, new ItemInfo("PillarPiece", m_M3WoodSprite, ItemType.Normal, null), false);
        });
        RoomSteps.Interstitial(this);
        RoomSteps.Chat(this, "C1006");
    }
}
