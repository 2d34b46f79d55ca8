using Engine;

namespace ZFQ7;

/// <summary>
/// The ending, made by the bank hall's exit outside the close-up list: at its first showing the
/// room to continue in becomes 10, the bag closes, the picture and the figure fade in and the
/// last dialogue plays, after which the hub's end window leads back to the hub. Its clip's end
/// runs <see cref="Finish"/> (the blood); only after that does a tap on the picture leave.
/// </summary>
public class ME10_End : MissionExtendsBase
{
    public const float FadeSeconds = 1f, FigureOutSeconds = 2f, DarkSeconds = 0.1f, BloodY = -88;

    public Image? m_EndImage, m_EndManImage;

    public Image?[] m_BloodImages = [];

    [NonSerialized] private Mission10? m_Mission;

    [NonSerialized] private bool m_isFinished;

    [NonSerialized] private bool _started;

    public bool IsFinished => m_isFinished;

    public override void Init(object? o) => m_Mission = o as Mission10;

    protected override void OnEnable()
    {
        if (_started) return;
        _started = true;
        GameDataManager.NowMission = 10;
        CopyServices.Shared.CloseBag();
        m_EndImage.ShowImage(true);
        var figure = m_EndManImage.ShowImage();
        if (figure != null) figure.WhenDone(Talk);
        else Talk();
    }

    private void Talk()
    {
        void End() => CopyServices.Shared.OpenEndTip(BackToStart);
        MissionBase? room = m_Mission != null ? m_Mission : CopyServices.Shared.Room;
        if (room != null && room.m_Chat != null) room.m_Chat.StartChat("24", End);
        else End();
    }

    private static void BackToStart()
    {
        var game = GameManager.Instance;
        if (game != null) game.BackToStart();
    }

    /// <summary>The blood: the figure goes, the picture darkens, the three blood pictures come in, the third sliding down.</summary>
    [Bindable]
    public void Finish()
    {
        var run = Tweens.Sequence();
        if (m_EndManImage != null) run.Then(m_EndManImage.FadeTo(0f, FigureOutSeconds));
        if (m_EndImage != null) run.Then(m_EndImage.ColorTo(Color.Black.WithAlpha(m_EndImage.Color.a), DarkSeconds));
        var first = FixedAnswer.At(m_BloodImages, 0);
        if (first != null) run.Then(first.FadeTo(1f, FadeSeconds));
        bool placed = false;
        foreach (var blood in m_BloodImages.Skip(1))
        {
            if (blood == null) continue;
            if (placed) run.With(blood.FadeTo(1f, FadeSeconds));
            else run.Then(blood.FadeTo(1f, FadeSeconds));
            placed = true;
        }
        var third = FixedAnswer.At(m_BloodImages, 2);
        if (third != null) run.With(third.Transform.AnchorMoveYTo(BloodY, FadeSeconds));
        run.ThenCall(() => m_isFinished = true);
    }

    [Bindable]
    public void Btn_Click()
    {
        if (!m_isFinished) return;
        var game = GameManager.Instance;
        if (game != null) game.GoNext();
    }
}
