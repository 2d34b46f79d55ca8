using Engine;

namespace Veskaro;

/// <summary>Scene 82, the master's first room: its animations pause the music and resume it.</summary>
public class VkPMasterRoom1 : MissionBase
{
    /// <summary>Resumes the music (under the music switch).</summary>
    [Bindable]
    public void playSound()
    {
        var sound = SoundManager.Instance;
        if (sound != null) sound.PlayBGM();
    }

    [Bindable]
    public void PlauseSound()
    {
        var sound = SoundManager.Instance;
        if (sound != null) sound.PauseBGM();
    }
}
