using Engine;

namespace Veskaro;

/// <summary>
/// A rub surface on a scene image: with <see cref="MiddleOperationBase.m_NeedSelectItemName"/>
/// selected the player rubs a cover away or paints a hidden picture in. The release measures the
/// picture's share; past the rate the flag is saved, the mission's hook of that name runs and the
/// surface completes (finished look, state 1, the operation's completion). A release below it
/// above <see cref="m_chatComplete"/> starts the progress chat. An empty needed item matches no
/// selection, so such a surface cannot be rubbed. A surface saved before shows its finished look at
/// <see cref="Init"/>, silently and without building its work texture.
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

    /// <summary>Share above which a release that does not complete starts <see cref="m_chatId"/> (recorded, so once).</summary>
    public float m_chatComplete = 0.1f;
    public string m_chatId = "";

    /// <summary>The surface image; the component's own when unset.</summary>
    public Image? m_Image;

    /// <summary>The source picture; the image sprite's texture when unset.</summary>
    public Texture2D? m_regionTex;

    /// <summary>The brush and its stroke, built at set-up; null before it and on a restored surface.</summary>
    [NonSerialized] public BrushStroke? m_Stroke;

    /// <summary>A stroke is in progress.</summary>
    public bool m_isEnter => m_Stroke != null && m_Stroke.IsEnter;

    private BrushMode Mode => (BrushMode)(int)m_DrawType;

    public override void Init()
    {
        if (m_Value == 1) Finish();
        else InitTex();
        base.Init();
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
        m_Stroke = BrushStroke.Over(m_Image, m_regionTex, (BrushShape)(int)m_DrawShape, Mode, m_BrushScale, BrushRules.Veskaro, Transform.Path);
        if (m_Stroke != null) m_regionTex = m_Stroke.Surface.Source;
    }

    public virtual void OnPointerDown(PointerEventData eventData)
    {
        var s = Services;
        if (s.Selected(m_NeedSelectItemName))
        {
            if (m_Stroke != null) m_Stroke.Press();
            return;
        }
        if (!string.IsNullOrEmpty(m_assignFailedChatId) && s.Selected(m_assignFailedSelectItemName))
        {
            s.StartChat(m_assignFailedChatId, null, false);
            return;
        }
        s.Top(m_FailedTopTextId);
    }

    protected override void Update()
    {
        if (m_Stroke != null) m_Stroke.Step();
    }

    public virtual void OnPointerUp(PointerEventData eventData)
    {
        if (m_Stroke == null || !Services.Selected(m_NeedSelectItemName)) return;
        if (m_Stroke.Release(m_CompleteRate))
        {
            Services.MarkDone(m_OperationName);
            var missions = MissionManager.Instance;
            MissionHook.TryInvoke(missions == null ? null : missions.m_MissionNow, m_OperationName);
            Complete();
            return;
        }
        if (m_Stroke.Surface.Share() > m_chatComplete && !string.IsNullOrEmpty(m_chatId)) Services.StartChat(m_chatId, null, true);
    }

    /// <summary>The completion: the finished look, state 1, then the operation's completion steps.</summary>
    public virtual void Complete()
    {
        Finish();
        m_Value = 1;
        CompleteTween();
    }

    /// <summary>The finished look: the image stops catching taps, the surface stops, a drawn picture shows whole, a cover goes.</summary>
    private protected void Finish()
    {
        if (m_Image == null) m_Image = GetComponent<Image>();
        BrushStroke.Finish(this, m_Image, Mode, m_Stroke);
    }
}
