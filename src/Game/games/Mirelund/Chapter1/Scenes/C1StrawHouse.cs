using Engine;
using K = Mirelund.MrKeys.Chapter1;

namespace Mirelund;

/// <summary>The straw house: its opening remark follows the fire; the girl answers by progress and, on "D1_051", deals the card game.</summary>
public class C1StrawHouse : MPanelBase
{
    public LockBase? m_M1SHTenThirtyLock;

    public override void Init() => base.Init();

    public override void Open()
    {
        base.Open();
        StartChat(DataMgr.IsDo(K.Outfire) ? K.StrawHouseAfterFire : K.StrawHouseChat);
    }

    /// <summary>What the girl says: the cat only gets the tip, else her line by the fire and the game once opened.</summary>
    public static string GirlAnswer(bool isCat, bool outfire, bool gameOpened) =>
        isCat ? K.OnlyTheMan : !outfire ? K.GirlChat : gameOpened ? K.GirlAgain : K.GirlOffer;

    /// <summary>Bound to the girl.</summary>
    [Bindable]
    public void OnClickGirl()
    {
        string answer = GirlAnswer(IsCat, DataMgr.IsDo(K.Outfire), DataMgr.IsDo(K.CardGameOpened));
        if (answer == K.OnlyTheMan)
        {
            ShowTop(answer);
            return;
        }
        Window_Chat.StartChatNoSave(answer, end =>
        {
            if (end.ChatId == K.GirlDeals && m_M1SHTenThirtyLock != null) m_M1SHTenThirtyLock.Btn_Open();
        }, false, false);
    }
}
