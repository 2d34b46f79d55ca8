using C = GameContent.Chapter10Machines;
using Vsk = global::Veskaro;

namespace Game.Tests.Games.Veskaro;

/// <summary>What a player watching the slot machine's next reel decides by: the symbol of a value nearing the line.</summary>
public static class SlotWatch
{
    /// <summary>
    /// Six slow-down steps at speed 3 cover about 63 units and the alignment snaps to the nearest symbol: a stop pressed while
    /// <paramref name="value"/>'s symbol is that far above the result line lands it there.
    /// </summary>
    public static bool Nearing(Vsk.VkPSlotMachineLock slot, int value)
    {
        var reel = slot.m_moveIndex switch { 0 => slot.m_moveSprites, 1 => slot.m_moveSprites2, _ => slot.m_moveSprites3 };
        return reel[Array.IndexOf(C.SymbolValues, value)]!.LocalPosition.y is > C.Space + 50 and < C.Space + 76;
    }
}
