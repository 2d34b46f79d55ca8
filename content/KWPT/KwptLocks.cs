/*
 * Builds puzzle close-ups as node trees and returns each one's logic component to the calling
 * room. A builder asks the kit for a pop or panel, adds pictures and spots whose clicks name
 * methods of that logic, and then writes the finished images and transforms into the logic's
 * fields. A tap therefore goes from spot to logic, and the logic changes the picture through those
 * fields. Children added later are drawn over earlier ones, so the order of each closing Add call
 * matters.
 */
using System.Globalization;
using Engine;
using KWPT;
using static GameContent.KwptRoute;

namespace GameContent;

/// <summary>
/// The close-ups of the KWPT locks and boards in "kwpt_prefabs", each built inside its room by the
/// room's builder: cells and symbols drawn from the room's sprites, the answers read from the route.
/// </summary>
public static partial class KwptLocks
{
    /// <summary>
    /// Invariant formatting keeps object names and sprite keys such as "Digit3" the same under any
    /// player's locale.
    /// </summary>
    private static string N(int n) => n.ToString(CultureInfo.InvariantCulture);

    /// <summary>The room's symbol sprite of value <paramref name="v"/>: its digit.</summary>
    public static Sprite Digit(KwptRoomKit kit, int v) => kit.Made("Digit" + N(v), () => Art.Spot(N(v), 70, 70));

    /// <summary>
    /// The index in the array equals the symbol's value, so callers can look a face up by a lock's
    /// start value. The count is exclusive: 9 gives the faces 0 to 8.
    /// </summary>
    public static Sprite[] Digits(KwptRoomKit kit, int count) => [.. Enumerable.Range(0, count).Select(v => Digit(kit, v))];

    /// <summary>A row of <paramref name="count"/> symbol tiles, each showing its start value, bound to <paramref name="handler"/> with its index.</summary>
    private static Node[] Tiles(KwptRoomKit kit, EngineObject logic, string handler, int[] start, Sprite[] symbols, float y, float gap = 110f, float size = 80f)
    {
        // The row is centred on x = 0: four tiles with a gap of 110 stand at -165, -55, 55 and
        // 165. Dividing by 2f matters, since whole-number division would turn 1.5 into 1 and shift
        // an even row. Each start value must be a valid index into the symbols.
        int n = start.Length;
        return [.. Enumerable.Range(0, n).Select(i => Node.Spot("Tile" + N(i + 1), gap * (i - (n - 1) / 2f), y, size, size)
            .Sprite(symbols[start[i]]).OnClick(Calls.To(logic, handler, i)))];
    }

    /// <summary>Room 2's violets behind dry thorns the torch burns away; the note under them tells which to press.</summary>
    public static Node Violets(KwptRoomKit kit, Panel2_Cab cab, out Pop2_Cab logic)
    {
        // The lambda below cannot capture an out parameter, so the logic is first taken into a
        // local and then copied to the parameter.
        var pop = kit.Pop<Pop2_Cab>(KwptRoom2.PopCab, "The violet buttons", out var logicMade);
        logic = logicMade;
        var violets = Enumerable.Range(0, 4).Select(i => kit.Spot("Violet" + N(i + 1), "A violet", -210 + 140 * i, 30, 100, 100, Calls.To(logicMade, nameof(Pop2_Cab.Btn_VioletClick), i))).ToArray();
        // One spot, 560 wide, spans all four violets, which reach from -260 to 260. As it is added
        // after them, it lies on top and meets the taps first; the logic gets the whole object as
        // m_Violet1.
        var thorns = kit.Spot(VioletThorns, "Dry thorns over the violets", 0, 30, 560, 130, Calls.To(logicMade, nameof(Pop2_Cab.Btn_UseItemTorch)));
        // The wording is put together from the route's entry for this note, so a new answer there
        // changes the clue without an edit here.
        var note = kit.Picture(VioletNote, "Painted below: " + Answer(MissionName.Mission2, VioletNote), -60, -105, 400, 50);
        var reset = kit.Spot("Btn_Reset", "Reset", 220, -105, 120, 50, Calls.To(logicMade, nameof(Pop2_Cab.Btn_VioletReset)));
        (logic.m_ResetImage, logic.m_VioletButtons, logic.m_PanelCab, logic.m_Violet1) = (reset.Get<Image>(), [.. violets.Select(v => v.Get<Button>())], cab, thorns.Object);
        return pop.Add([.. violets, thorns, note, reset]);
    }

    /// <summary>Room 3's four pillars with six stone places each, and the disc they free, turned into its window.</summary>
    public static Node StoneDisc(KwptRoomKit kit, Mission3 room, out Panel3_StoneDisc logic)
    {
        var panel = kit.Panel<Panel3_StoneDisc>(KwptRoom3.PanelStones, "Four pillars and a disc", out var logicMade);
        logic = logicMade;
        // Pillars are collected in index order, because the click passes p and m_Triggers is
        // filled from the same list; the two must keep matching.
        var pillars = new List<Node>();
        for (int p = 0; p < 4; p++)
        {
            var pillar = kit.Spot(PillarSpot + N(p + 1), "A stone pillar", -430 + 140 * p, -60, 110, 300, Calls.To(logicMade, nameof(Panel3_StoneDisc.Btn_StoneClick), p));
            // The stones are children of their pillar, so their places are relative to it: from
            // -120 up to 110 in steps of 46, inside the pillar's half height of 150. They start
            // hidden, and their names repeat under each pillar, so a stone is only identified
            // together with its parent.
            for (int k = 0; k < 6; k++) pillar.Add(kit.Picture("Stone" + N(k + 1), "A stone", 0, -120 + 46 * k, 70, 40, shown: false));
            pillars.Add(pillar);
        }
        // The disc's image takes no taps at first. Its RotateBase gets the angles 170 and 190, ten
        // degrees to either side of a half turn, which brings the notch to the window below.
        var disc = Node.Spot(DiscSpot, 300, -20, 200, 200).Sprite(kit.Sprite(DiscSpot, "A stone disc with a notch", 200, 200), raycastTarget: false).With(out RotateBase turn);
        (turn.m_MinAngle, turn.m_MaxAngle) = (170, 190);
        var window = kit.Picture("DiscWindow", "The notch goes down here", 300, -150, 80, 40);
        // The caption is handed over as a whole object in m_Tip1011, so the logic can switch it
        // without knowing its text.
        var held = KwptRoomKit.Caption("Held", 300, 110, 260, 40, "The disc is held fast.", 22);
        held.Get<Text>().Color = Color.White;
        (logic.m_Triggers, logic.m_StoneSprite, logic.m_StoneDisc, logic.m_Mission, logic.m_Tip1011) =
            ([.. pillars.Select(p => p.Get<Image>())], kit.Item(Panel3_StoneDisc.Stone, "A stone"), turn, room, held.Object);
        return panel.Add([.. pillars, window, disc, held]);
    }

    /// <summary>Room 4's pillar: four wheels of four symbols, the fourth dead until the piece is set; solved, it opens on the knife.</summary>
    public static Node Pillar(KwptRoomKit kit, Mission4 room, out Pop4_Pillar logic)
    {
        var pop = kit.Pop<Pop4_Pillar>(KwptRoom4.PopPillar, "The pillar's wheels", out var logicMade);
        logic = logicMade;
        // The strip positions come from the same row data as the lock's start values, so the drawn
        // symbol and the lock's state begin in agreement.
        var row = CycleLock.Pillar;
        var wheels = new List<Node>();
        var strips = new List<Transform?>();
        for (int w = 0; w < 4; w++)
        {
            // The window clips its strip with a RectMask. Symbols are 100 wide and stand 105
            // apart, so just one fits into the 100-wide window when the strip is at rest.
            var window = Node.Spot("Wheel" + N(w + 1), -150, 110 - 70 * w, 100, 60)
                .Sprite(kit.Made("DialWheel", () => Art.Plain(new Color(0.95f, 0.93f, 0.86f), 100, 60, PlaceholderShape.RoundedRectangle))).With<RectMask>()
                .OnClick(Calls.To(logicMade, nameof(Pop4_Pillar.Btn_ItemClick), w));
            // Symbol v sits where the strip's x for v, 240 − 105 v, brings it to the window's middle.
            var strip = Node.Spot("Strip", row.Base + row.Step * row.Start[w], 0, 100, 60);
            // A symbol's place is the negative of the strip's x for that value, so the two cancel
            // out. For v = 2 the strip stands at 240 - 210 = 30 and the symbol at -30 inside it,
            // which is the window's centre.
            for (int v = 0; v < row.Count; v++) strip.Add(KwptRoomKit.Caption("Symbol" + N(v), -(row.Base + row.Step * v), 0, 100, 60, N(v), 40));
            wheels.Add(window.Add(strip));
            strips.Add(strip.Transform);
        }
        // The click stays bound, but the image takes no taps, so turning this flag on is all the
        // wheel needs to come alive. The logic reaches the image as the last entry of m_Triggers.
        wheels[3].Get<Image>().RaycastTarget = false;
        var socket = kit.Spot("PieceSocket", "A gap for a piece", -150, -175, 100, 40, Calls.To(logicMade, nameof(Pop4_Pillar.Btn_SetPiece)));
        var open = kit.Picture("PillarOpen", "The pillar, open", 120, 0, 220, 260, shown: false);
        var knife = kit.HiddenSpot(Knife, "A knife", 120, 0, 90, 60, Calls.To(logicMade, nameof(Pop4_Pillar.Btn_GetKnife)));
        var code = kit.Picture(PillarCode, "Scratched beside the wheels: " + Answer(MissionName.Mission4, PillarCode), 120, -160, 220, 50);
        (logic.m_Triggers, logic.m_TextureTrans, logic.m_PillerOpenImage, logic.m_KnifeImage, logic.m_PillerPieceImage, logic.m_KnifeSprite, logic.m_Mission) =
            ([.. wheels.Select(w => w.Get<Image>())], [.. strips], open.Get<Image>(), knife.Get<Image>(), socket.Get<Image>(), kit.Item(Pop4_Pillar.Knife, "A knife"), room);
        // The knife follows the open pillar so that it is drawn on it and can be tapped.
        return pop.Add([.. wheels, socket, open, knife, code]);
    }

    /// <summary>Room 5's star table: three press areas show their rows of the fifteen stars; its left half hides the mirror.</summary>
    public static Node StarTable(KwptRoomKit kit, Mission5 room, out Pop5_StarTable logic)
    {
        var pop = kit.Pop<Pop5_StarTable>(KwptRoom5.PopStarTable, "A table of stars", out var logicMade);
        logic = logicMade;
        // A plain local again, because the lambdas for stars and areas cannot use the out
        // parameter.
        var table = logic;
        var mirror = kit.HiddenSpot(TableMirror, "A mirror", -150, -10, 90, 120, Calls.To(table, nameof(Pop5_StarTable.Btn_GetMirrow)));
        // The mirror is coloured white although it starts as a hidden spot: what conceals it is
        // the left half, added after it and covering its whole rectangle. The logic gets that
        // half's transform to move it.
        mirror.Get<Image>().Color = Color.White;
        var left = kit.Picture("LeftTable", "The table's left half", -200, -10, 200, 260);
        // Stars run row by row, five to a row: i = 7 is column 2 of row 1, at x = 120 and y = 30.
        // The whole-number division gives the row, and the same i is passed to the click.
        var stars = Enumerable.Range(0, 15).Select(i => kit.Spot(StarSpot + N(i), "A star", -20 + 70 * (i % 5), 100 - 70 * (i / 5), 56, 56, Calls.To(table, nameof(Pop5_StarTable.Btn_StarClick), i))).ToArray();
        // The stars are made transparent by colour, while their objects stay in place for the
        // logic to reach through m_TableStars.
        foreach (var star in stars) star.Get<Image>().Color = Color.White.WithAlpha(0f);
        var areas = Enumerable.Range(0, 3).Select(i =>
        {
            var area = kit.Picture("Area" + N(i + 1), "Press and hold", -20 + 140 * i, -130, 110, 50).With(out PressArea press);
            // A picture does not take touches by itself, so without this the PressArea would get
            // neither press nor release.
            area.Get<Image>().RaycastTarget = true;
            // Press and release carry the same index, so that the logic can undo exactly the row
            // it has shown.
            press.m_Press.BoundCalls.Add(Calls.To(table, nameof(Pop5_StarTable.Btn_TriggerDown), i));
            press.m_Release.BoundCalls.Add(Calls.To(table, nameof(Pop5_StarTable.Btn_TriggerUp), i));
            return area;
        }).ToArray();
        (logic.m_TableStars, logic.m_TableTriggers, logic.m_MirrowImage, logic.m_MirrowSprite, logic.m_LeftTableTrans, logic.m_Mission) =
            ([.. stars.Select(s => s.Get<Image>())], [.. areas.Select(a => a.Get<Image>())], mirror.Get<Image>(), kit.Item(Pop5_StarTable.Mirrow, "A mirror"), left.Transform, room);
        return pop.Add([mirror, left, .. stars, .. areas]);
    }

    /// <summary>Room 5's second door: its two turn buttons and six marks show once lit; the right six light the handle.</summary>
    public static Node PointerDoor(KwptRoomKit kit, Mission5 room, out Pop5_Door logic)
    {
        var pop = kit.Pop<Pop5_Door>(KwptRoom5.PopDoor, "The second door", out var logicMade);
        logic = logicMade;
        var door2 = kit.Picture("Door2", "The second door, lit", 0, -35, 200, 230, shown: false);
        var pointer = kit.Picture("Pointer", "A pointer", 0, 40, 40, 120, shown: false);
        var handle = kit.HiddenSpot("Out", "The lit handle", 0, -110, 80, 60, Calls.To(logicMade, nameof(Pop5_Door.Btn_OpenDoorClick)));
        // Index 0 is the right button, at x = 200 and passing 1; index 1 is the left, at -200 and
        // passing -1. m_Door2Triggers keeps this order.
        var turns = new[] { (TurnRight, "Turn right", 1), (TurnLeft, "Turn left", -1) }.Select((t, i) =>
            kit.HiddenSpot(t.Item1, t.Item2, i == 0 ? 200 : -200, -20, 100, 80, Calls.To(logicMade, nameof(Pop5_Door.Btn_PointerClick), t.Item3))).ToArray();
        var blocks = Enumerable.Range(0, 6).Select(i => kit.Picture("Block" + N(i + 1), "A lit mark", -125 + 50 * i, -170, 40, 30, shown: false)).ToArray();
        // This clue is plain text and not read through Answer, so a change to the door's sequence
        // has to be repeated here by hand.
        var clue = kit.Picture(PointerClue, "Carved over the door: right, left, right, right, left, right", 0, 118, 440, 36);
        (logic.m_Door2Image, logic.m_DoorOpenImage, logic.m_PointerImage, logic.m_Door2Triggers, logic.m_DoorBlockImages, logic.m_PointerTrans, logic.m_Mission) =
            (door2.Get<Image>(), handle.Get<Image>(), pointer.Get<Image>(), [.. turns.Select(t => t.Get<Image>())], [.. blocks.Select(b => b.Get<Image>())], pointer.Transform, room);
        // The dark door comes first, with the same place and size as the lit one, which covers it
        // once shown.
        return pop.Add([kit.Picture("Door2Dark", "A door in the dark", 0, -35, 200, 230), door2, pointer, handle, .. turns, .. blocks, clue]);
    }
}
