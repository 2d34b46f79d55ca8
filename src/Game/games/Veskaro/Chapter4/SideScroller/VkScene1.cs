using Engine;

namespace Veskaro;

/// <summary>Scene 33, the side-scroller's scene: its level panel, the fly-in's dialogue that starts the level's walk, and recording off when it closes.</summary>
public class VkScene1 : MissionBase
{
    /// <summary>The level.</summary>
    public VkSmallGame1? m_smallGame;

    /// <summary>Bound after the gate has shut: dialogue "S10307" once, then the level's automatic walk.</summary>
    [Bindable]
    public void BeginFlyChat() => StartChat(VkKeys.Chapter4.FlyChat, () =>
    {
        if (m_smallGame != null) m_smallGame.OnClickFlayChatOver();
    }, true);

    /// <summary>Checkpoint recording off, then the base's closing.</summary>
    public override void Close()
    {
        GameDataManager.m_isSave4P2 = false;
        base.Close();
    }
}
