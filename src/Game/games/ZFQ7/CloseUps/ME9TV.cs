using Engine;

namespace ZFQ7;

/// <summary>The second bedroom's television: switched on, its screen lights; its screen says whether it is on.</summary>
public class ME9TV : MissionExtendsBase
{
    public const string On = "T1020", Off = "T1019";

    public Image? m_ScreenImage, m_OnImage;

    [NonSerialized] private bool isOpenTv;
    [NonSerialized] private Mission9? m_mission;

    public override void Init(object? o) => m_mission = o as Mission9;

    [Bindable]
    public void Btn_OpenTV()
    {
        if (m_ScreenImage != null) m_ScreenImage.ColorTo(Color.White, 1f);
        m_OnImage.ShowImage(false);
        if (m_mission != null) m_mission.m_TVImage.ShowImage();
        isOpenTv = true;
        SetOperData("9_1006");
    }

    [Bindable] public void Btn_TvTip() => CopyServices.Shared.ShowTop(isOpenTv ? On : Off);
}
