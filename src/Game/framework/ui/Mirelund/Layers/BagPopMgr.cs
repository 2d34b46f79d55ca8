using Engine;

namespace Mirelund;

/// <summary>
/// The full-screen pop-up layer: no mask and no frame; a pop-up that moves the scene opens behind a
/// 0.7 s black fade while the scene zooms, and every close fades through black for 0.3 s.
/// </summary>
public sealed class BagPopMgr : Corvane.Core.Singleton<BagPopMgr>
{
    public const string NothingLog = "========没有可关闭的Bagpop了===========";
    public const float OpenFadeSeconds = 0.7f, CloseFadeSeconds = 0.3f;

    public readonly Dictionary<string, PopBase> m_BagPopDic = [];
    public readonly List<PopBase> m_OpenedPops = [];
    public float m_PanelMoveTimes = PopMgr.ZoomSeconds;

    private BagPopMgr() { }

    /// <summary>Registers and places the pop-up (the same-name rule of the other layers), then opens it, behind the fade when it moves the scene.</summary>
    public void OpenBagPop(PopBase pop)
    {
        var name = pop.GameObject.Name;
        if (m_BagPopDic.TryGetValue(name, out var registered))
        {
            if (registered != pop)
            {
                EngineLog.Error(PopLayerMgr<PopMgr>.SameNameLog + name);
                ClosePop(registered);
            }
        }
        else
        {
            m_BagPopDic[name] = pop;
            var root = UIRoot.Instance;
            if (root != null && root.m_BagPopScaleTrans != null) pop.Transform.SetParent(root.m_BagPopScaleTrans, true);
            m_OpenedPops.Add(pop);
        }
        var canvas = UIRoot.Instance;
        if (!pop.m_IsMoveScene || canvas == null)
        {
            pop.Open();
            return;
        }
        PopMgr.Instance.ScaleMoveAction(canvas.m_PanelParent);
        canvas.ShowBlack(OpenFadeSeconds, () =>
        {
            PopMgr.Instance.InitScaleMoveAction(canvas.m_PanelParent);
            canvas.HideBlack(CloseFadeSeconds, null);
            pop.Open();
        });
    }

    /// <summary>Fades through black while the pop-up closes; the last one brings the scene back.</summary>
    public void ClosePop(PopBase pop)
    {
        var canvas = UIRoot.Instance;
        if (canvas != null) canvas.ShowBlack(CloseFadeSeconds, () => canvas.HideBlack(CloseFadeSeconds, null));
        if (m_OpenedPops.Count == 1) PopMgr.MoveSceneBack(m_PanelMoveTimes);
        pop.Close();
        if (m_OpenedPops.Remove(pop) && m_BagPopDic.TryGetValue(pop.GameObject.Name, out var registered) && registered == pop)
            m_BagPopDic.Remove(pop.GameObject.Name);
    }

    /// <summary>Closes the pop-up listed last, or logs the warning.</summary>
    public void ClosePop()
    {
        if (m_OpenedPops.Count > 0) ClosePop(m_OpenedPops[^1]);
        else EngineLog.Warning(NothingLog);
    }

    public void CloseAllPop()
    {
        foreach (var pop in m_OpenedPops.ToArray()) pop.Close();
        m_OpenedPops.Clear();
        m_BagPopDic.Clear();
        PopMgr.MoveSceneBack(m_PanelMoveTimes);
    }

    public void ClearAll()
    {
        foreach (var pop in m_OpenedPops) if (pop != null) EngineObject.Destroy(pop.GameObject);
        m_OpenedPops.Clear();
        m_BagPopDic.Clear();
        PopMgr.MoveSceneBack(m_PanelMoveTimes);
    }

    /// <summary>Destroys the copy made from the template, when there is one.</summary>
    public void DestroyBagPop(string name)
    {
        if (m_BagPopDic.TryGetValue(name + PopLayerMgr<PopMgr>.CloneSuffix, out var copy) && copy != null) EngineObject.Destroy(copy.GameObject);
        m_BagPopDic.Remove(name);
    }
}
