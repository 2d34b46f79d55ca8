using Engine;

namespace Game02;

/// <summary>
/// A close-up pop-up of a Brasko scene, opened by its spot's <see cref="Btn_Open"/> through the
/// mission manager; the spot also starts <see cref="m_OpenChatId"/> once, shows the tip
/// <see cref="m_OpenTipId"/> and saves <see cref="m_OpenPopName"/>. A framed pop-up shows the
/// banner while open; closing hides it and asks for a paced interstitial.
/// </summary>
public class PopBase : Behaviour, IMissionPop
{
    /// <summary>The pop layer shows its frame, and the banner shows, while this pop-up is open.</summary>
    public bool m_ShowFg = true;

    /// <summary>The dialogue the spot starts once and saves; none when empty.</summary>
    public string m_OpenChatId = "";

    /// <summary>The top text the spot shows; none when empty.</summary>
    public string m_OpenTipId = "";

    /// <summary>Saved each time the pop-up opens.</summary>
    public string m_OpenPopName = "";

    bool IMissionPop.ShowFg => m_ShowFg;
    string IMissionPop.OpenPopName => m_OpenPopName;

    public virtual void Init(List<string> paramters) { }

    /// <summary>Bound to the spot: the button sound, the mission manager opens the pop-up, then its dialogue, its tip and its flag.</summary>
    [Bindable]
    public virtual void Btn_Open()
    {
        PlayButton();
        var missions = MissionManager.Instance;
        if (missions != null) missions.OpenPop(this);
        if (!string.IsNullOrEmpty(m_OpenChatId)) Window_Chat.ChargeStartChat(m_OpenChatId, true);
        if (!string.IsNullOrEmpty(m_OpenTipId)) ShowTip(m_OpenTipId);
        MiddlePops.SaveIfSet(m_OpenPopName, GameDataManager.SaveOperationData);
    }

    /// <summary>Bound to the pop-up's close control: the button sound, then the mission manager closes the top pop-up.</summary>
    [Bindable]
    public virtual void Btn_Close()
    {
        PlayButton();
        CopyServices.Shared.Missions?.ClosePop();
    }

    /// <summary>The button sound; shows the pop-up on top, the banner when framed, and saves its flag.</summary>
    public virtual void Open()
    {
        PlayButton();
        MiddlePops.ShowOnTop(this);
        if (m_ShowFg) MiddlePops.Banner(true);
        MiddlePops.SaveIfSet(m_OpenPopName, GameDataManager.SaveOperationData);
    }

    /// <summary>The button sound; hides the pop-up and the banner and asks for a paced interstitial.</summary>
    public virtual void Close()
    {
        PlayButton();
        GameObject.SetActive(false);
        MiddlePops.Banner(false);
        MiddlePops.Interstitial();
    }

    /// <summary>Nothing: Brasko pop-ups never refuse to close.</summary>
    public virtual void PopBaseShake() { }

    /// <summary>The language text of the id on the root canvas's top bar.</summary>
    [Bindable]
    public virtual void ShowTip(string tipId) => CopyServices.Shared.ShowTop(tipId);

    private static void PlayButton() => ButtonSound.Play(SoundManager.Instance);
}
