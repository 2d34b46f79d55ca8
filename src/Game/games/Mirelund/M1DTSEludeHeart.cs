using Engine;

namespace Mirelund;

/// <summary>The dodge game's heart (minimal: it moves by a direction at its speed).</summary>
public class M1DTSEludeHeart : GameBase
{
    public float m_HeartSpeed = 300f;

    /// <summary>Moves by <paramref name="direction"/> × speed × the frame's time.</summary>
    public void HeartMove(Vector3 direction) => Transform.Position += direction * m_HeartSpeed * Time.DeltaTime;
}
