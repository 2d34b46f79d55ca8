using Engine;

namespace Ostrevik;

/// <summary>The operating table's slot: with the turntable selected the tap goes to the turntable's spot, otherwise to the bar's.</summary>
public class OsBrigOperatingTable : BagPopBase
{
    public OperationItem? m_getBarImage, m_turntableImage;

    [Bindable]
    public void OnClickInputBar()
    {
        var bag = Window_Bag.GetWindow();
        var target = bag != null && bag.IsSelect(OsKeys.Brig.Turntable) ? m_turntableImage : m_getBarImage;
        if (target != null) target.OnPointerClick(new PointerEventData(null));
    }
}
