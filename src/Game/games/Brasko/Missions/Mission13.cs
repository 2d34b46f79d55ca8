using Engine;

namespace Game02;

/// <summary>
/// The thirteenth Brasko room, the office: its first set-up plays the picture story, then asks for
/// an interstitial; the next plays dialogue "PCM13_1" once, and every set-up after the first asks
/// for an interstitial at once. Its exit is the base's <see cref="MissionBase.Btn_NextMission"/>.
/// </summary>
public class Mission13 : MissionBase
{
    public const string PicturesStep = "PlayPCM13Illustration", SecondEntryChat = "PCM13_1";

    /// <summary>The picture story of the first entry.</summary>
    public Window_Illustration? m_IllustrationObject;

    public override void Init(MissionName Name)
    {
        base.Init(Name);
        if (!GameDataManager.GetQuidData(PicturesStep))
        {
            PlayIllustration();
            return;
        }
        Window_Chat.ChargeStartChat(SecondEntryChat, true);
        Interstitial();
    }

    public void PlayIllustration()
    {
        if (m_IllustrationObject == null)
        {
            IllustrationOver();
            return;
        }
        m_IllustrationObject.m_completeAction = IllustrationOver;
        m_IllustrationObject.Open();
    }

    /// <summary>The pictures are over: the step saved, then an interstitial.</summary>
    public void IllustrationOver()
    {
        GameDataManager.SaveQuidData(PicturesStep);
        Interstitial();
    }

    private static void Interstitial()
    {
        if (AdManager.Instance != null) AdManager.Instance.ShowInterstitialAd(C_SDK.ADTYPE.A_Auto);
    }
}
