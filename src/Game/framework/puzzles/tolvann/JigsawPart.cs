using Engine;

namespace tolvann;

/// <summary>
/// A Tolvann jigsaw piece (see <see cref="JigsawPiece"/>), its own keeper: its keys are stemmed by
/// its object name N in the mission save ("Correct" + N once laid, "Set" + N once the pop-up
/// brought it from the bag, N + "X" and N + "Y" its drop spot in whole units). A drag puts it right
/// under the finger; a drop saves the spot, locks it on its place when within
/// <see cref="JigsawPiece.m_MistakeValue"/> on both axes, then asks the puzzle to check.
/// </summary>
public class JigsawPart : DragBase, IJigsawPart, IJigsawBoard
{
    public JigsawPiece m_Piece = new();

    /// <summary>The puzzle (an <see cref="IJigsawLock"/>) whose check every drop runs.</summary>
    public Behaviour? m_Controller;

    /// <summary>The piece is laid on its place.</summary>
    public bool m_Finish;

    protected override DragRole Role => m_Piece;

    JigsawPiece IJigsawPart.Piece => m_Piece;

    IJigsawBoard IJigsawPart.Board => this;

    public static string CorrectKey(string name) => "Correct" + name;

    public static string SetKey(string name) => "Set" + name;

    /// <summary>The restore: laid or brought pieces show at their template place (a brought one touchable); others go to their saved spot.</summary>
    void IJigsawBoard.InitPiece(MiddleDragBase part)
    {
        var services = CopyServices.Shared;
        string name = GameObject.Name;
        m_Piece.m_KeyName = name;
        m_Finish = m_Piece.m_Complete = services.IsFlag(CorrectKey(name));
        if (m_Finish) m_Piece.m_Trigger.Visiable();
        else if (services.IsFlag(SetKey(name))) m_Piece.m_Trigger.Visiable(true);
        else
        {
            var data = services.SaveData;
            if (data != null) Transform.AnchoredPosition = new Vector2(data.GetMissionData(name + "X", 0), data.GetMissionData(name + "Y", 0));
        }
    }

    void IJigsawBoard.DroppedPiece(MiddleDragBase part)
    {
        var services = CopyServices.Shared;
        string name = GameObject.Name;
        var at = Transform.AnchoredPosition;
        var data = services.SaveData;
        if (data != null)
        {
            data.SaveMissionData(name + "X", (int)at.x);
            data.SaveMissionData(name + "Y", (int)at.y);
        }
        if (m_Piece.Near(at))
        {
            services.SaveFlag(CorrectKey(name));
            if (m_Piece.m_Trigger != null) m_Piece.m_Trigger.RaycastTarget = false;
            m_Finish = m_Piece.m_Complete = true;
            Transform.AnchorMoveTo(m_Piece.m_RegionPos, JigsawPiece.GlideSeconds);
        }
        (m_Controller as IJigsawLock)?.ChargeCorrect();
    }

    /// <summary>No grab offset: the piece sits right under the finger.</summary>
    protected override void Grab(PointerEventData eventData) { }

    protected override Vector2 Follow(PointerEventData eventData) => m_MovePos = Clamp(PointInParent(eventData.Position));
}
