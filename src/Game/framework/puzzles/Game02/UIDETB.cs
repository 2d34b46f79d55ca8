using Engine;

namespace Game02;

/// <summary>
/// A rub surface on a scene image, on this copy's older operation base: with
/// <see cref="OperationBase.m_NeedItemName"/> selected (or none needed, as this base's operations
/// read an empty name) the player rubs a cover away or paints a picture in; without it the
/// floating text shows. Past the rate the flag is saved, the bag uses the selected item up (when
/// <see cref="OperationBase.m_ItemDestroy"/>), the mission's hook of that name runs, then
/// <see cref="Complete"/> shows the finished look; no state is written and no completion steps run.
/// A release below the rate does nothing. A surface saved before shows its finished look at
/// <see cref="Init"/>, without building its work texture.
/// </summary>
public class UIDETB : OperationBase, IPointerDownHandler, IPointerUpHandler
{
    public enum DrawShape { Diamond = 0, Circle = 1 }
    public enum DrawType { Eraser = 0, Draw = 1 }
    public delegate void DrawShapeDelegate(Vector2 position);
    public delegate void DrawTypeDelegate(ref int x, ref int y, Color color);

    public DrawShape m_DrawShape = DrawShape.Circle;
    public DrawType m_DrawType = DrawType.Eraser;

    /// <summary>Brush diameter in source pixels.</summary>
    public int m_BrushScale = 80;
    public float m_CompleteRate = 0.75f;

    /// <summary>The surface image; the component's own when unset.</summary>
    public Image? m_Image;

    /// <summary>The source picture; the image sprite's texture when unset.</summary>
    public Texture2D? m_regionTex;

    /// <summary>The brush and its stroke, built at set-up; null before it and on a restored surface.</summary>
    [NonSerialized] public BrushStroke? m_Stroke;

    /// <summary>A stroke is in progress.</summary>
    public bool m_isEnter => m_Stroke != null && m_Stroke.IsEnter;

    private static OperationServices Services => SceneOperations.Services;

    public override void Init()
    {
        if (GameDataManager.GetOpreationData(m_OperationName)) Complete();
        else InitTex();
    }

    /// <summary>Builds the work texture from the source and shows it.</summary>
    public void InitTex()
    {
        if (m_Image == null) m_Image = GetComponent<Image>();
        if (m_Image == null)
        {
            EngineLog.Error(Transform.Path + ": the rub surface has no image; it does not work.");
            return;
        }
        m_Stroke = BrushStroke.Over(m_Image, m_regionTex, (BrushShape)(int)m_DrawShape, (BrushMode)(int)m_DrawType, m_BrushScale, BrushRules.Veskaro, Transform.Path);
        if (m_Stroke != null) m_regionTex = m_Stroke.Surface.Source;
    }

    public virtual void OnPointerDown(PointerEventData eventData)
    {
        if (ItemTap.NeedMissing(m_NeedItemName, Services))
        {
            Services.Top(m_FloatingTextId);
            return;
        }
        if (m_Stroke != null) m_Stroke.Press();
    }

    protected override void Update()
    {
        if (m_Stroke != null) m_Stroke.Step();
    }

    public virtual void OnPointerUp(PointerEventData eventData)
    {
        if (m_Stroke == null || ItemTap.NeedMissing(m_NeedItemName, Services) || !m_Stroke.Release(m_CompleteRate)) return;
        GameDataManager.SaveOperationData(m_OperationName);
        var bag = Window_Bag.GetWindow();
        if (bag != null) bag.UseItem(m_ItemDestroy);
        var missions = MissionManager.Instance;
        MissionHook.TryInvoke(missions == null ? null : missions.m_MissionNow, m_OperationName);
        Complete();
    }

    /// <summary>The finished look only: the image stops catching taps, the surface stops, a drawn picture shows whole, a cover goes.</summary>
    public virtual void Complete()
    {
        if (m_Image == null) m_Image = GetComponent<Image>();
        BrushStroke.Finish(this, m_Image, (BrushMode)(int)m_DrawType, m_Stroke);
    }
}
