using Engine;
using Game02;

namespace GameContent;

/// <summary>
/// Mission 12's barrier lines, red or green, drawn on a board inside the game's pop-up: the line
/// grows from the left; each gate stands where its stop and pass widths meet (a closed bar and an
/// open one, tapped as one), each barrier at the line's head after the gate before it. Only the
/// start barrier takes taps at first.
/// </summary>
internal static class BraskoBarrierLines
{
    /// <summary>The line's start on the board, and the board's scale in the pop-up.</summary>
    public const float LineFrom = -200f, BoardScale = 1.4f;

    public static Node Board(PackageSource package, string prefix, BarrierLineGame logic, Color colour)
    {
        var widths = logic.Widths;
        Sprite Plain(string name, Color tint, int w, int h) => package.Sprite(prefix + name, Art.Plain(tint, w, h));
        var board = Node.Spot("Board", 0, 0, 440, 140).Scaled(BoardScale);
        var track = Node.Spot("Track", 2, 0, 420, 4).Sprite(Plain("Track", new Color(0.4f, 0.4f, 0.45f), 16, 4), raycastTarget: false);
        var line = Node.Spot("Line", LineFrom, 0, widths.Reset, BarrierLineGame.LineHeight).Sprite(Plain("Line", colour, 16, 4), raycastTarget: false);
        line.Transform.Pivot = new Vector2(0f, 0.5f);
        board.Add(track, line);
        var closed = Plain("GateClosed", new Color(0.25f, 0.25f, 0.3f), 8, 32);
        var open = Plain("GateOpen", new Color(0.85f, 0.85f, 0.9f, 0.35f), 8, 32);
        var clear = Plain("Tap", Color.Clear, 8, 8);
        var barrier = Plain("Barrier", colour.WithAlpha(1f) * 0.7f, 8, 16);
        for (int gate = 0; gate < BarrierLineGame.Gates; gate++)
        {
            string k = gate.ToString(System.Globalization.CultureInfo.InvariantCulture);
            float x = LineFrom + (widths.Stops[gate] + widths.Passes[gate]) / 2;
            var shut = Node.Spot("Closed", 0, 0, 10, 56).Sprite(closed, raycastTarget: false);
            var opened = Node.Spot("Open", 0, 0, 10, 56).Sprite(open, raycastTarget: false);
            opened.Get<Image>().Color = Color.White.WithAlpha(0f);
            var tap = Node.Spot("Gate" + k, x, 0, 26, 70).Sprite(clear).OnClick(logic, "IClickBut" + k)
                .Add(shut, opened, Node.Spot("Label", 0, 44, 60, 16).Label("Gate " + (gate + 1).ToString(System.Globalization.CultureInfo.InvariantCulture), 10));
            board.Add(tap);
            (logic.m_MyImage[gate], logic.m_MyOpneImage[gate]) = (shut.Get<Image>(), opened.Get<Image>());
        }
        Node Barrier(string name, float x, string handler, bool shown)
        {
            var node = Node.Spot(name, x, 0, 16, 30).Sprite(barrier, raycastTarget: shown).OnClick(logic, handler);
            node.Get<Image>().Color = Color.White.WithAlpha(shown ? 1f : 0f);
            return node;
        }
        var first = Barrier("StartBarrier", LineFrom + widths.Reset + 10, nameof(BarrierLineGame.IClickFristBarrier), true);
        board.Add(first);
        logic.m_FristBarrie = first.Get<Image>();
        for (int b = 0; b < BarrierLineGame.Gates - 1; b++)
        {
            string k = b.ToString(System.Globalization.CultureInfo.InvariantCulture);
            var node = Barrier("Barrier" + k, LineFrom + widths.Passes[b] + 10, "IClickBarrier" + k, false);
            board.Add(node);
            logic.m_MyBarrier[b] = logic.m_MyBarrierBut[b] = node.Get<Image>();
        }
        logic.m_MyLine = line.Get<Image>();
        return board;
    }
}
