using Engine;
using Veskaro;
using K = Veskaro.VkKeys.Chapter4;

namespace GameContent;

/// <summary>
/// Chapter 4's boards that scene and gallery both build: the side-scroller of scene 33, a level
/// four screens wide and two high (<see cref="SideScroller"/>). The lower floor runs left to right
/// from the gate, past the stairs, the pillars with their switch, the fly, the laser and its
/// controller, the fish tank and the tree; the vine the watered tree grows leads to the upper
/// floor, which runs back to the left over the bridge, past the crystal door to the exit.
/// </summary>
public static partial class Chapter4Locks
{
    /// <summary>The level's parts by name and place (tests and scripts find them), in the background's coordinates.</summary>
    public static class SideScroller
    {
        public const string Panel = "SmallGameMainPanel", Background = "LevelBg", UpperLayer = "UpperFloor", Player = "Player", HeadTip = "HeadTip",
            FlyIn = "FlyIn", Gate = "Gate", LaserShot = "LaserShot", Fly = "Fly", GameOver = "GameOver", Revive = "Btn_Revive", Restart = "Btn_Restart",
            GameOverButtons = "Buttons", GameOverText = "Caption", Tv = "Television", TheEnd = "TheEnd", Monitoring = "Surveillance",
            DoorSpot = "Spot_CrystalDoor", Clown = "Clown", Tree = "Tree", Vine = "Vine",
            TreeUse = "TreeUse";

        /// <summary>Four screens wide and two high: the lower floor in the lower half, the upper floor in the upper.</summary>
        public const float Width = 4544, Height = 1280, ScreenHeight = 640;

        /// <summary>The player's centre on each floor (it is 80 x 120) and the raised floor at the stairs' top.</summary>
        public const float Lower = -460, Raised = -360, Step = -410, Upper = 180;

        public const float PlayerWidth = 80, PlayerHeight = 120;

        /// <summary>The reference points 0 to 10.</summary>
        public static readonly Vector2[] Points =
        [
            new(-1900, Lower), // 0 the start
            new(-1500, Lower), new(-1500, Raised), // 1, 2 the stairs
            new(0, Raised), new(0, Step), // 3, 4 floor heights
            new(900, Lower), new(900, Upper), // 5, 6 the platform
            new(600, Lower), new(600, Upper), // 7, 8 the statue ladder
            new(1500, Lower), new(1500, Upper), // 9, 10 the vine
        ];

        /// <summary>The zones: name, centre, size. Action zones (with a head tip) are in <see cref="Actions"/>.</summary>
        public static readonly (string Name, Vector2 At, Vector2 Size)[] Zones =
        [
            (K.GateZone, new(-2120, Lower), new(40, 200)),
            // The raised floor's zones reach no lower than its player, so the floor under them keeps its spikes.
            (K.FlatZone, new(-1250, -340), new(200, 80)),
            (K.DownOneZone, new(-1050, -370), new(100, 50)),
            (K.Scene2Zone, new(-900, -420), new(20, 240)),
            (K.FlyZone, new(-425, -420), new(50, 240)),
            (K.Scene3Zone, new(200, -420), new(20, 240)),
            (K.DownTwoZone, new(350, -420), new(100, 240)),
            (K.BridgeZone, new(1350, Upper), new(40, 200)),
            (K.Spike1, new(-1030, -500), new(200, 30)),
            (K.Spike2, new(1800, -500), new(200, 30)),
            (K.Spike3, new(-2220, 140), new(60, 40)),
            (K.StoneBall, new(1950, Upper), new(80, 120)),
            (K.ExitZone, new(-1800, Upper), new(40, 200)),
        ];

        /// <summary>
        /// The climbs' zones, with their head tips: each at its point's x, a thin band at the foot or
        /// top of the climb, far enough apart that a climb leaves one band before it reaches the other
        /// (the tip then offers the way back).
        /// </summary>
        public static readonly (string Name, Vector2 At)[] ClimbZones =
        [
            (K.StairsUp, new(-1500, -480)), (K.StairsDown, new(-1500, -310)),
            (K.PlatformUp, new(900, -480)), (K.PlatformDown, new(900, 160)),
            (K.StatueUp, new(600, -480)), (K.StatueDown, new(600, 160)),
            (K.VineUp, new(1500, -480)), (K.VineDown, new(1500, 160)),
        ];

        public static readonly Vector2 ClimbZoneSize = new(200, 40);

        /// <summary>
        /// The action zones with their head tips: the switch's reaches both sides of the first pillar
        /// and the controller's the near side of the second, so a player stopped by a pillar can
        /// always move it; the fish tank's and the tree's overlap.
        /// </summary>
        public static readonly (Vector2 At, Vector2 Size) SwitchZone = (new(-650, -420), new(300, 240)), ControllerZone = (new(-170, -420), new(260, 240)),
            TankZone = (new(1200, -420), new(150, 240)), TreeZone = (new(1330, -420), new(150, 240));

        /// <summary>The pillars' holders: a pillar at local y −55 stands in the way at the step's height, at −288 it is sunk below the floor.</summary>
        public static readonly Vector2 Pillar0 = new(-620, Step + 55), Pillar1 = new(20, Step + 55);

        public const float LaserX = -80;

        /// <summary>The item spots along the way: spot name, label, place, flag, item.</summary>
        public static readonly (string Spot, string Label, Vector2 At, string Flag, string Item)[] Items =
        [
            ("Vk4Spot_Pump", "Pump", new(-1750, -430), K.GetPump, K.Pump),
            ("Vk4Spot_Kettle", "Kettle", new(1000, -430), K.GetKettle, K.Kettle),
            ("Vk4Spot_IncompleteCrystal1", "Crystal shard", new(1100, 210), K.GetIncompleteCrystal1, K.IncompleteCrystal1),
            ("Vk4Spot_Key", "Key", new(300, 210), K.GetKey, K.Key),
            ("Vk4Spot_GreenCrystal", "Green crystal", new(0, 210), K.GetGreenCrystal, K.GreenCrystal),
            ("Vk4Spot_StatueChild", "Statue child", new(-300, 210), K.GetStatueChild, K.StatueChild),
            ("Vk4Spot_IncompleteCrystal2", "Crystal shard", new(-600, 210), K.GetIncompleteCrystal2, K.IncompleteCrystal2),
            ("Vk4Spot_RedCrystal", "Red crystal", new(-1000, 210), K.GetRedCrystal, K.RedCrystal),
        ];

        public static readonly Vector2 DoorAt = new(-1650, 230), ClownAt = new(-2150, Upper), MonitorAt = new(-1950, 380);

        /// <summary>The two platforms the bridge makes solid: their tops carry the upper floor's player.</summary>
        public static readonly (Vector2 At, Vector2 Size)[] Terraces = [(new(-1136, 100), new(2272, 40)), (new(1000, 100), new(2000, 40))];

        /// <summary>Where the walk buttons stand on the screen, clear of the bag and the HUD.</summary>
        public static readonly Vector2 LeftButtonAt = new(-470, -250), RightButtonAt = new(-340, -250), ButtonSize = new(110, 90);

        public const float FlyInSeconds = 2f, LaserSeconds = 1.5f, TvSeconds = 2f;
    }

    /// <summary>
    /// The level panel, the main panel of its scene (or a gallery room): the background with its
    /// floors, zones, pictures and the player, the walk buttons over it, the game-over and the
    /// television pop-ups, the crystal door. <paramref name="bindFlyChat"/> is bound to
    /// the gate's end (the scene's <see cref="VkScene1.BeginFlyChat"/>).
    /// </summary>
    public static Node Level(VeskaroScenes.Pictures pictures, string title, Func<VkSmallGame1, BoundCall> bindFlyChat, out VkSmallGame1 level)
    {
        var package = pictures.Package;
        var made = new Dictionary<string, Sprite>(StringComparer.Ordinal);
        Sprite Once(string name, Func<SpritePlaceholder> art) => made.TryGetValue(name, out var sprite) ? sprite : made[name] = package.Sprite(name, art());
        Sprite Painted(string name, Color colour, int width, int height, PlaceholderShape shape = PlaceholderShape.Rectangle) =>
            Once(name, () => Art.Plain(colour, width, height, shape));
        Sprite Picture(string name, string label, int width, int height) => Once(name, () => Art.Spot(label, width, height));
        Node Shape(string name, Vector2 at, Vector2 size, Sprite sprite) => Node.Spot(name, at.x, at.y, size.x, size.y).Sprite(sprite, raycastTarget: false);
        static Node Zone(string name, Vector2 at, Vector2 size) =>
            Node.Spot(name, at.x, at.y, size.x, size.y).With<BoxCollider2D>(box => (box.IsTrigger, box.Size) = (true, size));

        var panel = Node.Make(SideScroller.Panel).Stretch().With(out level);
        var logic = level;
        logic.m_OpreationName = K.SmallGame;

        // ---- the background, its floors and walls ----
        var bg = Node.Spot(SideScroller.Background, 0, 0, SideScroller.Width, SideScroller.Height)
            .Sprite(Painted("Vk4Level_Sky", new Color(0.16f, 0.20f, 0.28f), 64, 64));
        var upperLayer = Shape(SideScroller.UpperLayer, new(0, SideScroller.ScreenHeight / 2), new(SideScroller.Width, SideScroller.ScreenHeight),
            Painted("Vk4Level_UpperWall", new Color(0.20f, 0.17f, 0.24f), 64, 64));
        var ground = Painted("Vk4Level_Ground", new Color(0.36f, 0.30f, 0.22f), 64, 16);
        bg.Add(upperLayer,
            Shape("LowerGround", new(0, -560), new(SideScroller.Width, 80), ground),
            Shape("RaisedGround", new(-1185, -440), new(510, 40), ground),
            Shape("UpperGround", new(0, 100), new(SideScroller.Width, 40), ground));

        // The pictures of the way, none taking taps.
        bg.Add(
            Shape("Stairs", new(-1500, -460), new(120, 160), Picture("Vk4Level_Stairs", "Stairs", 120, 160)),
            Shape("Platform", new(900, -140), new(80, 520), Picture("Vk4Level_Platform", "Platform", 80, 520)),
            Shape("StatueLadder", new(600, -140), new(80, 520), Picture("Vk4Level_StatueLadder", "Statue ladder", 80, 520)),
            Shape("LaserSource", new(SideScroller.LaserX, -300), new(60, 60), Picture("Vk4Level_LaserSource", "Laser", 60, 60)));
        var spikes = new List<Image>();
        foreach (var (name, at, size) in SideScroller.Zones.Where(z => z.Name is K.Spike1 or K.Spike2 or K.Spike3))
        {
            var spike = Shape("Spikes" + name[^1], at, size, Picture("Vk4Level_Spikes", "Spikes", 200, 40));
            spikes.Add(spike.Get<Image>());
            bg.Add(spike);
        }
        var stone = SideScroller.Zones.First(z => z.Name == K.StoneBall);
        bg.Add(Shape("StoneBallPicture", stone.At, stone.Size, Picture("Vk4Level_StoneBall", "Stone ball", 80, 120)));
        logic.m_spikeweedImage = [.. spikes];

        // ---- reference points ----
        var points = new List<Image>();
        var mark = Painted("Vk4Level_Point", Color.White.WithAlpha(0f), 4, 4);
        for (int i = 0; i < SideScroller.Points.Length; i++)
        {
            var point = Shape("Point" + i, SideScroller.Points[i], new(4, 4), mark);
            point.Get<Image>().Color = Color.White.WithAlpha(0f);
            points.Add(point.Get<Image>());
            bg.Add(point);
        }
        logic.m_playerPosition = [.. points];

        // ---- the platforms the bridge makes solid ----
        var terraces = new List<Image>();
        for (int i = 0; i < SideScroller.Terraces.Length; i++)
        {
            var (at, size) = SideScroller.Terraces[i];
            var terrace = Shape("Terrace" + i, at, size, mark).With<BoxCollider2D>(box => (box.IsTrigger, box.Size) = (true, size));
            terrace.Get<Image>().Color = Color.White.WithAlpha(0f);
            terraces.Add(terrace.Get<Image>());
            bg.Add(terrace);
        }
        logic.m_terraceCrash = [.. terraces];

        // ---- the player with its head tip, the fly-in ----
        var player = Node.Spot(SideScroller.Player, SideScroller.Points[0].x, SideScroller.Points[0].y, SideScroller.PlayerWidth, SideScroller.PlayerHeight)
            .Sprite(Picture("Vk4Level_Player", "You", 80, 120), raycastTarget: false)
            .With<Rigidbody2D>(body => (body.GravityScale, body.Mass) = (0f, 1f))
            .With<BoxCollider2D>(box => box.Size = new Vector2(SideScroller.PlayerWidth - 10, SideScroller.PlayerHeight - 2))
            .With<Animator>(animator => animator.Controller = PlayerGraph(package))
            .With(out VkPlayerMove move)
            .Hidden();
        var legs = Shape("Legs", new(0, -50), new(60, 20), Painted("Vk4Level_Legs", new Color(0.2f, 0.2f, 0.25f), 60, 20));
        var tip = Node.Spot(SideScroller.HeadTip, 0, 100, 70, 70).Sprite(Picture("Vk4Level_HeadTip", "Act", 70, 70)).OnClick(move, nameof(VkPlayerMove.OnClickHead));
        tip.Get<Image>().Color = Color.White.WithAlpha(0f);
        player.Add(legs, tip);
        move.m_tipsImage = tip.Get<Image>();
        move.m_panelBase = logic;

        var flyIn = Node.Make(SideScroller.FlyIn).Stretch().With(out AnimBase flyAnim).Hidden();
        var flyer = Shape("Character", new(-2400, 300), new(100, 120), Picture("Vk4Level_FlyIn", "You, flying", 100, 120));
        flyIn.Add(flyer);
        var flyClip = ClipBuilder.Make("Vk4Level_FlyInClip", SideScroller.FlyInSeconds).Held()
            .Move("Character", 0f, -2400, 300).Move("Character", SideScroller.FlyInSeconds, SideScroller.Points[0].x, SideScroller.Points[0].y, Ease.OutQuad)
            .Event<AnimBase>(SideScroller.FlyInSeconds, nameof(AnimBase.AnimEnd)).AddTo(package);
        flyIn.With<AnimationPlayer>(p => (p.Clip, p.PlayAutomatically) = (flyClip, false));
        flyAnim.m_anim = flyIn.Get<AnimationPlayer>();
        logic.m_playerFlayAnim = flyAnim;

        // ---- the gate ----
        var gate = Node.Spot(SideScroller.Gate, -2200, -280, 80, 240).Sprite(Picture("Vk4Level_Gate", "Gate", 80, 240), raycastTarget: false)
            .With(out OperationAnimaion gateOp);
        gateOp.m_OperationName = K.CloseDoor;
        gateOp.m_AnimInfos = [new AnimationInfo { m_AnimType = AnimType.Move, m_Trans = gate.Transform, m_Value = new Vector3(-2200, -400, 0), m_Time = 1f }];
        gateOp.m_ShowImages = [];
        gateOp.m_CompleteCall = new EventTrigger();
        gateOp.m_CompleteCall.m_CallBackEvent!.BoundCalls.Add(bindFlyChat(logic));
        logic.m_closeDoorItem = gateOp;

        // ---- the pillars, the switch, the controller, the laser, the fly ----
        var pillars = new List<Image>();
        foreach (var (holderAt, index) in new[] { (SideScroller.Pillar0, 0), (SideScroller.Pillar1, 1) })
        {
            var pillar = Shape("Pillar", new(0, index == 0 ? VkSmallGame1.PillarUp : VkSmallGame1.PillarDown), new(80, 200), Picture("Vk4Level_Pillar", "Stone pillar", 80, 200))
                .Add(Zone(K.NoMoveZone, Vector2.Zero, new(80, 200)));
            pillars.Add(pillar.Get<Image>());
            bg.Add(Node.Spot("PillarHolder" + index, holderAt.x, holderAt.y, 80, 0).Add(pillar));
        }
        logic.m_peristeleImage = [.. pillars];
        var switchOn = Shape("Switch", new(-730, -330), new(60, 80), Picture("Vk4Level_Switch", "Switch", 60, 80));
        var switchOff = Shape("SwitchPulled", new(-730, -330), new(60, 80), Picture("Vk4Level_SwitchPulled", "Switch, pulled", 60, 80));
        switchOff.Get<Image>().Color = Color.White.WithAlpha(0f);
        var controller = Shape("Controller", new(-240, -330), new(60, 80), Picture("Vk4Level_Controller", "Controller", 60, 80)).Hidden();
        var lamp = Shape("ControllerLamp", new(-170, -290), new(30, 30), Painted("Vk4Level_Lamp", new Color(1f, 0.3f, 0.2f), 30, 30, PlaceholderShape.Ellipse));
        var beam = Shape("LaserBeam", new(SideScroller.LaserX, -420), new(8, 240), Painted("Vk4Level_Beam", new Color(1f, 0.15f, 0.15f), 8, 64));
        var block = Zone(K.LaserBlock, new(SideScroller.LaserX, -420), new(20, 240));
        bg.Add(switchOff, switchOn, controller, lamp, beam, block);
        (logic.m_switchImage, logic.m_switchOffImage, logic.m_controllerImage, logic.m_controllerLightImage) =
            (switchOn.Get<Image>(), switchOff.Get<Image>(), controller.Get<Image>(), lamp.Get<Image>());
        (logic.m_laserImage, logic.m_laserResistImage) = (beam.Get<Image>(), Visible(block, mark));

        var shot = Node.Make(SideScroller.LaserShot).Stretch().Hidden().With<EndAnim>();
        var fly = Shape(SideScroller.Fly, new(-250, -250), new(50, 50), Picture("Vk4Level_Fly", "Fly", 50, 50));
        var ray = Shape("Ray", new(SideScroller.LaserX, -300), new(340, 6), Painted("Vk4Level_Ray", new Color(1f, 0.15f, 0.15f), 64, 6));
        ray.Get<Image>().Color = new Color(1f, 0.15f, 0.15f, 0f);
        shot.Add(fly, ray);
        var laserClip = ClipBuilder.Make("Vk4Level_LaserClip", SideScroller.LaserSeconds).Held()
            .Move(SideScroller.Fly, 0f, -250, -250).Move(SideScroller.Fly, 0.8f, -250, -300)
            .Fade("Ray", 0.8f, 0f).Fade("Ray", 0.9f, 1f).Fade("Ray", 1.2f, 0f)
            .Show(SideScroller.Fly, 0f, true).Show(SideScroller.Fly, 0.9f, false)
            .Event<EndAnim>(SideScroller.LaserSeconds, nameof(EndAnim.AnimEnd)).AddTo(package);
        shot.With<Animator>(animator => animator.Controller = package.Animator("Vk4Level_Laser",
            new AnimatorController("Vk4Level_Laser") { DefaultState = "Shoot" }.AddState("Shoot", laserClip)));
        logic.m_laserAnimator = shot.Get<Animator>();

        // ---- zones ----
        foreach (var (name, at, size) in SideScroller.Zones) bg.Add(Zone(name, at, size));
        foreach (var (name, at) in SideScroller.ClimbZones)
        {
            var zone = Zone(name, at, SideScroller.ClimbZoneSize).With(out VkPlayerTipsBase marker);
            (marker.m_OperationName, marker.m_isHideTips) = (name, true);
            marker.m_TouchCall!.m_CallBackEvent!.BoundCalls.Add(Calls.To(logic, nameof(VkSmallGame1.OnClickStairs), name));
            bg.Add(zone);
        }
        bg.Add(ActionZone("SwitchZone", SideScroller.SwitchZone, Calls.To(logic, nameof(VkSmallGame1.SwitchPeristeleMove), false)),
            ActionZone("ControllerZone", SideScroller.ControllerZone, Calls.To(logic, nameof(VkSmallGame1.ControllerPeristeleMove), false)));

        // ---- the fish tank, the tree and the vine ----
        var tank = ActionZone("PoolZone", SideScroller.TankZone, Calls.To(logic, nameof(VkSmallGame1.OnClickFishTank)))
            .Sprite(mark, raycastTarget: false);
        tank.Get<Image>().Color = Color.White.WithAlpha(0f);
        logic.m_polTrigger = tank.Get<Image>();
        // The pump and the kettle are used on the tank's own picture, which takes no taps: the tank's tip runs them.
        var fishTank = Shape("FishTank", new(1200, -450), new(140, 140), Picture("Vk4Level_FishTank", "Fish tank", 140, 140))
            .With(out OperationItem pumpOp).With(out OperationItem kettleOp);
        pumpOp.m_RayCastFalseImages = kettleOp.m_RayCastFalseImages = [fishTank.Get<Image>()];
        (pumpOp.m_OperationName, pumpOp.m_NeedSelectItemName, pumpOp.m_DeleteItemNames) = (K.UsePump, K.Pump, [K.Pump]);
        (kettleOp.m_OperationName, kettleOp.m_NeedSelectItemName, kettleOp.m_lastOperationName) = (K.UseKettle, K.Kettle, K.UsePump);
        (kettleOp.m_DeleteItemNames, kettleOp.m_GetItemNames) = ([K.Kettle], [K.KettleWater]);
        kettleOp.m_CompleteCall = new EventTrigger();
        kettleOp.m_CompleteCall.m_CallBackEvent!.BoundCalls.Add(Calls.To(logic, nameof(VkSmallGame1.HidePool), 0));
        (logic.m_pumpItem, logic.m_kettleItem) = (pumpOp, kettleOp);

        Sprite[] treeFrames = [.. Enumerable.Range(1, 3).Select(i => Picture("Vk4Level_Tree" + i, "Tree", 140, 200))];
        var tree = Shape(SideScroller.Tree, new(1400, -420), new(140, 200), treeFrames[0]).With(out Veskaro.PlayFrameBySprites frames);
        (frames.m_MyImage, frames.m_SpriteList, frames.m_PlayOnEnable, frames.m_PlaySpd, frames.m_RepeatTime) = (tree.Get<Image>(), treeFrames, false, 0.3f, 1);
        frames.m_EndType = Veskaro.PlayFrameBySprites.PlayFrameEndType.ShowLast;
        logic.m_treeSprite = frames;
        var vine = Shape(SideScroller.Vine, new(1500, -140), new(60, 520), Picture("Vk4Level_Vine", "Vine", 60, 520)).Hidden();
        var vineUp = bg.Find(K.VineUp);
        vineUp.Object.SetActive(false);
        var treeUse = Node.Spot(SideScroller.TreeUse, 1400, -420, 10, 10).With(out OperationItem treeOp);
        (treeOp.m_OperationName, treeOp.m_NeedSelectItemName, treeOp.m_DeleteItemNames) = (K.UseKettleWater, K.KettleWater, [K.KettleWater]);
        treeOp.m_ObjActiveTrue = [vine.Object, vineUp.Object];
        treeOp.m_CompleteCall = new EventTrigger();
        treeOp.m_CompleteCall.m_CallBackEvent!.BoundCalls.Add(Calls.To(frames, nameof(Veskaro.PlayFrameBySprites.Play)));
        // The tree's tip waters it: the water leaves the bag, the tree grows its vine.
        var treeTip = ActionZone("TreeZone", SideScroller.TreeZone, Calls.To(treeOp, nameof(OperationItem.OnPointerClick)));
        bg.Add(fishTank, tank, tree, vine, treeTip, treeUse);

        // ---- items, the crystal door, the clown, the surveillance picture ----
        foreach (var (spot, label, at, flag, item) in SideScroller.Items)
            bg.Add(VeskaroCloseUps.ItemSpot(pictures, spot, label, at.x, at.y, 60, 60, flag, item));
        // The crystal door's close-up; its solve opens the exit.
        var door = VeskaroCloseUps.LockPop<VkScene1DoorPop>(pictures, K.DoorPop, "Crystal door", out var doorPop, (pop, l, t) => CrystalDoor(package, pop, l, t));
        bg.Add(VeskaroCloseUps.OpenSpot(pictures, SideScroller.DoorSpot, "Crystal door", SideScroller.DoorAt.x, SideScroller.DoorAt.y, 100, 160, doorPop));
        var clown = Shape(SideScroller.Clown, SideScroller.ClownAt, new(90, 130), Picture("Vk4Level_Clown", "Clown", 90, 130));
        logic.m_clownImage = clown.Get<Image>();
        bg.Add(clown, player, flyIn, gate, shot);
        (logic.m_bgImage, logic.m_bg1Image, logic.m_playerImage) = (bg.Get<Image>(), upperLayer.Get<Image>(), player.Get<Image>());

        // ---- over the level: the walk buttons, the pop-ups, the title ----
        var left = WalkButton(package, VkSmallGamePanelBase.LeftButtonName, SideScroller.LeftButtonAt, "Vk4Level_Left", "Walk left");
        var right = WalkButton(package, VkSmallGamePanelBase.RightButtonName, SideScroller.RightButtonAt, "Vk4Level_Right", "Walk right");
        var gameOver = GameOverPop(pictures, logic);
        var tv = TvPop(pictures, logic);
        panel.Add(bg, left, right, gameOver, tv, door, RoomTitle.Of(title));
        return panel;

        Node ActionZone(string name, (Vector2 At, Vector2 Size) place, BoundCall call)
        {
            var zone = Zone(name, place.At, place.Size).With(out VkPlayerTipsBase marker);
            marker.m_OperationName = name;
            marker.m_TouchCall!.m_CallBackEvent!.BoundCalls.Add(call);
            return zone;
        }
    }

    /// <summary>A zone's image, kept transparent, for a part that is shown or hidden.</summary>
    private static Image Visible(Node zone, Sprite sprite)
    {
        zone.Sprite(sprite, raycastTarget: false);
        zone.Get<Image>().Color = Color.White.WithAlpha(0f);
        return zone.Get<Image>();
    }

    private static AnimatorController PlayerGraph(PackageSource package)
    {
        var walk = ClipBuilder.Make("Vk4Level_Walk", 0.4f).Looped().Scale("Legs", 0f, 1f, 1f).Scale("Legs", 0.2f, 0.6f, 1f).Scale("Legs", 0.4f, 1f, 1f).AddTo(package);
        var stand = ClipBuilder.Make("Vk4Level_Stand", 0.1f).Held().Scale("Legs", 0f, 1f, 1f).AddTo(package);
        var climb = ClipBuilder.Make("Vk4Level_Climb", 0.5f).Looped().Turn("Legs", 0f, -15f).Turn("Legs", 0.25f, 15f).Turn("Legs", 0.5f, -15f).AddTo(package);
        return package.Animator("Vk4Level_PlayerGraph", new AnimatorController("Vk4Level_PlayerGraph") { DefaultState = K.StandState }
            .AddState(K.StandState, stand).AddState(K.WalkState, walk).AddState(K.ClimbState, climb));
    }

    private static Node WalkButton(PackageSource package, string name, Vector2 at, string picture, string label) =>
        Node.Spot(name, at.x, at.y, SideScroller.ButtonSize.x, SideScroller.ButtonSize.y)
            .Sprite(package.Sprite(picture, Art.Spot(label, (int)SideScroller.ButtonSize.x, (int)SideScroller.ButtonSize.y)))
            .With<RepeatButton>(button => button.interval = 0.2f);

    /// <summary>
    /// The game-over pop-up: the whole screen (so no tap beside it closes it; the pop layer's panel
    /// stands 70 left of the centre), its shade and caption faded in by the level, its buttons.
    /// </summary>
    private static Node GameOverPop(VeskaroScenes.Pictures pictures, VkSmallGame1 logic)
    {
        var package = pictures.Package;
        var pop = FullScreenPop(package, SideScroller.GameOver, "Vk4Level_GameOverShade", new Color(0.05f, 0.02f, 0.02f, 0.85f), out var bagPop);
        var caption = Node.Spot(SideScroller.GameOverText, -70, 120, 500, 80).Label("You did not make it.", 40);
        caption.Get<Text>().Color = Color.White.WithAlpha(0f);
        var buttons = Node.Spot(SideScroller.GameOverButtons, -70, -40, 500, 100).Hidden();
        buttons.Add(
            Node.Spot(SideScroller.Revive, -130, 0, 220, 80).Sprite(pictures.Buttons.For("Vk4Level_Revive", 220, 80)).OnClick(logic, nameof(VkSmallGame1.OnClickResurgence))
                .Add(pictures.Buttons.Label("Vk4Level_Revive", "Revive here (2 gold)", 20, 220, 80)),
            Node.Spot(SideScroller.Restart, 130, 0, 220, 80).Sprite(pictures.Buttons.For("Vk4Level_Restart", 220, 80)).OnClick(logic, nameof(VkSmallGame1.OnClickRestart))
                .Add(pictures.Buttons.Label("Vk4Level_Restart", "Back to the checkpoint", 20, 220, 80)));
        pop.Add(caption, buttons);
        (logic.m_gameOver, logic.m_gameOverText, logic.m_gameOverButton) = (bagPop, caption.Get<Text>(), buttons.Object);
        return pop;
    }

    /// <summary>The television of the ending over the whole screen: the set, the surveillance picture on it, the caption and the set's film.</summary>
    private static Node TvPop(VeskaroScenes.Pictures pictures, VkSmallGame1 logic)
    {
        var package = pictures.Package;
        var pop = FullScreenPop(package, SideScroller.Tv, "Vk4Level_TvRoom", new Color(0.06f, 0.06f, 0.08f), out var bagPop);
        var set = Node.Spot("Set", -70, 40, 420, 300).Sprite(package.Sprite("Vk4Level_TvSet", Art.Spot("Television", 420, 300)), raycastTarget: false);
        var monitor = Node.Spot(SideScroller.Monitoring, -70, 50, 340, 220).Sprite(package.Sprite("Vk4Level_Surveillance", Art.Spot("Surveillance picture", 340, 220)), raycastTarget: false);
        var theEnd = Node.Spot(SideScroller.TheEnd, -70, -180, 500, 60).Label("The show goes on.", 32);
        theEnd.Get<Text>().Color = Color.White.WithAlpha(0f);
        var noise = Node.Spot("Noise", -70, 50, 340, 220).Sprite(package.Sprite("Vk4Level_Noise", Art.Plain(Color.White, 16, 16)), raycastTarget: false);
        noise.Get<Image>().Color = Color.White.WithAlpha(0f);
        var film = ClipBuilder.Make("Vk4Level_TvClip", SideScroller.TvSeconds).Held()
            .Fade("Noise", 0f, 0f).Fade("Noise", 0.5f, 0.8f).Fade("Noise", SideScroller.TvSeconds, 0f)
            .Event<AnimBase>(SideScroller.TvSeconds, nameof(AnimBase.AnimEnd)).AddTo(package);
        pop.With(out AnimBase tvAnim).With<AnimationPlayer>(p => (p.Clip, p.PlayAutomatically) = (film, false));
        tvAnim.m_anim = pop.Get<AnimationPlayer>();
        pop.Add(set, monitor, noise, theEnd);
        (logic.m_tvPop, logic.m_theEndText, logic.m_monitoringImage, logic.m_tvAnim) = (bagPop, theEnd.Get<Text>(), monitor.Get<Image>(), tvAnim);
        return pop;
    }

    private static Node FullScreenPop(PackageSource package, string name, string picture, Color colour, out BagPopBase pop)
    {
        var node = Node.Spot(name, 70, 0, 1136, 640).Sprite(package.Sprite(picture, Art.Plain(colour, 64, 64))).With(out pop).Hidden();
        pop.m_ShowFg = false;
        pop.m_noMoreThreadId = "";
        if (colour.a < 1f) node.Get<Image>().Color = colour.WithAlpha(0f);
        return node;
    }
}
