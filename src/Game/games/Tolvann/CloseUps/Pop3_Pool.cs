using Engine;

namespace tolvann;

/// <summary>
/// The farmyard's pond: the lotus leaf pulled ashore with the broom's hook hides the black chess
/// piece; the line cast with the bait brings up a box after a wait of 3 or 4 s; the fish, once
/// fed, bring up a water ball.
/// </summary>
public class Pop3_Pool : PopBase
{
    public const string Pulled = "PullM3LotusLeaf", TakeBlack = "GetM3BlackChess", Fishing = "M3Fishing", TakeBox = "GetM3PoolBox", Fed = "M3FishFood";
    public const string Hook = "M3BroomHook", BlackChess = "M3BlackChess", Bait = "M8Fish", Food = "M11FishFood", Box = "M3PoolBox", OtherBox = "GetM8PoolBox";
    public const string NoChessText = "2053";
    public const int BlackStep = 62, BoxStep = 78;

    /// <summary>The line's heights: waiting with a catch, pulled up, gone.</summary>
    public const float LineWaiting = -90f, LinePulled = -175f, LineGone = -350f;

    public static readonly Vector2 LeafAshore = new(-147f, -110f);
    public const float HookDown = -90f, HookAshore = -238f;

    public Image?[] m_FishImages = [];
    public Image? m_FishFoodImage;
    public Image? m_WaterBallImage;
    public Image? m_LotusLeafImage;
    public Image? m_BroomHookImage;

    /// <summary>The fishing spot.</summary>
    public Image? m_FlashTrigger;
    public Image? m_PoolBoxImage;

    /// <summary>The box on the hook.</summary>
    public Image? m_PoolBoxImage2;

    /// <summary>The line.</summary>
    public Transform? m_FlashTrans;

    /// <summary>A catch waits on the line.</summary>
    [NonSerialized] public bool m_IsFlashing;

    /// <summary>The wait drawn at the last throw, in whole seconds (kept for tests).</summary>
    [NonSerialized] public int m_Wait;

    [NonSerialized] public Window_Bag? m_Bag;

    public override void Init(List<string> paramters)
    {
        base.Init(paramters);
        m_Bag = CloseUpKit.Bag;
        if (CloseUpKit.Done(Pulled) && m_LotusLeafImage != null)
        {
            m_LotusLeafImage.Transform.AnchoredPosition = LeafAshore;
            if (CloseUpKit.Done(TakeBlack)) m_LotusLeafImage.InVisiable(false);
        }
        if (CloseUpKit.Done(Fed))
        {
            foreach (var fish in m_FishImages) fish.Visiable();
            m_FishFoodImage.Visiable();
            m_WaterBallImage.Visiable(true);
        }
        if (CloseUpKit.Done(Fishing) && !CloseUpKit.Done(TakeBox))
        {
            m_IsFlashing = true;
            MoveLine(LineWaiting);
        }
    }

    private void MoveLine(float y)
    {
        if (m_FlashTrans != null) m_FlashTrans.AnchoredPosition = new Vector2(m_FlashTrans.AnchoredPosition.x, y);
    }

    [Bindable]
    public void Btn_LotusLeafClick()
    {
        var leaf = m_LotusLeafImage;
        if (leaf == null) return;
        if (CloseUpKit.Done(Pulled))
        {
            if (!CloseUpKit.Exists(BlackChess))
            {
                CloseUpKit.Float(NoChessText);
                return;
            }
            CloseUpKit.Give(BlackChess);
            CloseUpKit.Step(BlackStep);
            CloseUpKit.Save(TakeBlack);
            CloseUpKit.FadeOut(leaf);
            return;
        }
        if (!CloseUpKit.Selected(Hook)) return;
        CloseUpKit.UseSelected();
        CloseUpKit.Save(Pulled);
        leaf.RaycastTarget = false;
        var hook = m_BroomHookImage;
        if (hook == null) return;
        hook.Visiable();
        var trans = hook.Transform;
        new Sequence()
            .Then(trans.AnchorMoveYTo(HookDown, 1f))
            .ThenCall(() => leaf.Transform.SetParent(trans, keepWorld: true))
            .Then(trans.AnchorMoveYTo(HookAshore, 1f))
            .ThenCall(() => hook.Hide(UiFade.Seconds)!.WhenDone(() => leaf.RaycastTarget = true));
    }

    /// <summary>The fishing spot: a waiting catch is pulled up; the bait casts the line; the fish food feeds the fish.</summary>
    [Bindable]
    public void Btn_Flash()
    {
        if (m_IsFlashing)
        {
            m_IsFlashing = false;
            if (m_FlashTrans == null) return;
            m_FlashTrans.KillTweens(false);
            m_FlashTrans.AnchorMoveYTo(LinePulled, 1f).WhenDone(() =>
            {
                if (m_PoolBoxImage != null) m_PoolBoxImage.RaycastTarget = true;
                if (m_PoolBoxImage2 != null) m_PoolBoxImage2.RaycastTarget = true;
            });
            m_PoolBoxImage.Show(UiFade.Seconds);
            return;
        }
        if (CloseUpKit.Selected(Bait) && !CloseUpKit.Done(Fishing) && !CloseUpKit.Done(TakeBox))
        {
            CloseUpKit.Sound(SoundName.effect_fish);
            CloseUpKit.Save(Fishing);
            if (m_FlashTrigger != null) m_FlashTrigger.RaycastTarget = false;
            m_IsFlashing = true;
            m_Wait = RandomSource.Shared.Range(3, 5);
            if (m_FlashTrans != null) m_FlashTrans.AnchorMoveYTo(LineWaiting, 0.5f);
            Tweens.Call(m_Wait, () =>
            {
                CloseUpKit.Delete(Bait);
                if (m_FlashTrigger != null) m_FlashTrigger.RaycastTarget = true;
            });
            return;
        }
        if (!CloseUpKit.Selected(Food)) return;
        CloseUpKit.Save(Fed);
        CloseUpKit.UseSelected();
        m_FishFoodImage.Show(UiFade.Seconds)?.WhenDone(() =>
        {
            foreach (var fish in m_FishImages) fish.Show(UiFade.Seconds);
            CloseUpKit.FadeIn(m_WaterBallImage);
        });
    }

    /// <summary>The box on the line is taken; the bait comes back while the other pool still holds its box.</summary>
    [Bindable]
    public void Btn_GetPoolBox()
    {
        CloseUpKit.Give(Box);
        CloseUpKit.Step(BoxStep);
        CloseUpKit.Save(TakeBox);
        if (!CloseUpKit.Done(OtherBox)) CloseUpKit.Give(Bait);
        var pond = m_FlashTrans == null ? null : m_FlashTrans.Parent;
        foreach (var box in new[] { m_PoolBoxImage, m_PoolBoxImage2 })
        {
            if (box == null) continue;
            box.Transform.SetParent(pond, keepWorld: true);
            CloseUpKit.FadeOut(box);
        }
        if (m_FlashTrans != null) m_FlashTrans.AnchorMoveYTo(LineGone, 0.5f);
    }
}
