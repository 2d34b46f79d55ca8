using System.Globalization;
using Engine;

namespace KWPT;

/// <summary>Room 1's bedside dial of three digit wheels: the code opens the drawer, which holds the wardrobe's key.</summary>
public class Pop1_BedStandLock : SPMBase
{
    public Image? m_BedStandOpenImage1;
    public Image? m_BedStandOpenImage2;
    public Image? m_KeyImage;
    public Image? m_LockTrigger;

    /// <summary>The wheels' symbols, "0" to "9".</summary>
    public static string[] Digits => [.. Enumerable.Range(0, 10).Select(d => d.ToString(CultureInfo.InvariantCulture))];

    protected override void Awake()
    {
        m_Dial.m_ChooseNum = Digits;
        base.Awake();
    }

    public override void Success()
    {
        m_LockTrigger.Clickable(false);
        m_BedStandOpenImage2.ShowImage();
        m_BedStandOpenImage1.Visiable();
        m_KeyImage.ShowImage(true);
        m_IsOver = true;
    }
}
