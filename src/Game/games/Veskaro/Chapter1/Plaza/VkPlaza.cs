using Engine;
using K = Veskaro.VkKeys.Chapter1;

namespace Veskaro;

/// <summary>
/// The plaza (scene 11), the inner park's hub. After the first visit to the merry-go-round, the
/// bridge's warning plays once and the bridge breaks in its close-up; the Ferris wheel's light and
/// the fire show once the first part lit and burnt them; its remark on every entry.
/// </summary>
public class VkPlaza : MissionBase
{
    /// <summary>The pause before the batten drops, how long it drops and fades, the height it drops to.</summary>
    public const float BridgePause = 0.5f, BattenSeconds = 1f, BattenHeight = 200f;

    public Image? m_ferrisWheelLight;

    /// <summary>The bridge's close-up, in which the batten breaks away.</summary>
    public BagPopBase? m_bridgeCutoffPop;

    public Image? m_battenImage;
    public Image? m_fireImage;

    public override void Open()
    {
        base.Open();
        if (GameDataManager.GetOperationData(K.WhirligigOpened) && !GameDataManager.GetOperationData(VkKeys.Watched(K.BridgeChat)))
            Window_Chat.ChargeStartChat(K.BridgeChat, BridgeCutoff);
        if (GameDataManager.GetOperationData(K.MeterBoxSolved)) UiFade.Set(m_ferrisWheelLight, 1f);
        if (GameDataManager.GetOperationData(K.RoomSwitch)) UiFade.Set(m_fireImage, 1f);
        Window_Chat.ChargeStartChat(K.PlazaChat);
    }

    /// <summary>The bridge's close-up opens; touches held, the batten drops and fades; then its remark, and the close-up closes.</summary>
    public void BridgeCutoff()
    {
        var pop = m_bridgeCutoffPop;
        if (pop != null) pop.Btn_Open();
        HoldsTouches = true;
        DelayStart(BridgePause, () =>
        {
            if (m_battenImage != null)
            {
                m_battenImage.Transform.LocalMoveYTo(BattenHeight, BattenSeconds);
                m_battenImage.FadeTo(0f, BattenSeconds);
            }
            DelayStart(BattenSeconds, () =>
            {
                HoldsTouches = false;
                Window_Chat.ChargeStartChat(K.BridgeBrokenChat, () =>
                {
                    if (pop != null) pop.Btn_Close();
                });
            });
        });
    }
}
