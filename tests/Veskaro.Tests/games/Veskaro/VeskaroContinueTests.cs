using Engine;
using Game.Tests.Walkthrough;
using Vsk = global::Veskaro;

namespace Game.Tests.Games.Veskaro;

/// <summary>
/// The hub's continue into Veskaro when its title was never made (the game list reached from the
/// Quellin title at boot): play resumes in the active role's last scene, as the title's own
/// continue does.
/// </summary>
public sealed class VeskaroContinueTests : VeskaroWalkthrough
{
    private const string QuellinTitle = "GameRoot/PX_GameManager/UIRoot(Clone)/RegionResolution/WindowPanel0/Window_Start(Clone)";

    public static TheoryData<string, string, int> Roles => new()
    {
        // the active role, its "RoleSwitching", the scene that opens on a save with the first role at 58 and the second at 54
        { "the first role", "0", 58 },
        { "the second role", "1", 54 },
    };

    private static Vsk.MissionName? Opened => Vsk.MissionManager.Instance is { m_MissionNow: { } now } && now.GameObject.ActiveInHierarchy ? now.m_MissionName : null;

    [Theory]
    [MemberData(nameof(Roles))]
    public void The_hubs_continue_with_no_title_opens_the_active_roles_last_scene(string role, string switching, int scene)
    {
        var script = ReadyHub(new StepScript(Host).Step($"seed a save in chapter 7 with {role} active", () =>
            {
                SeedFile("Setting", (Vsk.GameDataManager.HubLastMission, "58"), (Vsk.GameDataManager.HubLastRDXMission, "54"));
                SeedFile(Vsk.GameDataManager.settingStr, (Vsk.Window_Start.WorkPermit, "1"), ("RoleSwitching", switching), ("P6_1over", "1"), ("P6_2over", "1"));
            }))
            .Step("wait for the Quellin title", () => WaitUntil(QuellinTitle + "/Btn_Start", 20))
            .Wait("the hub's overlay runs out", 4)
            .Step("tap Start", () => Tap(QuellinTitle + "/Btn_Start"));
        ContinueFromList(script)
            .Until("a scene opens", () => Opened is not null, 120)
            .Check($"it is scene {scene}", () => Opened == (Vsk.MissionName)scene ? null : "scene " + (int)Opened!.Value)
            .Check("no title was made and no opening played", () => SceneObject.Find(Title) == null && !Logged("BeginGame"))
            .Check("both roles keep their last scenes", () =>
                (DataManager.GetInt(Vsk.GameDataManager.HubLastMission, -5), DataManager.GetInt(Vsk.GameDataManager.HubLastRDXMission, -5)) is (58, 54) ? null
                    : $"first {DataManager.GetInt(Vsk.GameDataManager.HubLastMission, -5)}, second {DataManager.GetInt(Vsk.GameDataManager.HubLastRDXMission, -5)}")
            .Run();
    }
}
