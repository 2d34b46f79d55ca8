using Engine;

namespace Scrpts.Game01;

/// <summary>The river's sound while its close-up is open.</summary>
public class M3RiverSound : SceneScript
{
    [Bindable] public void PlayRiverMusic() => Loop(SoundName.river);

    [Bindable] public void StopRiverMusic() => LoopOff();
}
