using Engine;

namespace GameContent;

/// <summary>The Veskaro statistics tables in "veskarogamedata": a few level rows, one task row and an empty advert-step table.</summary>
public static class VeskaroStatistics
{
    public static void Build(ContentSet set)
    {
        var package = set.Package("veskarogamedata");
        package.Text("statisticsLevel",
            "{\"statisticsLevel\":[{\"ID\":1,\"say\":\"\",\"condition\":\"EnterVkPolice\"},{\"ID\":2,\"say\":\"\",\"condition\":\"EnterVkInlet\"},{\"ID\":3,\"say\":\"\",\"condition\":\"EnterVkTicketLobby\"}]}");
        package.Text("statisticsMission",
            "{\"statisticsMission\":[{\"ID\":1,\"name\":\"task1\",\"begin\":\"A,B\",\"finish\":\"C\",\"beginSay\":\"\",\"finishSay\":\"\"}]}");
        package.Text("showAdData", "{\"showAdData\":[]}");
    }
}
