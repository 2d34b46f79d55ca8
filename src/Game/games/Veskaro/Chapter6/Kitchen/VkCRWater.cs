using Engine;

namespace Veskaro;

/// <summary>The kitchen's water tap (<see cref="TapRules"/>): three scene operations, the water without the kettle, the kettle put under it and the water into it.</summary>
public class VkCRWater : BagPopBase
{
    public OperationAnimaion? m_onWaterNoKettleAnim, m_onWaterAnim, m_putInKettleAnim;

    private static TapRules.State Saved => new(GameDataManager.GetOpreationData(VkKeys.Chapter6.KettleUnderTap),
        GameDataManager.GetOpreationData(VkKeys.Chapter6.WaterIntoKettle), GameDataManager.GetOpreationData(VkKeys.Chapter6.WaterNoKettle));

    /// <summary>The tap.</summary>
    [Bindable]
    public void OnClickSwitch() => Play(TapRules.Switch(Saved));

    /// <summary>The place under the tap.</summary>
    [Bindable]
    public void OnClickPutinKettle() => Play(TapRules.Under(Saved, Window_Bag.GetWindow() is IBagSelection bag ? bag.SelectedItemName : null));

    private void Play(TapStep step)
    {
        var anim = step switch
        {
            TapStep.PutInKettle => m_putInKettleAnim,
            TapStep.WaterIntoKettle => m_onWaterAnim,
            TapStep.WaterNoKettle => m_onWaterNoKettleAnim,
            _ => null,
        };
        if (anim != null) anim.OnPointerClick();
        else if (step == TapStep.WrongText) ShowTop(VkKeys.Chapter6.TapWrongText);
        else if (step == TapStep.NothingText) ShowTop(VkKeys.Chapter6.TapNothingText);
    }
}
