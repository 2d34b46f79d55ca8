using System.Globalization;
using Engine;

namespace tolvann;

/// <summary>
/// The map room's painting with eight marked points: pricked with the needle in the order
/// "0567" it breaks open on the fish food; four pricks in another order fade every mark away and
/// the points take the needle again. The pricks last as long as the scene object.
/// </summary>
public class Pop11_Paint : PopBase
{
    public const string Key = "0567", Needle = "M11Needle", Book = "M11Book", Solved = "OpenM11Paint";

    public Image?[] m_Triggers = [];
    public Image?[] m_PointImages = [];
    public Image? m_PaintBreakImage;
    public Image? m_FishFoodImage;

    [NonSerialized] public string m_MyKey = "";
    [NonSerialized] public Window_Bag? m_Bag;

    public override void Init(List<string> paramters)
    {
        base.Init(paramters);
        if (!CloseUpKit.Done(Solved))
        {
            m_Bag = CloseUpKit.Bag;
            return;
        }
        Points(false);
        foreach (var p in Key) Mark(p - '0').Visiable();
        m_PaintBreakImage.Visiable();
        if (!Taken(m_FishFoodImage)) m_FishFoodImage.Visiable(true);
    }

    [Bindable]
    public void Btn_TriggerClick(int point)
    {
        if (!CloseUpKit.Selected(Needle) || point < 0 || point >= m_Triggers.Length) return;
        m_MyKey += point.ToString(CultureInfo.InvariantCulture);
        Mark(point).Show(1f);
        if (m_Triggers[point] != null) m_Triggers[point]!.RaycastTarget = false;
        if (m_MyKey.Length < Key.Length) return;
        if (m_MyKey == Key)
        {
            CloseUpKit.Save(Solved);
            Points(false);
            CloseUpKit.Delete(Book);
            CloseUpKit.Delete(Needle);
            m_PaintBreakImage.Show(1f);
            CloseUpKit.FadeIn(m_FishFoodImage);
            return;
        }
        Points(true);
        foreach (var mark in m_PointImages) mark.Hide(1f);
        m_MyKey = "";
    }

    private Image? Mark(int point) => point < m_PointImages.Length ? m_PointImages[point] : null;

    private void Points(bool on)
    {
        foreach (var trigger in m_Triggers)
            if (trigger != null) trigger.RaycastTarget = on;
    }

    /// <summary>A spot picture whose spot has already given its items.</summary>
    public static bool Taken(Image? image)
    {
        var spot = image == null ? null : image.GetComponent<ItemData>();
        return spot != null && spot.m_Value == 1;
    }
}
