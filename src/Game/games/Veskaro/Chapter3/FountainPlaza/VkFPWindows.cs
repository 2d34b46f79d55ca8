using Engine;

namespace Veskaro;

/// <summary>
/// The plaza's windows, welded shut by an animated gun (7.2 s, touches held): the gun moves to
/// each of four spots, the effect plays, the spark flickers and the weld spot fades in (the two
/// guard bars fade out on the way); at the end the gun and spark fade, touches are freed and the
/// close-up's own operation is tapped. The close-up under it is closed first.
/// </summary>
public class VkFPWindows : BagPopBase
{
    public const float Step = 0.1f;

    public Image? m_weldingGun;
    public Image?[] m_weldingSpot = [];
    public Image?[] m_guardBar = [];
    public Image? m_weldingSpark;
    public OperationAnimaion? m_operationItem;

    [NonSerialized] private Sequence? _weld;

    /// <summary>Seconds of the whole welding: the first move, four flickers, three pauses and moves, each spot's fades together.</summary>
    public const float Seconds = 1f + 4 * FlickerSeconds + 3 * (Step + 0.5f) + 4 * Step;

    public const float FlickerSeconds = 0.2f + 0.3f + 0.1f + 0.2f + 0.3f;

    [Bindable]
    public void WeldingAction()
    {
        var gun = m_weldingGun;
        var spark = m_weldingSpark;
        if (gun == null || spark == null || m_weldingSpot.Length < 4 || m_guardBar.Length < 2) return;
        var missions = MissionManager.Instance;
        if (missions != null) missions.Close2Pop();
        HoldsTouches = true;
        var t = gun.Transform;
        var seq = new Sequence();
        seq.Then(t.AnchorMoveTo(new Vector2(114, -151), 1f)).ThenCall(() => CopyServices.Shared.PlayEffect(SoundName.electrowelding));
        Flicker(seq, spark);
        seq.Then(spark.FadeTo(0f, Step)).With(m_weldingSpot[0]!.FadeTo(1f, Step));

        seq.Wait(Step).Then(t.AnchorMoveXTo(185, 0.5f));
        Flicker(seq, spark);
        seq.Then(spark.FadeTo(0f, Step)).With(m_weldingSpot[1]!.FadeTo(1f, Step)).With(m_guardBar[0]!.FadeTo(0f, Step));

        seq.Wait(Step).Then(t.AnchorMoveTo(new Vector2(148, -118), 0.5f));
        Flicker(seq, spark);
        seq.Then(spark.FadeTo(0f, Step)).With(m_weldingSpot[2]!.FadeTo(1f, Step));

        seq.Wait(Step).Then(t.AnchorMoveYTo(-184, 0.5f));
        Flicker(seq, spark);
        seq.Then(m_weldingSpot[3]!.FadeTo(1f, Step)).With(m_guardBar[1]!.FadeTo(0f, Step)).With(gun.FadeTo(0f, Step)).With(spark.FadeTo(0f, Step));
        seq.ThenCall(() =>
        {
            HoldsTouches = false;
            if (m_operationItem != null) m_operationItem.OnPointerClick();
        });
        _weld = seq;
    }

    /// <summary>The spark's flicker: in 0.2 s, 0.3 s, out 0.1 s, in 0.2 s, 0.3 s.</summary>
    private static void Flicker(Sequence seq, Image spark) =>
        seq.Then(spark.FadeTo(1f, 0.2f)).Wait(0.3f).Then(spark.FadeTo(0f, 0.1f)).Then(spark.FadeTo(1f, 0.2f)).Wait(0.3f);

    /// <summary>A close-up closed mid-weld stops the welding; the block is its own and goes with it.</summary>
    public override void Close()
    {
        if (_weld is { IsAlive: true }) _weld.Kill();
        _weld = null;
        base.Close();
    }
}
