using Engine;

namespace tolvann;

/// <summary>
/// The rainy courtyard's chess table: ten pieces of two kinds (four of one, six of the other) in
/// ten places, swapped by dragging one onto another or by tapping two in turn, until the kinds
/// read "1110010101" place by place; then the tai-chi disc turns and the sword drops into reach.
/// The arrangement lives in the close-up object only.
/// </summary>
public sealed class Pop7_Table : LockBase
{
    public const string Key = "1110010101", Sword = "GetM7Sword";
    public const int SolvedStep = 13, Places = 10, FirstKind = 4;
    public const float DiscSeconds = 1f, TurnSeconds = 2f, TurnDegrees = 450f, SwordY = -80f, SwordSeconds = 0.1f;

    public Image?[] m_ChessItems = [];
    public Image? m_TaiChiImage;
    public Transform? m_SwordTrans;
    [NonSerialized] public ChessItem?[] m_Chesses = [];
    [NonSerialized] public int[] m_myKey = new int[Places];
    [NonSerialized] public ChessItem? m_NowSelect;
    [NonSerialized] private Transform? m_TaiChiTrans;

    /// <summary>The kinds joined in place order.</summary>
    public string Reading => string.Concat(m_myKey);

    public override void Init(List<string> args)
    {
        m_TaiChiTrans = m_TaiChiImage == null ? null : m_TaiChiImage.Transform;
        base.Init(args);
    }

    /// <summary>The set-up: places 0 to 3 of the first kind, 4 to 9 of the other, each piece taking touches.</summary>
    public override void CloseInit()
    {
        SwordInReach(false);
        var camera = Camera.Main;
        m_Chesses = new ChessItem?[m_ChessItems.Length];
        m_myKey = new int[m_ChessItems.Length];
        for (int i = 0; i < m_ChessItems.Length; i++)
        {
            var image = m_ChessItems[i];
            if (image == null) continue;
            int kind = i < FirstKind ? 0 : 1;
            image.RaycastTarget = true;
            var piece = image.GetComponent<ChessItem>();
            if (piece == null) continue;
            piece.Init(this, camera, kind, i);
            m_Chesses[i] = piece;
            m_myKey[i] = kind;
        }
    }

    /// <summary>A piece tapped: the first is chosen (grey), the second swaps with it (the same piece: with itself).</summary>
    public void Choose(ChessItem piece)
    {
        if (m_LockOpen) return;
        var chosen = m_NowSelect;
        if (chosen == null)
        {
            m_NowSelect = piece;
            if (piece.m_image != null) piece.m_image.Color = Color.Grey;
            return;
        }
        if (chosen.m_image != null) chosen.m_image.Color = Color.White;
        m_NowSelect = null;
        Exchange(chosen, piece);
    }

    /// <summary>Two pieces trade places and kinds in the reading; the target reading opens the table.</summary>
    public void Exchange(ChessItem a, ChessItem b)
    {
        CopyServices.Shared.PlayEffect(SoundName.effect_movechess);
        (m_myKey[a.m_Index], m_myKey[b.m_Index]) = (b.m_Value, a.m_Value);
        (a.m_Index, b.m_Index) = (b.m_Index, a.m_Index);
        (a.m_RegionPos, b.m_RegionPos) = (b.m_RegionPos, a.m_RegionPos);
        a.Transform.Position = new Vector3(a.m_RegionPos.x, a.m_RegionPos.y, 0f);
        b.Transform.Position = new Vector3(b.m_RegionPos.x, b.m_RegionPos.y, 0f);
        if (!m_LockOpen && Reading == Key) LockOpen();
    }

    public override void LockOpen()
    {
        base.LockOpen();
        var data = CopyServices.Shared.SaveData;
        if (data != null) data.StepNow = SolvedStep;
        foreach (var image in m_ChessItems)
            if (image != null) image.RaycastTarget = false;
        var sequence = new Sequence();
        if (m_TaiChiImage != null) sequence.With(m_TaiChiImage.FadeTo(1f, DiscSeconds));
        if (m_TaiChiTrans != null) sequence.With(m_TaiChiTrans.RotateBy(new Vector3(0, 0, TurnDegrees), TurnSeconds));
        sequence.ThenCall(() =>
        {
            if (m_SwordTrans != null) m_SwordTrans.AnchorMoveYTo(SwordY, SwordSeconds).WhenDone(() => SwordInReach(true));
            CopyServices.Shared.PlayEffect(SoundName.effect_sworddown);
        });
    }

    /// <summary>Solved at set-up: while the sword lies there the disc shows turned by 90° and the sword stands at (0, −80).</summary>
    public override void OpenInit()
    {
        foreach (var image in m_ChessItems)
            if (image != null) image.RaycastTarget = false;
        if (CopyServices.Shared.IsFlag(Sword)) return;
        m_TaiChiImage.Visiable();
        if (m_TaiChiTrans != null) m_TaiChiTrans.LocalEulerAngles = new Vector3(0, 0, TurnDegrees - 360f);
        if (m_SwordTrans != null) m_SwordTrans.AnchoredPosition = new Vector2(0f, SwordY);
        SwordInReach(true);
    }

    /// <summary>
    /// Shown; a dropped sword not taken yet takes taps. After a restart the scene's chapter set-up
    /// runs after <see cref="OpenInit"/> and would leave it untouchable for good.
    /// </summary>
    public override void Open()
    {
        base.Open();
        if (m_LockOpen && !CopyServices.Shared.IsFlag(Sword) && m_SwordTrans != null && m_SwordTrans.AnchoredPosition.y <= SwordY + 0.01f) SwordInReach(true);
    }

    /// <summary>The sword takes taps only once it has dropped.</summary>
    private void SwordInReach(bool on)
    {
        var image = m_SwordTrans == null ? null : m_SwordTrans.GetComponent<Image>();
        if (image != null) image.RaycastTarget = on;
    }
}
