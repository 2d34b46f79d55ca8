using Engine;

namespace Ostrevik;

/// <summary>
/// An Ostrevik panel with a completion flag, <see cref="m_OpreationName"/>, and the pictures,
/// texts and objects whose look changes when it is saved (see the Veskaro copy; this one has no
/// opening dialogue and no analytics level). Every slot of <see cref="m_Operations"/> is expected
/// to be set: an empty one is reported and passed over.
/// </summary>
public class MissionPanelBase : PanelBase
{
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

    private MissionPanelLook Look => new(m_HideImages, m_RayCastFalseImages, m_ShowImages, m_RayCastTrueImages,
        m_InVisiableImages, m_VisiableImages, m_showTexts, m_hideTexts, m_activeTrue, m_activeFlase);

    /// <summary>The solved look at once when the flag is done, the panel base's step, then each listed operation.</summary>
    public override void Init() =>
        MissionPanelLook.Init(this, m_OpreationName, GameDataManager.GetOpreationData, OpenInit, base.Init, m_Operations, reportEmpty: true);

    /// <summary>The panel base's opening, the button sound, then the top text.</summary>
    public override void Open()
    {
        base.Open();
        PlayButton();
        if (string.IsNullOrEmpty(m_beginTextId)) return;
        CopyServices.Shared.ShowTop(m_beginTextId);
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

    private static void PlayButton() => CopyServices.Shared.PlayEffect(SoundName.button);
}
