using Engine;

namespace Game02;

/// <summary>
/// Mission 11's water dispenser: tapped under its tap with the cup selected, the cup stands there,
/// water runs into it and the filled cup comes to the bag. Its look once filled is rebuilt from
/// "PCM11FullWater".
/// </summary>
public class WaterDispenserPop : BagPopBase
{
    public const string Cup = "M11Watercup", FilledCup = "M11Cupfilledwithwater", FullFlag = "PCM11FullWater", OpenText = "21101";
    public const float PourAfter = 0.3f, FillSeconds = 1f, HideAfter = 1.2f;

    public Image?[] m_ShowImage = [], m_HideImage = [], m_RaycastTrue = [], m_RaycastFalse = [];
    public Image? m_MyCup;

    /// <summary>The running water, drawn by its fill amount.</summary>
    public Image? CatchWater;
    [NonSerialized] public Window_Bag? bag;

    public override void Init(List<string> itemName)
    {
        bag = Window_Bag.GetWindow();
        if (GameDataManager.GetOpreationData(FullFlag) && CatchWater != null) CatchWater.RaycastTarget = false;
        base.Init(itemName);
    }

    [Bindable]
    public override void Btn_Open()
    {
        ShowTip(OpenText);
        base.Btn_Open();
    }

    /// <summary>Only with the cup selected: the cup under the tap, used up, the pour sound, the water 0.3 s later.</summary>
    [Bindable]
    public void ICatchWater()
    {
        var window = Window_Bag.GetWindow();
        if (window == null || !window.IsSelect(Cup)) return;
        UiFade.To(m_MyCup, 1f);
        window.DeleteItem(Cup);
        BraskoSounds.Effect(SoundName.PourWater1);
        Invoke(ShowWater, PourAfter);
    }

    public void ShowWater()
    {
        if (CatchWater != null) CatchWater.FillTo(1f, FillSeconds);
        Invoke(HideWater, HideAfter);
    }

    /// <summary>The water off, the filled look, the filled cup to the bag (floating, saved), "PCM11FullWater" once.</summary>
    public void HideWater()
    {
        UiFade.To(CatchWater, 0f);
        NextDo();
        var window = Window_Bag.GetWindow();
        if (window != null) window.GetItem(GameDataManager.GetItemInfo(FilledCup), Floating: true, SaveData: true);
        if (!GameDataManager.GetOpreationData(FullFlag)) GameDataManager.SaveOperationData(FullFlag);
    }

    public void NextDo() => new MissionPanelLook(m_HideImage, m_RaycastFalse, m_ShowImage, m_RaycastTrue, null, null, null, null, null, null).Animate();
}
