using Engine;

namespace GameContent;

/// <summary>The Veskaro statistics tables in "veskarogamedata": a few level rows (the title's "BeginGame" and the opening's "StarGame" among them), one task row and an empty advert-step table.</summary>
public static class VeskaroStatistics
{
    public static void Build(ContentSet set)
    {
        var package = set.Package("veskarogamedata");
        package.Text("statisticsLevel",
            "{\"statisticsLevel\":[{\"ID\":1,\"say\":\"\",\"condition\":\"EnterVkPolice\"},{\"ID\":2,\"say\":\"\",\"condition\":\"EnterVkInlet\"},{\"ID\":3,\"say\":\"\",\"condition\":\"EnterVkTicketLobby\"},"
            + "{\"ID\":4,\"say\":\"\",\"condition\":\"BeginGame\"},{\"ID\":5,\"say\":\"\",\"condition\":\"StarGame\"}]}");
        package.Text("statisticsMission",
            "{\"statisticsMission\":[{\"ID\":1,\"name\":\"task1\",\"begin\":\"A,B\",\"finish\":\"C\",\"beginSay\":\"\",\"finishSay\":\"\"}]}");
        package.Text("showAdData", "{\"showAdData\":[]}");
    }
}
