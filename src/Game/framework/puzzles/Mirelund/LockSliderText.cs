using Engine;

namespace Mirelund;

/// <summary>
/// The digit-wheel lock shown as strips of digits: three strip sets move together (the two main
/// sets, mirrors on the scene behind, may be shorter). A tap slides strip i to its new digit over
/// 0.2 s, a wrap to 0 from one step below 0 rather than all the way back; the winning tap opens
/// the lock at once, without waiting for the slide.
/// </summary>
public class LockSliderText : LockBase
{
    public const float SlideSeconds = 0.2f;

    public Transform?[] m_ContentTrans = [];
    public Transform?[] m_MainContentTrans = [];
    public Transform?[] m_Main2ContentTrans = [];

    /// <summary>Distance between two neighbouring digits of a strip.</summary>
    public float m_ItemSpace;

    public override void OpenInit()
    {
        PlaceAll(m_Key);
        base.OpenInit();
    }

    /// <summary>The entry at zeros (the strips keep their template places), then the wiring.</summary>
    public override void CloseInit()
    {
        m_MyKey = DigitWheels.Zeros(m_Key);
        base.CloseInit();
    }

    public override void Btn_TriggerClick(int index)
    {
        base.Btn_TriggerClick(index);
        if (index >= 0 && index < m_MyKey.Length && DigitWheels.HasPositions(m_MaxKey, GameObject.Name))
        {
            int digit = m_MyKey[index] = DigitWheels.Step(m_MyKey[index], m_MaxKey);
            var strip = Strip(m_ContentTrans, index);
            if (digit == 0 && strip != null) strip.AnchoredPosition = strip.AnchoredPosition with { y = -m_ItemSpace };
            foreach (var set in Sets)
            {
                var moved = Strip(set, index);
                if (moved != null) moved.AnchorMoveYTo(m_ItemSpace * digit, SlideSeconds).Eased(Ease.Linear);
            }
        }
        if (m_Key.Length == 0 || DigitWheels.Matches(m_MyKey, m_Key)) LockOpen();
    }

    /// <summary>A skip places the strips at the answer first.</summary>
    public override void LockOpen()
    {
        if (m_IsSkip && MayOpen())
        {
            MyKeyEqualKey();
            PlaceAll(m_MyKey);
        }
        base.LockOpen();
    }

    private Transform?[][] Sets => [m_ContentTrans, m_MainContentTrans, m_Main2ContentTrans];

    private static Transform? Strip(Transform?[] set, int index) => index < set.Length ? set[index] : null;

    // Strip i of each set at the digit's place at once.
    private void PlaceAll(int[] digits)
    {
        for (int i = 0; i < digits.Length; i++)
            foreach (var set in Sets)
            {
                var strip = Strip(set, i);
                if (strip != null) strip.AnchoredPosition = strip.AnchoredPosition with { y = m_ItemSpace * digits[i] };
            }
    }
}
