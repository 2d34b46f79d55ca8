using Engine;

/// <summary>
/// The interim screen of a sub-game whose controller is not built yet (minimal, removed with the
/// last such controller): a canvas under the controller's object that names the sub-game and the
/// entry taken ("title" or "continue"), with a start button when the entry has a start action and
/// a back button that destroys the sub-game's root and returns to the hub. Its template is
/// "SubGameStandIn" in "startprefabs".
/// </summary>
public sealed class SubGameStandIn : Behaviour
{
    public const string TemplateName = "SubGameStandIn";
    public const string TitleEntry = "title";
    public const string ContinueEntry = "continue";

    public Text? m_NameTxt;
    public Text? m_EntryTxt;
    public SceneObject? m_StartObj;

    /// <summary>What the start button runs; none hides it.</summary>
    [NonSerialized] public Action? OnStart;

    /// <summary>Shows the screen under <paramref name="controller"/>'s object, replacing an earlier one there; null when the template is missing.</summary>
    public static SubGameStandIn? Show(Behaviour controller, string gameName, string entry, Action? start = null)
    {
        foreach (var old in controller.GameObject.GetComponentsInChildren<SubGameStandIn>(true)) Destroy(old.GameObject);
        var template = AssetBundleManager.Instance.LoadAsset<SceneObject>(AssetBundleNames.startprefabs, TemplateName);
        if (template == null)
        {
            EngineLog.Error("No template \"" + TemplateName + "\" in startprefabs; " + gameName + " shows nothing.");
            return null;
        }
        var screen = Instantiate(template, controller.Transform).GetComponent<SubGameStandIn>();
        if (screen == null) return null;
        if (screen.m_NameTxt != null) screen.m_NameTxt.Content = gameName;
        if (screen.m_EntryTxt != null) screen.m_EntryTxt.Content = entry;
        screen.OnStart = start;
        if (screen.m_StartObj != null) screen.m_StartObj.SetActive(start is not null);
        return screen;
    }

    [Bindable]
    public void Btn_Start() => OnStart?.Invoke();

    /// <summary>Destroys the sub-game's root (the controller's object) and hands control back to the hub.</summary>
    [Bindable]
    public void Btn_Back()
    {
        var root = Transform.Parent;
        if (root != null) Destroy(root.GameObject);
        var hub = Game.GameManager.Instance;
        if (hub != null) hub.BackToStart();
    }
}
