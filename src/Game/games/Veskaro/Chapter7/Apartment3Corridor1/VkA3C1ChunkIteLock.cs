using Engine;

namespace Veskaro;

/// <summary>
/// The packing of scene 61 (<see cref="PackingBoard"/>): pieces dragged from the tray snap to the
/// board cell under their top-left corner when they fit; it is solved when every piece lies on its
/// target, then the light fades in and the base's solve follows a second later. Multi-touch is
/// switched off at set-up. Pieces that start on the board mark it only once first dragged.
/// </summary>
public class VkA3C1ChunkIteLock : LockBase, IVkPieceDrags<VkA3C1ChunkItem>
{
    public const float LightSeconds = 0.5f;

    public int m_SizeX = 3, m_SizeY = 3;

    public float m_GridSize = 80;

    /// <summary>Cell (0, 0)'s anchor in the pieces' layer.</summary>
    public Vector2 m_RPos;

    /// <summary>Where a dragged piece's corner stays.</summary>
    public float minX, maxX, minY, maxY;

    public VkA3C1ChunkItem?[] m_AllItems = [];

    /// <summary>Hidden once the paper was read.</summary>
    public Image? m_showTipsImage;

    public Image? m_lightImage;

    [NonSerialized] public PackingBoard m_CheckBoard = new(3);

    [NonSerialized] public VkA3C1ChunkItem? m_trans;

    [NonSerialized] private bool _solved;

    public override void Init(List<string> itemName)
    {
        m_CheckBoard = new PackingBoard(m_SizeX);
        foreach (var item in m_AllItems)
            if (item != null) item.Init(this);
        Input.MultiTouchEnabled = false;
        base.Init(itemName);
    }

    public override void Open()
    {
        base.Open();
        if (GameDataManager.GetOpreationData(VkKeys.Chapter7.PaperTouched) && m_showTipsImage != null) m_showTipsImage.GameObject.SetActive(false);
    }

    /// <summary>The tip: with the paper read its remark "S10709" (then "960"), else "S10707" (then "937").</summary>
    [Bindable]
    public void TouchTips()
    {
        bool read = GameDataManager.GetOpreationData(VkKeys.Chapter7.PaperTouched);
        if (!Window_Chat.ChargeStartChat(read ? VkKeys.Chapter7.PackingPlanChat : VkKeys.Chapter7.PackingNoPlanChat))
            CopyServices.Shared.ShowTop(read ? VkKeys.Chapter7.PackingPlanText : VkKeys.Chapter7.PackingNoPlanText);
    }

    public Vector2 Anchor(int x, int y) => new(m_RPos.x + m_GridSize * x, m_RPos.y - m_GridSize * y);

    public void DragBegin(VkA3C1ChunkItem piece)
    {
        if (_solved || m_LockOpend) return;
        m_trans = piece;
        piece.Transform.SetAsLastSibling();
        m_CheckBoard.Mark(piece.m_PosX, piece.m_PosY, piece.Shape, 0);
    }

    public void DragMove(VkA3C1ChunkItem piece, Vector2 delta)
    {
        if (_solved || m_LockOpend || m_trans != piece) return;
        var root = UIRoot.Instance;
        float scale = root != null && root.m_screenMovescale > 0 ? root.m_screenMovescale : 1f;
        var at = piece.Transform.AnchoredPosition + delta / scale;
        piece.Transform.AnchoredPosition = new Vector2(Math.Clamp(at.x, minX, maxX), Math.Clamp(at.y, minY, maxY));
    }

    public void DragEnd(VkA3C1ChunkItem piece)
    {
        if (_solved || m_LockOpend || m_trans != piece) return;
        m_trans = null;
        if (piece.IsShaped) piece.Transform.SetAsFirstSibling();
        PlayButtonSound();
        var at = piece.Transform.AnchoredPosition;
        if (PackingBoard.OffBoard(at)) piece.ResetPoint();
        else
        {
            int index = PackingBoard.DropIndex(at, m_RPos, m_GridSize, m_SizeX, m_SizeY);
            if (m_CheckBoard.Fits(index, piece.Shape))
            {
                int x = index % m_SizeX, y = index / m_SizeX;
                piece.SetPoint(x, y, Anchor(x, y));
            }
            else piece.InitPoint();
        }
        m_CheckBoard.Mark(piece.m_PosX, piece.m_PosY, piece.Shape, 1);
        if (m_AllItems.All(p => p == null || p.IsCorrect())) LockOpen();
    }

    /// <summary>Every piece to its target, the light in, and a second later the base's solve.</summary>
    [Bindable]
    public override void LockOpen()
    {
        if (_solved || !m_Lock.MayOpen()) return;
        _solved = true;
        foreach (var piece in m_AllItems)
            if (piece != null) piece.SetPoint(piece.m_keyX, piece.m_keyY, Anchor(piece.m_keyX, piece.m_keyY));
        var light = new Sequence();
        if (m_lightImage != null) light.Then(m_lightImage.FadeTo(1f, LightSeconds));
        else light.Wait(LightSeconds);
        light.Wait(LightSeconds);
        m_Lock.Run(light, () =>
        {
            if (IsAlive && !m_LockOpend) base.LockOpen();
        });
    }

    [Bindable]
    public override void LockReset()
    {
        if (_solved) return;
        m_CheckBoard = new PackingBoard(m_SizeX);
        foreach (var piece in m_AllItems)
            if (piece != null) piece.ResetPoint();
    }

    /// <summary>Every trigger image white.</summary>
    public void SetLight()
    {
        foreach (var trigger in m_Lock.m_Triggers)
            if (trigger != null) trigger.Color = Color.White;
    }
}
