using Engine;
using Veskaro;

namespace GameContent;

public static partial class Chapter1Scenes
{
    /// <summary>The shooter's objects and templates by name (tests and scripts find them).</summary>
    public static class FightPlaneParts
    {
        public const string Field = "Bg", Back = "Btn_Back";

        /// <summary>The templates; an instance is named after its template + "(Clone)".</summary>
        public const string Plane = "Plane", Shot = "Shot", Boss = "Boss", LineEnemy = "LineEnemy", ShootingEnemy = "ShootingEnemy",
            EnemyShot = "EnemyShot", Explosion = "Explosion";

        /// <summary>The shots' speeds in field units per second: the plane's, the enemies'; the line enemy's flight.</summary>
        public const float ShotSpeed = 900, EnemyShotSpeed = 400, LineEnemySpeed = 200;

        /// <summary>The boss's volley targets: five points just past the left edge of the design screen.</summary>
        public static readonly Vector2[] Volley = [new(-600, -240), new(-600, -120), new(-600, 0), new(-600, 120), new(-600, 240)];

        /// <summary>Where a wave of line or shooting enemies would appear (no step of the scene sends one).</summary>
        public static readonly Vector2[] Wave = [new(600, 180), new(600, 0), new(600, -180)];
    }

    /// <summary>
    /// Scene 3, the shooter: the play field "Bg" over the room's sky, the back button to the scene
    /// the player came from, and the templates its runs are made of in the package (plane and its
    /// shot, boss, line and shooting enemies and their shot, explosion), tagged with trigger
    /// colliders. The scene is destroyed on closing, so every visit starts on an empty field.
    /// </summary>
    public static Node FightPlane(VeskaroScenes.Pictures pictures)
    {
        var root = VeskaroScenes.Room(pictures, MissionName.VkFightPlane, out VkFightPlane scene);
        var package = pictures.Package;
        scene.m_CloseDestroy = true;
        var pictureCache = new Dictionary<string, Sprite>(StringComparer.Ordinal);
        Sprite Picture(string name, string label, int width, int height) =>
            pictureCache.TryGetValue(name, out var made) ? made : pictureCache[name] = package.Sprite(name, Art.Spot(label, width, height));

        var field = Node.Make(FightPlaneParts.Field).Stretch().Sprite(package.Sprite("FightPlane_Field", Art.Plain(Color.White, 4, 4)), raycastTarget: false);
        field.Get<Image>().Color = Color.White.WithAlpha(0f);
        var back = Node.Spot(FightPlaneParts.Back, 290, 150, 240, 80).Sprite(pictures.Buttons.For("DoorBack", 240, 80))
            .OnClick(scene, nameof(MissionBase.Btn_OnClickOpenLasetMission))
            .Add(pictures.Buttons.Label("DoorBack", "Back", 22, 240, 80));
        root.Add(field, back);

        Sprite[] flames = [.. Enumerable.Range(1, 4).Select(i => package.Sprite("FightPlane_Explosion" + i, Art.Spot("Explosion", 200, 200)))];
        var explosion = Node.Spot(FightPlaneParts.Explosion, 0, 0, 200, 200).Sprite(flames[0], raycastTarget: false).With(out VkBomb bomb);
        explosion.With<Veskaro.PlayFrameBySprites>(frames =>
        {
            frames.m_MyImage = explosion.Get<Image>();
            frames.m_SpriteList = flames;
            (frames.m_PlayOnEnable, frames.m_PlaySpd, frames.m_RepeatTime) = (false, 0.1f, 1);
            frames.m_EndType = Veskaro.PlayFrameBySprites.PlayFrameEndType.Destroy;
        });
        bomb.m_spriste = explosion.Get<Veskaro.PlayFrameBySprites>();

        var shot = Shooting<VkProjectile>(FightPlaneParts.Shot, VkProjectile.TagName, 40, 16, Picture("FightPlane_Shot", "Shot", 40, 16), out var shotLogic);
        shotLogic.ProjectileSpeed = FightPlaneParts.ShotSpeed;
        var enemyShot = Shooting<VkEnemyProjectile>(FightPlaneParts.EnemyShot, VkEnemyProjectile.TagName, 24, 24, Picture("FightPlane_EnemyShot", "Enemy shot", 24, 24), out var enemyShotLogic);
        enemyShotLogic.ProjectileSpeed = FightPlaneParts.EnemyShotSpeed;
        enemyShotLogic.m_projectileType = EnemyProjectileType.ProjectileTypeBoss;
        var shotTemplate = package.Template(FightPlaneParts.Shot, shot).GetComponent<VkProjectile>()!;
        var enemyShotTemplate = package.Template(FightPlaneParts.EnemyShot, enemyShot).GetComponent<VkEnemyProjectile>()!;
        var normalShot = Shooting<VkEnemyProjectile>(FightPlaneParts.EnemyShot + "Straight", VkEnemyProjectile.TagName, 24, 24, Picture("FightPlane_EnemyShot", "Enemy shot", 24, 24), out var straight);
        straight.ProjectileSpeed = FightPlaneParts.EnemyShotSpeed;
        var straightTemplate = package.Template(FightPlaneParts.EnemyShot + "Straight", normalShot).GetComponent<VkEnemyProjectile>()!;

        var plane = Shooting<VkPlanePlayer>(FightPlaneParts.Plane, VkPlanePlayer.TagName, 110, 70, Picture("FightPlane_Plane", "Plane", 110, 70), out var planeLogic, raycast: true);
        planeLogic.m_projectilePrefab = shotTemplate;
        var boss = Shooting<VkEnemy>(FightPlaneParts.Boss, VkEnemy.TagName, 120, 120, Picture("FightPlane_Boss", "Boss", 120, 120), out var bossLogic);
        (bossLogic.m_type, bossLogic.m_projectilePrefab, bossLogic.m_bossVector) = (VkEnemy.EnemyType.EnemyTypeBoss, enemyShotTemplate, [.. FightPlaneParts.Volley]);
        var line = Shooting<VkEnemy>(FightPlaneParts.LineEnemy, VkEnemy.TagName, 70, 70, Picture("FightPlane_LineEnemy", "Enemy", 70, 70), out var lineLogic);
        (lineLogic.m_type, lineLogic.enemySpeed) = (VkEnemy.EnemyType.EnemyTypeLine, FightPlaneParts.LineEnemySpeed);
        var shooting = Shooting<VkEnemy>(FightPlaneParts.ShootingEnemy, VkEnemy.TagName, 80, 80, Picture("FightPlane_ShootingEnemy", "Shooting enemy", 80, 80), out var shootingLogic);
        (shootingLogic.m_type, shootingLogic.m_projectilePrefab) = (VkEnemy.EnemyType.EnemyTypeBullet, straightTemplate);

        scene.m_bgImage = field.Get<Image>();
        scene.m_bomb = package.Template(FightPlaneParts.Explosion, explosion).GetComponent<VkBomb>()!;
        scene.m_player = package.Template(FightPlaneParts.Plane, plane).GetComponent<VkPlanePlayer>()!;
        scene.m_enemy = package.Template(FightPlaneParts.Boss, boss).GetComponent<VkEnemy>()!;
        scene.m_enemyLine = package.Template(FightPlaneParts.LineEnemy, line).GetComponent<VkEnemy>()!;
        scene.m_enemyProjectile = package.Template(FightPlaneParts.ShootingEnemy, shooting).GetComponent<VkEnemy>()!;
        scene.m_enmey1Vector = [.. FightPlaneParts.Wave];
        scene.m_bossVector = [.. FightPlaneParts.Volley];
        return root;
    }

    /// <summary>A template's root: its picture and its script.</summary>
    private static Node Template<T>(string name, float width, float height, Sprite picture, out T logic, bool raycast = false)
        where T : Component, new() =>
        Node.Spot(name, 0, 0, width, height).Sprite(picture, raycastTarget: raycast).With(out logic);

    /// <summary>A template that takes part in the fight: tagged, with a trigger the size of its picture.</summary>
    private static Node Shooting<T>(string name, string tag, float width, float height, Sprite picture, out T logic, bool raycast = false)
        where T : Component, new() =>
        Template(name, width, height, picture, out logic, raycast).Tagged(tag)
            .With<BoxCollider2D>(box => (box.IsTrigger, box.Size) = (true, new Vector2(width, height)));
}
