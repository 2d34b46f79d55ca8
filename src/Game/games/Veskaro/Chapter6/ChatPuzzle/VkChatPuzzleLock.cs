using Engine;

namespace Veskaro;

/// <summary>
/// The chat with the child (scene 49): the child slides in and greets, then three messages arrive
/// as pictures cut into pieces (<see cref="VkChatPart"/>); each answered group brings the next
/// (<see cref="ChatProgress"/>). The third joins the pictures into a photograph, a shutter closes
/// and opens, and the photograph lies under a shade the player shakes away or waits out
/// (<see cref="PhotoShake"/>); then a remark, a zoom and part 2 at scene 50. Nothing of it is
/// saved: a player who leaves starts again at the greeting.
/// </summary>
public class VkChatPuzzleLock : LockJigsawBase
{
    public const float EnterSeconds = 2f, LeaveSeconds = 1f, BubbleSeconds = 0.5f, BubbleScale = 0.75f, OffStageX = -400f;

    /// <summary>Where the three pictures meet: the middle one's x, then the top and bottom ones' y.</summary>
    public const float JoinMiddleX = -45f, JoinTopY = 226f, JoinBottomY = -210f, JoinSeconds = 2f;

    /// <summary>The shutter bars' closed height, and the pause before shaking counts.</summary>
    public const float ShutterHeight = 640f, ShutterSeconds = 1f, ShakeDelay = 2f;

    /// <summary>The photograph's zoom at the end, and the black's fades.</summary>
    public const float ZoomScale = 5f, ZoomSeconds = 4f, BlackSeconds = 1.5f, BlackHold = 1f;

    public Image? m_childMoveImage;
    public Image?[] m_childImage = [];
    public Image? m_chatBgImage;
    public VkChatPart?[] m_Parts1 = [], m_Parts2 = [], m_Parts3 = [];
    public SceneObject?[] m_chatObject = [];
    public Transform?[] m_jointTrans = [];
    public Image?[] m_blackEdgingImage = [];
    public Image? m_photoImage;
    public Image? m_photoShadeImage;
    public Image? m_shakeImage;
    public Text? m_timeText;

    /// <summary>Messages 1 and 2 already shown.</summary>
    [NonSerialized] public bool m_puzzleOver, m_puzzleOver2;

    /// <summary>The shake counter and countdown; counting once the photograph shows.</summary>
    [NonSerialized] public PhotoShake m_shake = new();

    public bool m_isShake => m_shake.Counting;

    [NonSerialized] private Sequence? _story, _wobble;
    [NonSerialized] private ValueTween<float>? _shade;

    private IEnumerable<VkChatPart> AllParts => m_Parts1.Concat(m_Parts2).Concat(m_Parts3).OfType<VkChatPart>();

    public override void Init(List<string> paramter)
    {
        base.Init(paramter);
        foreach (var pose in m_childImage) pose.InVisiable();
        foreach (var chat in m_chatObject) Active(chat, false);
        Shake();
        var canvas = UIRoot.Instance;
        if (canvas != null) canvas.HideUi();
    }

    public override void OpenInit()
    {
        base.OpenInit();
        foreach (var part in AllParts) part.Init();
    }

    /// <summary>Only the first message's pieces go back.</summary>
    [Bindable]
    public override void LockReset()
    {
        foreach (var part in m_Parts1.OfType<VkChatPart>()) part.initPoint();
    }

    /// <summary>Nothing: the chat saves no flag; its end is the scene's part-1 end.</summary>
    [Bindable]
    public override void LockOpen() { }

    /// <summary>The first entrance: pose 0 slides in, the greeting, then message 0.</summary>
    [Bindable]
    public void ChildMove()
    {
        if (m_childImage.Length > 0) m_childImage[0].Visiable();
        if (m_childMoveImage == null) return;
        _story?.Kill();
        _story = new Sequence().Then(m_childMoveImage.Transform.AnchorMoveXTo(0f, EnterSeconds))
            .ThenCall(() => Window_Chat.ChargeStartChatNoSave(VkKeys.Chapter6.ChildChat, () => ShowChat(0)))
            .WithTarget(Transform);
    }

    /// <summary>Message <paramref name="index"/> (0 to 2) with the child's next pose, or the joining (3).</summary>
    public void ShowChat(int index)
    {
        _story?.Kill();
        var story = new Sequence().ThenCall(() =>
        {
            foreach (var part in AllParts) part.InitColor();
        });
        if (m_chatBgImage != null) story.Then(m_chatBgImage.Transform.ScaleTo(0f, BubbleSeconds));
        story.ThenCall(() =>
        {
            foreach (var chat in m_chatObject) Active(chat, false);
        });
        var frame = m_childMoveImage == null ? null : m_childMoveImage.Transform;
        if (frame != null) story.Then(frame.AnchorMoveXTo(OffStageX, LeaveSeconds));
        if (index == ChatProgress.Joining) story.ThenCall(Join);
        else
        {
            story.ThenCall(() =>
            {
                foreach (var pose in m_childImage) pose.InVisiable();
                if (index + 1 < m_childImage.Length) m_childImage[index + 1].Visiable();
            });
            if (frame != null) story.Then(frame.AnchorMoveXTo(0f, EnterSeconds));
            story.ThenCall(() =>
            {
                if (index < m_chatObject.Length) Active(m_chatObject[index], true);
            });
            if (m_chatBgImage != null) story.Then(m_chatBgImage.Transform.ScaleTo(BubbleScale, BubbleSeconds));
        }
        _story = story.WithTarget(Transform);
    }

    public override void ChargeCorrect()
    {
        static bool All(VkChatPart?[] group) => group.All(p => p != null && p.m_Complete);
        int next = ChatProgress.After(All(m_Parts1), All(m_Parts2), All(m_Parts3), ref m_puzzleOver, ref m_puzzleOver2);
        if (next != ChatProgress.None) ShowChat(next);
    }

    /// <summary>The three pictures meet, the shutter closes and opens on the photograph, and shaking starts to count.</summary>
    private void Join()
    {
        if (m_jointTrans.Length < 3) return;
        var (top, middle, bottom) = (m_jointTrans[0], m_jointTrans[1], m_jointTrans[2]);
        if (top == null || middle == null || bottom == null) return;
        // The pictures wait clear in the template and show as they start to move.
        foreach (var band in m_jointTrans) if (band != null) band.GetComponent<Image>().Visiable();
        var join = new Sequence().Then(middle.AnchorMoveXTo(JoinMiddleX, JoinSeconds))
            .Then(top.AnchorMoveYTo(JoinTopY, JoinSeconds)).With(bottom.AnchorMoveYTo(JoinBottomY, JoinSeconds))
            .Wait(1f);
        bool first = true;
        foreach (var bar in m_blackEdgingImage.OfType<Image>())
        {
            var size = new Vector2(bar.Transform.SizeDelta.x, ShutterHeight);
            if (first) join.Then(bar.Transform.SizeTo(size, ShutterSeconds));
            else join.With(bar.Transform.SizeTo(size, ShutterSeconds));
            first = false;
        }
        _story = join.ThenCall(() =>
        {
            CopyServices.Shared.PlayEffect(SoundName.photograph);
            if (m_photoImage != null) m_photoImage.GameObject.SetActive(true);
            foreach (var bar in m_blackEdgingImage) bar.Hide();
        }).Wait(ShakeDelay).ThenCall(() =>
        {
            m_shake.Counting = true;
            m_shakeImage.Show();
        }).WithTarget(Transform);
    }

    /// <summary>The prompt's endless wobble: grow, rock, shrink, rest.</summary>
    public void Shake()
    {
        if (m_shakeImage == null) return;
        _wobble?.Kill();
        var t = m_shakeImage.Transform;
        var wobble = new Sequence().Then(t.ScaleTo(1.1f, 0.3f));
        foreach (float degrees in new[] { 20f, -20f, 20f, -20f, 0f }) wobble.Then(t.RotateBy(new Vector3(0, 0, degrees), 0.1f));
        _wobble = wobble.Then(t.ScaleTo(0.85f, 0.2f)).Wait(3.5f).Looped(-1).WithTarget(t);
    }

    protected override void Update()
    {
        if (!m_shake.Counting) return;
        var frame = m_shake.Step(Input.Acceleration.y, Time.Now);
        if (frame.Text != null && m_timeText != null) m_timeText.Content = frame.Text;
        if (frame.Shakes > 0 && m_photoShadeImage != null)
        {
            _shade?.Kill();
            _shade = m_photoShadeImage.FadeTo(frame.ShadeAlpha, 1f);
            Handheld.Vibrate();
        }
        if (frame.Cleared) Cleared();
    }

    /// <summary>The shade gone: the remark, the zoom, black, then part 2.</summary>
    private void Cleared()
    {
        if (m_shakeImage != null) m_shakeImage.GameObject.SetActive(false);
        if (m_photoShadeImage != null) m_photoShadeImage.GameObject.SetActive(false);
        Window_Chat.ChargeStartChatNoSave(VkKeys.Chapter6.PhotoChat, () =>
        {
            if (m_photoImage == null) return;
            _story = new Sequence().Then(m_photoImage.Transform.ScaleTo(ZoomScale, ZoomSeconds).Eased(Ease.Linear))
                .ThenCall(() =>
                {
                    var canvas = UIRoot.Instance;
                    if (canvas != null) canvas.ShowBlackEx(BlackSeconds, () => new Sequence().Wait(BlackHold).ThenCall(EnterPart2));
                })
                .WithTarget(Transform);
        });
    }

    private static void Active(SceneObject? target, bool on)
    {
        if (target != null) target.SetActive(on);
    }

    private static void EnterPart2()
    {
        new HandOverSteps().Music(SoundName.p6_P2Bg).ClearBag().Open(VkKeys.Chapter6.Part2Start)
            .Flag(VkKeys.Chapter6.Part1OverFlag).Over(VkKeys.Chapter6.Part1Over).Run();
        var canvas = UIRoot.Instance;
        if (canvas == null) return;
        canvas.ShowUi();
        canvas.HideBlackEx(BlackSeconds, null);
    }
}
