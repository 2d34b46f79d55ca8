using Engine;

namespace Veskaro;

/// <summary>
/// A shot of the plane: it flies right at <see cref="ProjectileSpeed"/> and is gone once past the
/// right edge or on touching an enemy (the enemy counts the hit).
/// </summary>
public class VkProjectile : Behaviour, ITriggerEnter2D
{
    /// <summary>The tag its template carries, which the enemies count hits by.</summary>
    public const string TagName = "Projectile";

    /// <summary>Field units per second.</summary>
    public float ProjectileSpeed;

    public Transform? myTransform { get; private set; }

    protected override void Awake() => myTransform = Transform;

    protected override void Update()
    {
        var at = Transform.AnchoredPosition;
        at.x += ProjectileSpeed * Time.DeltaTime;
        Transform.AnchoredPosition = at;
        if (at.x > FightField.Size.x / 2) Destroy(GameObject);
    }

    public void OnTriggerEnter2D(Collider2D other)
    {
        if (other.CompareTag(VkEnemy.TagName)) Destroy(GameObject);
    }
}
