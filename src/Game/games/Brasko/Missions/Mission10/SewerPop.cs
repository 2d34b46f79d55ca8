using Engine;

namespace Game02;

/// <summary>
/// The kitchen's sewer: its grating is sawn open with the file (<see cref="Knife"/>); the small
/// box below is a tap-order lock whose dials open it on the secret's order.
/// </summary>
public class SewerPop : LockClickBase
{
    public const string BoxTip = "21006";

    /// <summary>The small box's close-up inside the sewer.</summary>
    public SceneObject? m_MyBox;

    /// <summary>The opened and the closed sewer.</summary>
    public Image? m_Sewer, m_Sewer1;
    public Image? m_BoxBut;

    /// <summary>The grating's tap area, which carries the <see cref="Knife"/>.</summary>
    public Image? m_KnifeBut;

    /// <summary>A sawn grating stays open; then the lock's own set-up.</summary>
    public override void Init(List<string> itemName)
    {
        if (GameDataManager.GetOpreationData(Knife.Opened))
        {
            UiFade.Set(m_Sewer, 1f);
            UiFade.Set(m_Sewer1, 0f);
            if (m_BoxBut != null) m_BoxBut.RaycastTarget = true;
            if (m_KnifeBut != null) m_KnifeBut.GameObject.SetActive(false);
        }
        base.Init(itemName);
    }

    /// <summary>The solved look, with the box's close-up shut until its button is tapped.</summary>
    public override void OpenInit()
    {
        base.OpenInit();
        if (m_MyBox != null) m_MyBox.SetActive(false);
    }

    /// <summary>The box's close-up, with its top text.</summary>
    [Bindable]
    public void MyBox()
    {
        ShowTip(BoxTip);
        if (m_MyBox != null) m_MyBox.SetActive(true);
    }

    public override void Close()
    {
        if (m_MyBox != null) m_MyBox.SetActive(false);
        base.Close();
    }

    /// <summary>Bound in the template; does nothing.</summary>
    [Bindable]
    public void OpenMyPan() { }
}
