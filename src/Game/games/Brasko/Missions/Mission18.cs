using Engine;

namespace Game02;

/// <summary>
/// The last Brasko room. The key spot ends it: the closing pictures, then the hub setting
/// "WD_Over" = "1", the bag and HUD hidden, and the end screen: its panel opens, its text "1114"
/// types in over 2 s, then its buttons (like, more games, back) come on. No mission follows: the
/// room has no exit and nothing here moves the mission to continue.
/// </summary>
public class Mission18 : MissionBase
{
    public const string OverKey = "WD_Over", EndText = "1114";
    public const float TypeSeconds = 2f;

    /// <summary>The closing pictures.</summary>
    public Window_Illustration? m_IllustrationObject;

    /// <summary>The end screen, its text label and the object holding its buttons.</summary>
    public MissionPanelBase? showMission;
    public Text? m_WaitText;
    public SceneObject? m_buttonObject;

    /// <summary>The end screen's opening, typing and buttons, while it runs.</summary>
    [NonSerialized] public Sequence? m_EndSequence;

    /// <summary>Called by the key spot: the pictures (closing at once once seen), then <see cref="IllustrationOver"/>.</summary>
    public void PlayIllustration()
    {
        if (m_IllustrationObject == null)
        {
            IllustrationOver();
            return;
        }
        m_IllustrationObject.SetCompleteAction(IllustrationOver);
        m_IllustrationObject.Open();
    }

    /// <summary>The sub-game is recorded as finished in the hub first; then the bag and HUD go and the end screen runs.</summary>
    public void IllustrationOver()
    {
        Game.DataManager.SaveSetting(OverKey, "1");
        CopyServices.Shared.ShowBagAndHud(false);
        if (m_buttonObject != null) m_buttonObject.SetActive(false);
        if (m_WaitText != null) m_WaitText.Content = "";
        m_EndSequence?.Kill();
        var end = Tweens.Sequence().ThenCall(() =>
        {
            if (showMission != null) showMission.Open();
        });
        if (m_WaitText != null) end.Then(m_WaitText.TextTo(CopyServices.Shared.Text(EndText), TypeSeconds, richText: true));
        else end.Wait(TypeSeconds);
        m_EndSequence = end.ThenCall(() =>
        {
            m_EndSequence = null;
            if (m_buttonObject != null) m_buttonObject.SetActive(true);
        });
    }

    /// <summary>An end screen still running stops with the room.</summary>
    protected override void OnDestroy()
    {
        m_EndSequence?.Kill();
        m_EndSequence = null;
        base.OnDestroy();
    }

    /// <summary>The game's own store page.</summary>
    [Bindable]
    public void Btn_Like()
    {
        ButtonSound.Play(CopyServices.Shared.Sound);
        AppLinks.Open(AppConst.LikeUrl);
    }

    /// <summary>The maker's page of games in the store.</summary>
    [Bindable]
    public void Btn_MoreGame()
    {
        ButtonSound.Play(CopyServices.Shared.Sound);
        AppLinks.Open(AppConst.MoreGameUrl);
    }

    /// <summary>Back to the sub-game's title: the mission closes, the bag and HUD close, the title opens.</summary>
    [Bindable]
    public void Btn_BackGame()
    {
        ButtonSound.Play(CopyServices.Shared.Sound);
        m_EndSequence?.Kill();
        m_EndSequence = null;
        var game = CopyServices.Shared.Controller;
        if (game != null) game.BackToStart();
    }
}
