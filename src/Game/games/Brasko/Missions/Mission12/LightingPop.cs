using Engine;

namespace Game02;

/// <summary>
/// Mission 12's lighting close-up: its repair button takes the cable the first time and opens the
/// red barrier game, later the red game until it is solved and the green game after; the green
/// game's pass brings it back with the light on.
/// </summary>
public class LightingPop : BagPopBase
{
    public const string CableFlag = "PCM12UseCable", NoCableChat = "264";

    [NonSerialized] public bool IsFristOpen = true;
    [NonSerialized] public Window_Bag? bag;
    public Image? m_TouchBut, m_Light;
    public PopBase? m_red, m_green;

    public override void Init(List<string> itemName)
    {
        bag = Window_Bag.GetWindow();
        if (GameDataManager.GetOpreationData(CableFlag)) IsFristOpen = false;
        if (GameDataManager.GetOpreationData(GreenMgr.Flag))
        {
            if (m_TouchBut != null) m_TouchBut.RaycastTarget = false;
            UiFade.To(m_Light, 1f);
        }
        base.Init(itemName);
    }

    [Bindable]
    public void ShowFixed()
    {
        BraskoSounds.Effect(SoundName.button);
        if (!IsFristOpen)
        {
            ClosePop();
            var game = GameDataManager.GetOpreationData(RedMgr.Flag) ? m_green : m_red;
            if (game != null) game.Btn_Open();
            return;
        }
        var window = Window_Bag.GetWindow();
        if (window == null || !window.IsSelect(Mission12.Cable))
        {
            Window_Chat.ChargeStartChat(NoCableChat, true);
            return;
        }
        ClosePop();
        if (m_red != null) m_red.Btn_Open();
        window.DeleteItem(Mission12.Cable);
        IsFristOpen = false;
        if (!GameDataManager.GetOpreationData(CableFlag)) GameDataManager.SaveOperationData(CableFlag);
    }

    private static void ClosePop()
    {
        var missions = CopyServices.Shared.SceneManager;
        if (missions != null) missions.ClosePop();
    }
}
