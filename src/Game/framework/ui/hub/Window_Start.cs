using Engine;

namespace Game;

/// <summary>
/// The hub's own title window: the hub music, a start control that opens the game select window,
/// the hub's sound switch and a quit control. Its only opener is the Brasko and Quellin root
/// canvases' way back to the hub.
/// </summary>
public class Window_Start : WindowBase
{
    /// <summary>Declared as in the sub-game titles; this copy never reads it.</summary>
    public int m_SelectIndex;

    public Image? m_SoundBtnImage;

    /// <summary>[0] sound on, [1] sound off.</summary>
    public Sprite[] m_SoundBtnSprites = [];

    public override void Init(WindowName Name)
    {
        base.Init(Name);
        var sound = SoundManager.Instance;
        if (sound != null) sound.PlayBGM(SoundName.bgm);
    }

    public override void Open()
    {
        base.Open();
        HubSoundSwitch.ShowIcon(m_SoundBtnImage, m_SoundBtnSprites, DataManager.IsOpenSound);
    }

    /// <summary>The start control: the button sound, then the game select window.</summary>
    [Bindable]
    public void Btn_MissionClick()
    {
        SoundManager.BtnEffect();
        Window_Select.OpenWindow();
    }

    /// <summary>The button sound, then the hub's sound switch.</summary>
    [Bindable]
    public void Btn_SoundClick()
    {
        SoundManager.BtnEffect();
        HubSoundSwitch.Flip(m_SoundBtnImage, m_SoundBtnSprites, SoundManager.Instance);
    }

    /// <summary>Quits; on the desktop the window closes.</summary>
    [Bindable]
    public void Btn_QuitGame() => Application.Quit();
}
