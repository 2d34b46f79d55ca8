using Engine;

namespace ZFQ7;

/// <summary>The second bedroom's tables' close-up (minimal: its views come with the room's close-ups).</summary>
public class ME9Table : MissionExtendsBase
{
    /// <summary>The plain table is shown, not the other.</summary>
    [NonSerialized] public bool m_IsNormal;
}
