using Engine;

namespace Veskaro;

/// <summary>
/// The Veskaro cut scene: the Ostrevik one (see <see cref="Ostrevik.Window_Illustration"/>) but for
/// the banner advert, which it leaves as it is. A mission panel of pictures with typed subtitles,
/// advancing by itself with a 1 s gap between pictures; it plays once
/// (<see cref="MissionPanelBase.m_OpreationName"/> records it); its skip control asks first.
/// </summary>
public class Window_Illustration : MissionPanelBase, ICutScenePanel
{
    private static readonly CutSceneProfile Profile = new()
    {
        Services = CopyServices.Shared,
        HoldsFinger = true,
    };

    /// <summary>The pictures in showing order.</summary>
    public IllustrationImage?[] m_IllustrationImage = [];

    public Text? m_subtitleText;

    /// <summary>Shown with each subtitle, faded out between pictures.</summary>
    public Image? m_moveImage;

    /// <summary>Brought to the front as the cut scene starts, in order (the last ends on top).</summary>
    public Transform?[] m_topImage = [];

    /// <summary>The cut scene's music; none for <see cref="SoundName.nullbgm"/>.</summary>
    public SoundName m_soundName;

    /// <summary>Fades in before the panel closes when <see cref="isShade"/> is set.</summary>
    public Image? m_shadeImage;
    public bool isShade;

    public float m_PerWordSpeed = 0.05f;

    /// <summary>Runs when the cut scene has closed.</summary>
    [NonSerialized] public Action? m_completeAction;

    private CutSceneCore? _scene;

    public CutSceneCore Scene => _scene ??= new CutSceneCore(this, this,
        new CutSceneView(m_IllustrationImage, m_subtitleText, m_moveImage, m_topImage, m_shadeImage), Profile)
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
    public virtual void SkipWindows() => CopyServices.Shared.OpenBox()?.ShowSkipIllustration(Close);

    public void SetCompleteAction(Action action) => m_completeAction = action;

    string ICutScenePanel.SeenFlag => m_OpreationName;
    bool ICutScenePanel.Shade { get => isShade; set => isShade = value; }
    Action? ICutScenePanel.CompleteAction => m_completeAction;

    void ICutScenePanel.PlayMusic()
    {
        if (m_soundName > SoundName.nullbgm) CopyServices.Shared.PlayMusic(m_soundName);
    }
}
