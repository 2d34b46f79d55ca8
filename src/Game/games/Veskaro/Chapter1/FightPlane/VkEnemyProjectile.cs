using Engine;

namespace Veskaro;

/// <summary>
/// A shot of an enemy: a normal one flies left at <see cref="ProjectileSpeed"/>, a boss's flies
/// only along its tween (<see cref="BosProjectileAction"/>). Any is gone once it leaves the field
/// on the left, the top or the bottom. It hits nothing itself: the plane takes its touch.
/// </summary>
public class VkEnemyProjectile : Behaviour
{
    /// <summary>The tag its template carries, which the plane explodes at.</summary>
    public const string TagName = "EnemyProjectile";

    /// <summary>Field units per second.</summary>
    public float ProjectileSpeed;

    public Transform? myTransform { get; private set; }

    public EnemyProjectileType m_projectileType;

    protected override void Awake() => myTransform = Transform;

    protected override void Update()
    {
        var at = Transform.AnchoredPosition;
        if (m_projectileType == EnemyProjectileType.ProjectileTypeNormal)
        {
            at.x -= ProjectileSpeed * Time.DeltaTime;
            Transform.AnchoredPosition = at;
        }
        var size = FightField.Size;
        if (at.x < -size.x / 2 || at.y < -size.y / 2 || at.y > size.y / 2) Destroy(GameObject);
    }

    /// <summary>Flies to <paramref name="vec"/> in <paramref name="times"/> seconds at an even speed, then is gone.</summary>
    public void BosProjectileAction(Vector2 vec, float times) =>
        Transform.AnchorMoveTo(vec, times).Eased(Ease.Linear).WhenDone(() => Destroy(GameObject));
}
