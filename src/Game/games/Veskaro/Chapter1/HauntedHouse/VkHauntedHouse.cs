using Engine;
using K = Veskaro.VkKeys.Chapter1;

namespace Veskaro;

/// <summary>
/// The haunted house (scene 14): its visit saved and its remark on entry; leaving it once the wing
/// was used, the remark about the merry-go-round; the left demon speaks by the doll head's flag.
/// </summary>
public class VkHauntedHouse : MissionBase
{
    public override void Open()
    {
        base.Open();
        GameDataManager.SaveOperationData(K.HauntedHouseOpened);
        Window_Chat.ChargeStartChat(K.HauntedHouseChat);
    }

    public override void Close()
    {
        base.Close();
        if (GameDataManager.GetOperationData(K.WingUsed)) Window_Chat.ChargeStartChat(K.HauntedHouseLeaveChat);
    }

    /// <summary>The demon's remark the doll head's flag picks; once it was heard, the text.</summary>
    [Bindable]
    public void OnClickLeftDemon()
    {
        string chat = GameDataManager.GetOperationData(K.DollHeadUsed) ? K.DemonHeadChat : K.DemonChat;
        if (!Window_Chat.ChargeStartChat(chat)) ShowTip(K.DemonText);
    }
}
