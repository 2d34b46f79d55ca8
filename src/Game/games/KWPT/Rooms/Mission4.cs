using Engine;

namespace KWPT;

/// <summary>Room 4, the pool room: the wood taken in room 3 arrives as the pillar's piece.</summary>
public class Mission4 : MissionBase
{
    public Sprite? m_M3WoodSprite;

    /// <summary>The grass cut away and the drained pool, as the close-ups change them.</summary>
    public Image? m_GrassImage;
    public Image? m_NoWaterImage;

    /// <summary>The pillar open, and its piece set, as its close-up changes them.</summary>
    public Image? m_PillarOpenImage;
    public Image? m_PillarPieceImage;

    public override void Open()
    {
        base.Open();
        RoomSteps.Silently(() =>
        {
            if (!Mission3.WoodTaken) return;
            RoomSteps.Save("4001");
            RoomSteps.Add(this, new ItemInfo("PillarPiece", m_M3WoodSprite, ItemType.Normal, null), false);
        });
        RoomSteps.Interstitial(this);
        RoomSteps.Chat(this, "C1006");
    }
}
