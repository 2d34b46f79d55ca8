using Engine;
using GameContent;
using K = Veskaro.VkKeys.Chapter4;
using H = GameContent.Chapter4Locks.House;
using L = GameContent.Chapter4Locks.SideScroller;
using Vsk = global::Veskaro;

namespace Game.Tests.Games.Veskaro;

/// <summary>
/// The side-scroller of scene 33 as a player plays it: a walk button held until the player enters
/// a zone it names (the zones a player sees as its head tip), the head tip tapped, the item spots
/// tapped once they are on the screen, the bag's items chosen, and the game-over pop-up answered.
/// The leg "SideScroller" is <see cref="PlaySideScroller"/>: from the fly-in to the living room.
/// </summary>
public abstract partial class VeskaroRoute
{
    protected static string Level => SceneOf(Vsk.MissionName.VkScene1) + "/" + L.Panel;

    protected static string LevelPart(string path) => Level + "/" + L.Background + "/" + path;

    protected static string WalkButton(int direction) => Level + "/" + (direction == Vsk.WalkRule.Left ? Vsk.VkSmallGamePanelBase.LeftButtonName : Vsk.VkSmallGamePanelBase.RightButtonName);

    protected static string HeadTip => LevelPart(L.Player + "/" + L.HeadTip);

    /// <summary>The game-over pop-up, moved onto the pop layer once opened.</summary>
    protected const string GameOverPop = Region + "/PopLayer/PopScale/PopPanel/" + L.GameOver;

    protected static Vsk.VkSmallGame1? LevelLogic => SceneObject.Find(Level)?.GetComponent<Vsk.VkSmallGame1>();

    protected static Vsk.VkPlayerMove? PlayerMove => LevelLogic?.Player;

    protected static Vector2 PlayerAt => LevelLogic!.m_playerImage!.Transform.AnchoredPosition;

    protected static Vector2 BackgroundAt => LevelLogic!.m_bgImage!.Transform.AnchoredPosition;

    /// <summary>The head tip offers an action: shown, faded in, with a zone to act on.</summary>
    protected static bool TipOffered => SceneObject.Find(HeadTip) is { } tip && tip.ActiveInHierarchy && tip.GetComponent<Image>()!.Color.a > 0.1f
        && PlayerMove is { } move && move.m_crashName.Length > 0;

    /// <summary>Holds the walk button until the player's head tip names <paramref name="zone"/> (or, for a zone without a tip, the player is inside it), then lets go.</summary>
    protected StepScript WalkUntil(StepScript script, int direction, string zone, bool tip = true, double seconds = 30) => script
        .Step("wait for the covers", WaitForCovers)
        .Step($"hold the {(direction == Vsk.WalkRule.Left ? "left" : "right")} button until {zone}", () =>
        {
            Play.Ui.Press(WalkButton(direction));
            int frames = 0;
            while (!(tip ? PlayerMove!.m_crashName == zone && TipOffered : Inside(zone)))
            {
                if (++frames > seconds * 60) throw new InvalidOperationException($"walking, the player never reached {zone}: it stands at {PlayerAt}, offered '{PlayerMove!.m_crashName}'.");
                Host.Step();
            }
            Play.Ui.Release();
            Host.Step();
        });

    /// <summary>True while the player's collider overlaps a zone of that name.</summary>
    protected static bool Inside(string zone)
    {
        var player = LevelLogic!.m_playerImage!.GetComponent<BoxCollider2D>()!;
        return LevelLogic.m_bgImage!.GetComponentsInChildren<Collider2D>()
            .Any(c => c.GameObject.Name == zone && c.IsActiveAndEnabled && c.Bounds.Overlaps(player.Bounds));
    }

    /// <summary>Taps the head tip and waits for a climb, if it is one, to end.</summary>
    protected StepScript TapTip(StepScript script, string zone) => script
        .Check($"the head tip offers {zone}", () => PlayerMove!.m_crashName, zone)
        .Step($"tap the head tip at {zone}", () => Tap(HeadTip))
        .Step("wait until the player stands again", () => Play.WaitUntil(() => Vsk.UIRoot.Instance is { } c && !c.m_LoadingBg!.RaycastTarget && LevelLogic is { HoldsTouches: false }, "the player stands", 5));

    /// <summary>Chooses an item in the bag.</summary>
    protected StepScript ChooseItem(StepScript script, string item) => script.Step($"choose {item} in the bag", () => Tap(BagSlot(item)));

    /// <summary>
    /// The level from the fly-in to the living room: the gate's dialogues, the stairs, the switch,
    /// the fly, the controller, the pump, the kettle, the tree and its vine, the bridge, the red
    /// crystal and its door, the exit's ending.
    /// </summary>
    protected StepScript PlaySideScroller(StepScript script) => ToExit(ToUpperFloor(ToCheckpoint2(FlyInToGate(script))));

    /// <summary>The fly-in, the gate, its dialogues tapped away; the player stands at the gate with its head tip on.</summary>
    protected StepScript FlyInToGate(StepScript script) => script
        .Until("the fly-in lands and the gate's first dialogue shows", () => ChatShows, 10 * 60)
        .Step("tap the fly-in's dialogue away", TapChatAway)
        .Until("the player walks to the gate and its dialogue shows", () => ChatShows, 10 * 60)
        .Step("tap the gate's dialogue away", TapChatAway)
        .Step("let the checkpoint be taken", () => Host.Step(10))
        .Step("tap the pump", () => Tap(LevelPart("Vk4Spot_Pump")));

    /// <summary>From the gate over the stairs, the switch, the fly and the controller to the second checkpoint.</summary>
    protected StepScript ToCheckpoint2(StepScript script)
    {
        script = WalkUntil(script, Vsk.WalkRule.Right, K.StairsUp);
        script = TapTip(script, K.StairsUp);
        script = WalkUntil(script, Vsk.WalkRule.Right, K.NoMoveZone, tip: false);
        script = TapTip(script, "SwitchZone")
            .Until("the pillar has sunk", () => LevelLogic is { m_bgIsNoMove: false }, 5 * 60);
        script = WalkUntil(script, Vsk.WalkRule.Right, "ControllerZone");
        script = TapTip(script, "ControllerZone")
            .Until("the laser is off", () => !LevelLogic!.m_laserResistImage!.GameObject.ActiveSelf, 60);
        return WalkUntil(script, Vsk.WalkRule.Right, K.Scene3Zone, tip: false).Step("let the checkpoint be taken", () => Host.Step(10));
    }

    /// <summary>From the second checkpoint past the kettle to the fish tank and the tree, up its vine to the upper floor.</summary>
    protected StepScript ToUpperFloor(StepScript script)
    {
        script = WalkTo(script, Vsk.WalkRule.Right, 950)
            .Step("tap the kettle", () => Tap(LevelPart("Vk4Spot_Kettle")));
        script = WalkUntil(script, Vsk.WalkRule.Right, "PoolZone");
        script = TapTip(ChooseItem(script, K.Pump), "PoolZone");
        script = TapTip(ChooseItem(script, K.Kettle), "PoolZone")
            .Check("the kettle is full", () => Vsk.GameDataManager.IsContainBagItem(K.KettleWater), true);
        script = WalkUntil(script, Vsk.WalkRule.Right, "TreeZone");
        script = TapTip(ChooseItem(script, K.KettleWater), "TreeZone")
            .Check("the vine has grown", () => LevelLogic!.m_bgImage!.Transform.Find(L.Vine)!.GameObject.ActiveSelf, true);
        script = WalkUntil(script, Vsk.WalkRule.Right, K.VineUp);
        return TapTip(script, K.VineUp);
    }

    /// <summary>
    /// Along the upper floor to the left: the first shard, the green crystal, the second shard (the
    /// two put together in the bag), the red crystal, the crystal door given its three crystals, the
    /// exit and its ending to the living room.
    /// </summary>
    protected StepScript ToExit(StepScript script)
    {
        script = ToCrystalDoor(script)
            .Step("tap the crystal door", () => Tap(LevelPart(L.DoorSpot)))
            .Step("wait for its close-up", () => WaitUntil(DoorCloseUp + "/" + H.Door, 3));
        foreach (var crystal in H.Crystals)
            script = ChooseItem(script, crystal).Step($"tap the door with {crystal}", () => Tap(DoorCloseUp + "/" + H.Door));
        script = script
            .Check("the door is open", () => Vsk.GameDataManager.GetOpreationData(K.DoorPop), true)
            .Until("the door's close-up closes itself", () => !Shows(DoorCloseUp), 5 * 60);
        return WalkUntil(script, Vsk.WalkRule.Left, K.ExitZone, tip: false)
            .Step("tap the ending's dialogues away until the living room opens", () =>
            {
                for (int i = 0; i < 60 * 30 && !ShowsScene(Vsk.MissionName.VkLivingRoom); i++)
                {
                    if (ChatShows) TapChatAway();
                    Host.Step();
                }
            })
            .Until("the living room opens", () => ShowsScene(Vsk.MissionName.VkLivingRoom), 10 * 60);
    }

    /// <summary>From the vine's top along the upper floor to the crystal door, its three crystals gathered.</summary>
    protected StepScript ToCrystalDoor(StepScript script)
    {
        script = WalkTo(script, Vsk.WalkRule.Left, 1050).Step("tap the first shard", () => Tap(LevelPart("Vk4Spot_IncompleteCrystal1")));
        script = WalkTo(script, Vsk.WalkRule.Left, -50).Step("tap the green crystal", () => Tap(LevelPart("Vk4Spot_GreenCrystal")));
        script = WalkTo(script, Vsk.WalkRule.Left, -650).Step("tap the second shard", () => Tap(LevelPart("Vk4Spot_IncompleteCrystal2")));
        script = CombineShards(script);
        script = WalkTo(script, Vsk.WalkRule.Left, -950)
            .Step("tap the red crystal", () => Tap(LevelPart("Vk4Spot_RedCrystal")));
        return WalkTo(script, Vsk.WalkRule.Left, -1500);
    }

    /// <summary>The two shards chosen one after the other, put together in the bag's compound panel, the result closed.</summary>
    protected StepScript CombineShards(StepScript script) => script
        .Step("choose the first shard", () => Tap(BagSlot(K.IncompleteCrystal1)))
        .Step("choose the second shard with it", () => Tap(BagSlot(K.IncompleteCrystal2)))
        .Step("put them together", () => TapWhenFree(BagWindow + "/CompoundPanel/Btn_Compound"))
        .Step("close the result", () => TapWhenFree(BagWindow + "/ResultPanel/Btn_CloseResult"))
        .Check("the shards made the third crystal", () => (Vsk.GameDataManager.IsContainBagItem(K.IncompleteCrystal), Vsk.GameDataManager.IsContainBagItem(K.IncompleteCrystal1)), (true, false));

    protected const string BagWindow = Region + "/WindowPanel0/Window_Bag(Clone)";

    /// <summary>Waits until a tap on <paramref name="path"/> would reach it, then taps it.</summary>
    protected void TapWhenFree(string path, double seconds = 10)
    {
        Play.WaitUntil(() => Shows(path) && !Covered(path), "a free " + path, seconds);
        Tap(path);
    }

    /// <summary>The crystal door's close-up on the pop layer.</summary>
    protected const string DoorCloseUp = Region + "/PopLayer/PopScale/PopPanel/" + K.DoorPop;

    /// <summary>Holds the walk button until the player has passed <paramref name="x"/>, then lets go.</summary>
    protected StepScript WalkTo(StepScript script, int direction, float x) => script
        .Step("wait for the covers", WaitForCovers)
        .Step($"hold the walk button until the player passes x {x}", () =>
        {
            Play.Ui.Press(WalkButton(direction));
            int frames = 0;
            while (direction == Vsk.WalkRule.Right ? PlayerAt.x < x : PlayerAt.x > x)
            {
                if (++frames > 30 * 60) throw new InvalidOperationException($"walking, the player never passed x {x}: it stands at {PlayerAt}.");
                Host.Step();
            }
            Play.Ui.Release();
            Host.Step();
        });

    protected const string ChatWindow = Region + "/WindowPanel0/Window_Chat(Clone)";

    protected static bool ChatShows => Shows(ChatWindow + "/Btn_Content");

    /// <summary>Taps the dialogue on until it closes.</summary>
    protected void TapChatAway()
    {
        for (int i = 0; i < 20 && ChatShows; i++)
        {
            Tap(ChatWindow + "/Btn_Content");
            Host.Step(20);
        }
        if (ChatShows) throw new InvalidOperationException("the dialogue did not close after 20 taps");
    }
}
