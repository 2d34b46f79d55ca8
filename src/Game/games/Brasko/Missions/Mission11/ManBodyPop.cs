using Engine;

namespace Game02;

/// <summary>Mission 11's man's body: its hand moves the body aside ("PCM11Moved", rebuilt at set-up); every hand tap plays "274".</summary>
public class ManBodyPop : BagPopBase
{
    public const string MovedFlag = "PCM11Moved", OpenChat = "249", HandChat = "274";

    public Image? ManBody, ManBodyMoved;

    /// <summary>The next hand tap is the first since the set-up.</summary>
    [NonSerialized] public bool IsIFristClick = true;

    public override void Init(List<string> itemName)
    {
        if (GameDataManager.GetOpreationData(MovedFlag))
        {
            UiFade.To(ManBody, 0f);
            UiFade.To(ManBodyMoved, 1f);
        }
        IsIFristClick = true;
        base.Init(itemName);
    }

    [Bindable]
    public override void Btn_Open()
    {
        base.Btn_Open();
        Window_Chat.ChargeStartChat(OpenChat, true);
    }

    [Bindable]
    public void IMoveManHand()
    {
        BraskoSounds.Effect(SoundName.button);
        if (IsIFristClick)
        {
            IsIFristClick = false;
            UiFade.To(ManBody, 0f);
            UiFade.To(ManBodyMoved, 1f);
            GameDataManager.SaveOperationData(MovedFlag);
        }
        Window_Chat.ChargeStartChat(HandChat, false);
    }
}
