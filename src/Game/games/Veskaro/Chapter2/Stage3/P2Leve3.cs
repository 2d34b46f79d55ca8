/*
 * Adds only a bindable completion of stage 3's tips to the inherited mission behaviour.
 */
using Engine;

namespace Veskaro;

/// <summary>Stage 3 (scene 18).</summary>
public class P2Leve3 : MMissionBase
{
    [Bindable]
    public void CompleteTip() => StageTips.CompleteTip(VkKeys.Chapter2.Stage3Tips);
}
