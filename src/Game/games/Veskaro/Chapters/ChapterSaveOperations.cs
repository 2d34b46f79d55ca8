namespace Veskaro;

/// <summary>The save operations the chapter list and the developer window offer beside the replay.</summary>
public static class ChapterSaveOperations
{
    /// <summary>The top line once a chapter was set up.</summary>
    public const string OverTop = "通关成功";

    /// <summary>
    /// Sets the main story up for the start of chapter <paramref name="index"/> + 1 and puts the
    /// player at the hand-over scene in the first role; <paramref name="close"/> closes the calling window.
    /// </summary>
    public static void OverGame(int index, Action close)
    {
        GameDataManager.DeleteSettingOver();
        GameDataManager.DeleteChapter(index + 1);
        GameDataManager.RoleSwitching = 0;
        GameDataManager.LastMission = (int)MissionName.VkAdvance;
        close();
        var canvas = CopyServices.Shared.Root;
        if (canvas != null) canvas.ShowTopStr(OverTop);
    }

    /// <summary>The whole save starts over (the sound switch kept), and scene 0's files go.</summary>
    public static void DeleteSave()
    {
        GameDataManager.DeleteSave();
        GameDataManager.ClearMissionDatas((int)MissionName.VkPolice);
    }
}
