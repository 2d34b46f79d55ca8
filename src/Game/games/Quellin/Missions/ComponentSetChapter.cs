using System.Globalization;
using Engine;

namespace Scrpts.Game01;

/// <summary>On a door: a tap raises the mission value "Chapter" to this door's chapter, never lowers it.</summary>
public class ComponentSetChapter : Behaviour, IPointerClickHandler
{
    public const string Key = "Chapter";

    public int m_ChapterIndex;

    public void OnPointerClick(PointerEventData eventData)
    {
        if (GameDataManager.GetMissionData(Key, 1) < m_ChapterIndex)
            GameDataManager.SaveMissionData(Key, m_ChapterIndex.ToString(CultureInfo.InvariantCulture));
    }
}
