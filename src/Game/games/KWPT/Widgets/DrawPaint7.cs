using Engine;

namespace KWPT;

/// <summary>
/// Room 7's painting, drawn with the put-out torch: a press needs "TorchOff" selected, else the
/// top message "T1022"; each completion takes the torch out of the bag (once it is there) and saves "7006".
/// </summary>
public class DrawPaint7 : UIDETB
{
    public const string TorchOff = "TorchOff", NoTorch = "T1022", Painted = "7006";

    public Mission7? m_Mission;

    public override void OnPointerDown(PointerEventData eventData)
    {
        if (KwptWidgets.Selected(m_Mission, TorchOff)) base.OnPointerDown(eventData);
        else KwptWidgets.ShowTop(NoTorch);
    }

    public override void Complete()
    {
        var bag = KwptWidgets.Bag(m_Mission);
        if (bag != null) bag.DeleteItem(TorchOff);
        GameDataManager.SaveOperationData(Painted);
    }
}
