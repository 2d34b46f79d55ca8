using Engine;

namespace Ostrevik;

/// <summary>The towel close-up; its rack answers with a remark.</summary>
public class TowelPanle : BagPopBase
{
    public Transform? m_panle;
    public Transform? m_towelNo;
    public Image? m_towelImage;
    public Image? m_towel4Image;

    [Bindable]
    public void OnClickTowelRack() => Window_Chat.ChargeStartChatNoSave("10054");
}
