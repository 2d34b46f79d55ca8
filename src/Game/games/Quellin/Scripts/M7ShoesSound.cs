using Engine;

namespace Scrpts.Game01;

/// <summary>The shoes' thump loops while their close-up is shown.</summary>
public class M7ShoesSound : SceneScript
{
    protected override void OnEnable() => Loop(SoundName.jump);

    protected override void OnDisable() => LoopOff();
}
