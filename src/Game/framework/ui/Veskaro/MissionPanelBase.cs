using Engine;

namespace Veskaro;

/// <summary>
/// A Veskaro panel with a completion flag, <see cref="m_OpreationName"/>, and the pictures, texts
/// and objects whose look changes when it is saved: a panel solved before shows its solved look
/// at once when the scene initialises it; <see cref="SaveOperation"/> saves the flag and fades the
/// look in, then closes the panel when <see cref="m_isClosePane"/> is set.
/// </summary>
public class MissionPanelBase : PanelBase
{
    /// <summary>The scene operations the panel initialises; empty slots are passed over.</summary>
    public OperationBase?[] m_Operations = [];

    /// <summary>Top text shown on every opening; none when empty.</summary>
    public string m_beginTextId = "";

    /// <summary>The completion flag.</summary>
    public string m_OpreationName = "";

    public Image?[] m_HideImages = [];
    public Image?[] m_RayCastFalseImages = [];
    public Image?[] m_ShowImages = [];
    public Image?[] m_RayCastTrueImages = [];
    public Image?[] m_InVisiableImages = [];
    public Image?[] m_VisiableImages = [];
    public Text?[] m_showTexts = [];
    public Text?[] m_hideTexts = [];
    public SceneObject?[] m_activeTrue = [];
    public SceneObject?[] m_activeFlase = [];

    /// <summary>Solving closes the panel (its own <see cref="Close"/>: it stays on the mission manager's stack).</summary>
    public bool m_isClosePane;

    /// <summary>The opening dialogue, started once; none when empty.</summary>
    public string m_OpenChatId = "";

    /// <summary>The opening dialogue is saved as watched.</summary>
    public bool m_isSaveOpenChat = true;

    private MissionPanelLook Look => new(m_HideImages, m_RayCastFalseImages, m_ShowImages, m_RayCastTrueImages,
        m_InVisiableImages, m_VisiableImages, m_showTexts, m_hideTexts, m_activeTrue, m_activeFlase);

    /// <summary>The solved look at once when the flag is done, the panel base's step, then each listed operation.</summary>
    public override void Init() =>
        MissionPanelLook.Init(this, m_OpreationName, GameDataManager.GetOpreationData, OpenInit, base.Init, m_Operations, reportEmpty: false);

    /// <summary>The panel base's opening, the button sound, the top text, the opening dialogue once, then the analytics level "EnterPanel" + flag.</summary>
    public override void Open()
    {
        base.Open();
        PlayButton();
        if (!string.IsNullOrEmpty(m_beginTextId)) ShowTip(m_beginTextId);
        if (!string.IsNullOrEmpty(m_OpenChatId)) Window_Chat.ChargeStartChat(m_OpenChatId, () => { }, m_isSaveOpenChat);
        SDK_Init.SetLevel("EnterPanel" + m_OpreationName);
    }

    /// <summary>The panel base's closing, then the button sound.</summary>
    public override void Close()
    {
        base.Close();
        PlayButton();
    }

    /// <summary>The solved look at once, without fades or sound.</summary>
    public virtual void OpenInit() => Look.ApplyAtOnce();

    /// <summary>Bound to what solves the panel: the flag is saved and the solved look fades in; with <see cref="m_isClosePane"/> the panel then closes.</summary>
    [Bindable]
    public virtual void SaveOperation() => Look.Solve(m_OpreationName, GameDataManager.SaveOperationData, m_isClosePane, Close);

    private static void ShowTip(string textId) => CopyServices.Shared.ShowTop(textId);

    private static void PlayButton() => CopyServices.Shared.PlayEffect(SoundName.button);
}
