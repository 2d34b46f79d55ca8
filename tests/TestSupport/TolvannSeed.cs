using System.Text;
using Game.Sdk.Helpers;

namespace Game.Tests;

/// <summary>Seeds Tolvann's mission file as a player leaves it once the courtyard's opening (typed title, first card, "2") is over.</summary>
public static class TolvannSeed
{
    public const string MissionFile = "Missions_tolvann";

    public static readonly (string Key, int Value)[] OpeningSeen = [("WatchCh1", 1), ("WatchChat2", 1), ("WatchChat6", 1)];

    /// <summary>The mission file with the opening behind the player, written with the byte-order mark as the game writes it.</summary>
    public static void FinishedOpening(string folder)
    {
        Directory.CreateDirectory(folder);
        var values = new tolvann.SerializationDictionary<string, int>(new(OpeningSeen.Select(o => KeyValuePair.Create(o.Key, o.Value))));
        File.WriteAllText(Path.Combine(folder, MissionFile), SaveText.Write(values), new UTF8Encoding(true));
    }
}
