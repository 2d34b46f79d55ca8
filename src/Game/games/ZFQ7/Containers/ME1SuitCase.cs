using Engine;

namespace ZFQ7;

/// <summary>
/// The bedroom's suitcase, opened once its dials are solved: the zipper runs round the lid and the
/// lid flips open in 3 s (once), then the card inside takes taps. Opened again it is as it was left.
/// </summary>
public class ME1SuitCase : MissionExtendsBase
{
    public const float StepSeconds = 0.5f;

    public Transform? m_ZipperTrans, m_LidTrans;

    public Image? m_LidImage, m_CardImage;

    [NonSerialized] private Mission1? m_mission;

    [NonSerialized] private bool m_isOpened;

    public override void Init(object? o) => m_mission = o as Mission1;

    /// <summary>The zipper's run and the lid's flip, after which the card takes taps.</summary>
    public void Btn_OpenPWGo()
    {
        if (m_isOpened) return;
        m_isOpened = true;
        if (m_LidImage != null) m_LidImage.RaycastTarget = false;
        var run = Tweens.Sequence();
        var zip = m_ZipperTrans;
        if (zip != null)
        {
            run.Then(zip.LocalMoveYTo(227, StepSeconds))
                .Then(zip.LocalRotateTo(new Vector3(0, 0, -90), StepSeconds)).With(zip.LocalMoveTo(new Vector3(-189, 264, 0), StepSeconds))
                .Then(zip.LocalMoveXTo(189, StepSeconds))
                .Then(zip.LocalRotateTo(new Vector3(0, 0, -180), StepSeconds)).With(zip.LocalMoveTo(new Vector3(213, 227, 0), StepSeconds))
                .Then(zip.LocalMoveYTo(-244, StepSeconds));
        }
        run.At(5 * StepSeconds, m_LidTrans != null ? m_LidTrans.ScaleXTo(-1, StepSeconds) : Tweens.Call(StepSeconds, () => { }));
        run.CallAt(6 * StepSeconds, () =>
        {
            if (m_CardImage != null) m_CardImage.RaycastTarget = true;
        });
    }

    [Bindable]
    public void Btn_GetCard()
    {
        ZfqItems.Take(m_mission, m_CardImage, "Card", ItemType.Normal, "1_1007", 3);
        if (m_mission != null) ZfqItems.Chat(m_mission, "11");
    }
}
