namespace Veskaro;

/// <summary>How an enemy's shot flies: straight left on its own, or only along the boss's tween.</summary>
public enum EnemyProjectileType
{
    ProjectileTypeNormal,
    ProjectileTypeBoss,
}
