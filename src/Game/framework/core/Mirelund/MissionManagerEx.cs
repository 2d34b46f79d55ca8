using Engine;

namespace Mirelund;

/// <summary>
/// The parts of the open mission that other components look up by name: its pop-ups and panels,
/// registered by the mission's <see cref="MissionBase.Init"/> (a later one of a name replaces the
/// earlier), and its sub-scenes (a name already present is refused). The mission manager empties
/// it just before it builds a mission.
/// </summary>
public sealed class MissionManagerEx
{
    private static MissionManagerEx? m_Instance;

    static MissionManagerEx() => StaticState.OnReset(() => m_Instance = null);

    public static MissionManagerEx Instance => m_Instance ??= new MissionManagerEx();

    private MissionManagerEx() { }

    public readonly Dictionary<string, PopBase> m_PopsDic = new(StringComparer.Ordinal);

    /// <summary>The panels by object name, in the order they were first registered.</summary>
    public readonly Dictionary<string, PanelBase> m_PanelDic = new(StringComparer.Ordinal);

    public readonly Dictionary<string, MissionSceneBase> missionSceneDic = new(StringComparer.Ordinal);

    public void ClearAll()
    {
        m_PopsDic.Clear();
        m_PanelDic.Clear();
        missionSceneDic.Clear();
    }

    /// <summary>Stores the panel under its object name, replacing an earlier one in place.</summary>
    public void AddPanelDic(PanelBase panelBase) => m_PanelDic[panelBase.GameObject.Name] = panelBase;

    /// <summary>Stores the pop-up under its object name, replacing an earlier one.</summary>
    public void AddPopBaseDic(PopBase popBase) => m_PopsDic[popBase.GameObject.Name] = popBase;

    /// <summary>Adds the sub-scene under its object name; a name already present logs an error and keeps the first.</summary>
    public void AddMissionSceneDic(MissionSceneBase missionSceneBase)
    {
        string name = missionSceneBase.GameObject.Name;
        if (!missionSceneDic.TryAdd(name, missionSceneBase))
            EngineLog.Error("MissionManagerEx: the sub-scene " + name + " is registered already; the first one is kept.");
    }

    [KeptForTemplates("Other code calls it; it does nothing in this copy.")]
    public void OpenMission() { }

    /// <summary>The sub-scene of that name, or none.</summary>
    public MissionSceneBase? GetMissionSceneBase(string Name) => missionSceneDic.TryGetValue(Name, out var scene) ? scene : null;
}
