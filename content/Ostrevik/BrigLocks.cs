using Engine;
using Ostrevik;
using static GameContent.OstrevikCloseUps;

namespace GameContent;

/// <summary>
/// The parts of the brig room's puzzles, put into a pop-up or a room the scene or the lock gallery
/// gives: the refrigerator's grid of lights, the chalk grid, the exchange lock's two rows and bar,
/// and the chain chair.
/// </summary>
public static class BrigLocks
{
    /// <summary>The two accepted strokes: 1-4-7-4-5-8 and 8-5-4-1-4-7.</summary>
    public static readonly string[] SpellKeys = [.. SpellGrid.DefaultKeys];

    /// <summary>The refrigerator's path, cell by cell.</summary>
    public static readonly int[] FridgePath = [1, 4, 7, 4, 5, 8];

    public const string GridName = "Grid", LineName = "Line";

    public static string LightName(int cell) => "Light" + cell;

    /// <summary>The local centre of cell n (1 .. 9) in its grid.</summary>
    public static Vector2 CellCentre(int cell) => new(((cell - 1) % 3 - 1) * SpellGrid.Step, (1 - (cell - 1) / 3) * SpellGrid.Step);

    /// <summary>
    /// A 3 × 3 grid "Grid" of nine dots 100 units apart at <paramref name="centre"/>, drawn at
    /// <paramref name="scale"/>, each with its light over it, and the stroke's line under "Line".
    /// </summary>
    public static void Grid(PackageSource package, Node parent, SpellPad pad, Vector2 centre, float scale, int side, string prefix, Color chalk)
    {
        var grid = Node.Spot(GridName, centre.x, centre.y, side, side).Sprite(Picture(package, prefix + "Grid", () => Art.Plain(new Color(0.12f, 0.14f, 0.16f), side, side))).Scaled(scale);
        var dot = Picture(package, prefix + "Dot", () => Round("", 40, new Color(0.45f, 0.45f, 0.5f)));
        var lit = Picture(package, prefix + "Lit", () => Round("", 70, chalk));
        var line = Node.Make(LineName).Rect(0, 0, 10, 10).With<UiLine>(out var stroke);
        stroke.Thickness = 10f;
        stroke.Color = chalk;
        stroke.RaycastTarget = false;
        var lights = new Image[9];
        for (int n = 1; n <= 9; n++)
        {
            var at = CellCentre(n);
            grid.Add(Node.Spot("Dot" + n, at.x, at.y, 40, 40).Sprite(dot, raycastTarget: false));
            var light = Node.Spot(LightName(n), at.x, at.y, 70, 70).Sprite(lit, raycastTarget: false);
            light.Get<Image>().Color = Color.White.WithAlpha(0f);
            lights[n - 1] = light.Get<Image>();
            grid.Add(light);
        }
        grid.Add(line);
        parent.Add(grid);
        pad.m_Trans = grid.Transform;
        pad.m_LineTrans = line.Transform;
        pad.m_Line = stroke;
        pad.m_lightImage = lights;
        pad.m_PointPos = [.. Enumerable.Range(1, 9).Select(CellCentre)];
        pad.m_Grid.m_Key = [.. SpellKeys];
    }

    /// <summary>The refrigerator's nine touching cells, a light over each.</summary>
    public static void Refrigerator(PackageSource package, Node pop, BrigRoomRefrigeratorLock fridge, Vector2 centre, float scale = 1f) =>
        Grid(package, pop, fridge.m_Spell, centre, scale, 300, "OsBrigFridge", new Color(0.55f, 0.85f, 1f));

    /// <summary>The chalk grid, only its points reading; it opens nothing.</summary>
    public static Node Chalk(PackageSource package, Vector2 centre, float scale)
    {
        var holder = Node.Make("ChalkGrid").Rect(centre.x, centre.y, 260, 260).With<DrawSpell>(out var spell);
        Grid(package, holder, spell.m_Spell, Vector2.Zero, scale, 260, "OsBrigChalk", new Color(0.95f, 0.95f, 0.9f));
        return holder;
    }

    // ---- exchange lock ----

    public static readonly string[] PieceLabels = ["1", "2", "3", "4"];
    public static readonly int[] ExchangeStart = [2, 0, 3, 1], ExchangeKey = [0, 1, 2, 3];

    public static string PieceName(int i) => "Piece" + (i + 1);

    public static string FullName(int i) => "Full" + (i + 1);

    public const string BarName = "Bar", BarSlot = "BarSlot";

    /// <summary>The bar's rest, in its slot: over the picture row.</summary>
    public const float BarRestY = 110f;

    /// <summary>Four pieces "Piece1".."Piece4" (triggers 0 .. 3) over the picture row "Full1".."Full4" and the bar that hides it.</summary>
    public static void Exchange(PackageSource package, Node pop, EXChanageLock exchange, Action<Image> trigger)
    {
        var pictures = PieceLabels.Select(label => Picture(package, "OsBrigPiece" + label, () => Art.Spot(label, 90, 90))).ToArray();
        var full = new Image[PieceLabels.Length];
        var slot = Node.Make(BarSlot).Rect(0, -230, 10, 10);
        for (int i = 0; i < PieceLabels.Length; i++)
        {
            float x = (i - 1.5f) * 110;
            var piece = Node.Spot(PieceName(i), x, 100, 90, 90).Sprite(pictures[0]).With<Button>();
            var mirror = Node.Spot(FullName(i), x, -120, 90, 70).Sprite(pictures[0], raycastTarget: false);
            full[i] = mirror.Get<Image>();
            pop.Add(piece, mirror);
            trigger(piece.Get<Image>());
        }
        var bar = Node.Spot(BarName, 0, BarRestY, 470, 84).Sprite(Picture(package, "OsBrigBar", () => Tinted("Bar", 470, 84, new Color(0.45f, 0.32f, 0.22f))), raycastTarget: false);
        slot.Add(bar);
        pop.Add(slot);
        exchange.m_spriste = pictures;
        exchange.m_MyKey = [.. ExchangeStart];
        exchange.m_Key = [.. ExchangeKey];
        exchange.m_FullTriggers = full;
        exchange.m_battenObject = bar.Object;
    }

    // ---- chain chair ----

    public static readonly string[] SlotLabels = ["Head", "Left hand", "Right hand"];
    public static readonly Vector2[] SlotAt = [new(0, 90), new(-170, 0), new(170, 0)];

    public static string SlotName(int i) => "Slot" + i;

    public const string ChairChain = "ChairChain", ChairChainTip = "ChairChainTip";

    public static readonly string[] ChainNames = ["HeadChain", "LeftHandChain", "RightHandChain"];

    /// <summary>
    /// The chair close-up's parts: three slots (tap: <see cref="BrigRoomChainPanel.UseGoodItem"/>), each with its plain and
    /// bloodied part hidden in it and its chain over it, the chair's chain across the bottom and the switch <paramref name="switchSpot"/> under it.
    /// </summary>
    public static void Chair(PackageSource package, Node pop, BrigRoomChainPanel chair, Node switchSpot)
    {
        var chain = Picture(package, "OsBrigChain", () => Tinted("Chain", 130, 24, new Color(0.6f, 0.6f, 0.65f)));
        var chains = new Image[3];
        for (int i = 0; i < 3; i++)
        {
            var at = SlotAt[i];
            var slot = Node.Spot(SlotName(i), at.x, at.y - 20, 120, 110).Sprite(Picture(package, "OsBrigSlot" + i, () => Art.Spot(SlotLabels[i], 120, 110)))
                .OnClick(Calls.To(chair, nameof(BrigRoomChainPanel.UseGoodItem), i));
            var plain = Part(package, "Model" + i, OsKeys.Clinic.ModelParts[i], SlotLabels[i], new Color(0.9f, 0.85f, 0.78f));
            var blood = Part(package, "ModelBlood" + i, OsKeys.Brig.BloodParts[i], SlotLabels[i], new Color(0.8f, 0.25f, 0.25f));
            var link = Node.Spot(ChainNames[i], 0, -40, 130, 24).Sprite(chain, raycastTarget: false);
            slot.Add(plain, blood, link);
            pop.Add(slot);
            chair.m_modelImage[i] = plain.Get<Image>();
            chair.m_modelBloodImage[i] = blood.Get<Image>();
            chains[i] = link.Get<Image>();
        }
        var chairChain = Node.Spot(ChairChain, 0, -120, 420, 40).Sprite(Picture(package, "OsBrigChairChain", () => Tinted("Chair chain", 420, 40, new Color(0.55f, 0.55f, 0.6f))), raycastTarget: false);
        var tip = Node.Spot(ChairChainTip, 0, 0, 420, 40).Sprite(Picture(package, "OsBrigClear", () => Art.Plain(new Color(0f, 0f, 0f, 0f), 8, 8)));
        chairChain.Add(tip);
        pop.Add(switchSpot, chairChain);
        chair.m_headChainImage = chains[0];
        chair.m_leftHandChainImage = chains[1];
        chair.m_rightHandChainImage = chains[2];
        chair.m_chairChainImage = chairChain.Get<Image>();
        chair.m_chairChainTipImage = tip.Get<Image>();
        chair.m_switchImage = switchSpot.Get<Image>();
    }

    /// <summary>A part's look, hidden until placed.</summary>
    public static Node Part(PackageSource package, string name, string item, string label, Color color)
    {
        var part = Node.Spot(name, 0, 0, 90, 80).Sprite(Picture(package, "OsBrig" + item, () => Tinted(label, 90, 80, color)), raycastTarget: false);
        part.Get<Image>().Color = part.Get<Image>().Color.WithAlpha(0f);
        return part;
    }
}
