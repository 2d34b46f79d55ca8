using Engine;

namespace Game02;

/// <summary>
/// The Brasko cut scene, a mission panel (see <see cref="CutSceneCore"/>): pictures with typed
/// subtitles (0.1 s per character) that a tap moves on, with no gap between pictures; each
/// picture paints the subtitle band white or black. The bag and HUD windows close while it plays
/// and open again after it, with the message box closed. It plays once
/// (<see cref="MissionPanelBase.m_OpreationName"/> records it); its skip control asks first.
/// Every picture carries at least one subtitle id, or a tap could never move past it.
/// </summary>
public class Window_Illustration : MissionPanelBase, ICutScenePanel
{
    private static readonly CutSceneProfile Profile = new()
    {
        Services = CopyServices.Shared,
        TapAdvances = true,
        HidesBanner = true,
        ClosesWindows = true,
    };

    /// <summary>The pictures in showing order.</summary>
    public IllustrationImage?[] m_IllustrationImage = [];

    public Text? m_subtitleText;

    /// <summary>The subtitle's band; optional.</summary>
    public Image? m_subtitleBgImage;

    /// <summary>Shown with each subtitle.</summary>
    public Image? m_moveImage;

    /// <summary>Brought to the front as the cut scene starts, in order (the last ends on top).</summary>
    public Transform?[] m_topImage = [];

    /// <summary>The cut scene's music; none for <see cref="SoundName.nullbgm"/>.</summary>
    public SoundName m_soundName;

    /// <summary>Fades in before the panel closes when <see cref="isShade"/> is set.</summary>
    public Image? m_shadeImage;
    public bool isShade;

    /// <summary>Not read by the cut scene.</summary>
    public bool m_isHideRoot;

    public float m_PerWordSpeed = 0.1f;

    /// <summary>Runs when the cut scene has closed.</summary>
    [NonSerialized] public Action? m_completeAction;

    private CutSceneCore? _scene;

    public CutSceneCore Scene => _scene ??= new CutSceneCore(this, this,
        new CutSceneView(m_IllustrationImage, m_subtitleText, m_moveImage, m_topImage, m_shadeImage, m_subtitleBgImage), Profile)
    { PerWordSpeed = m_PerWordSpeed };

    /// <summary>Starts the cut scene, or closes it at once when it was seen.</summary>
    public override void Open() => Scene.Open(base.Open);

    /// <summary>Saves the seen flag and closes, after the shade when asked for.</summary>
    public override void Close() => Scene.Close(base.Close);

    public virtual void SetContentText() => Scene.SetContentText();

    /// <summary>Bound to the full-screen button.</summary>
    [Bindable]
    public virtual void Btn_ContentClick() => Scene.Tap();

    public virtual string? getSubtitleText() => Scene.SubtitleId();

    /// <summary>Bound to the skip control: the message box asks, and Yes closes the cut scene.</summary>
    [Bindable]
    public virtual void SkipWindows()
    {
        var box = CopyServices.Shared.OpenWindow<Window_CW>(WindowName.Window_CW);
        if (box != null) box.ShowSkipIllustrationConfirm(Close);
    }

    public void SetCompleteAction(Action action) => m_completeAction = action;

    /// <summary>Opens the story with <paramref name="complete"/> as its end; without a story, runs it at once.</summary>
    public static void Play(Window_Illustration? story, Action complete)
    {
        if (story == null)
        {
            complete();
            return;
        }
        story.m_completeAction = complete;
        story.Open();
    }

    string ICutScenePanel.SeenFlag => m_OpreationName;
    bool ICutScenePanel.Shade { get => isShade; set => isShade = value; }
    Action? ICutScenePanel.CompleteAction => m_completeAction;

    void ICutScenePanel.PlayMusic()
    {
        if (m_soundName > SoundName.nullbgm) CopyServices.Shared.PlayMusic(m_soundName);
    }
}
