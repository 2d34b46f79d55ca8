using Engine;

namespace KWPT;

/// <summary>
/// One of room 3's four stone carvings, brushed clean: a press needs the brush selected, else the
/// top message "T1010"; with it the stroke starts, the carving's flag (<see cref="m_operName"/>,
/// "Brush1" to "Brush4") is saved, and "3005" once all four are.
/// </summary>
public class StoneEaser : UIDETB
{
    public const string Brush = "Brush", NoBrush = "T1010", AllClean = "3005";

    public Mission3? m_Mission;
    public string m_operName = "";

    public override void OnPointerDown(PointerEventData eventData)
    {
        if (!KwptWidgets.Selected(m_Mission, Brush))
        {
            KwptWidgets.ShowTop(NoBrush);
            return;
        }
        base.OnPointerDown(eventData);
        GameDataManager.SaveOperationData(m_operName);
        if (Enumerable.Range(1, 4).All(n => GameDataManager.GetOpreationData("Brush" + n.ToString(System.Globalization.CultureInfo.InvariantCulture))))
            GameDataManager.SaveOperationData(AllClean);
    }
}
