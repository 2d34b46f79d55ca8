using Engine;

namespace tolvann;

/// <summary>
/// The fox's den pestle: the medicine put into its mortar is ground twice into the ointment,
/// which can be taken once the grinding is over; a close before taking keeps the ointment waiting,
/// and taking it uses the pestle up at the close.
/// </summary>
public class M13Pestle : BagPopBase
{
    public const string Medicine = "M13Medicine", Ointment = "M13Ointment", Ground = "SetM13Medicine", Taken = "GetM13Ointment";

    public Image? m_MedicineImage;
    public Image? m_OintmentImage;
    public Transform? m_PestleTrans;

    [NonSerialized] public Sequence? m_Grinding;
    [NonSerialized] public Window_Bag? m_Bag;

    public override void Init(List<string> args)
    {
        base.Init(args);
        m_Bag = CloseUpKit.Bag;
        if (CloseUpKit.Done(Ground) && !CloseUpKit.Done(Taken)) m_OintmentImage.Visiable(true);
    }

    /// <summary>The mortar's tap: with the medicine selected it is ground, twice over.</summary>
    [Bindable]
    public void Btn_SetMedicine()
    {
        if (!CloseUpKit.Selected(Medicine)) return;
        CloseUpKit.UseSelected();
        CloseUpKit.Save(Ground);
        CloseUpKit.Sound(SoundName.effect_mill);
        if (m_PestleTrans == null) return;
        var once = new Sequence()
            .At(0f, m_PestleTrans.AnchorMoveXTo(0f, 0.5f))
            .At(0f, m_PestleTrans.AnchorMoveYTo(50f, 0.25f).Looped(2, LoopKind.Yoyo))
            .At(0.5f, m_PestleTrans.AnchorMoveXTo(70f, 0.5f))
            .At(0.5f, m_PestleTrans.AnchorMoveYTo(80f, 0.25f).Looped(2, LoopKind.Yoyo));
        if (m_MedicineImage != null) once.At(0f, m_MedicineImage.FadeTo(1f, 0.1f)).At(0.5f, m_MedicineImage.FadeTo(0f, 1f));
        if (m_OintmentImage != null) once.At(0.5f, m_OintmentImage.FadeTo(1f, 1f));
        m_Grinding = once.Looped(2, LoopKind.Restart).WhenDone(() =>
        {
            if (m_OintmentImage != null) m_OintmentImage.RaycastTarget = true;
        });
    }

    /// <summary>The ointment's tap: it goes into the bag, and the pestle is used up at the close.</summary>
    [Bindable]
    public void Btn_GetOintmentImage()
    {
        if (!CloseUpKit.Exists(Ointment)) return;
        CloseUpKit.Save(Taken);
        CloseUpKit.Give(Ointment);
        CloseUpKit.FadeOut(m_OintmentImage);
        m_IsDelete = true;
    }
}
