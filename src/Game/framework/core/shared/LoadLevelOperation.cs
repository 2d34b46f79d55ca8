using Engine;

/// <summary>
/// A scene load a routine can wait on, with a callback once it is done. The engine replaces the
/// open scene on every load, so an additive load is refused with an error: it counts as done at
/// once and its callback never runs.
/// </summary>
public class LoadLevelOperation : LoadOperationBase
{
    protected SceneLoadOperation? m_Request;
    protected Action? m_CallBack;

    public LoadLevelOperation(string LevelName, LoadSceneMode LoadMode, Action? CallBack)
    {
        m_CallBack = CallBack;
        if (LoadMode == LoadSceneMode.Additive)
        {
            EngineLog.Error($"Scene '{LevelName}' cannot be loaded additively: a scene load replaces the open scene.");
            return;
        }
        m_Request = World.Require().Scenes.LoadAsync(LevelName);
    }

    public override bool IsDown()
    {
        if (m_Request is null) return true;
        if (!m_Request.IsDone) return false;
        m_CallBack?.Invoke();
        return true;
    }

    public override float GetPrograss() => m_Request?.Progress ?? 0f;
}
