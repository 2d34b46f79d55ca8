using Engine;

namespace Veskaro;

/// <summary>A cell of a light column: its position (0 at the top) and whether it is lit.</summary>
public class L3GameItem : Behaviour
{
    public int index;

    public bool IsShow = true;
}
