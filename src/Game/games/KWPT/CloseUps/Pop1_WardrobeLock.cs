/*
 * Opens the wardrobe in a single step once the bedside key is selected: the key is used up, the
 * close-up and room pictures change together, and the lock stops taking taps. It saves no
 * operation flag.
 */
using Engine;

namespace KWPT;

/// <summary>Room 1's wardrobe lock: the bedside key opens it, and the magnifier inside shows in the room.</summary>
public class Pop1_WardrobeLock : PopBase
{
    public const string Key = "Key", WrongKey = "T1001";

    public Image? m_InsertKeyImage;
    public Image? m_InsertKeyImage2;
    public Image? m_WardrobeOpenImage1;
    public Image? m_WardrobeOpenImage2;
    public Image? m_LockTrigger;
    public Image? m_MagnifierImage1;
    public Image? m_MagnifierImage2;
    public Mission1? m_Mission;

    [Bindable]
    public void Btn_InsertKey()
    {
        if (!CloseUpSteps.Requires(m_Mission, Key, WrongKey)) return;
        CloseUpSteps.Use(m_Mission);
        if (m_MagnifierImage1 != null)
        {
            // A canvas group's alpha multiplies that of the images under it, so the parent group
            // must be at 1 for the magnifier to be seen.
            var group = m_MagnifierImage1.GetComponentInParent<CanvasGroup>();
            if (group != null) group.Alpha = 1f;
            m_MagnifierImage1.Clickable(true);
        }
        m_WardrobeOpenImage1.ShowImage();
        m_LockTrigger.Clickable(false);
        m_MagnifierImage2.Visiable();
        m_WardrobeOpenImage2.Visiable();
        m_InsertKeyImage.ShowImage(false);
        m_IsOver = true;
        m_InsertKeyImage2.Clickable(false);
    }
}
