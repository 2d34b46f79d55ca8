using Engine;

namespace Game02;

/// <summary>
/// The seventh Brasko room, the bedroom reached by the climb: on the first visit a picture story,
/// then the climb up the outside wall (its pop-up shows until "GoRoom" is saved); later visits
/// ask for an interstitial instead of the pictures. The door leads to mission 8.
/// </summary>
public class Mission7 : MissionBase
{
    public const string PicturesStep = "PCM7PlayIllustration", ClimbedIn = "GoRoom", AfterPictures = "200";
    public const int NextMission = 7;

    /// <summary>The climbing pop that holds the wall-climbing game.</summary>
    public SceneObject? m_Pop;

    /// <summary>Not read by the script.</summary>
    public Image?[] m_KeyHandgrip = [], m_Boltdriver = [];

    /// <summary>The opening picture story.</summary>
    public Window_Illustration? m_IllustrationObject;

    /// <summary>Not read by the script.</summary>
    public Image?[] m_IllustrationImage = [];
    public Text? BlackImageText;
    public Image? m_blackImage;
    public Text? m_IllustrationText;
    public SceneObject? m_IllustrationBg;
    public float m_dramaSpeed = 0.15f;
    [NonSerialized] public Sequence? m_illustationSeq;

    /// <summary>The black cover, switched off after the pictures.</summary>
    public Image? m_BlackImage;

    private static Window_Common? Hud => LostScreen.Hud;

    /// <summary>The HUD with its prompt and the bag; until the climb is done, its pop-up instead, with no prompt and no bag.</summary>
    protected override void Awake()
    {
        base.Awake();
        var hud = Hud;
        var bag = Window_Bag.GetWindow();
        if (hud != null)
        {
            hud.Open();
            hud.ShowPrompt();
        }
        if (bag != null) bag.Open();
        if (GameDataManager.GetOpreationData(ClimbedIn)) return;
        if (m_Pop != null) m_Pop.SetActive(true);
        if (hud != null) hud.HidePrompt();
        if (bag != null) bag.Close();
    }

    /// <summary>The base; then the pictures, or once they were seen an interstitial.</summary>
    public override void Init(MissionName Name)
    {
        base.Init(Name);
        if (GameDataManager.GetQuidData(PicturesStep)) Interstitial();
        else PlayIllustration();
    }

    public void PlayIllustration() => Window_Illustration.Play(m_IllustrationObject, OverIllustration);

    /// <summary>
    /// After the pictures: the HUD without its prompt, the cover off, the step saved, the climb,
    /// dialogue "200" and an interstitial. The pictures bring the bag back as they close, so a climb
    /// still to do hides it again.
    /// </summary>
    public void OverIllustration()
    {
        var hud = Hud;
        if (hud != null)
        {
            hud.HidePrompt();
            hud.Open();
        }
        if (m_BlackImage != null) m_BlackImage.GameObject.SetActive(false);
        GameDataManager.SaveQuidData(PicturesStep);
        if (m_Pop != null) m_Pop.SetActive(true);
        var bag = Window_Bag.GetWindow();
        if (bag != null && !GameDataManager.GetOpreationData(ClimbedIn)) bag.Close();
        Window_Chat.ChargeStartChat(AfterPictures, true);
        Interstitial();
    }

    /// <summary>The door: mission 8 with saving.</summary>
    [Bindable]
    public void Btn_Next()
    {
        var game = CopyServices.Shared.Controller;
        if (game != null) game.GoTo(NextMission, true);
    }

    private static void Interstitial()
    {
        if (AdManager.Instance != null) AdManager.Instance.ShowInterstitialAd(C_SDK.ADTYPE.A_Auto);
    }
}
