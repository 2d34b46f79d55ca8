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

    /// <summary>A pop-up listed by a built scene, by its name inside the scene ("PopA", "PopB"), wherever it is parented now.</summary>
    protected PopBase Pop(MissionName scene, string name) => Missions.m_MissionDic[scene].m_Pops.First(p => p.GameObject.Name == scene + "_" + name);

    protected string[] Errors => Lines(LogKind.Error);
}
