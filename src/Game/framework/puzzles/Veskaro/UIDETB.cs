using Engine;

namespace Veskaro;

/// <summary>
/// The erase-and-reveal surface on a scene image (minimal stand-in, until the surface is built):
/// a press starts a stroke when the needed bag item is selected (or none is needed), else shows
/// the failure text; the release of a stroke completes the surface at once (nothing is painted
/// or measured yet): the flag is saved, then <see cref="Complete"/>. A surface whose flag was
/// saved before completes in <see cref="Init"/>, with <see cref="IsRestoring"/> set meanwhile.
/// </summary>
public class UIDETB : OperationBase, IPointerDownHandler, IPointerUpHandler
{
    /// <summary>The surface image; the component's own when unset.</summary>
    public Image? m_Image;

    /// <summary>A stroke is in progress.</summary>
    [NonSerialized] public bool m_isEnter;

    /// <summary>True while <see cref="Init"/> restores a surface finished before, so completions can tell it from a player's.</summary>
    private protected bool IsRestoring { get; private set; }

    public override void Init()
    {
        if (m_Image == null) m_Image = GetComponent<Image>();
        if (GameDataManager.GetOpreationData(m_OperationName))
        {
            IsRestoring = true;
            Complete();
            IsRestoring = false;
        }
        base.Init();
    }

    public virtual void OnPointerDown(PointerEventData eventData)
    {
        var bag = MissionBase.WindowOf<Window_Bag>(WindowName.Window_Bag);
        var chosen = bag == null || bag.m_SelectedItem == null || bag.m_SelectedItem.m_Info == null ? null : bag.m_SelectedItem.m_Info.m_ItemName;
        if (EraseSurfaceStandIn.Press(m_NeedSelectItemName, chosen, m_FailedTopTextId, ShowTop)) m_isEnter = true;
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
