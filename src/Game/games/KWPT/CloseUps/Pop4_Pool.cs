using Engine;

namespace KWPT;

/// <summary>Room 4's pool: the second half of the matches lies by it; drained by the door's key, it is the way on.</summary>
public class Pop4_Pool : PopBase
{
    public const string Matches2 = "Matches2", Taken = "4006", Left = "4008";

    public Image? m_MatchesImage;
    public Image? m_OpenImage;
    public Sprite? m_MatchesSprite;
    public Mission4? m_Mission;
    public SceneObject? m_Tip1014;

    /// <summary>Set by the pool door's key: the pool leads on.</summary>
    [System.NonSerialized] public bool isNext;

    [Bindable]
    public void Btn_GetMatches2()
    {
        m_MatchesImage.HideImage(false);
        CloseUpSteps.Give(m_Mission, Matches2, m_MatchesSprite, ItemType.Combi);
        if (m_Tip1014 != null) m_Tip1014.SetActive(false);
        GameDataManager.SaveOperationData(Taken);
    }

    [Bindable]
    public void Btn_Tip1014() => KwptWidgets.ShowTop("T1014");

    [Bindable]
    public void Btn_Gonext()
    {
        if (!isNext) return;
        GameDataManager.SaveOperationData(Left);
        RoomSteps.GoNext();
    }
}
