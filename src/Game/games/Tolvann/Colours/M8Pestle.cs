using Engine;

namespace tolvann;

/// <summary>
/// The pestle's close-up: a flower put into the mortar is ground to a powder of its colour, which
/// the bowl of water takes up as a coloured bowl. A waiting powder survives closing and restarts
/// ("SetM8Item"); each made bowl is recorded, and once all four are made the pestle is used up at
/// the close.
/// </summary>
public class M8Pestle : BagPopBase
{
    public const string Ground = "SetM8Item", MadePrefix = "GetM8Item", Water = "M5BowlWater", NoWaterText = "2051";
    public const int GrindStep = 88, BowlStep = 89, None = -1;

    public static readonly string[] m_SetItemNames = ["M4FlowerBlue", "M1FlowerPurple", "M5FlowerYellow", "M2FlowerWhite"];
    public static readonly string[] m_GetItemNames = ["M8BlueBowl", "M8PurpleBowl", "M8YellowBowl", "M8WhiteBowl"];
    public static readonly Color[] m_Colors = [new(0f, 0f, 1f, 0f), new(1f, 0f, 1f, 0f), new(1f, 0.92f, 0.016f, 0f), new(1f, 1f, 1f, 0f)];

    public Sprite?[] m_FlowerSprites = new Sprite?[4];
    public Image? m_FlowerImage;
    public Image? m_PowderImage;
    public Image? m_SetTrigger;
    public Image? m_GetTrigger;
    public Transform? m_PestleTrans;

    [NonSerialized] public Sequence? m_PestleTweener;
    [NonSerialized] public int m_ItemIndex = None;
    [NonSerialized] public Window_Bag? m_Bag;

    public static string MadeKey(int index) => MadePrefix + index.ToString(System.Globalization.CultureInfo.InvariantCulture);

    public override void Init(List<string> args)
    {
        base.Init(args);
        m_Bag = CloseUpKit.Bag;
        m_ItemIndex = CloseUpKit.Number(Ground, None);
        if (m_ItemIndex >= 0 && m_ItemIndex < m_Colors.Length)
        {
            if (m_SetTrigger != null) m_SetTrigger.RaycastTarget = false;
            if (m_GetTrigger != null) m_GetTrigger.RaycastTarget = true;
            if (m_PowderImage != null) m_PowderImage.Color = m_Colors[m_ItemIndex].WithAlpha(1f);
        }
        else m_ItemIndex = None;
        if (m_PestleTrans != null) m_PestleTweener = Grinding(m_PestleTrans);
    }

    /// <summary>Twice: the pestle to x 0 while it dips to y 50 and back, then to x 70 while it dips to y 80 and back; built paused and kept.</summary>
    private static Sequence Grinding(Transform pestle)
    {
        var one = new Sequence()
            .At(0f, pestle.AnchorMoveXTo(0f, 0.5f))
            .At(0f, pestle.AnchorMoveYTo(50f, 0.25f).Looped(2, LoopKind.Yoyo))
            .At(0.5f, pestle.AnchorMoveXTo(70f, 0.5f))
            .At(0.5f, pestle.AnchorMoveYTo(80f, 0.25f).Looped(2, LoopKind.Yoyo));
        return one.Looped(2, LoopKind.Restart).KeepAfterEnd().Paused();
    }

    /// <summary>The mortar's tap: the first of the four flowers that is selected is ground.</summary>
    [Bindable]
    public void Btn_SetFlower()
    {
        int index = Array.FindIndex(m_SetItemNames, CloseUpKit.Selected);
        if (index < 0) return;
        CloseUpKit.UseSelected();
        m_ItemIndex = index;
        CloseUpKit.Step(GrindStep);
        CloseUpKit.SaveNumber(Ground, index);
        CloseUpKit.Sound(SoundName.effect_mill);
        if (m_SetTrigger != null) m_SetTrigger.RaycastTarget = false;
        if (m_FlowerImage != null)
        {
            m_FlowerImage.Sprite = m_FlowerSprites[index];
            m_FlowerImage.SetNativeSize();
            m_FlowerImage.InVisiable();
            m_FlowerImage.FadeTo(1f, 0.25f).Looped(2, LoopKind.Yoyo);
        }
        if (m_PowderImage != null)
        {
            UiFade.Set(m_PowderImage, 0f);
            m_PowderImage.Color = m_Colors[index];
            m_PowderImage.FadeTo(1f, 0.5f).Delayed(0.5f).WhenDone(() =>
            {
                if (m_GetTrigger != null) m_GetTrigger.RaycastTarget = true;
            });
        }
        if (m_PestleTweener != null) m_PestleTweener.Restart();
    }

    /// <summary>The powder's tap: with the water bowl selected the powder fills it as the coloured bowl; anything else says "2051".</summary>
    [Bindable]
    public void Btn_GetPowder()
    {
        if (!CloseUpKit.Selected(Water))
        {
            CloseUpKit.Float(NoWaterText);
            return;
        }
        if (m_ItemIndex < 0 || !CloseUpKit.Exists(m_GetItemNames[m_ItemIndex])) return;
        CloseUpKit.UseSelected();
        CloseUpKit.Give(m_GetItemNames[m_ItemIndex]);
        m_PowderImage.Hide(UiFade.Seconds);
        CloseUpKit.Step(BowlStep);
        CloseUpKit.SaveNumber(Ground, None);
        CloseUpKit.Save(MadeKey(m_ItemIndex));
        if (m_SetTrigger != null) m_SetTrigger.RaycastTarget = true;
        if (m_GetTrigger != null) m_GetTrigger.RaycastTarget = false;
        m_ItemIndex = None;
    }

    /// <summary>Used up at the close once all four bowls are made.</summary>
    public override void Close()
    {
        m_IsDelete = Enumerable.Range(0, m_SetItemNames.Length).All(i => CloseUpKit.Done(MadeKey(i)));
        base.Close();
    }
}
