/*
 * Assembles the node trees of seven playable scenes and of the clue note's close-up. Each scene
 * builder gets its root and scene component from VeskaroScenes.Room, adds tappable spots and their
 * close-ups, adds the doors, and stores the parts the component needs in its fields. Puzzle order
 * is not coded as a sequence: it comes from operation names and items, where one step records a
 * name or gives an item that another step asks for. Three locks also save and show a clue when
 * completed. Note differs from the rest in registering a template with the package instead of
 * returning a root.
 */
using Engine;
using Veskaro;
using static GameContent.VeskaroCloseUps;
using D = GameContent.VeskaroScenes.Door;
using K = Veskaro.VkKeys.Chapter8;
using L = GameContent.Chapter8Locks;
using M = Veskaro.MissionName;

namespace GameContent;

/// <summary>
/// The builders of chapter 8's scenes, the mansion by day (listed in <see cref="VeskaroScenes.Built"/>
/// through <see cref="Built"/>), and the clue note's close-up (<see cref="Note"/>). Each builds its
/// root, named after its member, from <see cref="VeskaroScenes.Room{T}"/>, its doors and the parts
/// of <see cref="VeskaroCloseUps"/>; the close-ups' boards come from <see cref="Chapter8Locks"/>.
/// </summary>
public static class Chapter8Scenes
{
    /// <summary>The scenes' objects by name (tests and scripts tap them).</summary>
    public static class Parts
    {
        /// <summary>
        /// These values are node names that lookups depend on, and some differ from their constant,
        /// such as PoolBottom, which is "PoolWater". They are separate from the K names, which
        /// identify operations, items and close-ups.
        /// </summary>
        public const string StartAnim = "StartAnim", JadeSetting = "JadeSetting", Glass = "Glass", PoolDoor = "PoolDoor", Woman = "Woman",
            BareheadedMan = "BareheadedMan", Badge = "Badge", Smoke = "Smoke", WineGlass = "WineGlass", Legs = "CrossedLegs", Eyes = "Eyes", Tile = "Tile",
            PoolBottom = "PoolWater", Piano = "WindUpPiano", Vice = "Vice", Eggbeater = "Eggbeater", MelodyBox = "MelodyBox", Chef = "Chef",
            UseEggbeater = "UseEggbeater", Fish = "FrozenFish", Microwave = "Microwave", Light = "Light", CoffeeMaker = "CoffeeMaker", Coffee = "CoffeeSpout",
            Milk = "MilkJug", CoffeeInGlass = "CoffeeInGlass", Boat = "RiverBoat", WoodenBox = "WoodenBox", GambleMachine = "GambleMachine", Grass = "GrassPatch", Mahjong = "MahjongMachine", Paths = "PoolPaths";

        /// <summary>The note's parts.</summary>
        public const string NoteTitle = "NoteTitle", Progress = "Progress", Pen = "Pen", StarAnim = "ClosingAnim";

        /// <summary>
        /// Numbers start at 1, as in the note's layout: NoteLine(3) gives "Line3", whatever the
        /// player's locale.
        /// </summary>
        public static string NoteLine(int n) => "Line" + n.ToString(System.Globalization.CultureInfo.InvariantCulture);
    }

    /// <summary>The chapter's rows of <see cref="VeskaroScenes.Built"/>, in story order.</summary>
    public static readonly (M Scene, VeskaroScenes.SceneBuilder Build)[] Built =
    [
        (M.VkMansionDoor, MansionDoor), (M.VkP8Corridor, Corridor), (M.VkP8LivingRoom, LivingRoom), (M.VkP8SwimmingPool, SwimmingPool),
        (M.VkP8DiningRoom, DiningRoom), (M.VkP8Kitchen, Kitchen), (M.VkP8GambleRoom, GambleRoom),
    ];

    /// <summary>The opening animation's and the closing animation's lengths.</summary>
    public const float StartSeconds = 3f, ClosingSeconds = 4f;

    /// <summary>Scene 65: the opening animation (hidden until the scene plays it), the jade setting, the corridor.</summary>
    public static Node MansionDoor(VeskaroScenes.Pictures pictures)
    {
        var root = VeskaroScenes.Room(pictures, M.VkMansionDoor, out VkMansionDoor scene);
        var package = pictures.Package;
        // Pop makes the close-up and hands out its component; the Jade call then fills the board.
        // The close-up has to exist first, because the spot that opens it takes that component.
        var jade = Pop<Vk8MDJadeLock>(pictures, K.JadeSetting, "Jade setting", out var setting);
        L.Jade(package, jade, setting);
        var anim = OpeningFilm(package, Parts.StartAnim, "Vk8_MansionFilm", "Morning. The mansion's door stands open.", StartSeconds, out var start);
        root.Add(OpenSpot(pictures, Parts.JadeSetting, "Jade setting", -300, -40, 160, 120, setting), jade);
        VeskaroScenes.AddDoors(root, pictures, scene, new D(M.VkP8Corridor));
        // Added after the spots, the close-up and the doors, so the film covers them while it
        // plays.
        root.Add(anim);
        // The film starts hidden, so the scene needs this reference to play it.
        scene.m_StartAnim = start;
        return root;
    }

    /// <summary>Scene 66: the glass, the pool door that takes the badge (its door shows then), the living and dining rooms.</summary>
    public static Node Corridor(VeskaroScenes.Pictures pictures)
    {
        var root = VeskaroScenes.Room(pictures, M.VkP8Corridor, out VkP8Corridor scene);
        // The spot works once the badge is selected; the operation then removes the badge from the
        // bag and records BadgeUsed.
        var door = Spot(pictures, Parts.PoolDoor, "Pool door", -120, -20, 140, 200).With<OperationItem>(out var use);
        (use.m_OperationName, use.m_NeedSelectItemName, use.m_DeleteItemNames) = (K.BadgeUsed, K.Badge, [K.Badge]);
        // Once used, the spot's image stops taking taps, so it can't be operated again or catch
        // taps meant for the real door.
        use.m_RayCastFalseImages = [door.Get<Image>()];
        // The third argument registers an image as a trigger of the lock. Builders that have no
        // use for it discard it, as here.
        var grass = LockPop<VkP8CGrassland>(pictures, K.Grass, "Grass", out var search, (p, l, _) => L.Grass(pictures.Package, p, l));
        root.Add(ItemSpot(pictures, Parts.Glass, "Glass", -360, -120, 90, 90, K.GlassTaken, K.Glass), door,
            OpenSpot(pictures, Parts.Grass, "Grass", -250, -165, 110, 60, search), grass);
        VeskaroScenes.AddDoors(root, pictures, scene, new D(M.VkP8LivingRoom), new D(M.VkP8SwimmingPool), new D(M.VkP8DiningRoom), new D(M.VkMansionDoor, Back: true));
        // The real door is found by the name its D record gives, so this lookup must come after
        // AddDoors has added it.
        var pool = root.Find(new D(M.VkP8SwimmingPool).Name);
        pool.Hidden();
        // Using the badge activates this door, which stays hidden until then. The pool can't be
        // entered from here before that.
        use.m_ObjActiveTrue = [pool];
        return root;
    }

    /// <summary>Scene 67: the woman with her badge, the bareheaded man, the ambient pictures, the tile.</summary>
    public static Node LivingRoom(VeskaroScenes.Pictures pictures)
    {
        var root = VeskaroScenes.Room(pictures, M.VkP8LivingRoom, out VkP8LivingRoom scene);
        var package = pictures.Package;
        // The tap goes to the scene, which decides what happens; this builder only supplies the
        // pictures the scene changes.
        var woman = Spot(pictures, Parts.Woman, "Woman", -360, -20, 140, 220).OnClick(scene, nameof(VkP8LivingRoom.OnClickWoman));
        // A child of the woman and no raycast target, so tapping the badge counts as tapping her.
        // The scene holds its image separately and can change it without touching hers.
        var badge = Node.Spot(Parts.Badge, 40, -30, 40, 40).Sprite(package.Sprite("Vk8_BadgeOnWoman", Art.Spot("Badge", 40, 40)), raycastTarget: false);
        woman.Add(badge);
        var man = Spot(pictures, Parts.BareheadedMan, "Bareheaded man", -170, -20, 140, 220).OnClick(scene, nameof(VkP8LivingRoom.OnClickBareheadedMan));
        // The one ambient picture without frames: it gets no frame player and starts hidden,
        // whereas the other three are visible and can be played.
        var smoke = Ambient(package, Parts.Smoke, "Smoke", -360, 130, false).Hidden();
        var wine = Ambient(package, Parts.WineGlass, "Wine glass", -250, 130, true);
        var legs = Ambient(package, Parts.Legs, "Crossed legs", -140, 130, true);
        var eyes = Ambient(package, Parts.Eyes, "Blink", -30, 130, true);
        // This board does need the trigger callback, so it is passed on to RiverCrossing.
        var boat = LockPop<VkP8LRShipGame>(pictures, Chapter8Locks.BoatFlag, "River crossing", out var crossing, (p, l, t) => L.RiverCrossing(package, p, l, t));
        // Completing the crossing saves clue 1 and then shows it. The gambling machine does the
        // same with clue 2 and the melody box with clue 3, so these numbers must stay distinct.
        crossing.m_Lock.m_CompleteCall = L.Trigger(Calls.To(crossing, nameof(PopBase.SaveClue), 1), Calls.To(crossing, nameof(PopBase.ShowClue), 1));
        root.Add(woman, man, smoke, wine, legs, eyes, ItemSpot(pictures, Parts.Tile, "Tile", 20, -130, 80, 80, K.EightTaken, K.Eight),
            OpenSpot(pictures, Parts.Boat, "River crossing", 200, -100, 140, 100, crossing), boat);
        VeskaroScenes.AddDoors(root, pictures, scene, new D(M.VkP8Corridor, Back: true));
        (scene.m_badgeImage, scene.m_smokeImage, scene.m_wineGlassImage, scene.shankImage, scene.eyeImage) =
            (badge.Get<Image>(), smoke.Get<Image>(), wine.Get<Image>(), legs.Get<Image>(), eyes.Get<Image>());
        return root;
    }

    /// <summary>Scene 68: the pool bottom, the wind-up piano and the path board (the candle).</summary>
    public static Node SwimmingPool(VeskaroScenes.Pictures pictures)
    {
        var root = VeskaroScenes.Room(pictures, M.VkP8SwimmingPool, out VkP8SwimmingPool scene);
        var package = pictures.Package;
        // Made with Pop and filled by a separate call, while the piano and the path board go
        // through LockPop, which takes the filling step as a callback.
        var bottom = Pop<VkP8SwimmingPoolBottom>(pictures, K.PoolBottom, "Pool bottom", out var dive);
        L.PoolBottom(pictures, bottom, dive);
        var piano = LockPop<Vk8YCPiano>(pictures, K.Piano, "Wind-up piano", out var playing, (p, l, _) => L.Piano(package, p, l));
        // LimitPaths calls the trigger callback for each of the 25 cells, which is how a drag can
        // be followed across the board.
        var paths = LockPop<Vk8SPLockLimitDrag>(pictures, K.LimitPaths, "Path board", out var board, (p, l, t) => L.LimitPaths(package, p, l, t));
        // The spots come before the close-ups they open, so an open close-up is drawn over them.
        root.Add(OpenSpot(pictures, Parts.PoolBottom, "Pool: dive", -330, -60, 200, 140, dive), OpenSpot(pictures, Parts.Piano, "Wind-up piano", -60, -60, 140, 120, playing),
            OpenSpot(pictures, Parts.Paths, "Path board", 160, -60, 140, 120, board), bottom, piano, paths);
        VeskaroScenes.AddDoors(root, pictures, scene, new D(M.VkP8Corridor, Back: true));
        return root;
    }

    /// <summary>Scene 69: the vice, the eggbeater, the melody box (clue 3); the kitchen, the gambling room and the corridor.</summary>
    public static Node DiningRoom(VeskaroScenes.Pictures pictures)
    {
        var root = VeskaroScenes.Room(pictures, M.VkP8DiningRoom, out VkP8DiningRoom scene);
        var package = pictures.Package;
        // No completion call is set on this lock here, unlike the melody box below, which gives a
        // clue.
        var lamps = LockPop<VkP8WoodenBoxLock>(pictures, L.LampBoxFlag, "Wooden box", out var lid, (p, l, t) => L.LampBox(package, p, l, t));
        var box = LockPop<Vk8DRBoxLock>(pictures, K.MelodyBox, "Melody box", out var melody, (p, l, _) => L.MelodyBox(package, p, l));
        // Save first, then show, in the order the calls are listed; both go to the melody box's
        // own close-up.
        melody.m_Lock.m_CompleteCall = L.Trigger(Calls.To(melody, nameof(PopBase.SaveClue), 3), Calls.To(melody, nameof(PopBase.ShowClue), 3));
        root.Add(ItemSpot(pictures, Parts.Vice, "Vice", -380, -130, 90, 70, K.ViceTaken, K.Vice),
            ItemSpot(pictures, Parts.Eggbeater, "Eggbeater", -260, -130, 90, 70, K.EggbeaterTaken, K.Eggbeater),
            OpenSpot(pictures, Parts.MelodyBox, "Melody box", -120, -20, 140, 110, melody), box,
            OpenSpot(pictures, Parts.WoodenBox, "Wooden box", 80, -110, 130, 90, lid), lamps);
        VeskaroScenes.AddDoors(root, pictures, scene, new D(M.VkP8Kitchen), new D(M.VkP8GambleRoom), new D(M.VkP8Corridor, Back: true));
        return root;
    }

    /// <summary>Scene 70: the chef (the eggbeater for the milk), the fish and the microwave.</summary>
    public static Node Kitchen(VeskaroScenes.Pictures pictures)
    {
        var root = VeskaroScenes.Room(pictures, M.VkP8Kitchen, out VkP8Kitchen scene);
        var package = pictures.Package;
        // Tapping the chef only calls the scene. The hand-over is a separate operation, which the
        // scene reaches through m_useEggbeater.
        var chef = Spot(pictures, Parts.Chef, "Chef", -360, -20, 140, 220).OnClick(scene, nameof(VkP8Kitchen.OnClickChef));
        // A node without picture or size of its own: it only carries the operation, so the player
        // can't tap it directly.
        var give = Node.Make(Parts.UseEggbeater).With<OperationAnimaion>(out var handOver);
        (handOver.m_OperationName, handOver.m_NeedSelectItemName) = (K.EggbeaterGiven, K.Eggbeater);
        // The animation moves the chef and not the carrying node: a punch of 6 degrees about z
        // that takes 0.6 s and swings back to rest.
        handOver.m_AnimInfos = [new AnimationInfo { m_AnimType = AnimType.PunchRotate, m_Trans = chef.Transform, m_Value = new Vector3(0, 0, 6), m_Time = 0.6f }];
        // Runs when the hand-over completes, so the scene can carry on the chef's talk from
        // ChatOver.
        handOver.m_CompleteCall = L.Trigger(Calls.To(scene, nameof(VkP8Kitchen.ChatOver)));
        var fish = Pop<VkP8KFish>(pictures, K.Fish, "Frozen fish", out var flapping);
        L.Fish(package, fish, flapping);
        var oven = Pop<VkP8MicrowaveOven>(pictures, K.Microwave, "Microwave", out var microwave);
        L.Microwave(package, oven, microwave);
        root.Add(chef, give, OpenSpot(pictures, Parts.Fish, "Frozen fish", -170, -100, 140, 90, flapping), OpenSpot(pictures, Parts.Microwave, "Microwave", 0, 40, 140, 100, microwave), fish, oven);
        VeskaroScenes.AddDoors(root, pictures, scene, new D(M.VkP8DiningRoom, Back: true));
        // Without this reference the scene could not start the hand-over, since nothing else built
        // here leads to it.
        scene.m_useEggbeater = handOver;
        return root;
    }

    /// <summary>Scene 71: the flickering light, the coffee maker, the coffee and the milk into the glass, and the coffee with milk to take.</summary>
    public static Node GambleRoom(VeskaroScenes.Pictures pictures)
    {
        var root = VeskaroScenes.Room(pictures, M.VkP8GambleRoom, out VkP8GambleRoom scene);
        var package = pictures.Package;
        // Only decoration, so it lets taps through. Its frame player is set up below and does not
        // start by itself; the scene gets the light's image for that.
        var light = Node.Spot(Parts.Light, -100, 140, 80, 60).Sprite(package.Sprite("Vk8_Light", Art.Spot("Lamp", 80, 60)), raycastTarget: false).With<PlayFrameBySprites>(out var flicker);
        // The frames alternate dim and normal, twice each, and end on the normal sprite, so the
        // lamp is left lit after the single run.
        var dim = package.Sprite("Vk8_LightDim", Art.Plain(new Color(0.3f, 0.3f, 0.25f), 80, 60));
        (flicker.m_SpriteList, flicker.m_PlaySpd, flicker.m_PlayOnEnable, flicker.m_RepeatTime) = ([dim, light.Get<Image>().Sprite, dim, light.Get<Image>().Sprite], 0.08f, false, 1);
        // The first step of the coffee chain: it needs no item and records CoffeeMakerOpen, which
        // the spout waits for.
        var maker = Spot(pictures, Parts.CoffeeMaker, "Coffee maker: switch on", -360, -40, 150, 110).With<OperationItem>(out var switchOn);
        switchOn.m_OperationName = K.CoffeeMakerOpen;
        switchOn.m_RayCastFalseImages = [maker.Get<Image>()];
        // Needs the glass selected and the maker switched on already. Using it takes the glass
        // from the bag, so the later pick-up has to give the player a new item, the coffee with
        // milk.
        var coffee = Spot(pictures, Parts.Coffee, "Coffee spout", -200, -40, 120, 110).With<OperationItem>(out var pour);
        (pour.m_OperationName, pour.m_NeedSelectItemName, pour.m_DeleteItemNames, pour.m_lastOperationName) = (K.CoffeeIn, K.Glass, [K.Glass], K.CoffeeMakerOpen);
        pour.m_RayCastFalseImages = [coffee.Get<Image>()];
        pour.m_CompleteCall = L.Trigger(Calls.To(scene, nameof(VkP8GambleRoom.CompleteCoffee)));
        // Asks for the milk but names no earlier operation, so it isn't chained to the coffee
        // here. Both steps therefore report to the scene, through CompleteCoffee and CompleteMilk.
        var milk = Spot(pictures, Parts.Milk, "Milk jug", -60, -40, 110, 110).With<OperationItem>(out var addMilk);
        (addMilk.m_OperationName, addMilk.m_NeedSelectItemName, addMilk.m_DeleteItemNames) = (K.MilkIn, K.Milk, [K.Milk]);
        addMilk.m_RayCastFalseImages = [milk.Get<Image>()];
        addMilk.m_CompleteCall = L.Trigger(Calls.To(scene, nameof(VkP8GambleRoom.CompleteMilk)));
        var glass = ItemSpot(pictures, Parts.CoffeeInGlass, "Coffee with milk", -200, -150, 100, 80, K.CoffeeInGlassTaken, K.CoffeeInGlass);
        // Holds the pick-up back until CoffeeWithMilk is recorded. That name differs from both
        // CoffeeIn and MilkIn, so neither step alone releases the glass.
        glass.Get<OperationItem>().m_lastOperationName = K.CoffeeWithMilk;
        var mahjong = LockPop<VkP8GRMahjongLock>(pictures, L.MahjongFlag, "Mahjong machine", out var tilesLock, (p, l, t) => L.Mahjong(package, p, l, t));
        var gamble = LockPop<VkP8GRGambleLock>(pictures, L.GambleFlag, "Gambling machine", out var machine, (p, l, t) => L.GambleMachine(package, p, l, t));
        // The machine's reward is clue 2, saved before it is shown.
        machine.m_Lock.m_CompleteCall = L.Trigger(Calls.To(machine, nameof(PopBase.SaveClue), 2), Calls.To(machine, nameof(PopBase.ShowClue), 2));
        root.Add(light, maker, coffee, milk, glass, OpenSpot(pictures, Parts.GambleMachine, "Gambling machine", 150, -60, 140, 120, machine), gamble,
            OpenSpot(pictures, Parts.Mahjong, "Mahjong machine", 330, -60, 140, 120, tilesLock), mahjong);
        VeskaroScenes.AddDoors(root, pictures, scene, new D(M.VkP8DiningRoom, Back: true));
        scene.m_lightImage = light.Get<Image>();
        return root;
    }

    /// <summary>
    /// The clue note, the close-up of "Vk_8DM_Note" in "mission8prefabs": the title, four lines, the
    /// progress line, the pen, and the closing animation (a full-screen close-up whose 4 s clip ends
    /// the chapter).
    /// </summary>
    public static void Note(VeskaroScenes.Pictures pictures)
    {
        var package = pictures.Package;
        // Built hidden and under the name K.Note, which is also the item name given to the
        // component and the template's name below. The three must stay the same.
        var pop = Node.Spot(K.Note, 0, 0, PopWidth, PopHeight).Sprite(package.Sprite("Vk8_NotePaper", Art.Plain(new Color(0.93f, 0.9f, 0.8f), 600, 340))).With<Vk8DMNote>(out var note).Hidden();
        note.m_BagItemName = K.Note;
        note.m_ShowFg = true;
        var title = Node.Spot(Parts.NoteTitle, -120, 140, 320, 50).Label("", 30, TextAnchor.MiddleLeft);
        var close = Node.Spot("Btn_Close", 230, 140, 110, 50).Sprite(pictures.Buttons.For("Btn_Close", 110, 50))
            .OnClick(Calls.To(note, nameof(PopBase.Btn_Close))).Add(pictures.Buttons.Label("Btn_Close", "Close", 20, 110, 50));
        var lines = Enumerable.Range(1, K.ClueTexts.Length).Select(n => Node.Spot(Parts.NoteLine(n), 0, 90 - 50 * n, 540, 44).Label("", 22, TextAnchor.MiddleLeft)).ToArray();
        var progress = Node.Spot(Parts.Progress, 0, -145, 540, 36).Label("", 22, TextAnchor.MiddleRight);
        var pen = Node.Spot(Parts.Pen, -260, 40, 40, 40).Sprite(package.Sprite("Vk8_Pen", Art.Spot("Pen", 40, 40)), raycastTarget: false);
        // Invisible until the note raises its alpha to show the pen writing.
        pen.Get<Image>().Color = Color.White.WithAlpha(0f);
        // A close-up inside the note's close-up: it has its own PopBase, the player for the clip
        // and the EndAnim that receives the clip's event. It starts hidden, so the note has to
        // open it.
        var closing = Node.Spot(Parts.StarAnim, 0, 0, 1136, 640).Sprite(package.Sprite("Vk8_ClosingFilm", Art.Panel("The guests leave; night falls over the mansion.", 1136, 640)))
            .With<PopBase>(out var star).With<AnimationPlayer>(out var player).With<EndAnim>(out var end).Hidden();
        star.m_ShowFg = false;
        // Two alpha keys of 1, at the start and at ClosingSeconds, keep the picture fully visible
        // and stretch the clip to its full length. The event at the same time calls AnimEnd, so
        // changing the constant moves the end of the chapter with it.
        player.Clip = ClipBuilder.Make("Vk8_ClosingClip", ClosingSeconds).Fade("", 0f, 1f).Fade("", ClosingSeconds, 1f)
            .Event<EndAnim>(ClosingSeconds, nameof(EndAnim.AnimEnd)).AddTo(package);
        pop.Add(title, close);
        pop.Add(lines);
        // The closing picture is added last, so it covers the text, the pen and the close button.
        pop.Add(progress, pen, closing);
        (note.m_titleText, note.m_contentText, note.m_completeText, note.m_penImage) = (title.Get<Text>(), [.. lines.Select(l => l.Get<Text>())], progress.Get<Text>(), pen.Get<Image>());
        // Ink on the paper.
        foreach (var text in new[] { title, progress }.Concat(lines)) text.Get<Text>().Color = new Color(0.25f, 0.18f, 0.1f);
        // A copy, so changes to the component's array don't reach the shared ClueTexts.
        note.m_clueStr = [.. K.ClueTexts];
        note.m_penBeginPoint = [.. Enumerable.Range(1, K.ClueTexts.Length).Select(n => new Vector2(-260, 100 - 50 * n))];
        (note.m_starAnim, note.m_endAnim) = (star, end);
        package.Template(K.Note, pop);
    }

    /// <summary>An ambient picture; with <paramref name="frames"/> it plays two frames once when asked.</summary>
    private static Node Ambient(PackageSource package, string name, string label, float x, float y, bool frames)
    {
        // The name also goes into the sprite names, so each ambient picture needs its own.
        // Raycasts are off, so these pictures never block a tap.
        var node = Node.Spot(name, x, y, 90, 60).Sprite(package.Sprite("Vk8_" + name, Art.Spot(label, 90, 60)), raycastTarget: false);
        // Without frames the node gets no frame player at all, so callers must not ask it to play.
        if (!frames) return node;
        var still = node.Get<Image>().Sprite;
        var moved = package.Sprite("Vk8_" + name + "2", Art.Spot(label + " (moving)", 90, 60));
        // Plays the moved picture and then the still one, so a run ends on the look it started
        // with. It doesn't start on enable; something has to call it.
        node.With<PlayFrameBySprites>(f => (f.m_SpriteList, f.m_PlaySpd, f.m_PlayOnEnable, f.m_RepeatTime) = ([moved, still], 0.3f, false, 1));
        return node;
    }
}
