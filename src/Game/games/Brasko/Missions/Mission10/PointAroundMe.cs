using Engine;

namespace Game02;

/// <summary>One point of the stealth board: where figures stand on it, its hearing list and its reach list. Data only.</summary>
public class PointAroundMe : Behaviour
{
    /// <summary>Its position is where figures stand on this point.</summary>
    public SceneObject? m_MyPoint;

    /// <summary>The points a bottle can be thrown to from here, and those from which a guard hears a bottle landing here.</summary>
    public int[] m_MyAroundPointId = [];

    /// <summary>The points the player can walk to from here; a guard on one of them counts as next to a bottle landing here.</summary>
    public int[] m_PointIdICanMove = [];
}
