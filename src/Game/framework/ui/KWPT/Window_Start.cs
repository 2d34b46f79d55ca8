using System.Globalization;
using Engine;

namespace KWPT;

/// <summary>
/// The KWPT title (see <see cref="OldGenTitle{TName}"/>): the spinning start control (running only
/// while the title is open) asks the hub's callback; without one, or when it agrees, the mission
/// panel shows ten pages with the room's picture, "Lv. n" and a page change that darkens a room
/// not yet reached under its lock; an open page's control starts its room. Also the rating and
/// more-games links and the hub's sound switch. A door sets the page to the new room.
/// </summary>
public sealed class Window_Start : WindowBase, IOldGenTitle
{
    public const string PagePrefix = "Lv.";

    public const float PageChangeSeconds = 0.1f, SpinSeconds = 5f;

    /// <summary>The colour a locked page ends on.</summary>
    public static readonly Color LockedGrey = new(0.4f, 0.4f, 0.4f, 1f);

    public Image? m_MissionImage;
    public Image? m_SoundBtnImage;

    /// <summary>The lock over a page whose room has not been reached: opaque over it, clear otherwise.</summary>
    public Image? m_LockImage;

    /// <summary>The page text.</summary>
    public Text? m_MissionIndex;

    /// <summary>The spinning start control.</summary>
    public Transform? m_StartTrans;

    /// <summary>One picture per room.</summary>
    public Sprite[] m_MissionSprites = [];

    /// <summary>[0] sound on, [1] sound off.</summary>
    public Sprite[] m_SoundBtnSprites = [];

    /// <summary>The mission panel the start control shows.</summary>
    public SceneObject? m_MissionPanelObj;

    /// <summary>The hub's callback: asked before the mission panel shows; none counts as yes.</summary>
    public StartDelegate? onStartCall { get; set; }

    /// <summary>The page shown, 0 to 9.</summary>
    [NonSerialized] public int m_index;

    /// <summary>The names of the rooms, whose keys open the pages.</summary>
    [NonSerialized] public string[] m_names = [];

    /// <summary>The page changes to an open and to a locked page, built once and reused.</summary>
    [NonSerialized] public Sequence? m_MissionUnLockDrak, m_MissionLockDrak;

    [NonSerialized] private Tween? _spin;

    private static OldGenTitle<MissionName> Pages => new(GameManager.Profile.Unlocks);

    public override void Open()
    {
        base.Open();
        _spin?.Play();
    }

    public override void Init(WindowManager manager, WindowName name)
    {
        base.Init(manager, name);
        m_names = Enum.GetNames<MissionName>();
        m_index = Pages.StartPage();
        HubSoundSwitch.ShowIcon(m_SoundBtnImage, m_SoundBtnSprites, AppConst.IsOpenSound);
        RefreshSoundBtn();
        m_MissionLockDrak = OldGenTitle<MissionName>.PageChange(m_MissionImage, ShowLockedPage, LockedGrey, PageChangeSeconds);
        m_MissionUnLockDrak = OldGenTitle<MissionName>.PageChange(m_MissionImage, ShowOpenPage, Color.White, PageChangeSeconds);
        _spin = OldGenTitle<MissionName>.Spin(m_StartTrans, SpinSeconds);
        RefreshMission();
        RefreshSoundBtn();
    }

    public override void Close()
    {
        base.Close();
        _spin?.Pause();
    }

    /// <summary>Finishes a page change under way, writes "Lv. n" and changes to page <see cref="m_index"/>, open or locked.</summary>
    public void RefreshMission()
    {
        m_MissionUnLockDrak?.Complete(true);
        m_MissionLockDrak?.Complete(true);
        if (m_MissionIndex != null) m_MissionIndex.Content = PagePrefix + (m_index + 1).ToString(CultureInfo.InvariantCulture);
        var change = Pages.IsOpen(m_index) ? m_MissionUnLockDrak : m_MissionLockDrak;
        if (change != null) change.Restart();
        else ShowPage(Pages.IsOpen(m_index));
    }

    private void ShowLockedPage() => ShowPage(false);

    private void ShowOpenPage() => ShowPage(true);

    /// <summary>The page's picture in, and the lock clear over an open page or opaque over a locked one.</summary>
    private void ShowPage(bool open)
    {
        Pages.Show(m_MissionImage, null, m_MissionSprites, m_index);
        if (m_LockImage != null) m_LockImage.Color = Color.White.WithAlpha(open ? 0f : 1f);
    }

    /// <summary>The sound icon from the hub's switch.</summary>
    public void RefreshSoundBtn() => HubSoundSwitch.ShowIcon(m_SoundBtnImage, m_SoundBtnSprites, GameDataManager.IsOpenSound);

    /// <summary>A door reached the room <paramref name="MissionIndex"/>: its page shows.</summary>
    public void UnLockMission(int MissionIndex)
    {
        m_index = MissionIndex;
        RefreshMission();
    }

    void IOldGenTitle.Unlocked(int next) => UnLockMission(next);

    /// <summary>The start control: the mission panel, when the hub's callback agrees or there is none; the hub's own callback opens its game list instead.</summary>
    [Bindable]
    public void Btn_OpenMssionSelect()
    {
        if ((onStartCall is null || onStartCall()) && m_MissionPanelObj != null) m_MissionPanelObj.SetActive(true);
    }

    /// <summary>The button effect; an open page starts its room.</summary>
    [Bindable]
    public void Btn_MissionClick() => Pages.Start(CopyServices.Shared, m_index);

    [Bindable]
    public void Btn_Next() => Turn(1);

    [Bindable]
    public void Btn_Pre() => Turn(-1);

    /// <summary>A page change under way finishes first.</summary>
    private void Turn(int step)
    {
        if (m_MissionImage != null) m_MissionImage.CompleteTweens(true);
        m_index = OldGenTitle<MissionName>.Turn(m_index, step);
        RefreshMission();
        CopyServices.Shared.PlayButton();
    }

    /// <summary>The configured rating page (an empty or non-web link opens nothing), then the button effect.</summary>
    [Bindable]
    public void Btn_Like()
    {
        AppLinks.Open(AppConst.LikeUrlAndroid);
        CopyServices.Shared.PlayButton();
    }

    /// <summary>The configured more-games page, then the button effect.</summary>
    [Bindable]
    public void Btn_MoreGame()
    {
        AppLinks.Open(AppConst.MoreGameUrlAndroid);
        CopyServices.Shared.PlayButton();
    }

    /// <summary>The button effect; flips the hub's switch, its icon, pauses or plays the music, and the settings window's icon follows.</summary>
    [Bindable]
    public void Btn_SoundClick()
    {
        var services = CopyServices.Shared;
        services.PlayButton();
        bool on = !GameDataManager.IsOpenSound;
        GameDataManager.IsOpenSound = on;
        RefreshSoundBtn();
        var sound = services.Sound;
        if (sound != null)
        {
            if (on) sound.Play();
            else sound.Pause();
        }
        var settings = services.Existing<Window_Setting>(WindowName.Window_Setting);
        if (settings != null) settings.RefreshSoundBtn();
    }

    /// <summary>Developer control: every room of KWPT reached.</summary>
    [Bindable]
    public void Btn_UnLockMission()
    {
        Pages.UnlockAll();
        RefreshMission();
    }

    /// <summary>Developer control: every unlock key of KWPT removed.</summary>
    [Bindable]
    public void Btn_LockMission()
    {
        Pages.LockAll();
        RefreshMission();
    }
}
