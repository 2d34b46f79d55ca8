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

    /// <summary>
    /// The game begun and left in mission <paramref name="index"/> (from 0) with its first visit
    /// seen, <paramref name="flags"/> saved and <paramref name="bag"/> in the bag: a new program
    /// continues there.
    /// </summary>
    public static void InMission(string folder, int index, string[] flags, string[] bag)
    {
        string number = (index + 1).ToString(System.Globalization.CultureInfo.InvariantCulture);
        Add(folder, "Misssion_PX", [.. OpeningFlags, .. TutorialSteps, "GoMission" + number, "GoMission" + number + "VideoAd", .. flags]);
        Add(folder, "Setting_PX", [.. OpeningSettings, "FirstGame"]);
        Set(folder, "Setting_PX", "LastMission", index.ToString(System.Globalization.CultureInfo.InvariantCulture));
        File.WriteAllText(Path.Combine(folder, "BagData_PX"), "{\"target\":[" + string.Join(",", bag.Select(i => "\"" + i + "\"")) + "]}", new UTF8Encoding(true));
    }

    /// <summary>
    /// Mission 7 as the story chain leaves it when the mini-games start: the opening and tutorial
    /// done, mission 7 the one to continue with its first visit (and mission 8's advert) behind it,
    /// the door's two halves "M7Yin" and "M7Yang" in the bag, and <paramref name="gold"/> gold.
    /// </summary>
    public static void AtMission7(string folder, int gold = 0)
    {
        FinishedOpening(folder, [.. TutorialSteps, "GoMission7", "GoMission7VideoAd", "GoMission8VideoAd"]);
        Add(folder, "Setting_PX", [.. Enumerable.Range(0, 8).Select(i => "Mission" + i), .. Enumerable.Range(1, 6).Select(i => $"Mission{i}Finish")]);
        Add(folder, "Setting_PX", ["FirstGame"]);
        Set(folder, "Setting_PX", "LastMission", "6");
        Set(folder, "Setting", "Gold", gold.ToString(System.Globalization.CultureInfo.InvariantCulture));
        File.WriteAllText(Path.Combine(folder, "BagData_PX"), "{\"target\":[\"M7Yin\",\"M7Yang\"]}", new UTF8Encoding(true));
    }

    /// <summary>Sets each key to "1" in the key-value save file, made when missing.</summary>
    public static void Add(string folder, string file, IEnumerable<string> keys)
    {
        foreach (var key in keys) Set(folder, file, key, "1");
    }

    /// <summary>Sets the key to <paramref name="value"/> in the key-value save file, made when missing.</summary>
    public static void Set(string folder, string file, string key, string value)
    {
        Directory.CreateDirectory(folder);
        string path = Path.Combine(folder, file);
        var saved = File.Exists(path) ? JsonNode.Parse(File.ReadAllText(path))!.AsObject() : new JsonObject { ["keys"] = new JsonArray(), ["values"] = new JsonArray() };
        var names = saved["keys"]!.AsArray();
        var values = saved["values"]!.AsArray();
        int at = names.Select(n => n!.GetValue<string>()).ToList().IndexOf(key);
        if (at >= 0) values[at] = value;
        else
        {
            names.Add(key);
            values.Add(value);
        }
        File.WriteAllText(path, saved.ToJsonString(new JsonSerializerOptions()), new UTF8Encoding(true));
    }
}
