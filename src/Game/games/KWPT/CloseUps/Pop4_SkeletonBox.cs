/*
 * Turns a solved dial into an open box and hands over the matches inside. Awake gives the dial its
 * digits, Success reveals the matches, and Btn_GetMatches puts them in the bag and saves the step.
 */
using Engine;

namespace KWPT;

/// <summary>Room 4's skeleton box, a dial of digit wheels: its code opens it on the first half of the matches.</summary>
public class Pop4_SkeletonBox : SPMBase
{
    public const string Matches1 = "Matches1", Taken = "4005";

    public Image? m_BoxCloseImage;
    public Image? m_BoxOpenImage1;
    public Image? m_BoxOpneImage2;
    public Image? m_MatchesImage1;
    public Image? m_MatchesImage2;
    public Sprite? m_MatchesSprite;
    public Sprite? m_MatchesSpriteBig;
    public Mission4? m_Mission;

    protected override void Awake()
    {
        // Assigned ahead of base.Awake, so the base set-up already finds the digits on the dial.
        m_Dial.m_ChooseNum = Pop1_BedStandLock.Digits;
        base.Awake();
    }

    public override void Success()
    {
        m_BoxCloseImage.HideImage(false);
        m_BoxOpenImage1.ShowImage();
        m_BoxOpneImage2.ShowImage();
        m_MatchesImage1.ShowImage();
        m_MatchesImage2.ShowImage(true);
        m_IsOver = true;
    }

    [Bindable]
    public void Btn_GetMatches()
    {
        m_MatchesImage1.HideImage();
        m_MatchesImage2.HideImage(false);
        CloseUpSteps.Give(m_Mission, Matches1, m_MatchesSprite, ItemType.Combi, m_MatchesSpriteBig);
        // The search starts one level up, so this object's own components are left out; the
        // enclosing close-up is over only when the matches are taken, not when the dial is solved.
        var parent = Transform.Parent != null ? Transform.Parent.GetComponentInParent<PopBase>() : null;
        if (parent != null) parent.m_IsOver = true;
        GameDataManager.SaveOperationData(Taken);
    }
}
