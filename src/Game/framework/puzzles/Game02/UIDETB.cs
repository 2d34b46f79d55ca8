using Engine;

namespace Game02;

/// <summary>
/// The erase-and-reveal surface on a scene image (minimal stand-in, until the surface is built):
/// a press starts a stroke when the needed bag item is selected (none can be yet, so only a
/// surface that needs none), else shows its floating text; the release of a stroke completes the
/// surface at once: the flag is saved, then <see cref="Complete"/>. A surface whose flag was saved
/// before completes in <see cref="Init"/>.
/// </summary>
public class UIDETB : OperationBase, IPointerDownHandler, IPointerUpHandler
{
    /// <summary>The surface image; the component's own when unset.</summary>
    public Image? m_Image;

    /// <summary>A stroke is in progress.</summary>
    [NonSerialized] public bool m_isEnter;

    public override void Init()
    {
        if (m_Image == null) m_Image = GetComponent<Image>();
        if (GameDataManager.GetOpreationData(m_OperationName)) Complete();
    }

    public virtual void OnPointerDown(PointerEventData eventData)
    {
        if (EraseSurfaceStandIn.Press(m_NeedItemName, null, m_FloatingTextId, ShowTop)) m_isEnter = true;
    }

    public void OnPointerUp(PointerEventData eventData) => EraseSurfaceStandIn.Release(ref m_isEnter, m_OperationName, GameDataManager.SaveOperationData, Complete);

    private static void ShowTop(string textId)
    {
        var canvas = UIRoot.Instance;
        if (canvas != null) canvas.ShowTop(textId);
    }

    /// <summary>The finished look: the cover goes and the surface switches off.</summary>
    public virtual void Complete() => EraseSurfaceStandIn.Finish(this, m_Image);
}
