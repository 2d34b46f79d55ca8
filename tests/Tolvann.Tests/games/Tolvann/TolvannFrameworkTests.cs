using Engine;
using Tv = global::tolvann;

namespace Game.Tests.Games.Tolvann;

/// <summary>
/// The Tolvann framework as a player meets it: the hub's list downloads it, Go enters a new game
/// in the courtyard, a door leads into the bedchamber and is saved as the scene to continue in,
/// Home goes back through Tolvann's title to the list and the cell continues in the bedchamber; a
/// restart of the program comes back there. The doors of the route lead through the first
/// versions from a new game and through the rainy second versions from a chapter-2 save.
/// </summary>
public sealed class TolvannFrameworkTests : TolvannRoute
{
    private static readonly byte[] ByteOrderMark = [0xEF, 0xBB, 0xBF];

    [Fact]
    public void A_new_game_a_door_home_and_a_restart_continue_in_the_scene_last_saved()
    {
        long installed = 0;
        SeedBedroomSeen();
        var script = Enter(Download())
            .Check("a new game opens the courtyard", () => Current, Tv.MissionName.Mission2)
            .Check("the title is gone", () => !Shows(Title))
            .Check("the install time is recorded", () => (installed = Data.InstallTime) > 0);
        Walk(script, Tv.MissionName.Mission2, Tv.MissionName.Mission1)
            .Check("\"LastScene\" on disk is the bedchamber's value", () => SavedValue(MissionFile, Tv.AppConst.LastSceneTag), "0");
        Home(script)
            .Check("no scene shows behind the list", () => Current is null && !Shows(Hud) && !Shows(Bag))
            .Check("the controller stays", () => SceneObject.Find(Root) is { } root && root.ActiveInHierarchy);
        EnterAgain(script)
            .Check("the cell continues in the bedchamber", () => Current, Tv.MissionName.Mission1)
            .Check("the settings and mission files begin with the byte-order mark", () =>
                SavedBytes(SettingFile).AsSpan().StartsWith(ByteOrderMark) && SavedBytes(MissionFile).AsSpan().StartsWith(ByteOrderMark))
            .Check("no error lines", NoErrors)
            .Run();

        RestartHost();
        Restart()
            .Check("a restart continues in the bedchamber", () => Current, Tv.MissionName.Mission1)
            .Check("the install time is the first start's", () => Data.InstallTime, installed)
            .Check("no error lines", NoErrors)
            .Run();
    }

    public static TheoryData<string, Tv.MissionName[]> Roads => new()
    {
        // A new game (past the bedroom's tutorial): the courtyard's four doors, the study's door to the map room, every way back.
        { "new game", [Tv.MissionName.Mission2, Tv.MissionName.Mission1, Tv.MissionName.Mission2, Tv.MissionName.Mission3, Tv.MissionName.Mission2,
            Tv.MissionName.Mission4, Tv.MissionName.Mission2, Tv.MissionName.Mission5, Tv.MissionName.Mission11, Tv.MissionName.Mission5] },
        // The script's chapter-2 seed: the rainy courtyard's four doors and their ways back.
        { "tolvann-second", [Tv.MissionName.Mission7, Tv.MissionName.Mission6, Tv.MissionName.Mission7, Tv.MissionName.Mission8, Tv.MissionName.Mission7,
            Tv.MissionName.Mission9, Tv.MissionName.Mission7, Tv.MissionName.Mission10, Tv.MissionName.Mission7] },
    };

    [Theory]
    [MemberData(nameof(Roads))]
    public void The_doors_lead_through_each_version_of_the_places_and_back(string seed, Tv.MissionName[] road)
    {
        SeedFrom(seed == "new game" ? "tolvann" : seed);
        var script = Enter(Download()).Check("the entry is the road's first scene", () => Current, road[0]);
        Walk(script, road)
            .Check("the last door saved its scene", () => SavedValue(MissionFile, Tv.AppConst.LastSceneTag), ((int)road[^1]).ToString(System.Globalization.CultureInfo.InvariantCulture))
            .Check("no error lines", NoErrors)
            .Run();
    }
}
