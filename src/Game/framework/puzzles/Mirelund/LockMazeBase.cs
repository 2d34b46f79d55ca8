using System.Globalization;
using Engine;

namespace Mirelund;

/// <summary>
/// The maze lock: a token on a grid of <see cref="m_ColDount"/> columns, moved one cell a press by
/// four direction triggers (0 up, 1 down, 2 left, 3 right) through each cell's openings
/// (<see cref="MazePointInfo"/>); it opens when the token reaches <see cref="m_FinishIndex"/>.
/// Every visit starts on <see cref="m_initIndex"/>, and the reset puts the token back there at
/// once; each move stores the cell under the flag + "Pos". With <see cref="m_NeedToSet"/> the token
/// shows only once the bag item <see cref="m_SetItemName"/> is used on <see cref="m_SetTrigger"/>
/// (saved under the flag + "SetItem").
/// </summary>
public class LockMazeBase : LockBase
{
    public const float SlideSeconds = 0.1f;

    /// <summary>The token's fade-in once placed.</summary>
    public const float ShowSeconds = 1f;

    public const string PosSuffix = "Pos", SetItemSuffix = "SetItem";

    /// <summary>The token.</summary>
    public Image? m_ItemImage;

    /// <summary>One entry per cell, in cell order.</summary>
    public MazePointInfo[] m_MazeInfos = [];

    /// <summary>C, the number of columns.</summary>
    public int m_ColDount = 1;

    public int m_FinishIndex;

    /// <summary>The token's cell.</summary>
    [NonSerialized] public int m_NowIndex;

    /// <summary>The cell every visit starts on.</summary>
    public int m_initIndex;

    /// <summary>The anchored position of cell 0.</summary>
    public Vector2 m_RegionPos;

    /// <summary>The distance between neighbouring columns (x) and rows (y, downwards).</summary>
    public Vector2 m_OffsetDis;

    /// <summary>The token must first be placed with a bag item.</summary>
    public bool m_NeedToSet;

    /// <summary>The place on which the item is used.</summary>
    public Image? m_SetTrigger;

    public string m_SetItemName = "";

    /// <summary>The sentence shown as it stands when another item, or none, is used on the place; empty: none.</summary>
    public string m_SetFloatingTextId = "";

    [NonSerialized] private (Button Button, Action Listener)? _setWiring;

    private string SetItemKey => m_OpreationName + SetItemSuffix;

    /// <summary>The wiring, the item stage, the token on <see cref="m_initIndex"/> at once.</summary>
    public override void CloseInit()
    {
        base.CloseInit();
        if (m_NeedToSet)
        {
            if (DataMgr.IsDo(SetItemKey))
            {
                if (m_SetTrigger != null) m_SetTrigger.RaycastTarget = false;
                m_ItemImage.Visiable();
            }
            else WireSetPlace();
        }
        m_NowIndex = StartCell();
        SetItemPoint(m_NowIndex);
    }

    /// <summary>The solved look: the set place (when given) dead, the token shown on the goal.</summary>
    public override void OpenInit()
    {
        base.OpenInit();
        if (m_SetTrigger != null) m_SetTrigger.RaycastTarget = false;
        SetItemPoint(m_FinishIndex);
        m_ItemImage.Visiable();
    }

    /// <summary>A press of direction <paramref name="index"/>: one step where the cell opens that way, stored, then the goal test.</summary>
    public override void Btn_TriggerClick(int index)
    {
        base.Btn_TriggerClick(index);
        if (index < 0 || index > GridMath.Right || m_NowIndex < 0 || m_NowIndex >= m_MazeInfos.Length) return;
        var cell = m_MazeInfos[m_NowIndex];
        if (cell == null || index >= cell.m_CanMove.Length || !cell.m_CanMove[index]) return;
        int next = GridMath.MazeStep(m_NowIndex, index, m_ColDount, m_MazeInfos.Length);
        if (next < 0)
        {
            EngineLog.Warning("The maze's cell " + Number(m_NowIndex) + " of " + m_OpreationName + " opens off the grid; the move is ignored");
            return;
        }
        m_NowIndex = next;
        var token = Token;
        if (token != null)
        {
            token.CompleteTweens(withCallbacks: true);
            token.AnchorMoveTo(Position(next), SlideSeconds).Eased(Ease.Linear);
        }
        DataMgr.SaveString(m_OpreationName + PosSuffix, Number(next));
        if (m_NowIndex == m_FinishIndex) LockOpen();
    }

    /// <summary>The model's reset, then the token back on <see cref="m_initIndex"/> at once.</summary>
    public override void LockReset()
    {
        base.LockReset();
        m_NowIndex = StartCell();
        SetItemPoint(m_NowIndex);
    }

    /// <summary>A skip walks the token onto the goal and shows it first.</summary>
    public override void LockOpen()
    {
        if (m_IsSkip && MayOpen())
        {
            m_NowIndex = m_FinishIndex;
            SetItemPoint(m_FinishIndex);
            m_ItemImage.Visiable();
        }
        base.LockOpen();
    }

    /// <summary>The token at once on cell <paramref name="index"/>, its cell unchanged.</summary>
    public void SetItemPoint(int index)
    {
        var token = Token;
        if (token == null) return;
        token.CompleteTweens(withCallbacks: false);
        token.AnchoredPosition = Position(index);
    }

    /// <summary>
    /// A press on the set place: with the right item selected the flag is saved, the item used up,
    /// the token fades in and the place goes dead; otherwise the sentence, when there is one.
    /// </summary>
    public void SetItem()
    {
        var bag = Window_Bag.GetWindow();
        if (bag == null || !bag.IsSelect(m_SetItemName))
        {
            var canvas = UIRoot.Instance;
            if (m_SetFloatingTextId.Length > 0 && canvas != null) canvas.ShowTopText(m_SetFloatingTextId);
            return;
        }
        DataMgr.SaveString(SetItemKey, "1");
        bag.UseItem(true);
        m_ItemImage.Show(ShowSeconds);
        if (m_SetTrigger != null) m_SetTrigger.RaycastTarget = false;
        Unwire();
    }

    private Transform? Token => m_ItemImage == null ? null : m_ItemImage.Transform;

    private Vector2 Position(int cell) => GridMath.Cell(m_RegionPos, m_OffsetDis, m_ColDount, cell);

    // The start cell when it is on the grid; else cell 0, logged.
    private int StartCell()
    {
        if (m_initIndex >= 0 && m_initIndex < Math.Max(1, m_MazeInfos.Length)) return m_initIndex;
        EngineLog.Warning("The maze's start " + Number(m_initIndex) + " of " + m_OpreationName + " is off its " + Number(m_MazeInfos.Length) + " cells; it starts on cell 0");
        return 0;
    }

    private void WireSetPlace()
    {
        Unwire();
        var button = m_SetTrigger == null ? null : m_SetTrigger.GetComponent<Button>();
        if (button == null) return;
        Action listener = SetItem;
        button.OnClick.AddListener(listener);
        _setWiring = (button, listener);
    }

    private void Unwire()
    {
        if (_setWiring is not { } wiring) return;
        if (wiring.Button != null) wiring.Button.OnClick.RemoveListener(wiring.Listener);
        _setWiring = null;
    }

    private static string Number(int value) => value.ToString(CultureInfo.InvariantCulture);
}
