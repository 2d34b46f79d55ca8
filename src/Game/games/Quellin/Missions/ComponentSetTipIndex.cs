using Engine;

namespace Scrpts.Game01;

/// <summary>On a door: a tap sets the mission value "TipIndex" to this door's hint stage, whatever was stored.</summary>
public class ComponentSetTipIndex : Behaviour, IPointerClickHandler
{
    public const string Key = "TipIndex";

    /// <summary>A decimal number.</summary>
    public string m_TipIndex = "";

    public void OnPointerClick(PointerEventData eventData) => GameDataManager.SaveMissionData(Key, m_TipIndex);
}
