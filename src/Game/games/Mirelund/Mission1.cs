namespace Mirelund;

/// <summary>Chapter 1's mission (minimal: its story is not built yet).</summary>
public class Mission1 : MissionBase
{
    /// <summary>The third guide's step after a clue is picked up (minimal: nothing).</summary>
    public void PickupClue() { }
}
