using Engine;

namespace KWPT;

/// <summary>The KWPT settings window (minimal: its sound icon follows the hub's switch; the settings issue brings the rest).</summary>
public sealed class Window_Setting : WindowBase
{
    public Image? m_SoundBtnImage;

    /// <summary>[0] sound on, [1] sound off.</summary>
    public Sprite[] m_SoundBtnSprites = [];

    /// <summary>The sound icon from the hub's switch.</summary>
    public void RefreshSoundBtn() => HubSoundSwitch.ShowIcon(m_SoundBtnImage, m_SoundBtnSprites, GameDataManager.IsOpenSound);
}
