using Engine;

namespace Veskaro;

/// <summary>Scene 82, the master's first room: its animations pause the music and resume it; the special button beside the slot machine.</summary>
public class VkPMasterRoom1 : MissionBase
{
    /// <summary>Resumes the music (under the music switch).</summary>
    [Bindable]
    public void playSound()
    {
        var sound = SoundManager.Instance;
        if (sound != null) sound.PlayBGM();
    }

    /// <summary>The special button: a click; its flag makes the slot machine's reels faster.</summary>
    [Bindable]
    public void OnClickSpecialButton() => CopyServices.Shared.PlayEffect(SoundName.button);

    [Bindable]
    public void PlauseSound()
    {
        var sound = SoundManager.Instance;
        if (sound != null) sound.PauseBGM();
    }
}
