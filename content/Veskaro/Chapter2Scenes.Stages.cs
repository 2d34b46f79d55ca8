using Engine;
using Veskaro;
using K = Veskaro.VkKeys.Chapter2;

namespace GameContent;

public static partial class Chapter2Scenes
{
    /// <summary>The stages' objects by name.</summary>
    public static class StageParts
    {
        public const string StartAnim = "StageStartAnim", Dizzy = "Dizzy", Stove = "Stove", Antenna = "StageAntenna", WalkieTalkie = "StageWalkieTalkie",
            Cargo = "StageCargo", Ship = "StageShip", Handrail = "StageHandrail", SewerExit = "StageSewerExit";

        /// <summary>Stage 1: the honeycomb's spot, its panel, the key its solved board shows, the panel's close, the locked door, the water channel.</summary>
        public const string Honeycomb = "StageHoneycomb", HoneycombPanel = "HoneycombPanel", HoneycombKey = "HoneycombKey", HoneycombClose = "Btn_ClosePanel",
            Stage1DoorLock = "Stage1DoorLock", WaterChannel = "StageWaterChannel", WaterChannelPop = "Vk_P2_WaterChannel";

        /// <summary>Stage 2: the slider's spot and its card.</summary>
        public const string Slider = "StageSlider", SliderCard = "StageSliderCard";

        /// <summary>Stage 3: the music box, the light columns, the pebble, the slingshot and its lamp, the hydrant and its close-up's cap and rod, the belt.</summary>
        public const string MusicBox = "StageMusicBox", Columns = "StageColumns", ColumnsCard = "StageColumnsCard", Pebble = "StagePebble", Slingshot = "StageSlingshot",
            Lamp = "StageLamp", Shot = "StageShot", Hydrant = "StageHydrant", HydrantPop = "Vk_P2_Hydrant", HydrantCap = "HydrantCap", HydrantRod = "HydrantRod", Belt = "StageBelt";

        /// <summary>Stage 4: the flashlight and its beam, the moss, the screwdriver, the pillars and their gap, the knife switch, the card, its reader, the rubble, the long stick.</summary>
        public const string Flashlight = "StageFlashlight", Beam = "StageBeam", Moss = "StageMoss", Screwdriver = "StageScrewdriver", Pillars4 = "StagePillars4",
            PillarGap4 = "StagePillarGap4", KnifeSwitch = "StageKnifeSwitch", Card = "StageCard", CardReader = "StageCardReader", Rubble = "StageRubble", LongStick = "StageLongStick";

        /// <summary>Stage 5: the running water, the puddle that remarks on it, the pipe's gap, the pillars and their gap, the scarf's hook, the radio and its panel.</summary>
        public const string Water = "StageWater", Puddle = "StagePuddle", PipeGap = "StagePipeGap", Pillars5 = "StagePillars5", PillarGap5 = "StagePillarGap5",
            ScarfHook = "StageScarfHook", Radio = "StageRadio", RadioPanel = "Vk_P2_Radio";

        /// <summary>Stage 6: the counter and the bars with their clues, the red scarf.</summary>
        public const string Counter = "StageCounter", CounterClue = "StageCounterClue", Bars = "StageBars", BarsClue = "StageBarsClue", RedScarf = "StageRedScarf";

        /// <summary>Stage 6's close-ups.</summary>
        public const string ShipPop = "Vk_P3_Ship", CargoPop = "Vk_P3_Cargo", HandrailPop = "Vk_P3_Handrail";
    }

    /// <summary>The flags of the walkie-talkie's two parts taken (stored under the kit's prefix).</summary>
    public const string AntennaFlag = "P2_L5Get对讲机天线", WalkieTalkieFlag = "P2_L6Get对讲机";

    /// <summary>Stage 1's opening paragraph, the main panel's.</summary>
    public const string Stage1Chat = "S10130";

    /// <summary>The stages' remarks: the slider's end, the knife switch's, the puddle's once the pipe is in, the radio's closing, the red scarf's first tap, and the pipe's own (named after its key).</summary>
    public const string SliderChat = "S10179", SwitchChat = "S10189", PuddleChat = "S10200", RadioCloseChat = "S10205", ScarfChat = "S10276", PipeChat = K.PipePlaced;

    /// <summary>The stages' refusals.</summary>
    public const string NeedKeyText = "P2StageNeedKey", NeedPebbleText = "P2StageNeedPebble", BeltStuckText = "P2StageBeltStuck", NeedRodText = "P2StageNeedRod",
        NeedScrewdriverText = "P2StageNeedScrewdriver", SwitchStuckText = "P2StageSwitchStuck", NeedCardText = "P2StageNeedCard", NeedPipeText = "P2StageNeedPipe",
        NeedScarfText = "P2StageNeedScarf";

    /// <summary>Stage 1's start animation: the view sways for this many seconds.</summary>
    public const float StageAnimSeconds = 1.5f;

    /// <summary>Stage 3's shot: the pebble flies for this many seconds.</summary>
    public const float ShotSeconds = 0.6f;

    /// <summary>Scene 16: the start panel (its clip, the glowing stove, the opening dialogue), the honeycomb whose key opens the door, the water channel.</summary>
    public static Node Stage1(VeskaroScenes.Pictures pictures)
    {
        var root = VeskaroScenes.Room(pictures, MissionName.P2_2Level1, out P2Leve1 scene);
        var package = pictures.Package;
        var panel = MainPanel<P2L1MainPanel>(pictures, "A dark room: the stove still glows", out var main);
        var stove = VeskaroCloseUps.Spot(pictures, StageParts.Stove, "Stove", -300, -60, 140, 140);
        stove.Get<Image>().RaycastTarget = false;
        var (honeycomb, honeycombPanel) = Honeycomb(pictures, scene);
        var channelPop = CloseUp<L1WaterChannelPop>(pictures, StageParts.WaterChannelPop, "Water drips along a narrow channel", out var channel);
        panel.Add(stove, honeycomb, VeskaroCloseUps.OpenSpot(pictures, StageParts.WaterChannel, "Water channel", -300, -220, 140, 80, channel));
        // The stage is played inside its start panel, which its scene opens and nothing closes: the way on is the panel's.
        VeskaroScenes.AddDoors(panel, pictures, scene, new VeskaroScenes.Door(MissionName.P2_2Level2));
        panel.Add(Padlock(pictures, panel, MissionName.P2_2Level2, StageParts.Stage1DoorLock, "Locked door", 290, 70, "P2Stage1DoorOpen", K.BrassKey, NeedKeyText));
        panel.Add(StageAnim(package, out var anim));
        (main.m_StartAnim, main.m_Stove, main.m_OpenChatID, main.m_OperationName) = (anim, stove.Get<Image>(), [Stage1Chat], "L1MainPanel");
        return root.Add(panel, honeycombPanel, channelPop);
    }

    /// <summary>The honeycomb's spot and panel: its solved board shows the key, whose tap takes it (after which the honeycomb stays shut).</summary>
    private static (Node Spot, Node Panel) Honeycomb(VeskaroScenes.Pictures pictures, P2Leve1 scene)
    {
        var panel = Node.Spot(StageParts.HoneycombPanel, 0, 0, VeskaroCloseUps.PopWidth, VeskaroCloseUps.PopHeight).Sprite(pictures.Pop).With<P2L1Honeycomb>(out var logic).Hidden();
        var key = VeskaroCloseUps.Spot(pictures, StageParts.HoneycombKey, "Brass key", 220, 60, 110, 80).With<OperationItem>(out var take).Hidden();
        var own = key.Get<Image>();
        (take.m_OperationName, take.m_GetItemNames, take.m_HideImages, take.m_RayCastFalseImages) = (K.Stage1KeyTaken, [K.BrassKey], [own], [own]);
        take.m_CompleteCall = Trigger(Calls.To(scene, nameof(P2Leve1.CompleteTip)));
        var close = Node.Spot(StageParts.HoneycombClose, 220, -120, 140, 50).Sprite(pictures.Buttons.For(StageParts.HoneycombClose, 140, 50))
            .OnClick(Calls.To(logic, nameof(MPanelBase.Btn_Close))).Add(pictures.Buttons.Label(StageParts.HoneycombClose, "Close", 20, 140, 50));
        panel.Add(Chapter2Locks.HoneycombBoard(Chapter2Locks.Painter(pictures.Package), Chapter2Locks.HoneycombGiven), key,
            Node.Make("Frame").Stretch().Sprite(pictures.PopFrame, raycastTarget: false), close);
        logic.m_OperationName = "L1HoneycombPanel";
        logic.m_GameOperInfo = new OperationInfo { m_OperationName = "L1Honeycomb", m_ShowImages = [own] };
        var spot = VeskaroCloseUps.Spot(pictures, StageParts.Honeycomb, "Honeycomb", -80, 40, 160, 120).OnClick(Calls.To(logic, nameof(PanelBase.Btn_Open)));
        spot.Add(Node.Spot("Hint", 0, -80, 420, 30).Label("Count from 1 to 18, each next to the last", 18));
        return (spot, panel);
    }

    /// <summary>The dizzy start: a blur that sways over the panel; its clip's end calls <see cref="AnimBase.AnimEnd"/>.</summary>
    private static Node StageAnim(PackageSource package, out AnimBase anim)
    {
        var clip = ClipBuilder.Make("P2_2Level1_Start", StageAnimSeconds)
            .Move(StageParts.Dizzy, 0f, -40, 0).Move(StageParts.Dizzy, StageAnimSeconds / 2, 40, 0).Move(StageParts.Dizzy, StageAnimSeconds, 0, 0)
            .Event<AnimBase>(StageAnimSeconds, nameof(AnimBase.AnimEnd))
            .AddTo(package);
        var dizzy = Node.Make(StageParts.Dizzy).Stretch()
            .Sprite(package.Sprite("P2Stage_Dizzy", Art.Plain(new Color(0.1f, 0.1f, 0.14f, 0.85f), 1136, 640)), raycastTarget: false)
            .Add(Node.Spot("Title", 0, 0, 700, 80).Label("Everything spins...", 40));
        var node = Node.Make(StageParts.StartAnim).Stretch().Add(dizzy).With<AnimationPlayer>(out var player).With(out anim).Hidden();
        (player.Clip, player.PlayAutomatically) = (clip, false);
        anim.m_anim = player;
        return node;
    }

    /// <summary>Scene 17: the slider lock, whose card is on the wall, opens the door on.</summary>
    public static Node Stage2(VeskaroScenes.Pictures pictures)
    {
        var root = Passage<P2Leve2>(pictures, MissionName.P2_2Level2);
        var package = pictures.Package;
        var paint = Chapter2Locks.Painter(package);
        var pop = VeskaroCloseUps.LockPop<L2LockSliderText>(pictures, "VkL2LockSliderText", "Slider lock", out var slider,
            (p, l, trigger) => Chapter2Locks.Slider(p, l, trigger, paint, Chapter2Locks.SliderKey, SliderChat));
        pop.With<ComponentReset>(reset => reset.m_Lock = slider).With<ComponentSkip>(skip => skip.m_Lock = slider);
        var door = Shut(root, MissionName.P2_2Level3);
        slider.m_Lock.m_RayCastTrueImages = [door];
        root.Add(
            VeskaroCloseUps.OpenSpot(pictures, StageParts.Slider, "Slider lock", -250, -40, 160, 120, slider),
            Note(pictures, StageParts.SliderCard, "A card: " + string.Join(" ", Chapter2Locks.SliderKey), -250, 160),
            pop);
        return root;
    }

    /// <summary>
    /// Scene 18: the music box; the light columns, whose solve uncovers a pebble; the slingshot that
    /// shoots it at the lamp, which shows the hydrant; the hydrant's cap and the iron rod behind it;
    /// the belt, fitted once the rod is out, opens the door on.
    /// </summary>
    public static Node Stage3(VeskaroScenes.Pictures pictures)
    {
        var root = Passage<P2Leve3>(pictures, MissionName.P2_2Level3);
        var scene = root.Get<P2Leve3>();
        var package = pictures.Package;
        var paint = Chapter2Locks.Painter(package);

        var box = VeskaroCloseUps.Spot(pictures, StageParts.MusicBox, "Music box", -420, 40, 130, 100).With<L3SoundBoxGame>(out var music);
        var notes = Node.Spot("Notes", 0, 0, 40, 30).Label("~", 24);
        // The strip of notes rolls out of the box, clipped to the room.
        box.Add(Node.Spot("Tune", 0, 60, 0, 0).Add(notes));
        music.m_RectTran = notes.Transform;
        box.OnClick(Calls.To(music, nameof(L3SoundBoxGame.Btn_ClickFT)));

        var pebble = Step(pictures, StageParts.Pebble, "Pebble", -420, -150, 90, 70, K.PebbleTaken).Hidden();
        pebble.Get<L2OperationItem>().m_GetItemNames = [K.Pebble];
        var columnsPop = VeskaroCloseUps.LockPop<L3Game>(pictures, "VkL3Game", "Light columns", out var columns,
            (p, l, _) => Chapter2Locks.Columns(p, l, paint, (name, x, y, call) =>
                p.Add(Node.Spot(name, x, y, 64, 40).Sprite(pictures.Buttons.For("Btn_Turn", 64, 40)).OnClick(call).Add(pictures.Buttons.Label("Btn_Turn", "Turn", 18, 64, 40)))));
        columnsPop.With(out L2OperationBase solved).With<ComponentReset>(reset => reset.m_Lock = columns).With<ComponentSkip>(skip => skip.m_Lock = columns);
        (solved.m_OperationName, solved.m_ShowImages) = (K.ColumnsSolved, [pebble.Get<Image>()]);

        var hydrant = VeskaroCloseUps.Spot(pictures, StageParts.Hydrant, "Hydrant", 60, -180, 110, 110).Hidden();
        var lamp = VeskaroCloseUps.Spot(pictures, StageParts.Lamp, "Lamp", 60, 100, 110, 100);
        lamp.Get<Image>().RaycastTarget = false;
        var sling = Step<L3OperationSlingshot>(pictures, StageParts.Slingshot, "Slingshot", 60, -40, 110, 100, K.LampShot, out var shoot);
        (shoot.m_NeedSelectItemName, shoot.m_DeleteItemNames, shoot.m_FailedTopTextId) = (K.Pebble, [K.Pebble], NeedPebbleText);
        (shoot.m_HideImages, shoot.m_ShowImages) = ([lamp.Get<Image>()], [hydrant.Get<Image>()]);
        sling.Add(Shot(package, out shoot.m_AnimBase));

        var (hydrantPop, closeUp) = HydrantPop(pictures);
        hydrant.OnClick(Calls.To(closeUp, nameof(PopBase.Btn_Open)));

        var belt = Step<L3OperationPiDai>(pictures, StageParts.Belt, "Belt", -80, -170, 130, 80, K.BeltFitted, out var fit);
        (fit.m_NeedOperationOK, fit.m_FailedTopTextId2, fit.m_RayCastTrueImages) = (K.IronRodTaken, BeltStuckText, [Shut(root, MissionName.P2_2Level4)]);
        fit.m_CompleteCall = Trigger(Calls.To(scene, nameof(P2Leve3.CompleteTip)));

        root.Add(box, VeskaroCloseUps.OpenSpot(pictures, StageParts.Columns, "Light columns", -220, -40, 140, 120, columns),
            Note(pictures, StageParts.ColumnsCard, "Lit per row: " + string.Join(", ", StageGameRooms.ColumnKey.Select(k => k.Length)), -220, -250),
            pebble, lamp, sling, hydrant, belt, columnsPop, hydrantPop);
        return root;
    }

    /// <summary>The pebble's flight from the slingshot up to the lamp; its clip's end calls <see cref="AnimBase.AnimEnd"/>.</summary>
    private static Node Shot(PackageSource package, out AnimBase? anim)
    {
        var clip = ClipBuilder.Make("P2_2Level3_Shot", ShotSeconds)
            .Move("Stone", 0f, 0, 0).Move("Stone", ShotSeconds, 0, 180, Ease.OutQuad)
            .Event<AnimBase>(ShotSeconds, nameof(AnimBase.AnimEnd))
            .AddTo(package);
        var node = Node.Spot(StageParts.Shot, 0, 0, 0, 0)
            .Add(Node.Spot("Stone", 0, 0, 30, 30).Sprite(package.Sprite("P2Stage_Stone", Art.Plain(new Color(0.55f, 0.55f, 0.5f), 30, 30, PlaceholderShape.Ellipse)), raycastTarget: false))
            .With<AnimationPlayer>(out var player).With(out AnimBase shot).Hidden();
        (player.Clip, player.PlayAutomatically) = (clip, false);
        shot.m_anim = player;
        anim = shot;
        return node;
    }

    /// <summary>The hydrant's close-up: its cap (opening it saves the hydrant's flag) and the iron rod behind it.</summary>
    private static (Node Pop, L2BagPopBase CloseUp) HydrantPop(VeskaroScenes.Pictures pictures)
    {
        var pop = VeskaroCloseUps.Pop(pictures, StageParts.HydrantPop, "Hydrant", out L2BagPopBase closeUp);
        var rod = Step(pictures, StageParts.HydrantRod, "Iron rod", 60, -30, 150, 60, K.IronRodTaken).Hidden();
        rod.Get<L2OperationItem>().m_GetItemNames = [K.IronRod];
        var cap = VeskaroCloseUps.Spot(pictures, StageParts.HydrantCap, "Hydrant cap", -120, -30, 120, 120).With<OperationItem>(out var open);
        var own = cap.Get<Image>();
        (open.m_OperationName, open.m_HideImages, open.m_RayCastFalseImages, open.m_ShowImages) = (K.HydrantOpened, [own], [own], [rod.Get<Image>()]);
        closeUp.m_L2Operations = [rod.Get<L2OperationItem>()];
        pop.Add(cap, rod);
        return (pop, closeUp);
    }

    /// <summary>
    /// Scene 19, played in its flashlight panel: the moss scraped with the iron rod shows the
    /// screwdriver; the pillars' gap takes it; the knife switch, once the moss is off, lights the
    /// card; the card on its reader gives the steel pipe and opens the door on. With both pillar
    /// puzzles done the way back caves in; in chapter 3 the long stick shows.
    /// </summary>
    public static Node Stage4(VeskaroScenes.Pictures pictures)
    {
        var root = VeskaroScenes.Room(pictures, MissionName.P2_2Level4, out P2Leve4 scene);
        var panel = MainPanel<P2L4MainPanel>(pictures, "A dark passage", out var main);
        main.m_OperationName = "L4MainPanel";
        VeskaroScenes.AddDoors(panel, pictures, scene, new(MissionName.P2_2Level5), new(MissionName.P2_2Level3, Back: true));
        var beam = Node.Spot(StageParts.Beam, -200, 40, 500, 300).Sprite(pictures.Package.Sprite("P2Stage_Beam", Art.Plain(new Color(1f, 0.95f, 0.7f, 0.35f), 500, 300, PlaceholderShape.Ellipse)), raycastTarget: false).Hidden();
        main.m_Flashlight = beam.Get<Image>();
        var flashlight = VeskaroCloseUps.Spot(pictures, StageParts.Flashlight, "Flashlight", -420, -200, 100, 80).OnClick(Calls.To(main, nameof(P2L4MainPanel.UseFlashlightCall)));

        var screwdriver = Step(pictures, StageParts.Screwdriver, "Screwdriver", -380, 120, 110, 70, K.ScrewdriverTaken).Hidden();
        screwdriver.Get<L2OperationItem>().m_GetItemNames = [K.Screwdriver];
        var moss = Step(pictures, StageParts.Moss, "Moss", -380, 120, 130, 90, K.MossScraped, K.IronRod, NeedRodText);
        moss.Get<L2OperationItem>().m_ShowImages = [screwdriver.Get<Image>()];

        var gap = VeskaroCloseUps.Spot(pictures, StageParts.PillarGap4, "Gap in the pillar", -200, -160, 110, 80).With<OperationItem>(out var fix).Hidden();
        var pillars = VeskaroCloseUps.Spot(pictures, StageParts.Pillars4, "Stone pillars", -200, -40, 130, 130).With<OperationItem>(out var look);
        Reveal(look, K.Stage4PillarsPop, gap);
        Use(fix, gap, K.Stage4PillarsOk, K.Screwdriver, NeedScrewdriverText, keep: true);

        var card = Step(pictures, StageParts.Card, "Card", 0, -180, 100, 70, K.CardTaken).Hidden();
        card.Get<L2OperationItem>().m_GetItemNames = [K.Card];
        var knife = Step(pictures, StageParts.KnifeSwitch, "Knife switch", 0, 120, 110, 110, K.SwitchThrown);
        var throwIt = knife.Get<L2OperationItem>();
        (throwIt.m_NeedOperationOK, throwIt.m_FailedTopTextId2, throwIt.m_ShowImages, throwIt.m_EndChat) = (K.MossScraped, SwitchStuckText, [card.Get<Image>()], SwitchChat);
        var reader = Step(pictures, StageParts.CardReader, "Card reader", 0, -40, 110, 90, K.CardSwiped, K.Card, NeedCardText);
        var swipe = reader.Get<L2OperationItem>();
        (swipe.m_DeleteItemNames, swipe.m_GetItemNames, swipe.m_RayCastTrueImages) = ([K.Card], [K.SteelPipe], [Shut(panel, MissionName.P2_2Level5)]);

        var rubble = Note(pictures, StageParts.Rubble, "The way back has caved in", 290, 50).Hidden();
        var stick = VeskaroCloseUps.Spot(pictures, StageParts.LongStick, "Long stick", -420, -60, 90, 140).Hidden();
        stick.Get<Image>().RaycastTarget = false;
        panel.Add(flashlight, moss, screwdriver, pillars, gap, knife, card, reader, rubble, stick, beam);
        (scene.m_BackGo, scene.m_NotBackGo, scene.m_longStickImage) = (panel.Find("Door_" + MissionName.P2_2Level3).Object, rubble.Object, stick.Get<Image>());
        return root.Add(panel);
    }

    /// <summary>
    /// Scene 20, played in its water panel: the water runs until the steel pipe is set in its gap
    /// (the puddle remarks on it after); the pillars' gap takes the screwdriver, and with both pillar
    /// puzzles done the door on fades in; the red scarf tied on its hook frees the antenna; the radio.
    /// </summary>
    public static Node Stage5(VeskaroScenes.Pictures pictures)
    {
        var root = VeskaroScenes.Room(pictures, MissionName.P2_2Level5, out P2Leve5 scene);
        var panel = MainPanel<P2L5MainPanel>(pictures, "Water runs through the room", out var main);
        main.m_OperationName = "L5MainPanel";
        VeskaroScenes.AddDoors(panel, pictures, scene, new(MissionName.P2_2Level6), new(MissionName.P2_2Level4, Back: true));
        var door = Shut(panel, MissionName.P2_2Level6);
        door.Color = Color.White.WithAlpha(0f);
        main.m_Door = door;

        var water = VeskaroCloseUps.Spot(pictures, StageParts.Water, "Running water", -200, -200, 260, 80);
        water.Get<Image>().RaycastTarget = false;
        var puddle = VeskaroCloseUps.Spot(pictures, StageParts.Puddle, "Puddle", 80, -200, 110, 70).With<L5CheckSay>(out var say);
        (say.m_OperationName, say.m_ChatID) = (K.PipePlaced, PuddleChat);
        puddle.OnClick(Calls.To(say, nameof(L5CheckSay.RunChat)));
        var pipe = Step(pictures, StageParts.PipeGap, "Broken pipe", -200, -90, 160, 80, K.PipePlaced, K.SteelPipe, NeedPipeText);
        var set = pipe.Get<L2OperationItem>();
        (set.m_DeleteItemNames, set.m_HideImages, set.m_EndChat) = ([K.SteelPipe], [water.Get<Image>()], PipeChat);
        set.m_CompleteCall = Trigger(Calls.To(main, nameof(P2L5MainPanel.StopLiuShuiSound)));

        var gap = VeskaroCloseUps.Spot(pictures, StageParts.PillarGap5, "Gap in the pillar", 0, -40, 110, 80).With<OperationItem>(out var fix).Hidden();
        var pillars = VeskaroCloseUps.Spot(pictures, StageParts.Pillars5, "Stone pillars", 0, 80, 130, 110).With<OperationItem>(out var look);
        Reveal(look, K.Stage5PillarsPop, gap);
        Use(fix, gap, K.Stage5PillarsOk, K.Screwdriver, NeedScrewdriverText, keep: false);
        fix.m_CompleteCall = Trigger(Calls.To(main, nameof(P2L5MainPanel.OpenDoor)));

        var antenna = VeskaroCloseUps.ItemSpot(pictures, StageParts.Antenna, "Antenna", -400, -60, 120, 90, AntennaFlag, K.Antenna).Hidden();
        var hook = Step(pictures, StageParts.ScarfHook, "Hot pipe", -400, 60, 120, 90, K.RedScarfTied, K.RedScarf, NeedScarfText);
        var tie = hook.Get<L2OperationItem>();
        (tie.m_DeleteItemNames, tie.m_ShowImages) = ([K.RedScarf], [antenna.Get<Image>()]);

        var radioPanel = Node.Spot(StageParts.RadioPanel, 0, 0, VeskaroCloseUps.PopWidth, VeskaroCloseUps.PopHeight).Sprite(pictures.Pop).With<P2L5FmPanel>(out var radio).Hidden();
        radioPanel.Add(Node.Make("Frame").Stretch().Sprite(pictures.PopFrame, raycastTarget: false),
            Node.Spot("Line", 0, 20, 520, 60).Label("The radio hisses: static only", 26),
            Node.Spot("Btn_Close", 220, -120, 140, 50).Sprite(pictures.Buttons.For("Btn_Close", 140, 50))
                .OnClick(Calls.To(radio, nameof(MPanelBase.Btn_Close))).Add(pictures.Buttons.Label("Btn_Close", "Close", 20, 140, 50)));
        (radio.m_OperationName, radio.m_CloseChatID) = ("L5FmPanel", RadioCloseChat);
        var set5 = VeskaroCloseUps.Spot(pictures, StageParts.Radio, "Radio", 140, -60, 110, 90).OnClick(Calls.To(radio, nameof(PanelBase.Btn_Open)));

        panel.Add(water, puddle, pipe, pillars, gap, hook, antenna, set5);
        Chapter3Scenes.Stage5(pictures, root, panel);
        return root.Add(panel, radioPanel);
    }

    /// <summary>Scene 21: the walkie-talkie, the chapter-3 start animation, and the cargo, ship, handrail and sewer exit with their close-ups.</summary>
    public static Node Stage6(VeskaroScenes.Pictures pictures)
    {
        var root = VeskaroScenes.Room(pictures, MissionName.P2_2Level6, out P2Leve6 scene);
        var package = pictures.Package;
        var paint = Chapter2Locks.Painter(package);
        var walkie = VeskaroCloseUps.ItemSpot(pictures, StageParts.WalkieTalkie, "Walkie-talkie", -380, -120, 110, 90, WalkieTalkieFlag, K.WalkieTalkie).Hidden();
        walkie.Get<OperationItem>().m_CompleteCall = Trigger(Calls.To(scene, nameof(P2Leve6.CompleteTip)));
        var scarf = Step(pictures, StageParts.RedScarf, "Red scarf", -380, 20, 110, 80, K.RedScarfTaken).Hidden();
        var take = scarf.Get<L2OperationItem>();
        (take.m_GetItemNames, take.m_FirstClickChatID) = ([K.RedScarf], ScarfChat);
        var counterPop = VeskaroCloseUps.LockPop<L6GamePop>(pictures, K.CounterLock, "Counter lock", out var counter,
            (p, l, trigger) => Chapter2Locks.Counter(p, l, trigger, paint, Chapter2Locks.CounterKey));
        counterPop.With<ComponentReset>(reset => reset.m_Lock = counter).With<ComponentSkip>(skip => skip.m_Lock = counter);
        counter.m_Lock.m_showObject = [scarf.Object];
        var barsPop = VeskaroCloseUps.LockPop<VkL6DrawBarLock>(pictures, K.BarLock, "Bar lock", out var bars,
            (p, l, trigger) => Chapter2Locks.Bars(p, l, trigger, paint, Chapter2Locks.BarStart, Chapter2Locks.BarKey));
        barsPop.With<ComponentReset>(reset => reset.m_Lock = bars).With<ComponentSkip>(skip => skip.m_Lock = bars);
        bars.m_Lock.m_showObject = [walkie.Object];
        root.Add(
            VeskaroCloseUps.OpenSpot(pictures, StageParts.Counter, "Counter lock", -445, 130, 110, 100, counter),
            Note(pictures, StageParts.CounterClue, "Chalked on the wall: " + string.Join(", ", Chapter2Locks.CounterKey.ToCharArray()), -200, -250),
            VeskaroCloseUps.OpenSpot(pictures, StageParts.Bars, "Bar lock", 100, 80, 130, 100, bars),
            Note(pictures, StageParts.BarsClue, "Stripes: green, then blue", 150, -250),
            scarf, walkie,
            VeskaroCloseUps.Spot(pictures, StageParts.Cargo, "Cargo", -220, -120, 120, 100).OnClick(scene, nameof(P2Leve6.OnClickCargo)),
            VeskaroCloseUps.Spot(pictures, StageParts.Ship, "Ship", -300, 120, 160, 100).OnClick(scene, nameof(P2Leve6.OnClickShip)),
            VeskaroCloseUps.Spot(pictures, StageParts.Handrail, "Handrail", -60, 0, 120, 100).OnClick(scene, nameof(P2Leve6.OnClickHandrail)),
            VeskaroCloseUps.Spot(pictures, StageParts.SewerExit, "Sewer exit", 100, -160, 120, 90).OnClick(scene, nameof(P2Leve6.OnClickVkSewerEnd)));
        VeskaroScenes.AddDoors(root, pictures, scene, new VeskaroScenes.Door(MissionName.P2_2Level5, Back: true));
        root.Add(
            CloseUp(pictures, StageParts.ShipPop, "A ship lies out on the water", out var ship),
            CloseUp(pictures, StageParts.CargoPop, "Crates of cargo, their labels torn", out var cargo),
            CloseUp(pictures, StageParts.HandrailPop, "The handrail is loose", out var handrail),
            counterPop, barsPop,
            Chapter3Anim(package, out var anim));
        (scene.m_lookShip, scene.m_cargoImage, scene.m_handrailPop, scene.m_StartAnim) = (ship, cargo, handrail, anim);
        Chapter3Scenes.Stage6(pictures, root);
        return root;
    }

    /// <summary>Stage 6's chapter-3 opening: a caption card that fades; its clip's end calls <see cref="AnimBase.AnimEnd"/>.</summary>
    private static Node Chapter3Anim(PackageSource package, out AnimBase anim)
    {
        var clip = ClipBuilder.Make("P2_2Level6_Start", StageAnimSeconds)
            .Move("Card", 0f, 0, 0).Move("Card", StageAnimSeconds, 0, 640, Ease.InQuad)
            .Event<AnimBase>(StageAnimSeconds, nameof(AnimBase.AnimEnd))
            .AddTo(package);
        var card = Node.Make("Card").Stretch().Sprite(package.Sprite("P2Stage_Chapter3", Art.Plain(new Color(0.05f, 0.05f, 0.08f), 1136, 640)), raycastTarget: false)
            .Add(Node.Spot("Title", 0, 0, 700, 80).Label("Chapter 3", 48));
        var node = Node.Make(StageParts.StartAnim).Stretch().Add(card).With<AnimationPlayer>(out var player).With(out anim).Hidden();
        (player.Clip, player.PlayAutomatically) = (clip, false);
        anim.m_anim = player;
        return node;
    }

    /// <summary>A stage's main panel over the whole scene, opened with it: its frame and its title.</summary>
    private static Node MainPanel<TPanel>(VeskaroScenes.Pictures pictures, string title, out TPanel logic) where TPanel : MPanelBase, new() =>
        Node.Make(MissionBase.MainPanelName).Stretch().Sprite(pictures.Panel).With(out logic).Hidden().Add(
            Node.Make("Frame").Stretch().Sprite(pictures.PanelFrame, raycastTarget: false),
            Node.Spot("Title", -150, 200, 600, 60).Label(title, 32));

    /// <summary>A stage step on a spot under kit key <paramref name="key"/>, needing <paramref name="item"/> (when given); done, the spot fades and stops taking taps.</summary>
    private static Node Step(VeskaroScenes.Pictures pictures, string name, string label, float x, float y, int width, int height, string key, string item = "", string refused = "") =>
        Step<L2OperationItem>(pictures, name, label, x, y, width, height, key, out _, item, refused);

    private static Node Step<TStep>(VeskaroScenes.Pictures pictures, string name, string label, float x, float y, int width, int height, string key, out TStep step,
        string item = "", string refused = "") where TStep : L2OperationItem, new()
    {
        var spot = VeskaroCloseUps.Spot(pictures, name, label, x, y, width, height).With(out step);
        var own = spot.Get<Image>();
        (step.m_OperationName, step.m_NeedSelectItemName, step.m_FailedTopTextId) = (key, item, refused);
        (step.m_HideImages, step.m_RayCastFalseImages) = ([own], [own]);
        return spot;
    }

    /// <summary>A look that saves <paramref name="flag"/>, stops taking taps and shows <paramref name="shown"/>.</summary>
    private static void Reveal(OperationItem look, string flag, Node shown)
    {
        var own = look.GetComponent<Image>()!;
        (look.m_OperationName, look.m_RayCastFalseImages, look.m_ShowImages) = (flag, [own], [shown.Get<Image>()]);
    }

    /// <summary><paramref name="item"/> used on <paramref name="spot"/> saves <paramref name="flag"/> and hides it; the item is kept or taken.</summary>
    private static void Use(OperationItem use, Node spot, string flag, string item, string refused, bool keep)
    {
        var own = spot.Get<Image>();
        (use.m_OperationName, use.m_NeedSelectItemName, use.m_FailedTopTextId, use.m_HideImages, use.m_RayCastFalseImages) = (flag, item, refused, [own], [own]);
        if (!keep) use.m_DeleteItemNames = [item];
    }

    /// <summary>The door to <paramref name="target"/> under <paramref name="root"/>, taking no taps until a step opens it.</summary>
    private static Image Shut(Node root, MissionName target)
    {
        var door = root.Find("Door_" + target).Get<Image>();
        door.RaycastTarget = false;
        return door;
    }

    /// <summary>A locked door: the padlock beside it takes <paramref name="item"/>, saves <paramref name="flag"/> and lets the door take taps.</summary>
    private static Node Padlock(VeskaroScenes.Pictures pictures, Node root, MissionName target, string name, string label, float x, float y, string flag, string item, string refused)
    {
        var padlock = Cover(pictures, name, label, x, y, 130, 80, flag, item, refused);
        padlock.Get<OperationItem>().m_RayCastTrueImages = [Shut(root, target)];
        return padlock;
    }

    /// <summary>A line of writing on the wall, taking no taps.</summary>
    private static Node Note(VeskaroScenes.Pictures pictures, string name, string line, float x, float y)
    {
        var text = Node.Spot("Text", 0, 0, 290, 36).Label(line, 18);
        text.Get<Text>().Color = Chapter2Locks.Ink;
        return Node.Spot(name, x, y, 300, 40).Sprite(Chapter2Locks.Painter(pictures.Package)("Note", new Color(0.96f, 0.93f, 0.80f), PlaceholderShape.RoundedRectangle, 300, 40), raycastTarget: false)
            .Add(text);
    }

    private static Veskaro.EventTrigger Trigger(params BoundCall[] calls)
    {
        var trigger = new Veskaro.EventTrigger();
        trigger.m_CallBackEvent!.BoundCalls.AddRange(calls);
        return trigger;
    }

    /// <summary>A stage with only its doors: on to the next stage and back to the one before.</summary>
    private static Node Passage<T>(VeskaroScenes.Pictures pictures, MissionName stage) where T : MissionBase, new()
    {
        var root = VeskaroScenes.Room(pictures, stage, out T scene);
        VeskaroScenes.AddDoors(root, pictures, scene, new VeskaroScenes.Door(stage + 1), new VeskaroScenes.Door(stage - 1, Back: true));
        return root;
    }
}
