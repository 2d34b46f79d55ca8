using System.Globalization;
using Engine;

namespace ZFQ7;

/// <summary>
/// The ZFQ7 title (see <see cref="OldGenTitle{TName}"/>): ten mission pages with the room's
/// picture, "n/10" and a lock over a room not yet reached, arrows that wrap, the pulsing start
/// picture and the spinning ornament (running only while the title is open), its own sound
/// switch and quit. A tap on an open page starts that room at once: the hub's callback is kept
/// and never asked. A door moves the page one on.
/// </summary>
public sealed class Window_Start : WindowBase, IOldGenTitle
{
    /// <summary>The page text: the page's number large, then the number of pages.</summary>
    public const string PageFormat = "<size=60>{0}</size>/{1}";

    public const float PulseSeconds = 1f, SpinSeconds = 2f;

    public Image? m_MissionImage;

    /// <summary>The pulsing start picture.</summary>
    public Image? m_StartImage;

    public Image? m_SoundBtnImage;

    /// <summary>The page text.</summary>
    public Text? m_TitleText;

    /// <summary>The spinning ornament.</summary>
    public Transform? m_TitleTrans;

    /// <summary>The lock over a page whose room has not been reached.</summary>
    public SceneObject? m_LockGo;

    /// <summary>One picture per room.</summary>
    public Sprite[] m_MissionSprites = [];

    /// <summary>[0] sound on, [1] sound off.</summary>
    public Sprite[] m_SoundBtnSprites = [];

    /// <summary>The hub's callback, kept and never asked.</summary>
    public StartDelegate? onStartCall { get; set; }

    /// <summary>The page shown, 0 to 9.</summary>
    [NonSerialized] public int m_index;

    /// <summary>The names of the rooms, whose keys open the pages.</summary>
    [NonSerialized] public string[] m_names = [];

    [NonSerialized] private Tween? _pulse, _spin;

    private static OldGenTitle<MissionName> Pages => new(GameManager.Profile.Unlocks);

    public override void Open()
    {
        base.Open();
        _pulse?.Play();
        _spin?.Play();
    }

    public override void Init(WindowManager manager, WindowName name)
    {
        base.Init(manager, name);
        _pulse = OldGenTitle<MissionName>.Pulse(m_StartImage, PulseSeconds);
        _spin = OldGenTitle<MissionName>.Spin(m_TitleTrans, SpinSeconds);
        m_names = Enum.GetNames<MissionName>();
        m_index = Pages.StartPage();
        RefreshMission();
        HubSoundSwitch.ShowIcon(m_SoundBtnImage, m_SoundBtnSprites, AppConst.IsSoundOn);
    }

    public override void Close()
    {
        base.Close();
        _pulse?.Pause();
        _spin?.Pause();
    }

    /// <summary>Shows page <see cref="m_index"/>: its picture, "n/10" and the lock unless its room was reached.</summary>
    public void RefreshMission()
    {
        Pages.Show(m_MissionImage, m_LockGo, m_MissionSprites, m_index);
        if (m_TitleText != null) m_TitleText.Content = string.Format(CultureInfo.InvariantCulture, PageFormat, m_index + 1, OldGenTitle<MissionName>.Pages);
    }

    /// <summary>A door reached the next room: the page moves one on, never past the last.</summary>
    public void UnLockMission()
    {
        m_index = OldGenTitle<MissionName>.OneOn(m_index);
        RefreshMission();
    }

    void IOldGenTitle.Unlocked(int next) => UnLockMission();

    /// <summary>The button effect; an open page starts its room.</summary>
    [Bindable]
    public void Btn_MissionClick() => Pages.Start(CopyServices.Shared, m_index);

    [Bindable]
    public void Btn_Next() => Turn(1);

    [Bindable]
    public void Btn_Pre() => Turn(-1);

    private void Turn(int step)
    {
        m_index = OldGenTitle<MissionName>.Turn(m_index, step);
        RefreshMission();
        CopyServices.Shared.PlayButton();
    }

    /// <summary>The button effect; flips ZFQ7's switch, its icon, stops or plays the music and stores the engine-stored "Sound".</summary>
    [Bindable]
    public void Btn_SoundClick()
    {
        var services = CopyServices.Shared;
        services.PlayButton();
        bool on = !AppConst.IsSoundOn;
        AppConst.IsSoundOn = on;
        HubSoundSwitch.ShowIcon(m_SoundBtnImage, m_SoundBtnSprites, on);
        var sound = services.Sound;
        if (sound != null)
        {
            if (on) sound.Play();
            else sound.Stop();
        }
        EngineSettings.SetInt(GameManager.SoundKey, on ? 1 : 0);
    }

    [Bindable]
    public void Btn_Quit()
    {
        CopyServices.Shared.PlayButton();
        Application.Quit();
    }

    /// <summary>Developer control: every room of ZFQ7 reached.</summary>
    [Bindable]
    public void Btn_UnLockMission()
    {
        Pages.UnlockAll();
        RefreshMission();
    }

    /// <summary>Developer control: every unlock key of ZFQ7 removed.</summary>
    [Bindable]
    public void Btn_LockMission()
    {
        Pages.LockAll();
        RefreshMission();
    }
}
