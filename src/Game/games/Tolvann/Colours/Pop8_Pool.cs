using Engine;

namespace tolvann;

/// <summary>
/// The rainy farmyard's pool: the bait cast on the float brings up a box after a wait of 3 or 4 s;
/// a catch on the line survives closing and restarts ("M8Fishing"), and the box is taken once.
/// </summary>
public class Pop8_Pool : PopBase
{
    public const string Fishing = "M8Fishing", TakeBox = "GetM8PoolBox", OtherBox = Pop3_Pool.TakeBox, Bait = Pop3_Pool.Bait, Box = "M8PoolBox";
    public const int BoxStep = 77;

    /// <summary>The float's touch area.</summary>
    public Image? m_FlashTrigger;

    /// <summary>The float.</summary>
    public Transform? m_FlashTrans;

    /// <summary>The hooked box.</summary>
    public Image? m_PoolBoxImage;

    [NonSerialized] public bool m_IsFlashing;

    /// <summary>The wait drawn at the last cast, in whole seconds (kept for tests).</summary>
    [NonSerialized] public int m_Wait;

    [NonSerialized] public Window_Bag? m_Bag;

    public override void Init(List<string> paramters)
    {
        base.Init(paramters);
        m_Bag = CloseUpKit.Bag;
        if (!CloseUpKit.Done(Fishing)) return;
        m_IsFlashing = true;
        if (m_FlashTrans != null) m_FlashTrans.AnchoredPosition = new Vector2(m_FlashTrans.AnchoredPosition.x, Pop3_Pool.LineWaiting);
    }

    [Bindable]
    public void Btn_Flash()
    {
        if (m_IsFlashing)
        {
            m_IsFlashing = false;
            if (m_FlashTrans == null) return;
            m_FlashTrans.KillTweens(false);
            m_FlashTrans.AnchorMoveYTo(Pop3_Pool.LinePulled, 1f).WhenDone(() =>
            {
                if (m_PoolBoxImage != null) m_PoolBoxImage.RaycastTarget = true;
            });
            m_PoolBoxImage.Show(UiFade.Seconds);
            return;
        }
        if (!CloseUpKit.Selected(Bait) || CloseUpKit.Done(Fishing) || CloseUpKit.Done(TakeBox)) return;
        CloseUpKit.Sound(SoundName.effect_fish);
        CloseUpKit.SaveNumber(Fishing, 1);
        if (m_FlashTrigger != null) m_FlashTrigger.RaycastTarget = false;
        m_IsFlashing = true;
        m_Wait = RandomSource.Shared.Range(3, 5);
        if (m_FlashTrans != null) m_FlashTrans.AnchorMoveYTo(Pop3_Pool.LineWaiting, 0.5f);
        Tweens.Call(m_Wait, () =>
        {
            CloseUpKit.Delete(Bait);
            if (m_FlashTrigger != null) m_FlashTrigger.RaycastTarget = true;
        });
    }

    [Bindable]
    public void Btn_GetPoolBox()
    {
        if (!CloseUpKit.Exists(Box)) return;
        CloseUpKit.Give(Box);
        CloseUpKit.Save(TakeBox);
        CloseUpKit.SaveNumber(Fishing, 0);
        CloseUpKit.Step(BoxStep);
        if (!CloseUpKit.Done(OtherBox)) CloseUpKit.Give(Bait);
        if (m_PoolBoxImage != null)
        {
            m_PoolBoxImage.Transform.SetParent(m_FlashTrans == null ? null : m_FlashTrans.Parent, keepWorld: true);
            CloseUpKit.FadeOut(m_PoolBoxImage);
        }
        if (m_FlashTrans != null) m_FlashTrans.AnchorMoveYTo(Pop3_Pool.LineGone, 0.5f);
    }
}
