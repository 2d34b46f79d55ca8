using Engine;

namespace tolvann;

/// <summary>One fallen leaf of the tree's close-up: a tap fades it away; the pointer entering it with the broom selected sweeps them all.</summary>
public class ItemLeaves : Behaviour, IPointerClickHandler, IPointerEnterHandler
{
    public Image? m_Trigger;
    public Pop2_Tree? m_popTree;
    public Transform? m_trans;

    public void Init(Pop2_Tree tree)
    {
        m_popTree = tree;
        if (m_trans == null) m_trans = Transform;
        if (m_Trigger == null) m_Trigger = GetComponent<Image>();
    }

    /// <summary>At (x, y) of its parent, with a random scale from 0.5 to 1 and a random whole-degree turn; takes touches.</summary>
    public void Init(float x, float y)
    {
        var random = RandomSource.Shared;
        if (m_trans != null)
        {
            m_trans.AnchoredPosition = new Vector2(x, y);
            float scale = random.Range(0.5f, 1f);
            m_trans.LocalScale = new Vector3(scale, scale, scale);
            m_trans.LocalEulerAngles = new Vector3(0f, 0f, random.Range(0, 360));
        }
        if (m_Trigger != null) m_Trigger.RaycastTarget = true;
    }

    /// <summary>Its tweens stop, it fades out over 1 s untouchable, then it is put aside.</summary>
    public void Recycle()
    {
        if (m_Trigger == null) return;
        m_Trigger.KillTweens(false);
        m_Trigger.RaycastTarget = false;
        m_Trigger.FadeTo(0f, UiFade.Seconds).WhenDone(() =>
        {
            if (m_popTree != null) m_popTree.PutAside(this);
        });
    }

    public void OnPointerClick(PointerEventData eventData)
    {
        Recycle();
    }

    public void OnPointerEnter(PointerEventData eventData)
    {
        if (m_popTree != null && CloseUpKit.Selected(Pop2_Tree.Broom)) m_popTree.ClearLeaves();
    }
}
