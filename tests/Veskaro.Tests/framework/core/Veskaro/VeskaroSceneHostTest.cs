using Engine;
using Game.Tests.Framework.Ui;

namespace Game.Tests.Framework.Core.Veskaro;

using global::Veskaro;

/// <summary>
/// The Veskaro root canvas placed and its mission manager initialised on the controller's object,
/// with the placeholder scene packages built in and the save data loaded for the first scene, so
/// scenes open, and are tapped, as a player meets them.
/// </summary>
public abstract class VeskaroSceneHostTest : MiddleCanvasHostTest
{
    protected VeskaroSceneHostTest()
    {
        Canvas = Place<UIRoot>(Veskaro);
        GameDataManager.Init();
        GameDataManager.GetMissionDatas((int)MissionName.VkPolice);
        Missions = MissionManager.Instance!;
        Missions.Init();
    }

    protected UIRoot Canvas { get; }

    protected MissionManager Missions { get; }

    /// <summary>The current scene's member, or null.</summary>
    protected MissionName? Current => Missions.m_MissionNow == null ? null : Missions.m_MissionNow.m_MissionName;

    /// <summary>Opens a scene and lets a frame pass.</summary>
    protected void Open(MissionName name)
    {
        Missions.OpenMission(name);
        Host.Step();
    }

    /// <summary>Taps an object of the current scene by its path inside the scene.</summary>
    protected void TapInScene(string path)
    {
        Host.Ui().Tap(Missions.m_MissionNow!.Transform.Path + "/" + path);
        Host.Step();
    }

    /// <summary>
    /// A pop-up of a built scene named scene + "_" + <paramref name="name"/>, wherever it is parented
    /// now: the one opened before, else an unframed fixture put under the scene (its placeholder has none).
    /// </summary>
    protected PopBase Pop(MissionName scene, string name)
    {
        if (Missions.m_PopDic.TryGetValue(scene + "_" + name, out var opened) && opened != null) return opened;
        var pop = FixturePops.Under<PopBase>(Missions.m_MissionDic[scene], scene + "_" + name);
        pop.m_ShowFg = false;
        return pop;
    }

    protected string[] Errors => Lines(LogKind.Error);

    /// <summary>The park's arrival remarks (entrance, ticket lobby) saved as heard, so no dialogue covers what a test taps there.</summary>
    protected static void ArrivalRemarksHeard()
    {
        foreach (var chat in new[] { VkKeys.Chapter1.InletChat, VkKeys.Chapter1.LobbyChat }) GameDataManager.SaveOperationData(VkKeys.Watched(chat));
    }
}
