/*
 * Completes stage 1's tips by passing their chapter key to StageTips.
 */
using Engine;

namespace Veskaro;

/// <summary>Stage 1 (scene 16).</summary>
public class P2Leve1 : MMissionBase
{
    [Bindable]
    public void CompleteTip() => StageTips.CompleteTip(VkKeys.Chapter2.Stage1Tips);
}
