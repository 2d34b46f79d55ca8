/*
 * Builds a room that opens up in one main step, the crank, which wakes both the well and the gate.
 * Engine wires the oil caps and the crank to a shared OnsetAnim and returns the crank's operation,
 * so that Mission4 can link it to the two openers. The falling stone is made before the engine
 * because its tween is passed in and kept by OnsetAnim. Gate fills in the badge lock and gives it
 * the door's image to wake when the lock is solved.
 */
using Engine;
using Scrpts.Game01;
using R = Scrpts.Game01.QuellinRoad.M4;

namespace GameContent;

internal static partial class QuellinChain
{
    /// <summary>
    /// Mission 4: the shop (the oil), the engine (oil on both sides, then the crank: its ropes and
    /// gears run and 5 s later it closes and the stone drops from the well), the well (the red
    /// badge) and the gate (the four badges, its wheels turning), which wakes the door to mission 5.
    /// </summary>
    private static void Mission4(QuellinChainKit c)
    {
        var door = c.Door(MissionName.Mission5);
        var shop = c.Pop(R.ShopPop, "The shop's shelf", Room(0, 0), "Shop");
        c.Op<OperationItem>(shop, R.GetOil, InPop(1), "", gives: [R.Oil]);

        var stone = c.Picture("Stone", "Stone", Room(2, 0).x, Room(2, 0).y + 10, 120, 70);
        c.Root.Add(stone);
        // The target keeps the stone's own x and takes its height from the row of Room(2, 1), so
        // the stone moves straight along y. The tween is only built here; OnsetAnim receives it as
        // DownStone.
        var drop = QuellinChainKit.Tween(stone, TweenAnimationKind.LocalMove, new Vector3(Room(2, 0).x, Room(2, 1).y + 40, 0), 0.8f);
        var well = c.Pop(R.WellPop, "The well", Room(2, 0), "Well", awake: false);
        c.Op<OperationItem>(well, R.GetBadge, InPop(1), "", gives: [R.Badge]);
        // The stone was added before the well was made, so it is moved to the end of its siblings
        // to be drawn over what the room already holds.
        stone.Transform.SetAsLastSibling();

        var engine = c.Pop(R.EnginePop, "The engine", Room(1, 0), "Engine");
        engine.With<OnsetAnim>(out var onset);
        var crank = Engine(c, engine, onset, drop);

        var gate = c.Pop<LockSetItemAnim>(R.GatePop, "The gate: four slots", Room(3, 0), "Gate", out var gateLock, awake: false);
        Gate(c, gate, gateLock, door);

        // Both openers were created with awake: false, and this is where they get their link to
        // the crank, so the well and the gate must exist by now.
        QuellinChainKit.Wakes(crank, c.Opener(R.WellPop), c.Opener(R.GatePop));
    }

    /// <summary>The engine's close-up: the oil caps, the crank's slot, the rope and gear frames, three gears and its back button.</summary>
    private static River Engine(QuellinChainKit c, Node engine, OnsetAnim onset, TweenAnimation drop)
    {
        foreach (var (side, x) in new[] { (R.OilLeft, -200f), (R.OilRight, 200f) })
        {
            var oil = c.Op<River>(engine, side, new Vector2(x, -60), side == R.OilLeft ? "Oil: left" : "Oil: right", need: R.Oil, itemGoes: false);
            // Both caps call the same method on the same component, and the call does not say
            // which side was oiled.
            oil.m_Event!.m_CallBackEvent!.BoundCalls.Add(Calls.To(onset, nameof(OnsetAnim.UseOil)));
        }
        // The crank slot starts asleep and gets no Wakes link here; its image goes to OnsetAnim as
        // PutM3Rocker instead.
        var crank = c.Op<River>(engine, R.UseRocker, new Vector2(0, -60), "Crank slot", need: QuellinRoad.M3.Rocker, takes: [QuellinRoad.M3.Rocker], itemGoes: false, awake: false);
        crank.m_Event!.m_CallBackEvent!.BoundCalls.Add(Calls.To(onset, nameof(OnsetAnim.UseRocker)));
        var gears = Enumerable.Range(0, 3).Select(i => c.Picture("Gear" + i, "Gear", -120 + 120 * i, 50, 80, 80)).ToArray();
        engine.Add(gears);
        var turns = gears.Select(g => QuellinChainKit.Tween(g, TweenAnimationKind.LocalRotate, new Vector3(0, 0, -720), 5f)).ToArray();
        // A turn of -720 degrees ends at the angle where it began, so the mode has to allow more
        // than 360 degrees for the two full turns in 5 s to be seen.
        foreach (var t in turns) t.RotateMode = RotateMode.Beyond360;
        var rope = Frames(c, engine, "RotateRope", "Rope", -230, 50);
        var gearFrames = Frames(c, engine, "RotateGear", "Belt", 230, 50);
        var back = Node.Spot("Btn_Back", 230, 130, 100, 44).Sprite(c.Sprite("PxEngineBack", Art.Button("Back", 100, 44))).OnClick(engine.Get<PopAd>(), nameof(PopBase.Btn_Close));
        engine.Add(back);
        (onset.RotateRope, onset.RotateGear, onset.bigGear, onset.bigGear1, onset.BrownGear) = (rope, gearFrames, turns[0], turns[1], turns[2]);
        (onset.PutM3Rocker, onset.panelEngine, onset.DownStone, onset.Back) = (engine.Find(R.UseRocker).Get<Image>(), engine.Object, drop, back.Object);
        return crank;
    }

    /// <summary>A two-frame sprite player that waits to be started.</summary>
    private static SceneObject Frames(QuellinChainKit c, Node parent, string name, string label, float x, float y)
    {
        // The two pictures differ only in the mark after the label, a bar and then a dash, so
        // swapping them every 0.15 s reads as turning.
        var frames = new[] { c.Sprite("Px" + name + "0", Art.Spot(label + " |", 60, 80)), c.Sprite("Px" + name + "1", Art.Spot(label + " -", 60, 80)) };
        var node = Node.Spot(name, x, y, 60, 80).Sprite(frames[0], raycastTarget: false).With<PlayFrameBySprites>(out var player);
        (player.m_SpriteList, player.m_PlaySpd, player.m_PlayOnEnable, player.m_RepeatTime) = (frames, 0.15f, false, -1);
        parent.Add(node);
        return node.Object;
    }

    /// <summary>The gate's four badge slots (strict), its four wheels and the pictures its finale shows and fades.</summary>
    private static void Gate(QuellinChainKit c, Node gate, LockSetItemAnim gateLock, Image door)
    {
        var badges = LockSetItemAnim.Badges;
        var triggers = new List<Image>();
        for (int i = 0; i < badges.Length; i++)
        {
            float x = -210 + 140 * i;
            // The range drops the first two and the last five characters of the item name, so a
            // name of ten characters leaves three for the label. A name shorter than seven would
            // throw.
            gate.Add(c.Picture("Outline" + i, badges[i][2..^5] + " slot", x, -70, 96, 96));
            var slot = c.Trigger(gate, "Slot" + i, badges[i], x, -70, 80, 80, c.Sprite("PxGateBadge" + i, Art.Item(ItemNames.Shown(badges[i]))));
            slot.Get<Image>().Color = Color.White.WithAlpha(0f);
            triggers.Add(slot.Get<Image>());
        }
        var wheels = Enumerable.Range(0, 4).Select(i => c.Picture("Wheel" + i, "Wheel", -210 + 140 * i, 50, 90, 90)).ToArray();
        // Bars at -140, 0 and 140 stand midway between the wheels at -210, -70, 70 and 210. They
        // are added after the wheels, so they lie over them where the edges meet.
        var bars = Enumerable.Range(0, 3).Select(i => c.Picture("Bar" + i, "Bar", -140 + 140 * i, 50, 60, 100)).ToArray();
        var open = c.Picture("GateOpen", "The gate stands open", 0, 50, 520, 60);
        foreach (var wheel in wheels) QuellinChainKit.Clear(wheel);
        gate.Add(wheels);
        gate.Add(bars);
        gate.Add(open);
        QuellinChainKit.Clear(open);
        gateLock.m_Lock.m_OpreationName = R.Gate;
        gateLock.m_Lock.m_Triggers = [.. triggers];
        gateLock.m_Lock.m_RayCastTrueImages = [door];
        gateLock.m_Lock.m_ShowImages = [open.Get<Image>()];
        // Solved, every badge shows in its slot.
        gateLock.m_Lock.m_VisiableImages = [.. triggers];
        // Slot i, outline i and item name i come from the same index of badges, so this list and
        // m_Triggers have to stay in the same order.
        gateLock.m_Puzzle.m_ItemNames = [.. badges];
        gateLock.m_FailedTopTextId = R.GateFailText;
        // The cleared wheels go into two lists, one to be animated and one to be made visible,
        // while the bars go into the list to be hidden.
        gateLock.imagesAnim = [.. wheels.Select(w => (Image?)w.Get<Image>())];
        gateLock.imagesHide = [.. bars.Select(b => (Image?)b.Get<Image>())];
        gateLock.imagesVis = [.. wheels.Select(w => (Image?)w.Get<Image>())];
    }
}
