/*
 * Builds the close-up puzzles of room 6 as node trees: discs, chains, slate and magma table. Each
 * method asks the kit for a pop, which comes with its logic component, then makes the parts, wires
 * their clicks by method name to that component, and fills the component's fields with the images,
 * sprites and room it works on. The rules of play are in those components; here only layout,
 * starting state and wiring are decided. The order given to Add is the drawing order, later nodes
 * lying over earlier ones. StoneTable takes the mermaid's logic as an argument, so that must be
 * made first.
 */
using Engine;
using KWPT;
using static GameContent.KwptRoute;

namespace GameContent;

public static partial class KwptLocks
{
    /// <summary>Room 6's two discs, each an arrow to turn upright.</summary>
    public static Node Discs(KwptRoomKit kit, Mission6 room, out Pop6_Disc logic)
    {
        var pop = kit.Pop<Pop6_Disc>(KwptRoom6.PopDisc, "Two stone discs", out var logicMade);
        // A lambda cannot capture an out parameter, so the click wiring below uses the local
        // logicMade and the parameter only receives the same object.
        logic = logicMade;
        // Names count from 1 but the click argument from 0: the first disc stands at x −150 and
        // sends 0, the second at 150 and sends 1. ToArray matters, because the nodes are read
        // twice below and a lazy query would build a second set.
        var discs = Enumerable.Range(0, 2).Select(i => kit.Spot(DiscSpot + N(i + 1), "An arrow carved in a disc", -150 + 300 * i, -20, 180, 180,
            Calls.To(logicMade, nameof(Pop6_Disc.Btn_RotateDisc), i))).ToArray();
        var clue = kit.Picture(DiscClue, "Carved between them: both arrows point up", 0, -165, 420, 40);
        (logic.m_DiscImages, logic.m_Mission) = ([.. discs.Select(d => d.Get<Image>())], room);
        return pop.Add([.. discs, clue]);
    }

    /// <summary>Room 6's four chains hanging from the jars of oil and the stick; pulled to the notches on the beam, the jars drop them.</summary>
    public static Node Chains(KwptRoomKit kit, Mission6 room, out Pop6_Chains logic)
    {
        var pop = kit.Pop<Pop6_Chains>(KwptRoom6.PopChains, "Chains", out var logicMade);
        logic = logicMade;
        float[] xs = [-270, -180, 180, 270];
        // The chains hang from the frame's bottom edge, 200 − 20 v above it.
        var chains = Enumerable.Range(0, 4).Select(i => kit.Spot(ChainSpot + N(i + 1), "A chain", xs[i], CycleLock.Chains.Base, 50, 120,
            Calls.To(logicMade, nameof(Pop6_Chains.Btn_PullChain), i))).ToArray();
        // With both anchors on the middle of the bottom edge, y counts up from that edge and the
        // chain keeps its own size instead of stretching with the frame.
        foreach (var chain in chains) (chain.Transform.AnchorMin, chain.Transform.AnchorMax) = (new Vector2(0.5f, 0f), new Vector2(0.5f, 0f));
        var oil = kit.Picture(Pop6_Chains.Oil, "A flask of oil", -60, 60, 70, 80);
        var stick = kit.Picture(Pop6_Chains.Stick, "A stick", 60, 60, 40, 110);
        oil.OnClick(Calls.To(logicMade, nameof(Pop6_Chains.Btn_GetOil)));
        stick.OnClick(Calls.To(logicMade, nameof(Pop6_Chains.Btn_GetStick)));
        // The notches shown come from the route's answer for this clue, so a changed answer
        // changes the text with it.
        var clue = kit.Picture(ChainClue, "Notches on the beam, top to bottom 0 to 4: " + Answer(MissionName.Mission6, ChainClue), 0, -172, 520, 30);
        (logic.m_ChainImages, logic.m_OilImage, logic.m_StickImage, logic.m_OilSprite, logic.m_StickSprite, logic.m_Mission) =
            ([.. chains.Select(c => c.Get<Image>())], oil.Get<Image>(), stick.Get<Image>(), kit.Item(Pop6_Chains.Oil, "A flask of oil"), kit.Item(Pop6_Chains.Stick, "A stick"), room);
        return pop.Add([.. chains, oil, stick, clue]);
    }

    /// <summary>Room 6's slate: four keys, three stage bars that rise one by one, and the second key under its cover.</summary>
    public static Node Slate(KwptRoomKit kit, Mission6 room, out Pop6_Slate logic)
    {
        var pop = kit.Pop<Pop6_Slate>(KwptRoom6.PopSlate, "A slate of signs", out var logicMade);
        logic = logicMade;
        // The keys share one blank face, and the digit is a child label. The click sends the digit
        // as a string: d = 3 stands at x −20 and sends "3".
        var keys = Enumerable.Range(1, 4).Select(d => Node.Spot("Num" + N(d), -240 + 110 * (d - 1), 40, 90, 70).Sprite(kit.Made("SlateKey", () => Art.Button("", 90, 70)))
            .OnClick(Calls.To(logicMade, nameof(PMBase.Btn_SetNum), N(d))).Add(Node.Make("Label").Stretch().Label(N(d), 32))).ToArray();
        var clear = kit.Spot("Btn_Clear", "Clear", -75, -60, 150, 50, Calls.To(logicMade, nameof(PMBase.Btn_Clear)));
        var display = KwptRoomKit.Caption("Display", -75, 120, 300, 40, "", 28);
        // The bars sit on the frame's bottom and rise to 170 above it.
        var bars = Enumerable.Range(0, 3).Select(i =>
        {
            // A bar 80 high centred at y 40 has its lower edge at 0, once the anchors below move
            // to the frame's bottom.
            var bar = kit.Picture("Bar" + N(i + 1), "A stone bar", 175 + 55 * i, 40, 40, 80);
            (bar.Transform.AnchorMin, bar.Transform.AnchorMax) = (new Vector2(0.5f, 0f), new Vector2(0.5f, 0f));
            return bar;
        }).ToArray();
        var key = kit.Spot(Pop6_Slate.Key2, "A key", -75, -140, 60, 60, Calls.To(logicMade, nameof(Pop6_Slate.Btn_GetKey)));
        // The key lies under the lid from the start, so it must not take touches until
        // RaycastTarget is switched on.
        key.Get<Image>().RaycastTarget = false;
        // Larger than the key and at the same centre, the lid hides it only while it is added
        // after the key in the list below.
        var cover = kit.Picture("SlateCover", "A slate lid", -75, -140, 120, 70);
        (logic.m_Keypad.m_ClickTriggers, logic.m_Keypad.m_ContentText) = ([.. keys.Select(k => k.Get<Image>())], display.Get<Text>());
        (logic.m_CloseImage, logic.m_KeyImage, logic.m_KeySprite, logic.m_Mission, logic.m_TranUp, logic.m_myKey) =
            (cover.Get<Image>(), key.Get<Image>(), kit.Item(Pop6_Slate.Key2, "The second key"), room, [.. bars.Select(b => b.Transform)], SlateStages);
        return pop.Add([.. keys, clear, display, .. bars, key, cover]);
    }

    /// <summary>Room 6's magma table: a socket for the stone, two stones at the other channels' heads, three channels and the magma.</summary>
    public static Node StoneTable(KwptRoomKit kit, Mission6 room, Pop6_Mermaid mermaid, out Pop6_StoneTable logic)
    {
        var pop = kit.Pop<Pop6_StoneTable>(KwptRoom6.PopStoneTable, "A table of magma", out var logicMade);
        logic = logicMade;
        var magma = kit.Spot(MagmaSpot, "Glowing magma", -200, 60, 180, 120, Calls.To(logicMade, nameof(Pop6_StoneTable.Btn_FireStick)));
        var socket = kit.Spot("StoneSocket", "An empty socket", -200, -100, 80, 70, Calls.To(logicMade, nameof(Pop6_StoneTable.Btn_SetStone)));
        // Shares the socket's place and is added after it, so once shown it lies over the socket.
        var set = kit.HiddenSpot("StoneSet", "The stone in its socket", -200, -100, 70, 60, Calls.To(logicMade, nameof(Pop6_StoneTable.Btn_StoneClick), 0));
        // These stones send 1 and 2, and the one in the socket sends 0. The m_StoneImages array
        // below is ordered differently, these two first and the socket's stone last, so an index
        // there is not the click number.
        var others = Enumerable.Range(1, 2).Select(c => kit.Spot("Stone" + N(c), "A stone", -200 + 100 * c, -100, 70, 60, Calls.To(logicMade, nameof(Pop6_StoneTable.Btn_StoneClick), c))).ToArray();
        // The outer index is the channel, left to right, and the inner one the piece, top to
        // bottom, at y 60, 10 and −40. All nine start hidden, and each channel goes to its own
        // field below.
        var channels = Enumerable.Range(0, 3).Select(c => Enumerable.Range(0, 3).Select(k => kit.Picture("Channel" + N(c + 1) + "_" + N(k + 1), "Flowing magma",
            -50 + 100 * c, 60 - 50 * k, 40, 40, shown: false)).ToArray()).ToArray();
        (logic.m_MagmaBgImage, logic.m_SetStoneTrigger, logic.m_StoneImages, logic.m_FireStickSprite, logic.m_Mission, logic.m_PopMermaid) =
            (magma.Get<Image>(), socket.Get<Image>(), [others[0].Get<Image>(), others[1].Get<Image>(), set.Get<Image>()], kit.Item(Pop6_StoneTable.FireStick, "A burning stick"), room, mermaid);
        (logic.m_MagmaImages1, logic.m_MagmaImages2, logic.m_MagmaImages3) = ([.. channels[0].Select(s => s.Get<Image>())], [.. channels[1].Select(s => s.Get<Image>())], [.. channels[2].Select(s => s.Get<Image>())]);
        return pop.Add([magma, socket, set, .. others, .. channels.SelectMany(c => c)]);
    }
}
