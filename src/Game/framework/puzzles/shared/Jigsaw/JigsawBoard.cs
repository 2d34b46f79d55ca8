using System.Globalization;
using Engine;

/// <summary>
/// The jigsaw puzzle (<c>LockJigsawBase</c>): loose pieces dragged over a board lock when dropped
/// near their targets, and the puzzle opens when every piece is locked. With
/// <see cref="m_NeedSetAll"/> a piece shows only once brought from the bag: the bag item
/// <see cref="m_PartName"/> + n, used on the board (<see cref="SetPart"/>), brings piece n. A copy's
/// <see cref="JigsawCopy"/> says what is saved under the stem K: "Set" + K, K + "Complete",
/// K + "PosX" and K + "PosY".
/// <para>
/// Positions are written as invariant round-trip text and read invariant, a "," taken as the
/// decimal point, so no current culture changes them. A selected item whose number does not
/// parse or names no piece is logged and left selected.
/// </para>
/// </summary>
[Serializable]
public class JigsawBoard<TPart> : LockPuzzle, IJigsawBoard where TPart : MiddleDragBase, IJigsawPart
{
    /// <summary>The pieces; entry n - 1 is piece n.</summary>
    public TPart?[] m_Parts = [];

    /// <summary>Item-key prefix of the pieces' bag items.</summary>
    public string m_PartName = "";

    /// <summary>Every piece must be brought from the bag before it shows.</summary>
    public bool m_NeedSetAll;

    /// <summary>The puzzle does not set itself up at creation (where its copy does).</summary>
    public bool m_Init;

    [NonSerialized] private JigsawCopy? _copy;
    [NonSerialized] private Component? _host;
    [NonSerialized] private Func<string>? _operation;
    [NonSerialized] private Action? _open;

    private JigsawCopy Copy => _copy ?? throw new InvalidOperationException("The jigsaw has not been initialised.");

    /// <summary>
    /// The puzzle's set-up (its <c>Init</c>): every piece set up from the save, before the contract's
    /// look. The success path is <paramref name="open"/>, else the host's as a middle lock pop-up.
    /// </summary>
    public void Init(Component host, JigsawCopy copy, Func<string> operation, Action? open = null)
    {
        _host = host;
        _copy = copy;
        _operation = operation;
        _open = open ?? (host is ILockPop pop ? pop.LockOpen : null);
        InitPieces();
    }

    private void InitPieces()
    {
        foreach (var part in m_Parts)
            if (part != null) part.Init();
    }

    /// <summary>The copy that sets its pieces up again after the solved look.</summary>
    public override void AfterSolvedLook(MiddleLock puzzle)
    {
        if (_copy is { KeepsStarts: true }) InitPieces();
    }

    /// <summary>Where the copy locks every piece on success.</summary>
    public override void BeforeSolve(MiddleLock puzzle)
    {
        if (!Copy.LocksAllOnOpen) return;
        foreach (var part in m_Parts)
            if (part != null) Lock(part);
    }

    void IJigsawBoard.InitPiece(MiddleDragBase drag)
    {
        if (_copy is null || _host == null || drag is not TPart part) return;
        var piece = part.Piece;
        var copy = _copy;
        piece.m_KeyName = copy.KeysByOperation ? Operation : _host.GameObject.Name + part.GameObject.Name;
        var key = piece.m_KeyName;
        if (copy.IsDone(copy.SavesPieces ? key + "Complete" : key))
        {
            UiFade.Set(piece.m_Trigger, 1f, raycastTarget: false);
            piece.m_Complete = true;
            if (copy.LockedAtSavedSpot) Restore(part);
            else
            {
                part.Transform.AnchoredPosition = piece.m_RegionPos;
                part.Transform.SetAsFirstSibling();
            }
            return;
        }
        piece.m_Complete = false;
        if (m_NeedSetAll && !copy.IsDone("Set" + key)) return;
        UiFade.Set(piece.m_Trigger, 1f, raycastTarget: true);
        if (copy.KeepsStarts) piece.m_initPost = part.Transform.AnchoredPosition;
        else Restore(part);
    }

    void IJigsawBoard.DroppedPiece(MiddleDragBase drag)
    {
        if (drag is not TPart part) return;
        var piece = part.Piece;
        var copy = Copy;
        if (copy.SavesPieces) WritePosition(part);
        if (piece.Near(part.Transform.AnchoredPosition)) Lock(part);
        if (_host is IJigsawLock owner) owner.ChargeCorrect();
        else ChargeCorrect();
    }

    /// <summary>Opens the lock when every piece is locked (the copy that saves its flag first does so).</summary>
    public void ChargeCorrect()
    {
        foreach (var part in m_Parts)
            if (part == null || !part.Piece.m_Complete) return;
        var copy = Copy;
        if (copy.SavesFlagFirst) copy.MarkDone(Operation);
        _open?.Invoke();
    }

    /// <summary>
    /// The answer laid out (a skip): every piece shown, untouchable and locked at once on its
    /// target, where the copy saves pieces with its flag and that position saved.
    /// </summary>
    public void PlaceAnswer()
    {
        var copy = Copy;
        foreach (var part in m_Parts)
        {
            if (part == null) continue;
            var piece = part.Piece;
            part.Transform.CompleteTweens(withCallbacks: false);
            part.Transform.AnchoredPosition = piece.m_RegionPos;
            UiFade.Set(piece.m_Trigger, 1f, raycastTarget: false);
            piece.m_Complete = true;
            if (!copy.SavesPieces) continue;
            copy.MarkDone(piece.m_KeyName + "Complete");
            WritePosition(part);
        }
    }

    private void WritePosition(TPart part)
    {
        var at = part.Transform.AnchoredPosition;
        Copy.Write(part.Piece.m_KeyName + "PosX", at.x.ToString("R", CultureInfo.InvariantCulture));
        Copy.Write(part.Piece.m_KeyName + "PosY", at.y.ToString("R", CultureInfo.InvariantCulture));
    }

    /// <summary>
    /// Uses the bag's selected item on the board: an item <see cref="m_PartName"/> + n brings piece n
    /// (saved), used up, fading in on top. Any other item, or none, does nothing.
    /// </summary>
    public void SetPart(IBagSelection? bag)
    {
        var name = bag?.SelectedItemName;
        if (bag is null || name is null || m_PartName.Length == 0 || !name.StartsWith(m_PartName, StringComparison.Ordinal)) return;
        var number = name.Replace(m_PartName, "", StringComparison.Ordinal);
        var part = int.TryParse(number, NumberStyles.None, CultureInfo.InvariantCulture, out int n) && n >= 1 && n <= m_Parts.Length ? m_Parts[n - 1] : null;
        if (part == null)
        {
            EngineLog.Warning("Jigsaw " + (_host == null ? "" : _host.GameObject.Name) + ": the item " + name + " names no piece; ignored");
            return;
        }
        Copy.MarkDone("Set" + part.Piece.m_KeyName);
        bag.UseItem(true);
        UiFade.To(part.Piece.m_Trigger, raycastTarget: true, 1f);
        part.Transform.SetAsLastSibling();
    }

    /// <summary>Every piece back to its recorded start, loose and touchable.</summary>
    public void ResetPieces()
    {
        foreach (var part in m_Parts)
        {
            if (part == null) continue;
            var piece = part.Piece;
            piece.m_Complete = false;
            part.Transform.CompleteTweens(withCallbacks: true);
            Glide(part, piece.m_initPost);
            part.Transform.SetAsFirstSibling();
            if (piece.m_Trigger != null) piece.m_Trigger.RaycastTarget = true;
        }
    }

    /// <summary>The piece locks: saved where the copy saves pieces, untouchable, gliding onto its target.</summary>
    private void Lock(TPart part)
    {
        var piece = part.Piece;
        var copy = Copy;
        if (copy.SavesPieces) copy.MarkDone(piece.m_KeyName + "Complete");
        if (piece.m_Trigger != null) piece.m_Trigger.RaycastTarget = false;
        Glide(part, piece.m_RegionPos);
        if (!copy.LockedAtSavedSpot) part.Transform.SetAsFirstSibling();
        piece.m_Complete = true;
    }

    private static void Glide(TPart part, Vector2 to) => part.Transform.AnchorMoveTo(to, JigsawPiece.GlideSeconds).Eased(Ease.Linear);

    /// <summary>The piece at its saved drop spot, each coordinate its current one when none is saved.</summary>
    private void Restore(TPart part)
    {
        var key = part.Piece.m_KeyName;
        var at = part.Transform.AnchoredPosition;
        part.Transform.AnchoredPosition = new Vector2(ReadFloat(key + "PosX", at.x), ReadFloat(key + "PosY", at.y));
    }

    private float ReadFloat(string key, float fallback) => Copy.ReadFloat(key, fallback);

    /// <summary>Invariant decimal text, a "," read as the decimal point; the fallback when absent or not a number.</summary>
    public static float ParsePosition(string? text, float fallback) => JigsawPosition.Parse(text, fallback);

    private string Operation => _operation?.Invoke() ?? "";
}
