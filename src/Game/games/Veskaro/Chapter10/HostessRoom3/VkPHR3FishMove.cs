using Engine;

namespace Veskaro;

public enum FishDir
{
    left = 0,
    right = 1,
}

/// <summary>An aquarium fish: it faces its way and swims to that way's point, then turns and swims back, forever.</summary>
public class VkPHR3FishMove : Behaviour
{
    public FishDir m_dir;

    /// <summary>Seconds a crossing takes.</summary>
    public float speed = 2f;

    /// <summary>The local points it swims to, by direction.</summary>
    public Vector3[] m_movePoint = [];

    protected override void Start() => Swim();

    private void Swim()
    {
        int way = (int)m_dir;
        if (way >= m_movePoint.Length) return;
        var scale = Transform.LocalScale;
        Transform.LocalScale = new Vector3(m_dir == FishDir.right ? -1f : 1f, scale.y, scale.z);
        Transform.LocalMoveTo(m_movePoint[way], speed).Eased(Ease.Linear).WhenDone(() =>
        {
            m_dir = m_dir == FishDir.left ? FishDir.right : FishDir.left;
            Swim();
        });
    }
}
