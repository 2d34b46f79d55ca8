using Engine;

namespace KWPT;

/// <summary>
/// The KWPT settings window: its ON/OFF switch follows the hub's sound switch and, tapped, flips
/// it (the music stopping or playing, the title's sound icon redrawn); the like and more-games
/// buttons open their configured links; home asks whether to leave the room, and only a Yes reads
/// the mission save again before leaving, so a No keeps the visit's flags.
/// </summary>
public sealed class Window_Setting : WindowBase
{
    public const string TitleTextId = "1205", SoundTitleTextId = "1206";

    public UISwitch? m_SoundUiSwith;
    public Text? m_TitleText;
    public Text? m_SoundTitleText;
    public Text? m_SoundText;
    public Transform? m_MaskTrans;
    public Transform? m_SoundBtnTrans;
    public SceneObject? m_HorizontalGo;

    /// <summary>Kept as the window has it; nothing runs it.</summary>
    [NonSerialized] public Tween? m_SoundTweener;

    [NonSerialized] private bool _listening;

    public override void Init(WindowManager manager, WindowName name)
    {
        base.Init(manager, name);
        if (m_SoundUiSwith != null && !_listening)
        {
            m_SoundUiSwith.OnSwithch += Btn_SoundClick;
            _listening = true;
        }
        RefreshSoundBtn();
    }

    public override void Open()
    {
        base.Open();
        RefreshLanguage();
    }

    /// <summary>The switch shows the hub's sound switch, without its change event.</summary>
    public void RefreshSoundBtn()
    {
        if (m_SoundUiSwith != null) m_SoundUiSwith.IsOn = GameDataManager.IsOpenSound;
    }

    public void RefreshLanguage()
    {
        var services = CopyServices.Shared;
        services.SetText(m_TitleText, TitleTextId);
        services.SetText(m_SoundTitleText, SoundTitleTextId);
    }

    [Bindable]
    public void Btn_LanguageClick() => RefreshLanguage();

    /// <summary>The switch's change: the hub's sound switch flipped, the music stopped or played, the title's icon redrawn.</summary>
    public void Btn_SoundClick()
    {
        var services = CopyServices.Shared;
        bool on = !GameDataManager.IsOpenSound;
        GameDataManager.IsOpenSound = on;
        var sound = services.Sound;
        if (sound != null)
        {
            if (on) sound.Play();
            else sound.Stop();
        }
        var title = services.Existing<Window_Start>(WindowName.Window_Start);
        if (title != null) title.RefreshSoundBtn();
    }

    [Bindable]
    public void Btn_Like() => AppLinks.Open(AppConst.LikeUrl);

    [Bindable]
    public void Btn_MoreGame() => AppLinks.Open(AppConst.MoreGameUrl);

    /// <summary>The leave question; its Yes reads the mission save again, then leaves. The window closes.</summary>
    [Bindable]
    public void Btn_Home()
    {
        var root = CopyServices.Shared.Root;
        if (root != null) root.ShowCloseConfirm(GameDataManager.InitMissionData);
        if (m_manager != null) m_manager.CloseWindow(m_WindowName);
        else Close();
    }
}
