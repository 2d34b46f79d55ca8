using Engine;

namespace Ostrevik;

/// <summary>
/// A close-up pop-up of an Ostrevik scene, opened by its spot's <see cref="Btn_Open"/> through the
/// mission manager. Once every flag of <see cref="m_notTipsCompleteName"/> is done it no longer
/// opens and says "535". Showing asks for a paced interstitial, saves <see cref="m_OpenPopName"/>
/// and starts <see cref="m_OpenChatId"/> once; closing hides the banner.
/// </summary>
public class PopBase : Behaviour, IMissionPop
{
    /// <summary>The text of a pop-up with nothing left to do.</summary>
    public const string NothingLeftText = "535";

    /// <summary>The flags of what is to do inside; empty entries count as done.</summary>
    public string[] m_notTipsCompleteName = [];

    /// <summary>Saved each time the pop-up shows; the mission manager also names the locks that refuse to close by it.</summary>
    public string m_OpenPopName = "";

    /// <summary>The pop layer shows its frame while this pop-up is open.</summary>
    public bool m_ShowFg = true;

    /// <summary>Kept from the template; no operation reads it.</summary>
    public Vector2 initPos;

    /// <summary>The opening dialogue, started once and saved.</summary>
    public string m_OpenChatId = "";

    bool IMissionPop.ShowFg => m_ShowFg;
    string IMissionPop.OpenPopName => m_OpenPopName;

    public virtual void Init(List<string> paramters) { }

    /// <summary>Bound to the spot: the button sound; with nothing left to do "535", otherwise the mission manager opens the pop-up.</summary>
    [Bindable]
    public virtual void Btn_Open()
    {
        CopyServices.Shared.PlayEffect(SoundName.button);
        if (MiddlePops.NothingLeft(m_notTipsCompleteName, GameDataManager.GetOpreationData))
        {
            ShowTop(NothingLeftText);
            return;
        }
        var missions = MissionManager.Instance;
        if (missions != null) missions.OpenPop(this);
    }

    /// <summary>Bound to the pop-up's close control: the mission manager closes the top pop-up.</summary>
    [Bindable]
    public virtual void Btn_Close() => CopyServices.Shared.Missions?.ClosePop();

    /// <summary>Shows the pop-up on top, asks for a paced interstitial, saves its flag and starts its dialogue once.</summary>
    public virtual void Open()
    {
        MiddlePops.ShowOnTop(this);
        MiddlePops.Interstitial();
        MiddlePops.SaveIfSet(m_OpenPopName, GameDataManager.SaveOperationData);
        if (!string.IsNullOrEmpty(m_OpenChatId)) Window_Chat.ChargeStartChat(m_OpenChatId, null, true);
    }

    /// <summary>Hides the pop-up and the banner; bound by close-ups shown outside the mission manager (the upper floor's doors).</summary>
    [Bindable]
    public virtual void Close()
    {
        GameObject.SetActive(false);
        MiddlePops.Banner(false);
    }

    /// <summary>Asked instead of a close while the pop-up refuses to close; derived pop-ups give it a body.</summary>
    public virtual void PopBaseShake() { }

    /// <summary>The language text of the id on the root canvas's top bar.</summary>
    [Bindable]
    public virtual void ShowTop(string textId) => CopyServices.Shared.ShowTop(textId);
}
