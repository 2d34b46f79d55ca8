using Engine;

namespace ZFQ7;

/// <summary>
/// The dining room's cake: each piece is looked at in its own view ("4_1001" once pieces 0 to 3
/// were all seen); the knife cuts the cake, which shows the bottle, and the finger, and is used up
/// at its second cut.
/// </summary>
public class ME4Cake : MissionExtendsBase
{
    public const string Knife = "Knife";

    /// <summary>The four piece views, shown over the close-up.</summary>
    public SceneObject?[] m_CakeGos = [];

    public Image? m_CutCakeTrigger, m_CutImage1, m_CutImage2, m_BottleImage1, m_BottleImage2, m_FingerTrigger, m_FingerImage1, m_FingerImage2;

    /// <summary>The bottle's picture in the bag's big view.</summary>
    public Sprite? m_BottleSpriteBig;

    /// <summary>The pieces looked at.</summary>
    [NonSerialized] public List<int> strKey = [];

    /// <summary>The knife cut once already.</summary>
    [NonSerialized] public bool m_isKnifed;

    [NonSerialized] private Mission4? m_mission;

    public override void Init(object? o) => m_mission = o as Mission4;

    [Bindable]
    public void Btn_CakeClick(int index)
    {
        strKey.Add(index);
        if (index >= 0 && index < m_CakeGos.Length && m_CakeGos[index] != null)
        {
            var view = m_CakeGos[index]!;
            view.SetActive(true);
            var root = CopyServices.Shared.Root;
            if (root != null) root.OpenOther(() => view.SetActive(false));
        }
        if (Enumerable.Range(0, 4).All(strKey.Contains)) SetOperData("4_1001");
    }

    /// <summary>The selected knife cuts; it stays in the bag the first time and is gone the second.</summary>
    private bool Cut()
    {
        if (!ZfqItems.IsSelected(m_mission, Knife)) return false;
        m_mission!.m_Bag!.UseItem(m_isKnifed);
        m_isKnifed = true;
        return true;
    }

    [Bindable]
    public void Btn_CutCake()
    {
        if (!Cut()) return;
        if (m_CutCakeTrigger != null) m_CutCakeTrigger.RaycastTarget = false;
        m_CutImage1.ShowImage();
        m_CutImage2.ShowImage();
        m_BottleImage1.ShowImage();
        m_BottleImage2.ShowImage(true);
        if (m_mission == null) return;
        if (m_mission.m_TVImage != null) m_mission.m_TVImage.KillTweens(complete: false);
        if (m_mission.m_TVGo2 != null) m_mission.m_TVGo2.SetActive(true);
    }

    [Bindable]
    public void Btn_CutFinger()
    {
        if (!Cut()) return;
        if (m_FingerTrigger != null) m_FingerTrigger.RaycastTarget = false;
        m_FingerImage1.ShowImage();
        m_FingerImage2.Visiable();
    }

    [Bindable]
    public void Btn_GetBottle()
    {
        m_BottleImage1.HideImage();
        ZfqItems.Take(m_mission, m_BottleImage2, "Bottle", ItemType.Combi, "4_1004", 2, m_BottleSpriteBig);
    }
}
