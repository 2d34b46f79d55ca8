using Engine;

namespace tolvann;

/// <summary>
/// The rainy farmyard's broken loom: the hammer knocks its tilted frame piece back and fits the
/// repaired piece; then its wheel starts it once and the cloth grows to its full width. Both
/// steps are saved and restore their look.
/// </summary>
public class Pop8_Textile : PopBase
{
    public const string Hammer = "M4Hummer", Fixed = "FixM8Textile", Started = "StarUpM8Textile", WrongText = "2028";
    public const int FixStep = 99;
    public const float TurnBackSeconds = 0.5f, FitSeconds = 0.5f, SpinSeconds = 1f, GrowDelay = 1f, GrowSeconds = 1f;

    public Image? m_FixTrigger;
    public Image? m_FloatingTrigger;
    public Image? m_FixWoodImage;
    public Image? m_WoodCircleImage;
    public Transform? m_ShelfRightTrans;
    public Transform? m_StringTipTrans;

    public override void Init(List<string> paramters)
    {
        base.Init(paramters);
        if (!CloseUpKit.Done(Fixed)) return;
        Untouchable(m_FixTrigger, m_FloatingTrigger);
        if (m_ShelfRightTrans != null) m_ShelfRightTrans.LocalEulerAngles = Vector3.Zero;
        m_FixWoodImage.Visiable();
        if (!CloseUpKit.Done(Started))
        {
            if (m_WoodCircleImage != null) m_WoodCircleImage.RaycastTarget = true;
        }
        else if (m_StringTipTrans != null)
        {
            m_StringTipTrans.LocalScale = Vector3.One;
            ClothReachable();
        }
    }

    /// <summary>The broken part's tap: only the hammer repairs it.</summary>
    [Bindable]
    public void Btn_FixTextile()
    {
        if (!CloseUpKit.Selected(Hammer))
        {
            CloseUpKit.Float(WrongText);
            return;
        }
        CloseUpKit.UseSelected();
        Untouchable(m_FixTrigger, m_FloatingTrigger);
        CloseUpKit.Step(FixStep);
        CloseUpKit.Save(Fixed);
        CloseUpKit.Sound(SoundName.effect_hummer);
        void Fit()
        {
            var fit = m_FixWoodImage == null ? null : m_FixWoodImage.FadeTo(1f, FitSeconds);
            if (fit != null) fit.WhenDone(WheelReady);
            else WheelReady();
        }
        if (m_ShelfRightTrans != null) m_ShelfRightTrans.LocalRotateTo(Vector3.Zero, TurnBackSeconds).WhenDone(Fit);
        else Fit();
    }

    /// <summary>The wheel's tap: it spins twice and the cloth grows to full width.</summary>
    [Bindable]
    public void Btn_StarUpTextile()
    {
        CloseUpKit.Sound(SoundName.effect_textile);
        if (m_WoodCircleImage != null)
        {
            m_WoodCircleImage.RaycastTarget = false;
            m_WoodCircleImage.Transform.RotateBy(new Vector3(0f, 0f, -360f), SpinSeconds).Eased(Ease.Linear).Looped(2);
        }
        if (m_StringTipTrans != null) m_StringTipTrans.ScaleXTo(1f, GrowSeconds).Delayed(GrowDelay).WhenDone(ClothReachable);
        CloseUpKit.Save(Started);
    }

    private void WheelReady()
    {
        if (m_WoodCircleImage != null) m_WoodCircleImage.RaycastTarget = true;
    }

    /// <summary>What the grown cloth carries can be taken, unless it was.</summary>
    private void ClothReachable()
    {
        var spot = m_StringTipTrans == null ? null : m_StringTipTrans.GetComponentInChildren<ItemData>();
        var image = spot == null ? null : spot.GetComponent<Image>();
        if (image != null && spot!.m_Value != 1) image.RaycastTarget = true;
    }

    private static void Untouchable(params Image?[] images)
    {
        foreach (var image in images)
            if (image != null) image.RaycastTarget = false;
    }
}
