using Engine;

namespace GameContent;

/// <summary>
/// The Veskaro statistics tables in "veskarogamedata" (a few level rows, one task row and an
/// empty advert-step table), and the two packages the launcher loads that hold nothing of their
/// own yet, "veskarotextures" and "veskaroother", each with one labelled placeholder picture.
/// </summary>
public static class VeskaroPackages
{
    public static void Build(ContentSet set)
    {
        var package = set.Package("veskarogamedata");
        package.Text("statisticsLevel",
            "{\"statisticsLevel\":[{\"ID\":1,\"say\":\"\",\"condition\":\"EnterVkPolice\"},{\"ID\":2,\"say\":\"\",\"condition\":\"EnterVkInlet\"},{\"ID\":3,\"say\":\"\",\"condition\":\"EnterVkTicketLobby\"}]}");
        package.Text("statisticsMission",
            "{\"statisticsMission\":[{\"ID\":1,\"name\":\"task1\",\"begin\":\"A,B\",\"finish\":\"C\",\"beginSay\":\"\",\"finishSay\":\"\"}]}");
        package.Text("showAdData", "{\"showAdData\":[]}");
        foreach (var name in new[] { "veskarotextures", "veskaroother" })
            set.Package(name).Sprite("Placeholder", Art.Spot(name, 128, 128));
    }
}
