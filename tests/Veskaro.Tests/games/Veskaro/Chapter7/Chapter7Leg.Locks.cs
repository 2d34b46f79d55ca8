using Engine;
using L = GameContent.Chapter7Locks;
using P = GameContent.Chapter7Scenes.Parts;
using K = Veskaro.VkKeys.Chapter7;
using M = Veskaro.MissionName;
using Vsk = global::Veskaro;

namespace Game.Tests.Games.Veskaro;

/// <summary>"Chapter7.Locks", the tile and symbol locks by taps: the sliding door in 58, the button panel in 61, the star box in 63 and the last door's slots in 64.</summary>
public abstract partial class Chapter7Leg
{
    /// <summary>Whether the picture at <paramref name="path"/> shows and takes taps.</summary>
    protected static bool Opened(string path) => SceneObject.Find(path)?.GetComponent<Image>() is { } image && image.RaycastTarget && image.Color.a > 0.99f;

    /// <summary>The sliding door in 58: tiles 3 and 4 swapped; the door to 59 shows.</summary>
    protected StepScript PlaySlidingDoor(StepScript script) =>
        Solve(OpenLock(script, M.VkApartment2Corridor2, P.SlidingDoor, K.SlidingLock), K.SlidingLock, [.. L.SlidingSolution.Select(L.Tile)])
            .Until("Chapter7.Locks: the door to 59 shows", () => Opened(In(M.VkApartment2Corridor2, new GameContent.VeskaroScenes.Door(M.VkApartment2Corridor3).Name)), 60);

    /// <summary>The button panel in 61: Moon, Sun, Star.</summary>
    protected StepScript PlayButtonPanel(StepScript script) =>
        Solve(OpenLock(script, M.VkApartment3Corridor1, P.ButtonPanel, K.ButtonLock), K.ButtonLock, L.PanelButton(0), L.PanelButton(2), L.PanelButton(2));

    /// <summary>The star box in 63: the light and the box button in their sockets, then star, triangle, circle, square; the door to 64 shows.</summary>
    protected StepScript PlayStarBox(StepScript script) =>
        Solve(OpenLock(script
                    .Step("wait for the covers", WaitForCovers)
                    .Step("Chapter7.Locks: the light and the box button in their sockets", () =>
                    {
                        Use(K.Light, In(M.VkApartment3Corridor3, P.LightSocket));
                        Use(K.BoxButton, In(M.VkApartment3Corridor3, P.ButtonSocket));
                    })
                    .Check("Chapter7.Locks: both used, gone from the bag", () => (Done(K.LightUsed), Done(K.BoxButtonUsed), InBag(K.Light), InBag(K.BoxButton)), (true, true, false, false)),
                M.VkApartment3Corridor3, P.StarBox, K.BoxLock), K.BoxLock, [.. L.StarKey.Select(c => L.StarButton(c - '0'))])
            .Until("Chapter7.Locks: the door to 64 shows", () => Opened(In(M.VkApartment3Corridor3, new GameContent.VeskaroScenes.Door(M.VkApartment4Corridor).Name)), 60);

    /// <summary>The last door's slots in 64: every piece across; the last door shows.</summary>
    protected StepScript PlayPegDoor(StepScript script) =>
        Solve(OpenLock(script, M.VkApartment4Corridor, P.PegDoor, K.DoorLock), K.DoorLock, [.. L.PegSolution.Select(L.PegSlot)])
            .Until("Chapter7.Locks: the last door shows", () => Opened(In(M.VkApartment4Corridor, P.LastDoor)), 60);

    /// <summary>The gem rings in 60: ring 2 anticlockwise, ring 1 clockwise, ring 0 anticlockwise, each turn let finish; the powder given, the code shown.</summary>
    protected StepScript PlayGemRings(StepScript script) =>
        OpenLock(script, M.VkWasherRoom, P.GemRings, K.RingsLock)
            .Step("Chapter7.Locks: the rings turned", () =>
            {
                foreach (int turn in L.RingSolution)
                {
                    Tap(PopOf(K.RingsLock) + "/" + L.RingTurn(turn));
                    Host.StepSeconds(0.3);
                }
            })
            .Until("Chapter7.Locks: the rings close solved", () => !PopShown(K.RingsLock), 10 * 60)
            .Check("Chapter7.Locks: the rings saved, the powder given", () => (Done(K.RingsLock), InBag(K.Powder)), (true, true))
            .Step("Chapter7.Locks: the rings again", () => Tap(In(M.VkWasherRoom, P.GemRings)))
            .Until("Chapter7.Locks: their solved look shows the code", () => PopShown(K.RingsLock) && SceneObject.Find(PopOf(K.RingsLock) + "/Code")!.GetComponent<Text>()!.Color.a > 0.99f, 60)
            .Step("Chapter7.Locks: closed", () => Tap(PopOf(K.RingsLock) + "/Btn_Close"))
            .Wait("closed", 1);

    /// <summary>A swipe of <paramref name="pixels"/> screen pixels over the stick, towards button <paramref name="button"/> (0 up, 1 down, 2 left, 3 right).</summary>
    protected void Swipe(int button, float pixels = 60)
    {
        var from = Play.Ui.CenterOf(PopOf(K.RockerLock) + "/" + L.StickArea + "/" + L.Stick);
        Vector2[] ways = [new(0, 1), new(0, -1), new(-1, 0), new(1, 0)];
        Play.Ui.DragAt(from, from + ways[button] * pixels, 6);
    }

    /// <summary>The stick in 61: swiped up, right, down, left, each nudge let finish; the brake knife given.</summary>
    protected StepScript PlayRocker(StepScript script) =>
        OpenLock(script, M.VkApartment3Corridor1, P.RockerBox, K.RockerLock)
            .Step("Chapter7.Locks: the stick swiped the rudder's way", () =>
            {
                foreach (char d in L.RockerKey)
                {
                    Swipe(d - '1');
                    Host.StepSeconds(0.7);
                }
            })
            .Until("Chapter7.Locks: the stick closes solved", () => !PopShown(K.RockerLock), 10 * 60)
            .Check("Chapter7.Locks: the stick saved, the brake knife given", () => (Done(K.RockerLock), InBag(K.Knife)), (true, true));

    /// <summary>The knob dragged from the centre towards (<paramref name="x"/>, <paramref name="y"/>) past its stop.</summary>
    protected void DragKnob(float x, float y)
    {
        string knob = PopOf(K.KnobLock) + "/Track/" + L.Knob;
        var from = Play.Ui.CenterOf(knob);
        Play.Ui.DragAt(from, from + new Vector2(x, y) * (1.4f * L.KnobTravel * Vsk.UIRoot.Instance!.m_screenMovescale), 20);
        Host.StepSeconds(0.3);
    }

    protected static readonly Vector2[] KnobWays = [Vector2.Zero, new(0, 1), new(0, -1), new(-1, 0), new(1, 0)];

    /// <summary>The knob in 61: fitted in its hole, then dragged down, up, left; the packing's spot shows.</summary>
    protected StepScript PlayKnob(StepScript script) =>
        OpenLock(script
                .Step("wait for the covers", WaitForCovers)
                .Step("Chapter7.Locks: the knob in its hole", () => Use(K.Knob, In(M.VkApartment3Corridor1, P.KnobSocket)))
                .Check("Chapter7.Locks: the knob used", () => (Done(K.KnobUsed), InBag(K.Knob)), (true, false)), M.VkApartment3Corridor1, P.KnobBox, K.KnobLock)
            .Step("Chapter7.Locks: the knob to its stops", () =>
            {
                foreach (char d in L.KnobKey) DragKnob(KnobWays[d - '0'].x, KnobWays[d - '0'].y);
            })
            .Until("Chapter7.Locks: the knob closes solved", () => !PopShown(K.KnobLock), 10 * 60)
            .Check("Chapter7.Locks: the knob saved", () => Done(K.KnobLock), true);

    protected static string PackingPiece(int n) => PopOf(K.ChunkLock) + "/Pieces/" + L.PackingPiece(n);

    /// <summary>Piece <paramref name="n"/> dragged so its corner lands on (<paramref name="x"/>, <paramref name="y"/>) in the pieces' layer.</summary>
    protected void DragPiece(int n, Vector2 to)
    {
        var piece = SceneObject.Find(PackingPiece(n))!.Transform;
        Play.Ui.DragBy(PackingPiece(n), (to - piece.AnchoredPosition) * Vsk.UIRoot.Instance!.m_screenMovescale, 15);
        Host.Step(2);
    }

    protected static Vector2 PackingCell(int x, int y) => L.PackingAnchor + new Vector2(L.PackingPitch * x, -L.PackingPitch * y);

    /// <summary>The packing in 61: each piece dragged onto its cell of the paper's plan; the battery given.</summary>
    protected StepScript PlayPacking(StepScript script) =>
        OpenLock(script, M.VkApartment3Corridor1, P.Packing, K.ChunkLock)
            .Step("Chapter7.Locks: the pieces packed", () =>
            {
                for (int n = 0; n < L.PackingPieces.Length; n++) DragPiece(n, PackingCell(L.PackingPieces[n].KeyX, L.PackingPieces[n].KeyY));
            })
            .Until("Chapter7.Locks: the packing closes solved", () => !PopShown(K.ChunkLock), 10 * 60)
            .Check("Chapter7.Locks: the packing saved, the battery given", () => (Done(K.ChunkLock), InBag(K.Battery)), (true, true));

    protected static string Windmill(int n) => PopOf(K.WindmillPop) + "/" + P.Windmill(n);

    /// <summary>The windmills up close in 64: each tapped and its round waited out, the remark after the first; closed again.</summary>
    protected StepScript PlayWindmills(StepScript script) =>
        OpenPop(script, M.VkApartment4Corridor, P.WindmillView, K.WindmillPop)
            .Step("Chapter7.Locks: each windmill tapped", () =>
            {
                for (int i = 0; i < 3; i++)
                {
                    Tap(Windmill(i));
                    if (i == 0) Hear(K.WindmillChat, 8);
                    else Host.StepSeconds(5.2);
                }
            })
            .Step("Chapter7.Locks: closed", () => Tap(PopOf(K.WindmillPop) + "/Btn_Close"))
            .Wait("closed", 1);

    /// <summary>The fan switches in 64: the first and the third; the windmills of the scene turn.</summary>
    protected StepScript PlayFanSwitch(StepScript script) =>
        Solve(OpenLock(script, M.VkApartment4Corridor, P.FanSwitch, K.FanSwitch), K.FanSwitch, [.. L.FanSolution.Select(L.FanSwitchName)])
            .Check("Chapter7.Locks: the scene's windmills turn", () => SceneScript<Vsk.VkApartment4Corridor>(M.VkApartment4Corridor).m_seq.All(f => f!.IsPlaying), true);
}
