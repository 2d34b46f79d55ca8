using Engine;

namespace tolvann;

/// <summary>
/// A Tolvann draw-or-erase surface on a scene image: with <see cref="ItemData"/>'s kind of needed
/// item selected (or none needed) the player paints a picture in or rubs a cover away; without it
/// the HUD floats <see cref="m_FloatingText"/>. Past the rate it reports its story step, saves its
/// flag, uses the selected item, calls the scene's handler of its key, shows its finished look
/// (which stops its touches) and gives <see cref="m_GetItems"/>, once. A surface saved before shows
/// its finished look at <see cref="Init"/> and gives nothing.
/// </summary>
public class UIDETB : OperationBase, IPointerDownHandler, IPointerUpHandler
{
    public enum DrawShape { Diamond = 0, Circle = 1 }
    public enum DrawType { Eraser = 0, Draw = 1 }
    public delegate void DrawShapeDelegate(Vector2 position);
    public delegate void DrawTypeDelegate(ref int x, ref int y, Color color);

    /// <summary>The bag item that must be selected; empty: none.</summary>
    public string m_NeedItemName = "";

    /// <summary>With a needed item: the selected item is used up at completion.</summary>
    public bool m_ItemDestroy;

    public DrawShape m_DrawShape = DrawShape.Circle;
    public DrawType m_DrawType = DrawType.Eraser;

    /// <summary>Brush diameter in source pixels.</summary>
    public int m_BrushScale = 80;
    public float m_CompleteRate = 0.75f;

    /// <summary>The surface image (the component's own, taken at set-up).</summary>
    public Image? m_Image;

    /// <summary>The source picture (the image sprite's texture, taken at set-up).</summary>
    public Texture2D? m_regionTex;

    /// <summary>The story step reached at completion; -1 for none.</summary>
    public int m_Step = -1;

    /// <summary>The bag window, taken at <see cref="Init"/>.</summary>
    [NonSerialized] public Window_Bag? m_Bag;

    /// <summary>The floating message when the needed item is not selected; empty: none.</summary>
    public string m_FloatingText = "";

    /// <summary>Items given to the bag at completion, in order.</summary>
    public List<string> m_GetItems = [];

    /// <summary>The brush and its stroke, built at set-up; null before it and on a restored surface.</summary>
    [NonSerialized] public BrushStroke? m_Stroke;

    private static CopyServices Services => CopyServices.Shared;

    public override void Init()
    {
        base.Init();
        m_Bag = Services.Existing<Window_Bag>(WindowName.Window_Bag);
        if (Services.IsFlag(m_OperationName)) Complete();
        else InitTex();
    }

    /// <summary>Builds the work texture from the image's own picture and shows it.</summary>
    public void InitTex()
    {
        m_Image = GetComponent<Image>();
        if (m_Image == null)
        {
            EngineLog.Error(Transform.Path + ": the draw surface has no image; it does not work.");
            return;
        }
        m_Stroke = BrushStroke.Over(m_Image, null, (BrushShape)(int)m_DrawShape, (BrushMode)(int)m_DrawType, m_BrushScale, BrushRules.Mirelund, Transform.Path);
        if (m_Stroke != null) m_regionTex = m_Stroke.Surface.Source;
    }

    private bool NeedMissing => !string.IsNullOrEmpty(m_NeedItemName) && (m_Bag == null || !m_Bag.IsSelect(m_NeedItemName));

    public virtual void OnPointerDown(PointerEventData eventData)
    {
        if (NeedMissing)
        {
            if (string.IsNullOrEmpty(m_FloatingText)) return;
            var hud = Services.OpenWindow<Window_Common>(WindowName.Window_Common);
            if (hud != null) hud.ShowFloatingText(m_FloatingText);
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
        if (m_Stroke == null || NeedMissing || !m_Stroke.Release(m_CompleteRate)) return;
        var data = Services.SaveData;
        if (m_Step != -1 && data != null) data.StepNow = m_Step;
        Services.SaveFlag(m_OperationName);
        if (m_Bag != null) m_Bag.UseItem(m_ItemDestroy);
        SceneHandlers.Call(m_OperationName);
        Complete();
        Give();
    }

    /// <summary>The finished look only: the image stops catching taps, the surface stops, a drawn picture shows whole, a cover goes.</summary>
    public void Complete()
    {
        if (m_Image == null) m_Image = GetComponent<Image>();
        BrushStroke.Finish(this, m_Image, (BrushMode)(int)m_DrawType, m_Stroke);
        m_Stroke = null;
    }

    /// <summary>Each item into the bag with its flight, saved; an unknown name is passed over.</summary>
    private void Give()
    {
        if (m_Bag == null) return;
        foreach (var name in m_GetItems)
        {
            var info = Services.ItemInfo(name);
            if (info != null) m_Bag.Core.GetItem(info, true, true);
        }
    }
}
