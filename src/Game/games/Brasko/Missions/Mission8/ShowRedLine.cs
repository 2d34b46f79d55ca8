using Engine;

namespace Game02;

/// <summary>
/// The room seen through the videocamera: without the camera selected only dialogue "213";
/// with it the camera is used up, "PCM8UseVideocamera" saved, the red lines take taps and
/// dialogue "218" warns. Built again with the camera used, it takes that look at once, silently.
/// </summary>
public class ShowRedLine : PopBase
{
    public const string Used = "PCM8UseVideocamera", NoCameraChat = "213", LinesChat = "218";

    public Image?[] m_MyImageRaycastTrue = [];
    public Image? m_MyTouchBut;

    /// <summary>
    /// A view rebuilt after the camera was used takes the used look without asking for the camera
    /// (it has left the bag) and without a dialogue.
    /// </summary>
    protected override void Awake()
    {
        base.Awake();
        if (GameDataManager.GetOpreationData(Used)) UsedLook();
    }

    [Bindable]
    public override void Btn_Open()
    {
        var bag = Window_Bag.GetWindow();
        if (bag == null || !bag.IsSelect(Mission8.Camera))
        {
            Window_Chat.ChargeStartChat(NoCameraChat, false);
            return;
        }
        base.Btn_Open();
        bag.DeleteItem(Mission8.Camera);
        GameDataManager.SaveOperationData(Used);
        UsedLook();
        Window_Chat.ChargeStartChat(LinesChat, true);
    }

    private void UsedLook()
    {
        foreach (var image in m_MyImageRaycastTrue) if (image != null) image.RaycastTarget = true;
        if (m_MyTouchBut != null) m_MyTouchBut.RaycastTarget = false;
    }
}
