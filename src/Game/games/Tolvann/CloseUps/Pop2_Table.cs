using Engine;

namespace tolvann;

/// <summary>
/// The courtyard's desk close-up: the inkstone and the rice paper (held by two paperweights) are
/// laid on it from the bag; with the three painter's finds collected its opening plays "8".
/// </summary>
public class Pop2_Table : PopBase
{
    public const string SetInkStone = "SetM2YanTai", SetPaper = "SetM1XuanPaper", InkStone = "M2YanTai", Paper = "M1XuanPaper", DirtyInkStone = "M1YanTai";
    public const string Collected = "8", DirtyText = "2036", WrongText = "2040";

    public Image? m_YanTaiImage;
    public Image? m_XuanZhiImage;
    public Image? m_LeftWeightImage;
    public Image? m_RightWeightImage;

    [NonSerialized] public bool m_CollectComplete;

    public override void Init(List<string> paramters)
    {
        base.Init(paramters);
        if (CloseUpKit.Done(SetInkStone)) m_YanTaiImage.Visiable(true);
        if (!CloseUpKit.Done(SetPaper)) return;
        m_XuanZhiImage.Visiable(true);
        m_LeftWeightImage.Visiable();
        m_RightWeightImage.Visiable();
    }

    public override void Open()
    {
        base.Open();
        m_CollectComplete = Mission1.Keys.ThreeFinds.All(CloseUpKit.Done);
        var chat = CopyServices.Shared.Existing<Window_Chat>(WindowName.Window_Chat);
        if (m_CollectComplete && chat != null) chat.StartChat(Collected, true);
    }

    /// <summary>The desk's tap: the clean inkstone or the paper is laid; the dirty inkstone and anything else only say why not.</summary>
    [Bindable]
    public void Btn_Set()
    {
        if (CloseUpKit.Selected(InkStone))
        {
            CloseUpKit.Save(SetInkStone);
            CloseUpKit.UseSelected();
            CloseUpKit.FadeIn(m_YanTaiImage);
        }
        else if (CloseUpKit.Selected(Paper))
        {
            CloseUpKit.Save(SetPaper);
            CloseUpKit.UseSelected();
            CloseUpKit.FadeIn(m_XuanZhiImage);
            m_LeftWeightImage.Show();
            m_RightWeightImage.Show();
        }
        else if (CloseUpKit.Selected(DirtyInkStone)) CloseUpKit.Float(DirtyText);
        else if (!m_CollectComplete) CloseUpKit.Float(WrongText);
    }
}
