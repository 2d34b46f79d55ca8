using Engine;

namespace Veskaro;

/// <summary>The mansion door's jade setting: each jade goes in by its operation; the end of the third plays the movement (<see cref="JadeSetting"/>).</summary>
public class Vk8MDJadeLock : BagPopBase
{
    /// <summary>Putting in jade 1, 2 and 3.</summary>
    public OperationAnimaion?[] m_jadeAnim = [];

    /// <summary>The movement once all three are in.</summary>
    public OperationAnimaion? m_moveAnim;

    /// <summary>A tap on the setting: the selected jade's operation, else "632" for another item and "987" for none.</summary>
    [Bindable]
    public void OnClickJade()
    {
        string? selected = Window_Bag.GetWindow() is IBagSelection bag ? bag.SelectedItemName : null;
        int jade = JadeSetting.Jade(selected, VkKeys.Chapter8.Jades);
        if (jade >= 0 && jade < m_jadeAnim.Length)
        {
            var put = m_jadeAnim[jade];
            if (put != null) put.OnPointerClick();
            return;
        }
        ShowTop(selected == null ? VkKeys.Chapter8.NoItem : VkKeys.Chapter8.WrongItem);
    }

    /// <summary>Bound to the end of jade <paramref name="index"/>'s operation.</summary>
    [Bindable]
    public void MoveJade(int index)
    {
        if (JadeSetting.Completes(index, VkKeys.Chapter8.JadeUsed, GameDataManager.GetOpreationData) && m_moveAnim != null) m_moveAnim.OnPointerClick();
    }
}
