using Engine;

namespace Game02;

/// <summary>
/// The registry of the parts of the scene last built: pop-ups, panels and operations. Only the
/// newer-kind operations fill it (each one as it is made); the mission manager empties it just
/// before it instantiates a scene. The single instance is made on first use.
/// </summary>
public sealed class MissionManagerEx
{
    private static MissionManagerEx? m_Instance;

    static MissionManagerEx() => StaticState.OnReset(() => m_Instance = null);

    public static MissionManagerEx Instance => m_Instance ??= new MissionManagerEx();

    public readonly List<PanelBase> m_Panels = [];
    public readonly List<PopBase> m_Pops = [];
    public readonly List<OperationBase> m_Operations = [];
    public readonly List<OperationBaseNew> m_OperationsNew = [];
    public readonly Dictionary<string, PanelBase> m_PanelDic = new(StringComparer.Ordinal);

    /// <summary>Adds a newer-kind operation; templates are read on worker threads, so the list is locked.</summary>
    internal void AddOperationNew(OperationBaseNew operation)
    {
        lock (m_OperationsNew) m_OperationsNew.Add(operation);
    }

    /// <summary>Empties the four lists and the panel map.</summary>
    public void ClearAll()
    {
        m_Panels.Clear();
        m_Pops.Clear();
        m_Operations.Clear();
        lock (m_OperationsNew) m_OperationsNew.Clear();
        m_PanelDic.Clear();
    }

    [KeptForTemplates("Other code calls it; it does nothing in this copy.")]
    public void OpenMission() { }

    /// <summary>Initialises the listed pop-ups, then the listed panels, registering each panel under its object name; a destroyed panel is an error line.</summary>
    public void InitPanel()
    {
        foreach (var pop in m_Pops)
            if (pop != null) pop.Init([]);
        for (int i = 0; i < m_Panels.Count; i++)
        {
            var panel = m_Panels[i];
            if (panel == null)
            {
                EngineLog.Error("m_Panels is null" + i.ToString(System.Globalization.CultureInfo.InvariantCulture));
                continue;
            }
            panel.Init();
            m_PanelDic[panel.GameObject.Name] = panel;
        }
    }

    /// <summary>Initialises the listed operations, then the newer-kind ones; a destroyed one is an error line.</summary>
    public void InitOperations()
    {
        InitEach(m_Operations, "m_Operations is null");
        OperationBaseNew[] made;
        lock (m_OperationsNew) made = [.. m_OperationsNew];
        InitEach(made, "m_OperationsNew is null");
    }

    private static void InitEach(IReadOnlyList<SceneOperation?> operations, string missing)
    {
        for (int i = 0; i < operations.Count; i++)
        {
            var operation = operations[i];
            if (operation != null) operation.Init();
            else EngineLog.Error(missing + i.ToString(System.Globalization.CultureInfo.InvariantCulture));
        }
    }
}
