using Engine;

namespace Veskaro;

/// <summary>The end film's clip events: a slot without effect, and the hand-over to chapter 7's two roles at scene 54.</summary>
public class ParkEnd6Anim : Behaviour
{
    [Bindable]
    public void PlayChat() { }

    /// <summary>The chapter flag again, both bags emptied, chapter 7's save prepared (the second role at 54, the first at 58), scene 54 and its music.</summary>
    [Bindable]
    public void GoVkAdvance() => new HandOverSteps()
        .Over(VkKeys.Chapter6.Part2Over).ClearBag().Do(GameDataManager.SaveChater7AllOperationData)
        .Open(VkKeys.Chapter6.SecondCorridor).Music(SoundName.P7_P1Bg).Run();
}
