using Engine;

namespace Mirelund;

/// <summary>
/// A scene panel of a Mirelund chapter. Entering it records it as the panel to come back to, plays
/// its opening dialogue once, completes it and shows its scene name, runs its completion incident and
/// tries its item operations.
/// </summary>
public class MPanelBase : PanelBase
{
    public const string CatKey = "is_Cat";
    public const string OpenKeyPrefix = "Open";
    /// <summary>The wait between the movie bars and the opening dialogue.</summary>
    public const float ChatDelay = 0.3f;
    public const float MovieSeconds = 1f;

    /// <summary>The completion key of the panel and the text id of its scene-name banner.</summary>
    public string m_OperationName = "";
    public bool m_IsShowOperationName = true;
    public SceneObject?[] m_ObjActiveTrue = [];
    public SceneObject?[] m_ObjActiveFalse = [];
    public string m_OpenChatID = "";
    public bool isSaveChat = true;
    public bool m_IsChatMovie;
    public bool isExitSave = true;
    public Image? m_BgImage;
    public bool m_IsShowHandstand;
    public EnterSoundName m_EnterSound = EnterSoundName.EnterSoundIndoor;
    public CompleteMPanelBase m_CompleteMPanelBase = new();
    public OperationItem?[] m_CompleteItem = [];

    /// <summary>"1" once the panel is complete.</summary>
    public string m_Value
    {
        get => DataMgr.GetString(m_OperationName, "0");
        set => DataMgr.SaveString(m_OperationName, value);
    }

    /// <summary>The player acts as the cat (shared by all panels of the chapter).</summary>
    public bool IsCat { get => CatForm; set => DataMgr.SaveBool(CatKey, value); }

    public static bool CatForm => DataMgr.GetBool(CatKey, false);

    /// <summary>Whether the fade overlay catches touches.</summary>
    public bool CanClick
    {
        get
        {
            var overlay = FadeOverlay;
            return overlay != null && overlay.RaycastTarget;
        }
        set
        {
            var overlay = FadeOverlay;
            if (overlay != null) overlay.RaycastTarget = value;
        }
    }

    /// <summary>Remembers the template parent; a completed panel shows its completed look without the banner.</summary>
    public override void Init()
    {
        base.Init();
        if (m_Value == "1") Complete(false);
    }

    public override void Open()
    {
        base.Open();
        // The HUD is made with a scene's first panel and opened again with each later one.
        var hud = Window_Common.GetWindow();
        if (hud == null) hud = Window_Common.OpenWindow();
        else hud.Open();
        if (hud != null) hud.ResetHandstand(false);
        if (isExitSave) SaveExitPanel();
        PlayOpeningChat();
        DoCompleteIncident();
        foreach (var item in m_CompleteItem) if (item != null) item.OnPointerClickOne(true);
    }

    public override void Close() => base.Close();

    /// <summary>Shows the completed look; with <paramref name="isShowName"/> also the scene-name banner.</summary>
    public virtual void Complete(bool isShowName)
    {
        foreach (var obj in m_ObjActiveTrue) if (obj != null) obj.SetActive(true);
        foreach (var obj in m_ObjActiveFalse) if (obj != null) obj.SetActive(false);
        var canvas = UIRoot.Instance;
        if (isShowName && m_OperationName.Length > 0 && canvas != null) canvas.ShowSceneName(m_OperationName);
    }

    /// <summary>The opening dialogue is over: with <paramref name="isShow"/> the panel completes.</summary>
    public virtual void ChatEnd(bool isShow)
    {
        if (!isShow) return;
        m_Value = "1";
        Complete(true);
    }

    /// <summary>Kept for templates; nothing observable.</summary>
    public virtual void AddOperation(string name) { }

    /// <summary>Bound to the end of a cut-scene: saved as seen, the bars leave and the HUD returns.</summary>
    [Bindable]
    public void MovieAnimationEnd()
    {
        DataMgr.SaveDo(m_OperationName + "CG");
        HideMovie();
    }

    /// <summary>Bound: starts an unsaved dialogue at once.</summary>
    [Bindable]
    public new void ShowChat(string id) => Window_Chat.StartChatNoSave(id, null, false, false);

    /// <summary>Bound: the first time only, a top tip of the id 0.3 s later.</summary>
    [Bindable]
    public void ShowTopTipOnce(string id)
    {
        if (DataMgr.IsDo(id)) return;
        DataMgr.SaveDo(id);
        DelayStart(ChatDelay, () => ShowTop(id));
    }

    private static Image? FadeOverlay
    {
        get
        {
            var canvas = UIRoot.Instance;
            return canvas == null ? null : canvas.m_LoadingBg;
        }
    }

    private static void HideMovie()
    {
        var canvas = UIRoot.Instance;
        if (canvas != null) canvas.HideMovieBlack(MovieSeconds, null);
    }

    private void SaveExitPanel()
    {
        DataMgr.SaveDo(OpenKeyPrefix + m_OperationName);
        var missions = MissionManager.Instance;
        var mission = missions == null ? null : missions.m_MissionNow;
        string name = GameObject.Name;
        if (mission == null || mission.IsInP1Panel(name)) DataMgr.ExitPanelP1Name = name;
        else DataMgr.ExitPanelP2Name = name;
        DataMgr.ExitPanelName = name;
    }

    private void PlayOpeningChat()
    {
        if (m_OpenChatID.Length == 0 || DataMgr.IsDo(m_OpenChatID))
        {
            ChatEnd(m_IsShowOperationName);
            return;
        }
        var canvas = UIRoot.Instance;
        if (m_IsChatMovie && canvas != null) canvas.ShowMovieBlack(MovieSeconds, null);
        DelayStart(ChatDelay, () =>
        {
            if (m_IsChatMovie && canvas != null && canvas.m_GameTouchGo != null) canvas.m_GameTouchGo.SetActive(false);
            StartChat(m_OpenChatID, _ =>
            {
                if (m_IsChatMovie) HideMovie();
                ChatEnd(true);
            }, isSaveChat, false, m_IsChatMovie);
        });
    }

    // Tested on every entry; the dialogue window ends an empty id at once.
    private void DoCompleteIncident()
    {
        if (m_CompleteMPanelBase.AllDone) m_CompleteMPanelBase.Run(this);
    }
}
