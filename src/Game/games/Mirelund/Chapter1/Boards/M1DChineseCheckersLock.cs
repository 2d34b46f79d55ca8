using Engine;

namespace Mirelund;

/// <summary>
/// Chinese checkers on 28 holes (<see cref="CheckersBoard"/>): eighteen pieces of three colours in
/// three corners, two corners holding the wrong colours. A tap on a piece grows it and shows the
/// holes it reaches (one reachable hole: it goes there at once); a tap on one of them glides it
/// there. The start layout, 0 or 1, is drawn once and saved under the flag + "m_KeyIndex". Taps
/// and the reset are ignored while a piece grows, shrinks or glides.
/// </summary>
public class M1DChineseCheckersLock : LockBase
{
    public const string KeyIndexSuffix = "m_KeyIndex", EmptyHoleTip = "1_929", NoMoveTip = "1_928";
    public const float GrowSeconds = 0.3f, FadeSeconds = 0.5f, GlideSeconds = 1f, ChosenScale = 1.5f;

    /// <summary>Each hole's jump pairs: rows of [hole jumped over, landing hole].</summary>
    public CustomArrayss[] m_MoveGridss = [];

    /// <summary>Each hole's neighbours, in the order they are offered.</summary>
    public CustomArrays[] m_MoveOneGrids = [];

    /// <summary>One marker per hole, standing on it: shown where the chosen piece can go.</summary>
    public Image?[] m_ChooseImage = [];

    [NonSerialized] public List<PieceInfo> m_PieceList = [];
    public Transform? m_PieceParent;
    public PieceInfo? m_PieceInfo;
    public Sprite?[] m_PieceSprite = [];
    [NonSerialized] public int m_ChooseIndex = -1;
    [NonSerialized] public int m_PieceListIndex = -1;
    [NonSerialized] public bool m_IsAction;

    [NonSerialized] private int[][] _steps = [];
    [NonSerialized] private int[][][] _jumps = [];

    /// <summary>The start layout in force, 0 or 1.</summary>
    public int KeyIndex { get; private set; }

    public override void Init(string[] itemName)
    {
        base.Init(itemName);
        _steps = [.. m_MoveOneGrids.Select(row => row?.Array ?? [])];
        _jumps = [.. m_MoveGridss.Select(table => (table?.m_CustomArrays ?? []).Select(pair => pair?.Array ?? []).ToArray())];
        string key = m_OpreationName + KeyIndexSuffix;
        KeyIndex = DataMgr.GetInt(key, -1);
        if (KeyIndex is not (0 or 1))
        {
            KeyIndex = RandomSource.Shared.Range(0, 2);
            DataMgr.SaveInt(key, KeyIndex);
        }
        m_MyKey = CheckersBoard.Layout(KeyIndex);
        m_Key = CheckersBoard.Answer();
        m_InitKey = [.. m_MyKey];
        LayPieces();
    }

    // One copy of the template per piece of the start layout, on its hole's marker.
    private void LayPieces()
    {
        foreach (var old in m_PieceList)
            if (old != null && old.IsAlive) EngineObject.Destroy(old.GameObject);
        m_PieceList.Clear();
        if (m_PieceInfo == null || m_PieceParent == null) return;
        for (int hole = 0; hole < m_MyKey.Length; hole++)
        {
            int colour = m_MyKey[hole];
            if (colour == CheckersBoard.Empty) continue;
            var piece = EngineObject.Instantiate(m_PieceInfo.GameObject, m_PieceParent).GetComponent<PieceInfo>()!;
            piece.GameObject.Name = "Piece" + hole;
            piece.Transform.LocalScale = Vector3.One;
            if (piece.m_PieceImage == null) piece.m_PieceImage = piece.GetComponent<Image>();
            if (piece.m_PieceImage != null) piece.m_PieceImage.Sprite = SwapChoice.At(m_PieceSprite, colour);
            (piece.m_Key, piece.m_Index) = (colour, hole);
            piece.Transform.AnchoredPosition = MarkerAt(hole);
            piece.GameObject.SetActive(true);
            piece.Init();
            m_PieceList.Add(piece);
        }
    }

    private Vector2 MarkerAt(int hole)
    {
        var marker = SwapChoice.At(m_ChooseImage, hole);
        return marker != null ? marker.Transform.AnchoredPosition : Vector2.Zero;
    }

    /// <summary>The list index of the piece on <paramref name="hole"/>; -1 none.</summary>
    public int GetPieceIndex(int hole) => m_PieceList.FindIndex(p => p != null && p.m_Index == hole);

    /// <summary>The holes a piece on <paramref name="hole"/> reaches, jumps first.</summary>
    public List<int> GetMoveIndex(int hole) => CheckersBoard.Reachable(m_MyKey, _steps, _jumps, hole);

    /// <summary>The chosen piece reaches <paramref name="hole"/>.</summary>
    public bool IsMove(int hole) => m_ChooseIndex >= 0 && GetMoveIndex(m_ChooseIndex).Contains(hole);

    public override void Btn_TriggerClick(int index)
    {
        if (m_IsAction || index < 0 || index >= m_MyKey.Length) return;
        base.Btn_TriggerClick(index);
        if (m_ChooseIndex < 0) Choose(index);
        else if (index == m_ChooseIndex)
        {
            m_IsAction = true;
            HideMarkers();
            Piece()!.Transform.ScaleTo(1f, GrowSeconds).WhenDone(() =>
            {
                ClearChoice();
                m_IsAction = false;
            });
        }
        else if (IsMove(index))
        {
            m_IsAction = true;
            HideMarkers();
            Glide(index);
        }
        else ShowTop(NoMoveTip);
    }

    private void Choose(int hole)
    {
        if (m_MyKey[hole] == CheckersBoard.Empty)
        {
            ShowTop(EmptyHoleTip);
            return;
        }
        int pieceIndex = GetPieceIndex(hole);
        var reach = GetMoveIndex(hole);
        if (pieceIndex < 0 || reach.Count == 0)
        {
            ShowTop(NoMoveTip);
            return;
        }
        m_IsAction = true;
        m_PieceList[pieceIndex].Transform.ScaleTo(ChosenScale, GrowSeconds).WhenDone(() =>
        {
            (m_ChooseIndex, m_PieceListIndex) = (hole, pieceIndex);
            if (reach.Count == 1)
            {
                HideMarkers();
                Glide(reach[0]);
                return;
            }
            foreach (int target in reach) UiFade.To(SwapChoice.At(m_ChooseImage, target), 1f, FadeSeconds);
            m_IsAction = false;
        });
    }

    private PieceInfo? Piece() => m_PieceListIndex >= 0 && m_PieceListIndex < m_PieceList.Count ? m_PieceList[m_PieceListIndex] : null;

    // The chosen piece over the others, gliding to the hole's marker; then placed.
    private void Glide(int hole)
    {
        var piece = Piece()!;
        piece.Transform.SetAsLastSibling();
        piece.Transform.AnchorMoveTo(MarkerAt(hole), GlideSeconds).WhenDone(() => Place(hole));
    }

    // The chosen piece on its new hole; the answer test.
    private void Place(int hole)
    {
        var piece = Piece()!;
        m_MyKey[m_ChooseIndex] = CheckersBoard.Empty;
        piece.Transform.ScaleTo(1f, GrowSeconds);
        piece.m_Index = hole;
        m_MyKey[hole] = piece.m_Key;
        ClearChoice();
        m_IsAction = false;
        if (GameComplete()) LockOpen();
    }

    private void ClearChoice() => (m_ChooseIndex, m_PieceListIndex) = (-1, -1);

    private void HideMarkers()
    {
        foreach (var marker in m_ChooseImage) UiFade.To(marker, 0f, FadeSeconds);
    }

    /// <summary>Every hole holds its answer value.</summary>
    public bool GameComplete() => CheckersBoard.Solved(m_MyKey, m_Key);

    /// <summary>Ignored while a piece moves; else every piece back on its start, the board the start layout, no choice.</summary>
    public override void LockReset()
    {
        if (m_IsAction) return;
        base.LockReset();
        foreach (var piece in m_PieceList)
        {
            piece.Transform.CompleteTweens(withCallbacks: false);
            piece.Reset();
            if (piece.m_PieceImage != null) piece.m_PieceImage.Sprite = SwapChoice.At(m_PieceSprite, piece.m_Key);
        }
        m_MyKey = [.. m_InitKey];
        ClearChoice();
        HideMarkers();
    }

    /// <summary>A skip lays the answer out: the pieces in list order on the answer's holes, each in its answer colour.</summary>
    public override void LockOpen()
    {
        if (m_IsSkip && MayOpen())
        {
            int next = 0;
            for (int hole = 0; hole < m_Key.Length && next < m_PieceList.Count; hole++)
            {
                if (m_Key[hole] == CheckersBoard.Empty) continue;
                var piece = m_PieceList[next++];
                piece.Transform.CompleteTweens(withCallbacks: false);
                (piece.m_Key, piece.m_Index) = (m_Key[hole], hole);
                if (piece.m_PieceImage != null) piece.m_PieceImage.Sprite = SwapChoice.At(m_PieceSprite, m_Key[hole]);
                piece.Transform.AnchoredPosition = MarkerAt(hole);
                piece.Transform.LocalScale = Vector3.One;
            }
            m_MyKey = [.. m_Key];
        }
        base.LockOpen();
    }
}
