using Engine;

namespace Scrpts.Game01;

/// <summary>
/// The scratch operation: the player rubs the component's image with
/// <see cref="MiddleOperationBase.m_NeedSelectItemName"/> selected, or with the bare finger when
/// none is set. Past the rate it gives and takes its items, writes "1" under its name and runs its
/// completion, ending with the finished look. Restored, it shows its done and finished looks at once.
/// </summary>
public class OperationDrawEraser : OperationBase, IPointerDownHandler, IPointerUpHandler
{
    public enum DrawShape { Diamond = 0, Circle = 1 }
    public enum DrawType { Eraser = 0, Draw = 1 }
    public delegate void DrawShapeDelegate(Vector2 position);
    public delegate void DrawTypeDelegate(ref int x, ref int y, Color color);

    public DrawShape m_DrawShape = DrawShape.Circle;
    public DrawType m_DrawType = DrawType.Eraser;
    public int m_BrushScale = 80;
    public float m_CompleteRate = 0.75f;

    /// <summary>The brush and its stroke; null before set-up and on a restored operation.</summary>
    [NonSerialized] public BrushStroke? m_Stroke;

    private BrushMode Mode => (BrushMode)(int)m_DrawType;

    public override void Init()
    {
        if (GameDataManager.GetMissionData(m_OperationName, 0) == 1) Complete();
        else InitTex();
    }

    /// <summary>Builds the work texture and the opacity sum from the image's sprite, afresh each time.</summary>
    public void InitTex() => m_Stroke = ScratchSteps.Build(this, (BrushShape)(int)m_DrawShape, Mode, m_BrushScale);

    public void OnPointerDown(PointerEventData eventData) => ScratchSteps.Press(this, Services, m_Stroke);

    protected override void Update()
    {
        if (m_Stroke != null) m_Stroke.Step();
    }

    public void OnPointerUp(PointerEventData eventData)
    {
        if (!ScratchSteps.Release(this, Services, m_Stroke, m_CompleteRate)) return;
        GameDataManager.SaveMissionData(m_OperationName, "1");
        CompleteTween();
    }

    public override void CompleteTween()
    {
        base.CompleteTween();
        ScratchSteps.ShowFinished(this, Mode, m_Stroke);
    }

    public override void Complete()
    {
        base.Complete();
        ScratchSteps.ShowFinished(this, Mode, m_Stroke);
    }
}
