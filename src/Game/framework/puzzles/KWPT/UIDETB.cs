using Engine;

namespace KWPT;

/// <summary>A KWPT draw-or-erase area: every column and row, the rim in the disc, a work texture without mipmaps.</summary>
public class UIDETB : RawBrushArea
{
    protected override BrushRules Rules => BrushRules.Mirelund;
}
