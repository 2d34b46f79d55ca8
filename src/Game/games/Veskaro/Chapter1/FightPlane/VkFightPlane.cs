using Engine;

namespace Veskaro;

/// <summary>
/// Scene 3, the side-scrolling shooter a toy plane from the bag leads to. Each showing starts a
/// run: a new plane at once, the boss <see cref="FightField.BossDelay"/> later. A hit on the plane
/// explodes it and, <see cref="FightField.RestartDelay"/> later, clears the field and opens the
/// scene again; a destroyed boss only explodes. Nothing of a run is saved, and the scene is never
/// recorded as the last one, so its back button returns to the scene the player came from.
/// <para>
/// The boss and the restart wait on the sub-game's routines, which outlive the scene; each acts
/// only while this scene is the current one in the showing that asked for it, so a player who has
/// left is neither pulled back into the shooter nor given a boss in the hidden scene.
/// </para>
/// </summary>
public class VkFightPlane : MissionBase
{
    /// <summary>The boss's template.</summary>
    public VkEnemy? m_enemy;

    /// <summary>The line enemy's template.</summary>
    public VkEnemy? m_enemyLine;

    /// <summary>The shooting enemy's template.</summary>
    public VkEnemy? m_enemyProjectile;

    /// <summary>Where a wave of line or shooting enemies appears.</summary>
    public Vector2[] m_enmey1Vector = [];

    /// <summary>Not read: the boss's own template holds its volley targets.</summary>
    public Vector2[] m_bossVector = [];

    /// <summary>The play field, parent of everything a run spawns.</summary>
    public Image? m_bgImage;

    /// <summary>The explosion's template.</summary>
    public VkBomb? m_bomb;

    /// <summary>The plane's template.</summary>
    public VkPlanePlayer? m_player;

    /// <summary>The showings so far: a delayed step acts only in the showing that asked for it.</summary>
    [NonSerialized] private int _showings;

    private Transform? Field => m_bgImage == null ? null : m_bgImage.Transform;

    public override void Init(MissionName Name) => base.Init(Name);

    public override void Open()
    {
        base.Open();
        int showing = ++_showings;
        CreatePlayer();
        CopyServices.Shared.Delay(FightField.BossDelay, () =>
        {
            if (Shows(showing)) CreateBoss();
        });
    }

    /// <summary>The plane at its start, which restarts the run when it explodes.</summary>
    public void CreatePlayer()
    {
        var field = Field;
        if (m_player == null || field == null) return;
        var plane = Instantiate(m_player, field);
        plane.m_parent = field;
        Place(plane.Transform, FightField.PlaneStart, 1);
        plane.m_bombAction = CratePlayerBomb;
    }

    /// <summary>The boss, just inside the right edge at twice its size, entering.</summary>
    public void CreateBoss()
    {
        var field = Field;
        if (m_enemy == null || field == null) return;
        var boss = Instantiate(m_enemy, field);
        boss.hp = FightField.BossHp;
        Place(boss.Transform, new Vector2(FightField.Size.x / 2 - FightField.BossStartInset, 0), FightField.BossScale);
        boss.m_bombAction = CrateBomb;
        boss.m_type = VkEnemy.EnemyType.EnemyTypeBoss;
        boss.BossAction();
    }

    /// <summary>A wave of line enemies at <see cref="m_enmey1Vector"/>; no step of the scene calls it.</summary>
    [Bindable]
    public void CrateEnmeyLine() => Wave(m_enemyLine, VkEnemy.EnemyType.EnemyTypeLine);

    /// <summary>A wave of shooting enemies at <see cref="m_enmey1Vector"/>; no step of the scene calls it.</summary>
    [Bindable]
    public void CrateEnmeyProjectile() => Wave(m_enemyProjectile, VkEnemy.EnemyType.EnemyTypeBullet);

    private void Wave(VkEnemy? template, VkEnemy.EnemyType type)
    {
        var field = Field;
        if (template == null || field == null) return;
        foreach (var point in m_enmey1Vector)
        {
            var enemy = Instantiate(template, field);
            Place(enemy.Transform, point, 1);
            enemy.m_bombAction = CrateBomb;
            enemy.m_type = type;
            enemy.StartAction();
        }
    }

    /// <summary>An enemy's explosion where it was.</summary>
    public void CrateBomb(VkEnemy enmey) => Explode(enmey.Transform.AnchoredPosition);

    /// <summary>The plane's explosion where it was, then the restart.</summary>
    public void CratePlayerBomb(VkPlanePlayer enmey)
    {
        Explode(enmey.Transform.AnchoredPosition);
        int showing = _showings;
        CopyServices.Shared.Delay(FightField.RestartDelay, () => Restart(showing));
    }

    /// <summary>
    /// In the showing that asked for it: the field cleared, and while the scene still shows, it is
    /// closed and opened again for a new run. A later showing, or a destroyed scene, is left alone.
    /// </summary>
    private void Restart(int showing)
    {
        if (!IsAlive || showing != _showings) return;
        bool shown = Shows(showing);
        if (shown) Close();
        ClearField();
        if (shown) Btn_OnClickOpenMission(nameof(MissionName.VkFightPlane));
    }

    /// <summary>Every shot, enemy and explosion of the field is destroyed, each named in the log.</summary>
    private void ClearField()
    {
        var field = Field;
        if (field == null) return;
        foreach (var child in field.Children)
        {
            EngineLog.Info("VkFightPlane clears " + child.GameObject.Name);
            Destroy(child.GameObject);
        }
    }

    private void Explode(Vector2 at)
    {
        var field = Field;
        if (m_bomb == null || field == null) return;
        var bomb = Instantiate(m_bomb, field);
        Place(bomb.Transform, at, FightField.ExplosionScale);
        bomb.Play();
    }

    /// <summary>This scene is alive, the current one, and still in the showing <paramref name="showing"/>.</summary>
    private bool Shows(int showing) => IsAlive && showing == _showings && GameObject.ActiveInHierarchy && CopyServices.Shared.CurrentScene == this;

    private static void Place(Transform part, Vector2 at, float scale)
    {
        part.AnchoredPosition = at;
        part.LocalScale = new Vector3(scale, scale, 1);
    }
}
