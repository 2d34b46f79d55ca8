using Engine;
using Game.Sdk.Helpers;

namespace Game;

/// <summary>
/// The one-time move of the earlier Tolvann edition's save files into the hub and the sub-game's
/// current names: the old settings' gold (the larger of it and the hub's gold is kept, so the
/// move never loses gold) and the old mission file, which never replaces a mission file the
/// sub-game already keeps. A missing or damaged old file is skipped; the move is marked done
/// either way.
/// </summary>
public static class TolvannSaveMove
{
    public static void Run()
    {
        MoveGold();
        MoveMissions();
        DataManager.SaveSetting(GameManager.TolvannMoveKey, "1");
    }

    private static void MoveGold()
    {
        var old = Read<tolvann.SetttingData>(GameManager.OldTolvannSettings, FieldJson.FromJson<tolvann.SetttingData>);
        if (old is null) return;
        if (old.GoldCount > DataManager.Gold) DataManager.Gold = old.GoldCount;
    }

    private static void MoveMissions()
    {
        string target = tolvann.AppConst.MissionFile;
        if (target == GameManager.OldTolvannMissions) return;
        var missions = Read(GameManager.OldTolvannMissions, SaveText.Read<SerializationDictionary<string, int>>);
        if (missions is null) return;
        if (tolvann.FileManager.ReadFile(target).Length > 0)
        {
            EngineLog.Warning("The Tolvann mission file " + target + " exists; the old " + GameManager.OldTolvannMissions + " is not moved over it.");
            return;
        }
        tolvann.FileManager.WriteFile(target, SaveText.Write(missions));
    }

    /// <summary>The old file as a record; null when it is missing or does not parse (with a warning).</summary>
    private static T? Read<T>(string file, Func<string, T?> parse) where T : class
    {
        string text = FileManager.ReadFile(file);
        if (text.Length == 0) return null;
        try
        {
            return parse(text);
        }
        catch (Exception e)
        {
            EngineLog.Warning("The old Tolvann file " + file + " does not parse and is not moved: " + e.Message);
            return null;
        }
    }
}
