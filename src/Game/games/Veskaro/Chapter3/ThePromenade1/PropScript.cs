using Engine;

namespace Veskaro;

/// <summary>A prop of the fishing game that the hook can catch (<see cref="FishhookPlayer"/>).</summary>
public class PropScript : Behaviour
{
    public PropType nowType;

    /// <summary>Kept for the template; not read.</summary>
    public float fraction;

    /// <summary>Kept for the template; not read.</summary>
    public int scaleLevel = 1;

    /// <summary>Called when the carried prop arrives; does nothing.</summary>
    public void UseProp() { }
}
