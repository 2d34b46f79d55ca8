using Engine;

namespace Game02;

/// <summary>The big chest: its tool part goes into the bag once; later taps play "276".</summary>
public class BigChestPop : BagPopBase
{
    public const string Taken = "PCM9GetToolPart2", Part = "M9Screwdriverhead", OpenText = "2900", EmptyChat = "276";

    public Image? m_Tool;
    [NonSerialized] public Window_Bag? bag;

    /// <summary>Its spot shows the open text as it opens it.</summary>
    public BigChestPop() => m_OpenTipId = OpenText;

    protected override void Awake()
    {
        base.Awake();
        bag = Window_Bag.GetWindow();
    }

    public override void Init(List<string> args)
    {
        base.Init(args);
        if (GameDataManager.GetOpreationData(Taken)) UiFade.To(m_Tool, 0f);
    }

    [Bindable]
    public void TouchToolBox()
    {
        if (GameDataManager.GetOpreationData(Taken))
        {
            Window_Chat.ChargeStartChat(EmptyChat, false);
            return;
        }
        UiFade.To(m_Tool, 0f);
        M9Items.Give(Part);
        GameDataManager.SaveOperationData(Taken);
    }
}
