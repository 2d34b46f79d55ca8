using Engine;

namespace Game02;

/// <summary>
/// The fifteenth Brasko room, the fight: until "PCM15PlayGame" is saved every showing covers the
/// room with the shade, hides the bag and the prompt, and a second later plays "PCM15_1", after
/// which the colour battle opens and the shade goes. Its exit is the base's
/// <see cref="MissionBase.Btn_NextMission"/>.
/// </summary>
public class Mission15 : MissionBase
{
    public const string StartChat = "PCM15_1";
    public const float ChatDelay = 1f;

    public PCM15Game? m_game;

    /// <summary>The full-scene shade: opaque (and catching taps) until the battle opens.</summary>
    public Image? m_shadowImage;

    public override void Open()
    {
        base.Open();
        if (GameDataManager.GetOpreationData(PCM15Game.WinFlag)) return;
        UiFade.Set(m_shadowImage, 1f, raycastTarget: true);
        if (m_Bag != null) m_Bag.Close();
        if (m_Common != null) m_Common.HidePrompt();
        CancelInvoke(StartBattle);
        Invoke(StartBattle, ChatDelay);
    }

    /// <summary>Dialogue "PCM15_1" (every time), then the battle's opening and the shade gone.</summary>
    public void StartBattle() => ChatThen.Start(this, StartChat, false, () =>
    {
        if (m_game != null) m_game.Btn_Open();
        UiFade.Set(m_shadowImage, 0f, raycastTarget: false);
    });
}
