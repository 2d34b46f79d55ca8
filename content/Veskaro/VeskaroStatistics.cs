using Engine;
using Veskaro;

namespace GameContent;

/// <summary>
/// The Veskaro statistics tables in "veskarogamedata": the level rows (the framework's, the
/// title's "BeginGame" and the opening's "StarGame" among them, then every chapter's levels of
/// <see cref="VeskaroStory"/>, numbered on), one task row and an empty advert-step table.
/// </summary>
public static class VeskaroStatistics
{
    /// <summary>The framework's level keys, levels 1 to 5.</summary>
    private static readonly string[] FrameworkLevels = ["EnterVkPolice", "EnterVkInlet", "EnterVkTicketLobby", "BeginGame", VkKeys.Chapter1.StartLevel];

    public static void Build(ContentSet set)
    {
        var package = set.Package("veskarogamedata");
        package.Json("statisticsLevel", new LevelData
        {
            statisticsLevel = [.. FrameworkLevels.Concat(VeskaroStory.Levels).Select((key, i) => new LevelInfo { ID = i + 1, say = "", condition = key })],
        });
        package.Text("statisticsMission",
            "{\"statisticsMission\":[{\"ID\":1,\"name\":\"task1\",\"begin\":\"A,B\",\"finish\":\"C\",\"beginSay\":\"\",\"finishSay\":\"\"}]}");
        package.Text("showAdData", "{\"showAdData\":[]}");
    }
}
