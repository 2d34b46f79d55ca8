using Engine;
using GameContent;
using Content.Tests.Lint;
using Veskaro;

namespace Content.Tests.Missions;

/// <summary>
/// The Veskaro scene registry: a scene builder registered for a member replaces that member's
/// placeholder only, built on the kit's room, doors and close-up parts, and a builder whose root
/// is not named after its member stops the build.
/// </summary>
public class VeskaroScenesTests : IDisposable
{
    private readonly string _folder = Path.Combine(Path.GetTempPath(), "vk-scenes-" + Guid.NewGuid().ToString("N"));

    public void Dispose()
    {
        if (Directory.Exists(_folder)) Directory.Delete(_folder, true);
    }

    /// <summary>A ticket lobby with one item spot, a close-up its second spot opens, and two doors.</summary>
    private static Node Lobby(VeskaroScenes.Pictures pictures)
    {
        var root = VeskaroScenes.Room(pictures, MissionName.VkTicketLobby, out MissionBase scene);
        var pop = VeskaroCloseUps.Pop(pictures, "VkTicketBooth", "Ticket booth", out PopBase booth);
        root.Add(
            VeskaroCloseUps.ItemSpot(pictures, "VkTicketLobby_Ticket", "Ticket", -300, -100, 100, 80, "VkGetTicket", "Vk_Ticket"),
            VeskaroCloseUps.OpenSpot(pictures, "VkTicketLobby_Booth", "Ticket booth", -100, -100, 120, 140, booth),
            pop);
        VeskaroScenes.AddDoors(root, pictures, scene, new VeskaroScenes.Door(MissionName.VkSewer), new VeskaroScenes.Door(MissionName.VkInlet, Back: true));
        return root;
    }

    private ContentPackage Built(params (MissionName, VeskaroScenes.SceneBuilder)[] built)
    {
        var set = new ContentSet(BuiltContent.Types);
        VeskaroScenes.Build(set, built);
        Directory.CreateDirectory(_folder);
        foreach (var (name, bytes) in set.BuildAll()) File.WriteAllBytes(Path.Combine(_folder, name), bytes);
        var loader = new PackageLoader(BuiltContent.Types);
        return loader.Open(Path.Combine(_folder, "mission1prefabs"))!;
    }

    private static string[] Children(ContentPackage package, string template) =>
        [.. package.LoadAsset<SceneObject>(template)!.Transform.Children.Select(c => c.Name)];

    private static (string Handler, string Argument) Door(ContentPackage package, string template, string door)
    {
        var call = package.LoadAsset<SceneObject>(template)!.Transform.Find(door)!.GetComponent<Button>()!.OnClick.BoundCalls.Single();
        return (call.Method, call.StringValue);
    }

    [Fact]
    public void A_registered_builder_replaces_its_members_placeholder_and_no_other()
    {
        var chapter1 = Built((MissionName.VkTicketLobby, Lobby));

        Assert.Equal(["Background", "Title", "VkTicketLobby_Ticket", "VkTicketLobby_Booth", "VkTicketBooth", "Door_VkSewer", "Door_VkInlet"], Children(chapter1, "VkTicketLobby"));
        Assert.Equal(("Btn_OnClickOpenMission", "VkSewer"), Door(chapter1, "VkTicketLobby", "Door_VkSewer"));
        Assert.Equal(("Btn_OnClickBack", "VkInlet"), Door(chapter1, "VkTicketLobby", "Door_VkInlet"));
        var spot = chapter1.LoadAsset<SceneObject>("VkTicketLobby")!.Transform.Find("VkTicketLobby_Ticket")!.GetComponent<OperationItem>()!;
        Assert.Equal("VkGetTicket", spot.m_OperationName);
        Assert.Equal(["Vk_Ticket"], spot.m_GetItemNames);

        // The neighbours keep their placeholders: the inlet its main panel and its door to the lobby, the police station its door to the inlet.
        Assert.Contains("MainPanel", Children(chapter1, "VkInlet"));
        Assert.Equal(("Btn_OnClickOpenMission", "VkTicketLobby"), Door(chapter1, "VkInlet", "Door_VkTicketLobby"));
        Assert.Equal(("Btn_OnClickOpenMission", "VkInlet"), Door(chapter1, "VkPolice", "Door_VkInlet"));
    }

    [Fact]
    public void A_builder_whose_root_is_not_named_after_its_member_stops_the_build()
    {
        var error = Assert.Throws<InvalidOperationException>(() => Built((MissionName.VkSewer, _ => Node.Make("Sewer"))));
        Assert.Equal("The builder of VkSewer made 'Sewer'; a scene's template is named after its member.", error.Message);
    }
}
