/*
 * Connects each mission's script object to a room that is already built. Build picks the mission's
 * method from a table, and that method finds nodes by name, adds the script component and binds
 * the script's methods by name to taps, operation events and close-ups being closed. The story
 * chain must therefore have added its spots, close-ups and doors to the root before Build runs.
 * Some methods also build nodes of their own, such as phones, ghosts and masks, and hand their
 * images to the script's fields.
 */
using Engine;
using Scrpts.Game01;
using R = Scrpts.Game01.QuellinRoad;

namespace GameContent;

/// <summary>
/// Quellin's scene scripts on the story chain's scenes: each mission's script on its room's top
/// object, the route's notice spots in its room's lowest row, and the handlers bound to spots,
/// close-ups (opened by their spot, closed by <see cref="PopAd.m_Closed"/>), doors and end events.
/// Mission 3's ghost on the new bridge and mission 6's appearance are built here.
/// </summary>
internal static class QuellinVoices
{
    /// <summary>
    /// A mission without an entry in the table gets no script, and its room stays as it was.
    /// </summary>
    public static void Build(HubCopyScenes.Kit kit, PackageSource package, Node root, MissionBase scene, MissionName mission)
    {
        if (Missions.TryGetValue(mission, out var build)) build(new QuellinChainKit(kit, package, root, scene));
    }

    private static readonly Dictionary<MissionName, Action<QuellinChainKit>> Missions = new()
    {
        [MissionName.Mission1] = Mission1, [MissionName.Mission2] = Mission2, [MissionName.Mission3] = Mission3, [MissionName.Mission4] = Mission4,
        [MissionName.Mission5] = Mission5, [MissionName.Mission6] = Mission6, [MissionName.Mission7] = Mission7, [MissionName.Mission9] = Mission9,
    };

    /// <summary>Slots for the voices' spots (centre origin) below the chain's two rows: beside the doors, then on the floor clear of the HUD.</summary>
    private static readonly Vector2[] Slots = [new(-480, -90), new(-350, -90), new(265, -90), new(380, -90), new(-380, -200), new(-250, -200)];

    /// <summary>
    /// Only slots 0 to 5 exist, and a higher number throws. Mission 9 puts spots of its own in
    /// slots 2, 3 and 4, so its notice spots have free room only in 0, 1 and 5.
    /// </summary>
    private static Vector2 Low(int slot) => Slots[slot];

    /// <summary>
    /// Puts the script on the room's top node and adds one spot for each of the mission's rows in
    /// NoticeSpots. Each row's Handler has to be the name of a method on T, since the click is
    /// bound by that name.
    /// </summary>
    private static T Script<T>(QuellinChainKit c, MissionName mission) where T : SceneScript, new()
    {
        c.Root.With<T>(out var script);
        // The index is taken after the filter, so each mission's spots start at slot 0 wherever
        // its rows stand in the list.
        foreach (var (spot, i) in R.NoticeSpots.Where(s => s.Mission == mission).Select((s, i) => (s, i)))
            c.Root.Add(Node.Spot(spot.Name, Low(i).x, Low(i).y, 100, 70).Sprite(c.Sprite("PxNotice_" + spot.Name, Art.Spot(spot.Label, 100, 70))).OnClick(script, spot.Handler));
        return script;
    }

    /// <summary>
    /// Appends to the event's calls, so those already bound stay. The exclamation marks only quiet
    /// the compiler: a missing trigger or callback event throws here, while the room is being
    /// built.
    /// </summary>
    private static void On(EventTriggerCore? trigger, EngineObject target, string handler) => trigger!.m_CallBackEvent!.BoundCalls.Add(Calls.To(target, handler));

    private static void OnTap(Node node, EngineObject target, string handler) => node.OnClick(target, handler);

    private static Node Find(QuellinChainKit c, string name) => c.Root.Find(name);

    /// <summary>
    /// Finds the operation from the room's top node; the River component must already be on it.
    /// EndIn does the same inside a single close-up, so the name is matched only there.
    /// </summary>
    private static EventTriggerCore? EndOf(QuellinChainKit c, string operation) => Find(c, operation).Get<River>().m_Event;

    private static EventTriggerCore? EndIn(Node pop, string operation) => pop.Find(operation).Get<River>().m_Event;

    /// <summary>
    /// The name comes from the same helper that names the hub's doors, so both sides stay in step.
    /// </summary>
    private static Node Door(QuellinChainKit c, MissionName to) => Find(c, HubCopyScenes.DoorName(to.ToString()));

    private static EventTriggerCore? Closed(QuellinChainKit c, string pop) => Find(c, pop).Get<PopAd>().m_Closed;

    /// <summary>
    /// Needs QuellinStory.Mission1 to have run on this root, because the fence operation and the
    /// purple badge's spot are made there.
    /// </summary>
    private static void Mission1(QuellinChainKit c)
    {
        var script = Script<M1ShowTop>(c, MissionName.Mission1);
        var fence = Find(c, R.BreakFence).Get<BreakM1FenceOperAnim>();
        // The story chain leaves the fence's event unset, and On needs one to append to, so it is
        // created first.
        fence.m_Event = new();
        On(fence.m_Event, script, nameof(M1ShowTop.PlayShovel));
        var car = Find(c, R.CarPop);
        var phone = c.Picture("Phone", "Phone: video", 0, 40, 150, 90);
        var play = Node.Spot("Play", 0, 40, 60, 44).Sprite(c.Sprite("PxM1_Play", Art.Button("▶", 60, 44))).OnClick(script, nameof(M1ShowTop.PlayPhoneAnim));
        // The button is added beside the phone rather than inside it, so the phone's punch tween
        // does not scale the button. It follows the phone because both share the same centre.
        car.Add(phone, play);
        (script.play, script.PhoneAnim) = (play.Get<Image>(), QuellinChainKit.Tween(phone, TweenAnimationKind.PunchScale, new Vector3(0.15f, 0.15f, 0), 1f));
        OnTap(Find(c, R.TrunkPop).Find(R.GetPurpleBadge), script, nameof(M1ShowTop.OpenBox2Chat));
    }

    private static void Mission2(QuellinChainKit c)
    {
        var script = Script<M2ShowTop>(c, MissionName.Mission2);
        // Bound to the operations' own events rather than to taps, so a tap alone does not call
        // the script; the operation has to raise its event.
        On(EndOf(c, R.M2.Wood), script, nameof(M2ShowTop.BeginFire));
        On(EndOf(c, R.M2.Fire), script, nameof(M2ShowTop.OutFire));
        var stone = Find(c, R.M2.StonePop);
        script.Stone = stone.Get<PopAd>();
        OnTap(Find(c, "Btn" + R.M2.StonePop), script, nameof(M2ShowTop.M2BtnStone));
        // This spot and the cliff close-up come from QuellinStory.Mission2, which must have run
        // before.
        OnTap(Find(c, "BtnCliff"), script, nameof(M2ShowTop.M2BtnCliff));
        On(Closed(c, R.CliffPop), script, nameof(M2ShowTop.BackFromCliff));
        OnTap(Door(c, MissionName.Mission3), script, nameof(M2ShowTop.StopSound));
        On(EndIn(stone, R.M2.PutNecklace), script, nameof(M2ShowTop.PutM5NecklaceSound));
        On(EndIn(stone, R.M2.GetOrgan1), script, nameof(M2ShowTop.GetOrgan1));
    }

    private static void Mission3(QuellinChainKit c)
    {
        var script = Script<M3ShowTop>(c, MissionName.Mission3);
        var toM4 = Door(c, MissionName.Mission4);
        // The ghost's dialogue opens the way, not the bridge.
        var bridge = Find(c, R.M3.Bridge).Get<River>();
        // Builds the list anew without the door's image and keeps the other entries in order. The
        // door's image is handed to the ghost's script and the room's script instead.
        bridge.m_RayCastTrueImages = [.. bridge.m_RayCastTrueImages.Where(i => i != toM4.Get<Image>())];

        // The float clip loops over 2 seconds: up from y 60 to 80 in the first, back in the next.
        // It begins and ends at the spot's own position, so neither the start nor the loop makes a
        // jump. Change the spot's place and the clip's three keys together.
        var ghost = Node.Spot(R.Ghost, 330, 60, 110, 150).Sprite(c.Sprite("PxM3_Ghost", Art.Spot("Ghost", 110, 150))).Hidden()
            .With<Animator>(a => a.Controller = c.Package.Animator("PxGhostGraph", new AnimatorController("PxGhostGraph") { DefaultState = GoToM4Chat.GhostState }
                .AddState(GoToM4Chat.GhostState, ClipBuilder.Make("PxGhostFloat", 2f).Looped().Move("", 0f, 330, 60).Move("", 1f, 330, 80, Ease.InOutSine).Move("", 2f, 330, 60, Ease.InOutSine).AddTo(c.Package))));
        c.Root.Add(ghost);
        ghost.Object.AddComponent<GoToM4Chat>();
        var talk = ghost.Get<GoToM4Chat>();
        (talk.Ghost, talk.ToM4) = (ghost.Object, toM4.Get<Image>());
        ghost.OnClick(talk, nameof(GoToM4Chat.GoM4Chat));
        On(bridge.m_Event, talk, nameof(GoToM4Chat.PlayGhost));
        OnTap(toM4, talk, nameof(GoToM4Chat.StopSound));
        (script.Ghost, script.ToM4) = (ghost.Object, toM4.Get<Image>());

        On(EndOf(c, R.M3.GetWater), script, nameof(M3ShowTop.FetchM3Water));
        OnTap(Find(c, R.M3.GetWater), script, nameof(M3ShowTop.DrawM3Water));
        On(EndIn(Find(c, R.M3.HutPop), R.M3.GetBoard), script, nameof(M3ShowTop.GetM2Board));
        OnTap(Find(c, "Btn" + R.M3.StarsPop), script, nameof(M3ShowTop.M3BtnTopDagger));

        // On the opener: a call to an object still hidden would be skipped.
        var opener = Find(c, "Btn" + R.M3.RiverPop).With<M3RiverSound>(out var sound);
        OnTap(opener, sound, nameof(M3RiverSound.PlayRiverMusic));
        // The sound is started by the opener's tap and stopped by the close-up's closing, both
        // through the one component on the opener.
        On(Closed(c, R.M3.RiverPop), sound, nameof(M3RiverSound.StopRiverMusic));

        Phone(c, Find(c, R.M3.PhonePop));
    }

    /// <summary>The phone lying in its close-up: picked up, its video with its play button, the dark screen and the battery.</summary>
    private static void Phone(QuellinChainKit c, Node pop)
    {
        // The video, the dark screen, the battery and the play button become children of the
        // handset, so their positions count from its centre and they scale along with its punch
        // tween.
        var phone = Node.Spot("Handset", -210, 40, 110, 150).Sprite(c.Sprite("PxM3_Handset", Art.Spot("Phone", 110, 150))).With<GetPhone>(out var script);
        var dark = c.Picture("BlackMask", "Dark screen", 0, 0, 90, 120).Hidden();
        var video = c.Picture("Video", "Video", 0, 35, 90, 60);
        var low = c.Picture("LowPower", "Low battery", 0, -50, 90, 30);
        var play = Node.Spot("Play", 0, 35, 44, 34).Sprite(c.Sprite("PxM3_Play", Art.Button("▶", 50, 40))).OnClick(script, nameof(GetPhone.PlayChat7));
        QuellinChainKit.Clear(low);
        phone.Add(dark, video, low, play);
        phone.OnClick(script, nameof(GetPhone.FirstGetPhone));
        (script.Getphone, script.video, script.LowPower, script.play, script.BlackMask) =
            (QuellinChainKit.Tween(phone, TweenAnimationKind.PunchScale, new Vector3(0.1f, 0.1f, 0), 0.6f), video.Get<Image>(), low.Get<Image>(), play.Get<Image>(), dark.Object);
        pop.Add(phone);
        // This is the operation already lying in the close-up, a different node from the handset
        // built above.
        On(EndIn(pop, R.M3.GetPhone), script, nameof(GetPhone.GetM3PhoneChat));
    }

    /// <summary>
    /// Expects a node named "Stone" that already carries a TweenAnimation, and openers for the
    /// engine, shop and well close-ups.
    /// </summary>
    private static void Mission4(QuellinChainKit c)
    {
        var script = Script<M4ShopTop>(c, MissionName.Mission4);
        var stone = Find(c, "Stone");
        // The drop lands where a reload puts the dropped stone.
        stone.Get<TweenAnimation>().Value = M4ShopTop.StoneDown;
        (script.DownStone, script.BtnEngine) = (stone.Transform, c.Opener(R.M4.EnginePop));
        OnTap(Find(c, "Btn" + R.M4.ShopPop), script, nameof(M4ShopTop.M4FirstOpenDoor));
        OnTap(Find(c, "Btn" + R.M4.WellPop), script, nameof(M4ShopTop.M4FirstOpenWell));
    }

    private static void Mission5(QuellinChainKit c)
    {
        var script = Script<M5ShowTop>(c, MissionName.Mission5);
        OnTap(Find(c, "Btn" + R.M5.CoffinPop), script, nameof(M5ShowTop.M5FirstOpenCoffin));
        On(EndIn(Find(c, R.M5.CoffinPop), R.M5.GetNecklace), script, nameof(M5ShowTop.M5FirstGetNeck));
        var taiji = Find(c, "TaiJi");
        // An image that is no raycast target lets taps through, so without this the handler bound
        // next would not be reached.
        taiji.Get<Image>().RaycastTarget = true;
        OnTap(taiji, script, nameof(M5ShowTop.M5Chat45));
        OnTap(Find(c, "Btn" + R.M5.BoxPop), script, nameof(M5ShowTop.PlayOpenBox));
    }

    /// <summary>
    /// Does not go through Script: M6Chat has to sit on the stage beside the animation player, so
    /// rows for this mission in NoticeSpots would get no spots.
    /// </summary>
    private static void Mission6(QuellinChainKit c)
    {
        var stage = Node.Make(R.Ghost6).Stretch();
        var mask = Node.Make("Mask").Stretch().Sprite(c.Sprite("PxM6_Mask", Art.Plain(new Color(0f, 0f, 0.05f, 1f), 16, 16)), raycastTarget: false);
        var ghost = Node.Spot("Ghost", 250, 40, 130, 180).Sprite(c.Sprite("PxM6_Ghost", Art.Spot("Ghost", 130, 180)), raycastTarget: false);
        // The sprite itself is opaque, so the clear tint keeps the mask unseen until the clip
        // fades it in. It ignores taps, which leaves the room usable beneath it.
        mask.Get<Image>().Color = Color.Clear;
        QuellinChainKit.Clear(ghost);
        stage.Add(mask, ghost);
        float t = R.AppearSeconds;
        // With t at 3 seconds, the mask darkens to 0.7 by 0.5, holds until 2.5 and is clear at 3;
        // the ghost fades in by 1, then crosses to the left while fading out until 3. The keys
        // keep their order only while t is above 1. The event at t calls OnComplete, and the paths
        // "Mask" and "Ghost" are the stage's children.
        var clip = ClipBuilder.Make("PxGhostAppear", t).Held()
            .Fade("Mask", 0f, 0f).Fade("Mask", 0.5f, 0.7f).Fade("Mask", t - 0.5f, 0.7f).Fade("Mask", t, 0f)
            .Fade("Ghost", 0f, 0f).Fade("Ghost", 1f, 1f).Move("Ghost", 1f, 250, 40).Move("Ghost", t, -250, 60, Ease.InQuad).Fade("Ghost", t, 0f)
            .Event<M6Chat>(t, nameof(M6Chat.OnComplete)).AddTo(c.Package);
        // The player starts disabled, so building the room does not play the clip; something has
        // to enable it. The script's BlackMask field is given this player, not the mask's image.
        stage.With<AnimationPlayer>(p => { p.Clip = clip; p.Enabled = false; }).With<M6Chat>(out var script);
        (script.BlackMask, script.Ghost) = (stage.Get<AnimationPlayer>(), ghost.Get<Image>());
        c.Root.Add(stage);

        var logs = Find(c, "Logs");
        // The logs must be a raycast target before a tap can reach FallenWood.
        logs.Get<Image>().RaycastTarget = true;
        OnTap(logs, script, nameof(M6Chat.FallenWood));
        OnTap(Find(c, "Btn" + R.M6.MapPop), script, nameof(M6Chat.M6FirstMap));
        On(EndIn(Find(c, R.M6.MapPop), R.M6.Map), script, nameof(M6Chat.OpenMapSound));
        OnTap(Door(c, MissionName.Mission5), script, nameof(M6Chat.StopSound));
    }

    private static void Mission7(QuellinChainKit c)
    {
        var script = Script<M7ShowTop>(c, MissionName.Mission7);
        OnTap(Find(c, "Btn" + R.M7.StonePop), script, nameof(M7ShowTop.M7FirstOpenStone1));
        // Each item is looked up inside its own lock's close-up, and each side has a sound handler
        // of its own.
        OnTap(Find(c, R.M7.LeftLock).Find(R.M7.GetSulphur), script, nameof(M7ShowTop.OpenSound));
        OnTap(Find(c, R.M7.RightLock).Find(R.M7.GetSaltpetre), script, nameof(M7ShowTop.OpenSound1));
        On(EndOf(c, R.M7.Threshold), script, nameof(M7ShowTop.Shovel));
        // Gets no handler bound here, unlike the script above; it only has to be on the close-up's
        // own object.
        Find(c, R.M7.ShoesPop).Object.AddComponent<M7ShoesSound>();
    }

    private static void Mission9(QuellinChainKit c)
    {
        var script = Script<M9FirstSound>(c, MissionName.Mission9);
        var board = Node.Spot(R.EmptyBoard, Low(2).x, Low(2).y, 100, 70).Sprite(c.Sprite("PxM9_EmptyBoard", Art.Spot("Empty board", 100, 70))).OnClick(script, nameof(M9FirstSound.BtnChat2009));
        var door = Node.Spot(R.LockedDoor, Low(3).x, Low(3).y, 100, 70).Sprite(c.Sprite("PxM9_LockedDoor", Art.Spot("Locked door", 100, 70))).OnClick(script, nameof(M9FirstSound.BtnShowTop2039));
        var mirror = Node.Spot("BlackMirror", Low(4).x, Low(4).y, 100, 70).Sprite(c.Sprite("PxM9_Mirror", Art.Spot("Black mirror", 100, 70))).OnClick(script, nameof(M9FirstSound.GetM9Black));
        // A clear sprite over the whole room, added after the three spots. Unlike mission 6's
        // mask, it is not told to ignore taps.
        var mask = Node.Make(R.BeginMask).Stretch().Sprite(c.Sprite("PxM9_BeginMask", Art.Plain(Color.Clear, 16, 16)));
        // The board and the door start untappable, and the script receives their images, through
        // which they can be switched on. The mirror is left out, so it is tappable from the start.
        foreach (var spot in new[] { board, door }) spot.Get<Image>().RaycastTarget = false;
        c.Root.Add(board, door, mirror, mask);
        (script.btnChat42, script.btn42, script.BeginMask) = (board.Get<Image>(), door.Get<Image>(), mask.Get<Image>());
        OnTap(Find(c, "Btn" + R.M9.PastPop), script, nameof(M9FirstSound.BtnToPast));
        OnTap(Find(c, "Btn" + R.M9.FuturePop), script, nameof(M9FirstSound.BtnToFuture));
        // Both lamps share one handler, and each beam must be made a raycast target before it can
        // be tapped.
        foreach (var lamp in new[] { R.M9.PastPop, R.M9.FuturePop })
        {
            var beam = Find(c, lamp).Find("Beam");
            beam.Get<Image>().RaycastTarget = true;
            OnTap(beam, script, nameof(M9FirstSound.BtnLight));
        }
        // Follows the names that QuellinStory.Story gives: a holder "PhotoSpot" contains the
        // tappable "Photo" and its page "PhotoStory". The tap belongs on the inner spot, so the
        // holder is found first.
        OnTap(Find(c, R.M9.Pages + "Spot").Find(R.M9.Pages), script, nameof(M9FirstSound.OpenFuntureBook));
    }
}
