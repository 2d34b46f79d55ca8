using Engine;

namespace Veskaro;

/// <summary>
/// The registry of the open scenes' panels by object name, a later panel replacing an earlier one
/// of the same name; the single instance is made on first use and outlives the sub-game.
/// </summary>
public sealed class MissionManagerEx
{
    private static MissionManagerEx? m_Instance;

    static MissionManagerEx() => StaticState.OnReset(() => m_Instance = null);

    public static MissionManagerEx Instance => m_Instance ??= new MissionManagerEx();

    public readonly Dictionary<string, PanelBase> m_PanelDic = new(StringComparer.Ordinal);

    public void AddPanelDic(PanelBase panelBase) => m_PanelDic[panelBase.GameObject.Name] = panelBase;

    public void ClearAll() => m_PanelDic.Clear();

    [KeptForTemplates("Other code calls it; it does nothing in this copy.")]
    public void OpenMission() { }
}
