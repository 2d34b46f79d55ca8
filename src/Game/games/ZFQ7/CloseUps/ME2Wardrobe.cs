using Engine;

namespace ZFQ7;

/// <summary>
/// The living room's wardrobe: its colour lock, and once that is solved the open wardrobe with
/// the piggy bank, each a close-up this wardrobe owns.
/// </summary>
public class ME2Wardrobe : MissionExtendsBase
{
    public const float OpenX = -160, OpenSeconds = 0.5f;

    /// <summary>The colour lock's and the piggy bank's templates.</summary>
    public SceneObject? m_LockGo, m_PigGo;

    public Image? m_WardrobeImage, m_LockImage, m_PigImage;

    [NonSerialized] public Mission2? m_mission;

    public override void Init(object? o) => m_mission = o as Mission2;

    [Bindable] public void Btn_OpenWardrobe() => ZfqItems.Open(m_LockGo, this);

    [Bindable] public void Btn_GetPig() => ZfqItems.Open(m_PigGo, this);

    /// <summary>The colour lock was solved: the wardrobe slides open on the piggy bank.</summary>
    public new void Open()
    {
        if (m_WardrobeImage != null)
        {
            m_WardrobeImage.RaycastTarget = false;
            m_WardrobeImage.Transform.AnchorMoveXTo(OpenX, OpenSeconds);
        }
        if (m_mission != null)
        {
            m_mission.m_WardrobeOpenImage.Visiable();
            m_mission.m_PigImage.Visiable();
            m_mission.m_WardrobeLockImage.InVisiable();
        }
        m_LockImage.HideImage(false);
        if (m_PigImage != null) m_PigImage.RaycastTarget = true;
    }
}
