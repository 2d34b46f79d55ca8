namespace Veskaro;

/// <summary>The mission manager (minimal stand-in: it closes the top pop-up), on the sub-game controller's object; null while there is none.</summary>
public class MissionManager : MissionManagerStandIn<UIRoot>
{
    public static MissionManager Instance => HostedInstance<MissionManager>.OnObjectOf(GameManager.Instance)!;

    /// <summary>Minimal: nothing to take from the root canvas yet.</summary>
    public void Init() { }

    /// <summary>Minimal: no scene is built yet.</summary>
    public void OpenMission(MissionName Name) { }

    /// <summary>Minimal: the music stays as it is.</summary>
    public void PlayBgSound(MissionName missionName) { }

    /// <summary>Minimal: no scene is current.</summary>
    public void CloseMissionNow() { }

    /// <summary>Minimal: nothing is built.</summary>
    public void ClearAll() { }

    /// <summary>The story chapter of the scene; scenes 16-25 and 49-57 follow "P2_2Over" and "P6_2over".</summary>
    public int GetChapterForIndex(MissionName missionName) => StoryChapter((int)missionName);

    /// <summary>The content-package number of the scene.</summary>
    public int GetChapterForName(MissionName missionName) => ChapterTable.Package((int)missionName);

    /// <summary>The story chapter of the last scene, 10.</summary>
    public int GetMaxChapter() => StoryChapter(Enum.GetValues<MissionName>().Max(m => (int)m));

    internal static int StoryChapter(int mission) => ChapterTable.StoryChapter(mission, GameDataManager.IsP2_2Over(), GameDataManager.IsP6_2Over());
}
