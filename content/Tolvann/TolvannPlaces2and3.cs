using System.Globalization;
using Engine;
using tolvann;
using static GameContent.TolvannPlaceKit;

namespace GameContent;

/// <summary>
/// Places 2 and 3 in "tv_prefabs". The farmyard <c>Mission3</c>: the cart with its glinting points
/// and light, the ink stick and the broom, the birds, the chicken wandering its yard, the bean
/// powder and the two ground spots it frees, the shovel; the rainy farmyard <c>Mission8</c>: the
/// well with its hook rope and bucket, the post the bucket is tied to, the water, the pestle,
/// ripples and lightning. The study and its rainy twin are in the second part of this class.
/// </summary>
public static partial class TolvannPlaces2and3
{
    public const string Chicken = "Chicken", Yard = "Yard", Shovel = "Shovel", Well = "Well", HookRope = "HookRope", Bucket = "Bucket", Water = "Water";

    /// <summary>The yard's origin in the farmyard: the chicken's coordinates are the yard's.</summary>
    public static readonly Vector2 YardOrigin = new(-560, -300);

    /// <summary>The chicken's wander area in the yard's coordinates: the powder heaps and the dug ground lie in it.</summary>
    public static readonly Vector2 WanderMin = new(280, 60), WanderMax = new(640, 200);

    /// <summary>Where the chicken stands in a new game (yard coordinates).</summary>
    public static readonly Vector2 ChickenStart = new(600, 180);

    public static void Build(PackageSource package, PicturedButtons buttons)
    {
        package.Template(nameof(MissionName.Mission3), Farmyard(package, buttons));
        package.Template(nameof(MissionName.Mission8), RainyFarmyard(package, buttons));
        package.Template(nameof(MissionName.Mission5), Study(package, buttons));
        package.Template(nameof(MissionName.Mission10), RainyStudy(package, buttons));
    }

    private static string N(int i) => i.ToString(CultureInfo.InvariantCulture);

    private static Node Farmyard(PackageSource package, PicturedButtons buttons)
    {
        var root = TolvannScenes.Room(package, MissionName.Mission3, out Mission3 scene);
        var slots = new SlotLists(scene);
        var light = Glow(package, "YardLight", -100, 150, 360, 160);
        var wain = Picture(package, "Wain", "Cart", -330, 10, 200, 120);
        var wainLight = Glow(package, "WainLight", -330, 10, 220, 140);
        var points = new[] { (-400f, 40f), (-330f, 55f), (-260f, 25f) }.Select((p, i) => Picture(package, "WainPoint" + N(i + 1), "Glint", p.Item1, p.Item2, 20, 20)).ToArray();
        // The ink stick lies below the cart: the cart takes its taps for the wain lock.
        var inkStick = Spot(package, slots, TolvannStory.TakeInkStick, "Ink stick", -330, -100, 60, 44);
        var broom = Spot(package, slots, TolvannStory.TakeBroom, "Broom", 100, -10, 60, 100);
        // The birds cross the sky from the flock's origin: three legs, the last up to y 337 of it.
        var birds = Enumerable.Range(0, 2).Select(i => Picture(package, "YardBird" + N(i + 1), "Bird", -250, 230 - 30 * i, 40, 32)).ToArray();
        var flock = Node.Spot("Birds", -60, -120, 0, 0).Add(birds);

        var powder = Spot(package, slots, TolvannStory.LayBeanPowder, "Feeding spot", -60, -272, 100, 30);
        var ground1 = Spot(package, slots, TolvannStory.DigGround1, "Soft ground", -130, -215, 90, 60);
        var ground2 = Spot(package, slots, TolvannStory.DigGround2, "Soft ground", 10, -215, 90, 60);
        // The powder sends the chicken off the ground: both spots take taps from then on.
        foreach (var ground in new[] { ground1, ground2 }) ground.Get<ItemData>().m_DelayStart = Mission3.ShovelSeconds;
        var groundImages = new[] { ground1, ground2 }.Select(g => g.Get<Image>()).ToList();
        foreach (var image in groundImages) image.RaycastTarget = false;
        powder.Get<ItemData>().m_RayCastTrueImages = [.. groundImages];

        var chicken = ChickenNode(package, out var control);
        var yard = Node.Spot(Yard, YardOrigin.x, YardOrigin.y, 0, 0).Add(chicken);
        var arm = Node.Spot("ShovelArm", -100, -30, 0, 0);
        var shovel = Picture(package, Shovel, "Shovel", 0, 0, 50, 100, shown: false);
        arm.Add(shovel);
        var memory = Picture(package, "YardMemory", "A memory of the farmyard", 0, 0, 500, 300).Hidden();

        root.Add(light, wain, wainLight);
        root.Add(points);
        root.Add(inkStick, broom, flock, powder, ground1, ground2, yard, arm);
        TolvannScenes.AddDoors(root, buttons, MissionName.Mission3, scene);
        root.Add(memory);
        (scene.m_LightImage, scene.m_WainLight, scene.m_ShovelImage, scene.m_Chicken, scene.m_MemoryGo) = (light.Get<Image>(), wainLight.Get<Image>(), shovel.Get<Image>(), control, memory.Object);
        scene.m_WainPointTrans = [.. points.Select(p => (Transform?)p.Transform)];
        scene.m_BirdTrans = [.. birds.Select(b => (Transform?)b.Transform)];
        root.Add(TolvannPlaceCloseUps.Pond(package, buttons, slots, scene, root));
        TolvannSpellsAndLocks.Farmyard(package, scene, slots, root);
        slots.Finish();
        return root;
    }

    /// <summary>The chicken: its walking body and, under it, its pecking head, each a frame animation that waits to be started.</summary>
    private static Node ChickenNode(PackageSource package, out ChickenControl control)
    {
        var node = Node.Spot(Chicken, ChickenStart.x, ChickenStart.y, 70, 70).With(out control);
        (control.m_MinPos, control.m_MaxPos) = (WanderMin, WanderMax);
        var walk = Frames(package, "ChickenWalk", Node.Make("Walk").Stretch(), [Art.Spot("Chicken", 70, 70), Art.Spot("Chicken", 70, 70)]);
        var peck = Frames(package, "ChickenPeck", Node.Spot("Peck", -22, -26, 24, 18), [Art.Plain(Clear, 16, 16), Art.Spot("Pecking beak", 24, 18)]);
        return node.Add(walk, peck);
    }

    /// <summary>A frame animation on <paramref name="node"/>: its pictures in turn every 0.15 s, not started until asked.</summary>
    public static Node Frames(PackageSource package, string name, Node node, SpritePlaceholder[] frames)
    {
        var sprites = frames.Select((art, i) => package.Sprite("TvSpot_" + name + N(i + 1), art)).ToArray();
        node.Sprite(sprites[0], raycastTarget: false).With<PlayFrameBySprites>(out var player);
        (player.m_MyImage, player.m_SpriteList, player.m_PlaySpd, player.m_PlayOnEnable) = (node.Get<Image>(), sprites, 0.15f, false);
        return node;
    }

    public static Node Glow(PackageSource package, string name, float x, float y, float w, float h) =>
        Node.Spot(name, x, y, w, h).Sprite(package.Sprite("TvSpot_" + name, Art.Plain(new Color(1f, 0.93f, 0.75f, 0.18f), 64, 64, PlaceholderShape.Ellipse)), raycastTarget: false);

    public static Node[] Ripples(PackageSource package, string name, float y) =>
        [.. Enumerable.Range(0, 3).Select(i => Picture(package, name + N(i + 1), "Ripple", -300 + 190 * i, y, 80, 26))];

    private static Node RainyFarmyard(PackageSource package, PicturedButtons buttons)
    {
        var root = TolvannScenes.Room(package, MissionName.Mission8, out Mission8 scene);
        var slots = new SlotLists(scene);
        var waves = Ripples(package, "YardRipple", -270);
        // The well: the rope hangs above it and comes down to the bucket; the hook spot is its rim.
        var well = Node.Spot(Well, -250, -40, 0, 0);
        var wellPicture = Picture(package, "WellStone", "Well", 0, -40, 180, 160);
        var bucket = Picture(package, Bucket, "Bucket", 0, 40, 60, 50);
        var rope = Picture(package, HookRope, "Hook rope", 0, 215, 24, 110);
        well.Add(wellPicture, bucket, rope);
        var hook = Spot(package, slots, TolvannStory.LowerHook, "Well rim", -250, -150, 160, 50);
        hook.Get<ItemData>().m_DelayStart = Mission8.HookSeconds;
        var tie = Spot(package, slots, TolvannStory.TieBucket, "Rope post", -90, -150, 70, 70);
        var pull = Spot(package, slots, TolvannStory.PullBucket, "Winch", -90, -40, 70, 70);
        Reveal(hook, tie);
        Reveal(tie, pull);
        slots.Waits(tie.Get<Image>(), shown: false);
        slots.Waits(pull.Get<Image>(), shown: false);
        var water = Frames(package, "WellWater", Node.Spot(Water, -250, -230, 140, 40),
            [Art.Plain(Clear, 16, 16), Art.Spot("Water", 140, 40), Art.Spot("Water", 140, 40)]);
        var frames = water.Get<PlayFrameBySprites>();
        (frames.m_RepeatTime, frames.m_EndType) = (2, PlainFramePlayer.PlayFrameEndType.None);
        var pestle = Spot(package, slots, TolvannStory.TakePestle, "Pestle", 80, -120, 60, 60);
        root.Add(waves);
        root.Add(well, hook, tie, pull, water, pestle);
        TolvannScenes.AddDoors(root, buttons, MissionName.Mission8, scene);
        var flash = Flash(package);
        root.Add(flash);
        scene.m_FlashImage = flash.Get<Image>();
        scene.m_WaveImages = [.. waves.Select(w => (Image?)w.Get<Image>())];
        (scene.m_HookBukkitTrans, scene.m_HookRopeTrans, scene.m_WaterAnim) = (bucket.Transform, rope.Transform, frames);
        root.Add(TolvannPlaceCloseUps.Pool(package, scene, root));
        TolvannPuzzleCloseUps.RainyFarmyard(package, slots, scene, root);
        slots.Finish();
        return root;
    }
}
