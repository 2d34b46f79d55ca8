using Engine;

namespace tolvann;

/// <summary>
/// The rainy shrine's shadow-play table: the three puppets are hung behind the paper screen from
/// the bag, and each then performs its show (see <see cref="ShadowShows"/>); a tap on a hung
/// puppet replays it. With no puppet selected the screen lifts and lowers in turn.
/// </summary>
public class Pop9_Table : PopBase
{
    public const string HungPrefix = "SetM9Shadow", ItemPrefix = "M9Shadow";
    public const float ScreenUpY = 325f, ScreenSeconds = 0.5f;

    public Image?[] m_ShadowImages = new Image?[3];
    public Transform? m_PaintTrans;

    [NonSerialized] public Transform?[] m_ShadowTrans = new Transform?[3];
    [NonSerialized] public Tween? m_PaintTweener;
    [NonSerialized] public bool m_UpPaint;
    [NonSerialized] public Sequence?[] m_ShadowMove = new Sequence?[3];
    [NonSerialized] public Window_Bag? m_Bag;

    public static string HungKey(int puppet) => HungPrefix + (puppet + 1).ToString(System.Globalization.CultureInfo.InvariantCulture);

    public static string Item(int puppet) => ItemPrefix + (puppet + 1).ToString(System.Globalization.CultureInfo.InvariantCulture);

    public override void Init(List<string> paramters)
    {
        base.Init(paramters);
        m_ShadowTrans = [.. m_ShadowImages.Select(i => i == null ? null : i.Transform)];
        BuildScreen();
        m_Bag = CloseUpKit.Bag;
        for (int k = 0; k < m_ShadowTrans.Length && k < ShadowShows.Shows.Length; k++)
        {
            var puppet = m_ShadowTrans[k];
            if (puppet != null) m_ShadowMove[k] = Perform(puppet, ShadowShows.Shows[k]);
        }
        for (int k = 0; k < m_ShadowImages.Length; k++)
            if (CloseUpKit.Done(HungKey(k))) m_ShadowImages[k].Visiable(true);
    }

    private void BuildScreen()
    {
        if (m_PaintTrans != null) m_PaintTweener = m_PaintTrans.AnchorMoveYTo(ScreenUpY, ScreenSeconds).KeepAfterEnd().Paused();
    }

    /// <summary>The show on one puppet, built paused and kept: the bob throughout, and per segment the facing, the swing and the walk.</summary>
    private static Sequence Perform(Transform puppet, ShadowShows.Show show)
    {
        var sequence = new Sequence().At(0f, puppet.AnchorMoveYTo(show.BobY, ShadowShows.BobHalf).Looped(show.HalfBobs, LoopKind.Yoyo));
        foreach (var segment in show.Segments)
        {
            sequence.CallAt(segment.Start, () => puppet.LocalScale = new Vector3(segment.Facing, 1f, 1f));
            sequence.At(segment.Start, puppet.LocalRotateTo(new Vector3(0f, 0f, segment.Swing), ShadowShows.SwingHalf).Looped(segment.HalfSwings, LoopKind.Yoyo));
            sequence.At(segment.Start, puppet.AnchorMoveXTo(segment.X, segment.Seconds).Eased(Ease.Linear));
        }
        return sequence.KeepAfterEnd().Paused();
    }

    /// <summary>The screen's tap: a selected puppet is hung and performs; with none the screen lifts or lowers.</summary>
    [Bindable]
    public void Btn_MovePaint()
    {
        for (int k = 0; k < m_ShadowImages.Length; k++)
        {
            if (!CloseUpKit.Selected(Item(k))) continue;
            CloseUpKit.Save(HungKey(k));
            CloseUpKit.UseSelected();
            int puppet = k;
            CloseUpKit.FadeIn(m_ShadowImages[k])?.WhenDone(() => m_ShadowMove[puppet]?.Restart());
            CloseUpKit.Sound(SoundName.effect_playshadow);
            return;
        }
        if (m_PaintTweener == null || !m_PaintTweener.IsAlive) BuildScreen();
        if (m_PaintTweener == null) return;
        if (m_UpPaint) m_PaintTweener.PlayBackwards();
        else m_PaintTweener.PlayForward();
        m_UpPaint = !m_UpPaint;
    }

    /// <summary>A hung puppet's tap: its show from the beginning.</summary>
    [Bindable]
    public void Btn_Play(int puppet)
    {
        if (puppet < 0 || puppet >= m_ShadowMove.Length || m_ShadowMove[puppet] is not { } show) return;
        show.Restart();
        CloseUpKit.Sound(SoundName.effect_playshadow);
    }

    public override void Close()
    {
        base.Close();
        foreach (var show in m_ShadowMove) show?.Pause();
    }
}
