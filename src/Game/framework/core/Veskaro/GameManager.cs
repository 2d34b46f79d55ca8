namespace Veskaro;

/// <summary>The sub-game controller on the sub-game root (minimal: its instance, which hosts the sub-game's services, and the calls scenes make).</summary>
public class GameManager : LiveInstance<GameManager>
{
    /// <summary>The scene the chapter advance would pick, without its side effects (minimal: the hand-over scene).</summary>
    public int PeekNewChapterMission() => (int)MissionName.VkAdvance;

    /// <summary>The current chapter's template package (minimal: from the loaded package number).</summary>
    public string GetChapterPrefab() => "mission" + GameDataManager.NowChapter.ToString(System.Globalization.CultureInfo.InvariantCulture) + "prefabs";

    /// <summary>Leaves the sub-game (minimal: the current scene closes and every built one goes).</summary>
    public void BackToStart()
    {
        var missions = MissionManager.Instance;
        if (missions == null) return;
        missions!.CloseMissionNow();
        missions.ClearAll();
    }

    /// <summary>The title (minimal: the interim screen; its start asks <paramref name="startDelegate"/>).</summary>
    public void ShowStartWindow(StartDelegate startDelegate) => SubGameStandIn.Show(this, "Veskaro", SubGameStandIn.TitleEntry, () => startDelegate());

    /// <summary>Continue (minimal: the interim screen).</summary>
    public void StartGame() => SubGameStandIn.Show(this, "Veskaro", SubGameStandIn.ContinueEntry);
}
