using System.Text;
using System.Text.Json;
using System.Text.Json.Nodes;

namespace Game.Tests;

/// <summary>
/// Seeds Quellin's save files in a data folder as a player leaves them once the opening and the
/// tutorial are over (the start gift paid), so roads that check something else walk straight
/// into a playable first scene. Keys already saved there are kept.
/// </summary>
public static class QuellinSeed
{
    public static readonly string[] OpeningFlags = ["LoopDriveEnd", "CarMove", "EyesEnd"];
    public static readonly string[] OpeningSettings = ["AddGold", "HasGuide"];

    public static readonly string[] TutorialSteps = ["guide01", "guide02", "guide03", "guide04", "guide05", "guide06", "guide07"];

    /// <summary>The opening's flags (and <paramref name="moreFlags"/>) in "Misssion_PX", the gift and the finished tutorial in "Setting_PX".</summary>
    public static void FinishedOpening(string folder, params string[] moreFlags)
    {
        Add(folder, "Misssion_PX", [.. OpeningFlags, .. moreFlags]);
        Add(folder, "Setting_PX", OpeningSettings);
    }

    /// <summary>As <see cref="FinishedOpening"/>, but the tutorial's seven steps saved without the setting "HasGuide": no step resumes, and whatever waits for the setting still waits.</summary>
    public static void StepsWithoutGuideSetting(string folder)
    {
        Add(folder, "Misssion_PX", [.. OpeningFlags, .. TutorialSteps]);
        Add(folder, "Setting_PX", ["AddGold"]);
    }

    /// <summary>Mission 1 done (the tutorial, the badges, the car's story, the fence and its blink): the game continues at Mission2's door, the shovel and both badges in the bag.</summary>
    public static void AtMission2(string folder)
    {
        Add(folder, "Misssion_PX", [.. OpeningFlags, .. TutorialSteps, "1", "2", "50", "51", "52", "28", "GetM1Shovel", "GetM1GreenBadge", "GetM1PurpleBadge", "PlayStory",
            "BreakM1Fence", "PlayBlink", "Chat28"]);
        Add(folder, "Setting_PX", [.. OpeningSettings, "FirstGame", "LastMission", "Mission1Finish"]);
        File.WriteAllText(Path.Combine(folder, "BagData_PX"), "{\"target\":[\"M1Shovel\",\"M1GreenBadge\",\"M1PurpleBadge\"]}", new UTF8Encoding(true));
    }

    /// <summary>Sets each key to "1" in the key-value save file, made when missing.</summary>
    public static void Add(string folder, string file, IEnumerable<string> keys)
    {
        Directory.CreateDirectory(folder);
        string path = Path.Combine(folder, file);
        var saved = File.Exists(path) ? JsonNode.Parse(File.ReadAllText(path))!.AsObject() : new JsonObject { ["keys"] = new JsonArray(), ["values"] = new JsonArray() };
        var names = saved["keys"]!.AsArray();
        var values = saved["values"]!.AsArray();
        foreach (var key in keys)
        {
            int at = names.Select(n => n!.GetValue<string>()).ToList().IndexOf(key);
            if (at >= 0) values[at] = "1";
            else
            {
                names.Add(key);
                values.Add("1");
            }
        }
        File.WriteAllText(path, saved.ToJsonString(new JsonSerializerOptions()), new UTF8Encoding(true));
    }
}
