using Engine;

namespace Content.Tests.Layout;

/// <summary>
/// What the layout test needs of a sub-game: its root under "GameRoot", its cell in the game list,
/// its scene names, how it jumps to a scene (its controller's own jump, which loads the scene's
/// saves), the scene on screen, the loading cover its canvas lays over a scene while it opens and
/// its canvas's window panel, and a story cover of its own that a scene may lay over itself as it
/// opens (Tolvann's chapter cards on the HUD's black screen).
/// </summary>
public sealed record LayoutCopy(string Name, string Root, string[] Scenes, Action<int> GoTo, Func<SceneObject?> Current, Func<Image?> Cover,
    string WindowPanel = "RegionResolution/WindowPanel0", Func<bool>? StoryCover = null)
{
    /// <summary>
    /// A copy whose scenes hold panels shown one at a time outside the scene's own object (Mirelund's,
    /// under its canvas): how a row jumps to a panel of the scene on screen, and the panel once it shows.
    /// </summary>
    public (Action<string> Open, Func<string, SceneObject?> Shown)? Panels { get; init; }

    public string Canvas => "GameRoot/" + Root + "/UIRoot(Clone)";
    public string Windows => Canvas + "/" + WindowPanel;

    /// <summary>The HUD and the bag: the canvas furniture that bounds the play area.</summary>
    public IEnumerable<SceneObject> Furniture() =>
        new[] { Windows + "/Window_Common(Clone)", Windows + "/Window_Bag(Clone)" }.Select(SceneObject.Find).OfType<SceneObject>();

    public int Index(string scene) => Array.IndexOf(Scenes, scene) is var i and >= 0 ? i : throw new ArgumentException($"{Name} has no scene {scene}", nameof(scene));

    /// <summary>The scene has opened and its cover has run out.</summary>
    public bool Ready(string scene) => Current() is { ActiveInHierarchy: true } shown && shown.Name == scene + "(Clone)"
        && (Cover() is not { } cover || !cover.RaycastTarget && cover.Color.a == 0f) && StoryCover?.Invoke() != true;

    public static readonly LayoutCopy Quellin = new("Quellin", "PX_GameManager", Enum.GetNames<Scrpts.Game01.MissionName>(),
        i => Scrpts.Game01.GameManager.Instance!.GoTo(i, false),
        () => Scrpts.Game01.MissionManager.Instance?.m_MissionNow?.GameObject, () => Scrpts.Game01.UIRoot.Instance?.m_LoadingBg);

    public static readonly LayoutCopy Brasko = new("Brasko", "WD_GameManager", Enum.GetNames<Game02.MissionName>(),
        i => Game02.GameManager.Instance!.GoTo(i, false),
        () => Game02.MissionManager.Instance?.m_MissionNow?.GameObject, () => Game02.UIRoot.Instance?.m_LoadingBg);

    public static readonly LayoutCopy Ostrevik = new("Ostrevik", global::Ostrevik.AssetBundleManager.HostName, Enum.GetNames<global::Ostrevik.MissionName>(),
        i => global::Ostrevik.GameManager.Instance!.GoTo(i, false),
        () => global::Ostrevik.MissionManager.Instance?.m_MissionNow?.GameObject, () => global::Ostrevik.UIRoot.Instance?.m_LoadingBg);

    public static readonly LayoutCopy Veskaro = new("Veskaro", global::Veskaro.AssetBundleManager.HostName, Enum.GetNames<global::Veskaro.MissionName>(),
        i => global::Veskaro.GameManager.Instance!.GoTo(i, false),
        () => global::Veskaro.MissionManager.Instance?.m_MissionNow?.GameObject, () => global::Veskaro.UIRoot.Instance?.m_LoadingBg);

    public static readonly LayoutCopy Tolvann = new("Tolvann", tolvann.GameManager.RootName, Enum.GetNames<tolvann.MissionName>(),
        i => tolvann.GameManager.Instance!.GoTo((tolvann.MissionName)i, false, null),
        () => tolvann.MissionManager.Instance?.m_MissionNow?.GameObject, () => tolvann.UIRoot.Instance?.m_LoadImage,
        StoryCover: () => tolvann.CopyServices.Shared.Existing<tolvann.Window_Common>(tolvann.WindowName.Window_Common)?.m_TitleImage is { Enabled: true } title && title.Color.a > 0f);

    /// <summary>The oldest copies: rooms and windows straight under the canvas, a room started by its controller.</summary>
    public static readonly LayoutCopy Kwpt = new("KWPT", KWPT.GameManager.RootName, Enum.GetNames<KWPT.MissionName>(),
        i => KWPT.GameManager.Instance!.StartMission((KWPT.MissionName)i),
        () => KWPT.MissionManager.Instance?.m_MissionNow?.GameObject, () => KWPT.UIRoot.Instance?.m_DarkMaskImage, "WindowPanel");

    public static readonly LayoutCopy Zfq7 = new("ZFQ7", ZFQ7.GameManager.RootName, Enum.GetNames<ZFQ7.MissionName>(),
        i => ZFQ7.GameManager.Instance!.StartMission((ZFQ7.MissionName)i),
        () => ZFQ7.MissionManager.Instance?.m_MissionNow?.GameObject, () => null, "WindowPanel");

    /// <summary>Mirelund's chapters, each one mission; a jump records the chapter first, as its doors do.</summary>
    public static readonly LayoutCopy Mirelund = new("Mirelund", "Mir_GameManager", Enum.GetNames<global::Mirelund.MissionName>(),
        i => global::Mirelund.GameManager.Instance!.StartMission((global::Mirelund.MissionName)(global::Mirelund.GameDataManager.LastMission = i)),
        () => global::Mirelund.MissionManager.Instance?.m_MissionNow?.GameObject, () => global::Mirelund.UIRoot.Instance?.m_LoadingBg)
    {
        Panels = (name => global::Mirelund.PanelMgr.Instance.OpenPanel(global::Mirelund.PanelMgr.Instance.GetPanelByName(name)!, null, false),
            name => global::Mirelund.PanelMgr.Instance.GetCurrentPanel() is { } panel && panel.GameObject.Name == name && panel.GameObject.ActiveInHierarchy ? panel.GameObject : null),
    };

    public override string ToString() => Name;
}
