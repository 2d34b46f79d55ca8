using Engine;

/// <summary>
/// The minors' watcher on the kept-alive object "NonageChecker": going to the background reports
/// the stored player offline; coming back decides the minors' rule again when an ID number is
/// stored (the notice opens under the flow's root) and reports the player online.
/// </summary>
public sealed class NonageChecker : Behaviour
{
    public const string ObjectName = "NonageChecker";

    public static NonageChecker? instance;

    private DefaultAuthentication? _defaultAuthentication;

    static NonageChecker() => StaticState.OnReset(() => instance = null);

    public DefaultAuthentication defaultAuthentication => _defaultAuthentication ??= new DefaultAuthentication();

    /// <summary>Makes the watcher when there is none.</summary>
    public static void Ensure()
    {
        if (instance != null) return;
        new SceneObject(ObjectName).AddComponent<NonageChecker>();
    }

    protected override void Awake()
    {
        instance = this;
        KeepAcrossScenes(GameObject);
    }

    protected override void OnDestroy()
    {
        if (instance == this) instance = null;
    }

    protected override void OnApplicationPause(bool paused)
    {
        if (paused)
        {
            Pop_Authentication.OutReport(defaultAuthentication);
            return;
        }
        if (defaultAuthentication.GetIDNumber().Length > 0)
            Pop_NonageTip.IfNeedOpen(defaultAuthentication, new DefaultServerTime(), Authentication_Flow.RootTransform, null);
        Pop_Authentication.LoginReport(defaultAuthentication);
    }
}
