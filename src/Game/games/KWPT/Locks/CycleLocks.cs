using System.Globalization;
using Engine;

namespace KWPT;

/// <summary>How a cycling cell shows its value.</summary>
public enum CycleDisplay
{
    /// <summary>The cell's image takes sprite entry v.</summary>
    Sprite,

    /// <summary>The cell's rectangle moves to x = Base + Step × v in 0.1 s.</summary>
    AxisX,

    /// <summary>The cell's rectangle moves to y = Base + Step × v in 0.1 s.</summary>
    AxisY,

    /// <summary>The cell's rectangle moves to y = entry v of the lock's positions in 0.1 s.</summary>
    PositionY,

    /// <summary>Each tap turns the cell a further Step degrees in 0.1 s.</summary>
    Turn,
}

/// <summary>A cycling lock's table row: the cells' count of values, their start values, the answer and the display.</summary>
public sealed record CycleRow(int Count, int[] Start, string Answer, CycleDisplay Display, float Base = 0f, float Step = 0f);

/// <summary>
/// The rule every cycling lock shares: a tap moves cell i on by one modulo the count; after every
/// tap the values, written as decimal numbers in cell order and joined, are compared with the
/// answer. There is no failure signal and no limit on taps.
/// </summary>
public sealed class CycleLock
{
    public const float MoveSeconds = 0.1f;

    public CycleLock(CycleRow row) => (Row, Values) = (row, [.. row.Start]);

    public CycleRow Row { get; }

    public int[] Values { get; }

    public string Joined => string.Concat(Values.Select(v => v.ToString(CultureInfo.InvariantCulture)));

    /// <summary>Moves cell <paramref name="cell"/> on; true when the values now read the answer.</summary>
    public bool Tap(int cell)
    {
        Values[cell] = (Values[cell] + 1) % Row.Count;
        return Joined == Row.Answer;
    }

    /// <summary>The cells' tables, one row per lock.</summary>
    public static readonly CycleRow Pillar = new(4, [0, 2, 3, 1], "3120", CycleDisplay.AxisX, 240f, -105f),
        Chains = new(5, [0, 3, 1, 2], "3124", CycleDisplay.AxisY, 200f, -20f),
        Disc = new(12, [5, 10], "00", CycleDisplay.Turn, 0f, -30f),
        DoorTiles = new(4, [0, 1, 2, 0, 3, 2, 2, 1, 2, 1, 3, 0, 3, 3, 0, 1], "0301212310123023", CycleDisplay.Sprite),
        Music = new(5, [1, 3, 2, 3], "2013", CycleDisplay.PositionY),
        Table1 = new(5, [0, 0, 0, 0], "4023", CycleDisplay.Sprite),
        Table3 = new(9, [3, 5, 0, 6], "2461", CycleDisplay.Sprite),
        CoffinLock = new(9, [0, 0, 0, 0], "3122", CycleDisplay.Sprite),
        DoorLock = new(4, [2, 0, 1, 2], "0231", CycleDisplay.Sprite);

    /// <summary>Shows value <paramref name="v"/> of a cell: its running move or turn completed first, then the next started (or the sprite set).</summary>
    public static void Show(CycleRow row, Image? cell, Transform? rect, int v, Sprite?[] sprites, float[] positions, bool atOnce = false)
    {
        if (row.Display == CycleDisplay.Sprite)
        {
            if (cell != null) cell.Sprite = sprites.ElementAtOrDefault(v);
            return;
        }
        if (rect == null) return;
        rect.CompleteTweens(true);
        switch (row.Display)
        {
            case CycleDisplay.AxisX:
                Axis(rect, 0, row.Base + row.Step * v, atOnce);
                break;
            case CycleDisplay.AxisY:
                Axis(rect, 1, row.Base + row.Step * v, atOnce);
                break;
            case CycleDisplay.PositionY:
                if (v < positions.Length) Axis(rect, 1, positions[v], atOnce);
                break;
            default:
                // The start is turned at once by its whole value; each tap adds one step.
                if (atOnce) rect.LocalRotationZ += row.Step * v;
                else rect.RotateBy(new Vector3(0f, 0f, row.Step), MoveSeconds);
                break;
        }
    }

    private static void Axis(Transform rect, int axis, float to, bool atOnce)
    {
        var at = rect.AnchoredPosition;
        if (atOnce) rect.AnchoredPosition = axis == 0 ? new Vector2(to, at.y) : new Vector2(at.x, to);
        else if (axis == 0) rect.AnchorMoveXTo(to, MoveSeconds);
        else rect.AnchorMoveYTo(to, MoveSeconds);
    }
}

/// <summary>
/// A close-up of cycling cells (see <see cref="CycleLock"/>): each member names its cells, its
/// display and its success; a solved lock keeps its cells dead.
/// </summary>
public abstract class CyclePop : PopBase
{
    [System.NonSerialized] private CycleLock? _lock;
    [System.NonSerialized] private bool _shown;

    protected abstract CycleRow Row { get; }

    /// <summary>The cells' tap images, in cell order.</summary>
    protected abstract Image?[] Cells { get; }

    /// <summary>What shows a cell's value: its image (sprites) or its rectangle (moves, turns).</summary>
    protected virtual Image? Face(int cell) => Cells.ElementAtOrDefault(cell);

    protected virtual Transform? Rect(int cell)
    {
        var face = Face(cell);
        return face != null ? face.Transform : null;
    }

    protected virtual Sprite?[] Sprites => [];

    protected virtual float[] Positions => [];

    /// <summary>Whether the first enable draws the start values (else the template shows them).</summary>
    protected virtual bool DrawsStart => false;

    /// <summary>The current values, in cell order.</summary>
    public int[] m_myKey => Lock.Values;

    public string m_key => Row.Answer;

    private CycleLock Lock => _lock ??= new CycleLock(Row);

    protected override void OnEnable()
    {
        base.OnEnable();
        if (_shown) return;
        _shown = true;
        if (!DrawsStart) return;
        for (int i = 0; i < Lock.Values.Length; i++) Draw(i, atOnce: true);
    }

    /// <summary>The tap on cell <paramref name="cell"/>.</summary>
    protected void Cycle(int cell)
    {
        if (cell < 0 || cell >= Lock.Values.Length) return;
        bool solved = Lock.Tap(cell);
        Draw(cell, atOnce: false);
        Shown(cell, Lock.Values[cell]);
        if (solved) Success();
    }

    private void Draw(int cell, bool atOnce)
    {
        CycleLock.Show(Row, Face(cell), Rect(cell), Lock.Values[cell], Sprites, Positions, atOnce);
    }

    /// <summary>After a cell shows its new value (the coffin lock mirrors it).</summary>
    protected virtual void Shown(int cell, int value) { }

    protected abstract void Success();

    /// <summary>Every cell stops taking taps.</summary>
    protected void LockCells()
    {
        foreach (var cell in Cells) cell.Clickable(false);
    }

    /// <summary>The rectangle bounces to <paramref name="y"/> in 0.5 s (OutBounce) and, after 0.4 s, shakes for 0.5 s.</summary>
    public static void BounceTo(Transform? rect, float y)
    {
        if (rect == null) return;
        rect.AnchorMoveYTo(y, 0.5f).Eased(Ease.OutBounce);
        rect.ShakePosition(0.5f, 5f, 100, 90f, false, true).Delayed(0.4f);
    }
}

/// <summary>Room 4's pillar: four wheels, the fourth dead until the piece is set; solved, the knife shows.</summary>
public class Pop4_Pillar : CyclePop
{
    public const string PillarPiece = "PillarPiece", Knife = "Knife", PieceSet = "4002", KnifeTaken = "4003";

    public Image?[] m_Triggers = [];
    public Transform?[] m_TextureTrans = [];
    public Image? m_PillerOpenImage;
    public Image? m_KnifeImage;
    public Image? m_PillerPieceImage;
    public Sprite? m_KnifeSprite;
    public Mission4? m_Mission;

    protected override CycleRow Row => CycleLock.Pillar;

    protected override Image?[] Cells => m_Triggers;

    protected override Transform? Rect(int cell) => m_TextureTrans.ElementAtOrDefault(cell);

    [Bindable]
    public void Btn_ItemClick(int index) => Cycle(index);

    protected override void Success()
    {
        LockCells();
        m_PillerOpenImage.ShowImage();
        m_KnifeImage.ShowImage(true);
        if (m_Mission != null) m_Mission.m_PillarOpenImage.ShowImage();
    }

    [Bindable]
    public void Btn_SetPiece()
    {
        if (!CloseUpSteps.Requires(m_Mission, PillarPiece)) return;
        CloseUpSteps.Use(m_Mission);
        m_PillerPieceImage.HideImage(false);
        m_Triggers.ElementAtOrDefault(3).Clickable(true);
        if (m_Mission != null) m_Mission.m_PillarPieceImage.ShowImage();
        GameDataManager.SaveOperationData(PieceSet);
    }

    [Bindable]
    public void Btn_GetKnife()
    {
        CloseUpSteps.Give(m_Mission, Knife, m_KnifeSprite);
        m_KnifeImage.HideImage(false);
        m_IsOver = true;
        GameDataManager.SaveOperationData(KnifeTaken);
    }
}

/// <summary>Room 6's chains: pulled to the answer, the oil and the stick drop from the jars.</summary>
public class Pop6_Chains : CyclePop
{
    public const string Oil = "Oil", Stick = "Stick", BothTaken = "6002";

    public Image?[] m_ChainImages = [];
    public Image? m_OilImage;
    public Image? m_StickImage;
    public Sprite? m_StickSprite;
    public Sprite? m_OilSprite;
    public Mission6? m_Mission;

    protected override CycleRow Row => CycleLock.Chains;

    protected override Image?[] Cells => m_ChainImages;

    protected override bool DrawsStart => true;

    [Bindable]
    public void Btn_PullChain(int index) => Cycle(index);

    protected override void Success()
    {
        LockCells();
        BounceTo(m_OilImage != null ? m_OilImage.Transform : null, -100f);
        BounceTo(m_StickImage != null ? m_StickImage.Transform : null, -100f);
        // Dropped, they are within reach.
        m_OilImage.Clickable(true);
        m_StickImage.Clickable(true);
    }

    [Bindable]
    public void Btn_GetStick() => Take(Stick, m_StickSprite, m_StickImage, Oil);

    [Bindable]
    public void Btn_GetOil() => Take(Oil, m_OilSprite, m_OilImage, Stick);

    private void Take(string item, Sprite? sprite, Image? image, string other)
    {
        CloseUpSteps.Give(m_Mission, item, sprite);
        image.HideImage(false);
        if (CloseUpSteps.Holds(m_Mission, other)) GameDataManager.SaveOperationData(BothTaken);
    }
}

/// <summary>Room 6's two discs, turned a twelfth clockwise per tap: both upright raise the sacrificial table.</summary>
public class Pop6_Disc : CyclePop
{
    public const string Solved = "6001";

    public Image?[] m_DiscImages = [];
    public Mission6? m_Mission;

    protected override CycleRow Row => CycleLock.Disc;

    protected override Image?[] Cells => m_DiscImages;

    protected override bool DrawsStart => true;

    [Bindable]
    public void Btn_RotateDisc(int index) => Cycle(index);

    protected override void Success()
    {
        LockCells();
        if (m_Mission != null)
        {
            BounceTo(m_Mission.m_SacrificeTableTrans, Mission6.TableUp);
            m_Mission.m_DiscTrigger.Clickable(false);
        }
        m_IsOver = true;
        GameDataManager.SaveOperationData(Solved);
        if (m_Mission != null) RoomSteps.Chat(m_Mission, "C1018");
    }
}

/// <summary>Room 7's door: sixteen tiles of four symbols, compared row by row.</summary>
public class Pop7_DoorLock : CyclePop
{
    public Image?[] m_ItemImages = [];
    public Sprite?[] m_ItemSprites = [];
    public Mission7? m_Mission;

    protected override CycleRow Row => CycleLock.DoorTiles;

    protected override Image?[] Cells => m_ItemImages;

    protected override Sprite?[] Sprites => m_ItemSprites;

    protected override bool DrawsStart => true;

    /// <summary>The tap on the tile of <paramref name="index"/> = 4 × row + column.</summary>
    [Bindable]
    public void Btn_ItemClick(int index) => Cycle(index);

    protected override void Success()
    {
        LockCells();
        if (m_Mission != null) m_Mission.m_DoorOpenImage.ShowImage(true);
        m_IsOver = true;
        if (m_Mission != null) RoomSteps.Chat(m_Mission, "C1019");
    }
}

/// <summary>Room 8's coffin lock of four sliders: at the answer it frees its side of the coffin.</summary>
public class Pop8_Music : CyclePop
{
    public const string Solved = "8004";

    public Image?[] m_Triggers = [];
    public float[] m_PosY = [];
    public Image? m_Trigger;
    public Image? m_ShowImage;
    public Pop8_Coffin? m_PopCoffin;

    protected override CycleRow Row => CycleLock.Music;

    protected override Image?[] Cells => m_Triggers;

    protected override float[] Positions => m_PosY;

    protected override bool DrawsStart => true;

    [Bindable]
    public void Btn_ItemClick(int index) => Cycle(index);

    protected override void Success()
    {
        LockCells();
        m_Trigger.Clickable(false);
        if (m_PopCoffin != null) m_PopCoffin.ChargeFinished();
        m_IsOver = true;
        m_ShowImage.ShowImage();
        GameDataManager.SaveOperationData(Solved);
    }
}

/// <summary>A lock of symbol tiles: each tile's image shows sprite entry v of its symbols.</summary>
public abstract class SymbolPop : CyclePop
{
    public Image?[] m_Triggers = [];
    public Image?[] m_SymbolImages = [];
    public Sprite?[] m_SymbolSprites = [];

    protected override Image?[] Cells => m_Triggers;

    protected override Image? Face(int cell) => m_SymbolImages.ElementAtOrDefault(cell);

    protected override Sprite?[] Sprites => m_SymbolSprites;

    [Bindable]
    public void Btn_ItemClick(int index) => Cycle(index);
}

/// <summary>Room 9's first table: four symbols, read off the coffins, open it on a note.</summary>
public class Pop9_Table1 : SymbolPop
{
    public const string Solved = "9001";

    public Mission9? m_Mission;

    protected override CycleRow Row => CycleLock.Table1;

    protected override void Success()
    {
        LockCells();
        m_IsOver = true;
        if (m_Mission != null)
        {
            m_Mission.m_Table1OpenImage.ShowImage();
            m_Mission.m_Table1TipImage.ShowImage(true);
        }
        GameDataManager.SaveOperationData(Solved);
    }
}

/// <summary>Room 9's last table: dead until the statue stands on it; its four symbols bring the ceiling down.</summary>
public class Pop9_Table3 : CyclePop
{
    public const string Statue = "Statue", StatueSet = "9004", Solved = "9005";

    public Image?[] m_PWTriggers = [];
    public Image?[] m_PWIcons = [];
    public Sprite?[] m_PWSymbolSprites = [];
    public Image? m_StatueImage;
    public SceneObject? m_CloseGo;
    public SceneObject? m_OpenGo;
    public Mission9? m_Mission;

    /// <summary>Kept as the table was made; nothing reads it.</summary>
    [System.NonSerialized] private readonly int[] m_keys = [1, 3, 7, 2, 6, 5, 4, 9, 8];

    public IReadOnlyList<int> Keys => m_keys;

    protected override CycleRow Row => CycleLock.Table3;

    protected override Image?[] Cells => m_PWTriggers;

    protected override Image? Face(int cell) => m_PWIcons.ElementAtOrDefault(cell);

    protected override Sprite?[] Sprites => m_PWSymbolSprites;

    protected override bool DrawsStart => true;

    [Bindable]
    public void Btn_PWClick(int index) => Cycle(index);

    [Bindable]
    public void Btn_SetStatue()
    {
        if (!CloseUpSteps.Requires(m_Mission, Statue)) return;
        CloseUpSteps.Use(m_Mission);
        m_StatueImage.ShowImage(false);
        foreach (var tile in m_PWTriggers) tile.Clickable(true);
        GameDataManager.SaveOperationData(StatueSet);
    }

    protected override void Success()
    {
        LockCells();
        if (m_Mission != null) m_Mission.OpenDoor();
        m_IsOver = true;
        GameDataManager.SaveOperationData(Solved);
    }
}

/// <summary>Room 10's coffin lock: its symbols show on the coffin's own tiles too; at the answer the lid slides off.</summary>
public class Pop10_CoffinLock : SymbolPop
{
    public const string Solved = "10003";

    /// <summary>Where the lid slides to.</summary>
    public const float LidOff = 505.5f;

    public Pop10_Coffin? m_PopCoffin;

    protected override CycleRow Row => CycleLock.CoffinLock;

    protected override void Shown(int cell, int value)
    {
        var tile = m_PopCoffin != null ? m_PopCoffin.m_CoffinLockItems.ElementAtOrDefault(cell) : null;
        if (tile != null) tile.Sprite = m_SymbolSprites.ElementAtOrDefault(value);
    }

    protected override void Success()
    {
        m_IsOver = true;
        if (m_PopCoffin != null)
        {
            m_PopCoffin.m_CoffinLockTrigger.Clickable(false);
            if (m_PopCoffin.m_CoverTrans != null) m_PopCoffin.m_CoverTrans.AnchorMoveYTo(LidOff, 1f);
            m_PopCoffin.m_BookTrigger.Clickable(true);
            m_PopCoffin.m_CrownImage.Clickable(true);
        }
        GameDataManager.SaveOperationData(Solved);
    }
}

/// <summary>Room 10's door lock: four symbols, read off the turned painting, raise the door's second part.</summary>
public class Pop10_DoorLock : SymbolPop
{
    public const string Solved = "10004";

    public Mission10? m_Mission;

    protected override CycleRow Row => CycleLock.DoorLock;

    protected override bool DrawsStart => true;

    protected override void Success()
    {
        m_IsOver = true;
        if (m_Mission != null)
        {
            m_Mission.RaiseDoor(1);
            m_Mission.m_OpenDoor = true;
        }
        GameDataManager.SaveOperationData(Solved);
    }
}
