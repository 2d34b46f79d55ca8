using Engine;

namespace ZFQ7;

/// <summary>
/// The living room's television: switched on it shows snow and a channel button; the remote
/// turns the channel (at every tap with it) to the picture "TV 6472". The hammer lies on its stand.
/// </summary>
public class ME2TV : MissionExtendsBase
{
    public const string Telecon = "Telecon", NoRemote = "T1006", Channel = "TV 6472";

    public Image? m_SwitchImage, m_BlackImage, m_SnowImage, m_ChannelImage, m_TipImage, m_HammerImage;

    public SceneObject? m_SnowGo;

    public Text? m_TVText;

    [NonSerialized] private Mission2? m_mission;

    public override void Init(object? o) => m_mission = o as Mission2;

    [Bindable]
    public void Btn_OpenTV()
    {
        if (m_SwitchImage != null) m_SwitchImage.RaycastTarget = false;
        if (m_SnowGo != null) m_SnowGo.SetActive(true);
        m_BlackImage.HideImage();
        m_SnowImage.ShowImage();
        m_ChannelImage.ShowImage();
        m_TVText.ShowText();
        if (m_mission != null) m_mission.m_isOpenTV = true;
        SetOperData("2_1005");
    }

    /// <summary>With the remote selected: the screen goes black, then the new channel shows.</summary>
    [Bindable]
    public void Btn_T1006()
    {
        if (!ZfqItems.IsSelected(m_mission, Telecon))
        {
            CopyServices.Shared.ShowTop(NoRemote);
            return;
        }
        m_SnowImage.HideImage();
        m_TVText.HideText();
        var black = m_BlackImage.ShowImage();
        if (black is null) Turned();
        else black.WhenDone(Turned);
    }

    private void Turned()
    {
        if (m_TVText != null) m_TVText.Content = Channel;
        if (m_SnowGo != null) m_SnowGo.SetActive(false);
        m_TipImage.ShowImage();
        m_BlackImage.HideImage();
        m_TVText.ShowText();
        SetOperData("2_1006");
    }

    [Bindable]
    public void Btn_GetHammer() => ZfqItems.Take(m_mission, m_HammerImage, "Hammer", ItemType.Normal, "2_1008");
}
