using Engine;

namespace tolvann;

/// <summary>
/// The tree's shooting panel: a bird hops about the tree top; the bow from the bag mounts on its
/// spot, the arrow nocks itself, and a tap on the shooting area aims and shoots to the tapped
/// point. Within 15 units the bird comes down and its fallen picture takes taps; a miss nocks again.
/// </summary>
public class Panel2_Tree : PanelBase
{
    public const string Bow = "M6Bow", SetBow = "SetM2Bow", ShotBird = "ShotM2Bird";
    public const int HitStep = 109;
    public const float HitRange = 15f, NockSeconds = BowShot.NockSeconds, AimSeconds = BowShot.AimSeconds, FlightSeconds = BowShot.FlightSeconds;

    /// <summary>Where the bird hops: x in [−350, 350), y in [0, 200).</summary>
    public const int HopMinX = -350, HopMaxX = 350, HopMinY = 0, HopMaxY = 200;

    public Image? m_BowImage, m_HandImage, m_ArrawImage;
    public Image? m_SetBowTrigger, m_ShotTrigger;
    public Image? m_BirdImage;
    public Transform? m_BirdTrans, m_ArrawTrans;

    [NonSerialized] public Transform? m_ShotAreaTrans;
    [NonSerialized] public bool m_SetBow, m_ShotBird;
    [NonSerialized] public float m_SleepTimer;
    [NonSerialized] public Window_Bag? m_Bag;
    [NonSerialized] public Sequence? m_SetArrowTweener;

    private Tween? _hop;

    /// <summary>The bird is on its way to its next spot.</summary>
    public bool IsHopping => _hop is { IsPlaying: true };

    public override void Init()
    {
        base.Init();
        m_SetArrowTweener = Nocking();
        m_ShotAreaTrans = m_ShotTrigger == null ? null : m_ShotTrigger.Transform;
        var data = GameDataManager.Instance;
        if (data != null && data.GetOpreationData(SetBow))
        {
            Touchable(m_SetBowTrigger, false);
            m_SetBow = true;
            if (!data.GetOpreationData(ShotBird))
            {
                foreach (var image in Bows) if (image != null) image.Color = image.Color.WithAlpha(1f);
                m_SetArrowTweener.Restart();
            }
            else
            {
                var bird = m_BirdTrans == null ? null : m_BirdTrans.GetComponent<Image>();
                if (bird != null) bird.Color = bird.Color.WithAlpha(0f);
                FallenBird(0f);
                m_ShotBird = true;
            }
            return;
        }
        m_Bag = CopyServices.Shared.Existing<Window_Bag>(WindowName.Window_Bag);
    }

    private Image?[] Bows => [m_BowImage, m_HandImage, m_ArrawImage];

    /// <summary>The arrow nocks itself; then the shooting area takes taps.</summary>
    private Sequence Nocking() => BowShot.Nocking(m_ArrawTrans, () => Touchable(m_ShotTrigger, true));

    protected override void Update()
    {
        if (!m_ShotBird) BirdMove(Time.DeltaTime);
    }

    /// <summary>The hop timer runs down; at 0 the bird faces its new spot and hops there in 0.5 to 1 s, then rests 1 to 2 s.</summary>
    public void BirdMove(float seconds)
    {
        m_SleepTimer -= seconds;
        if (m_SleepTimer > 0f || m_BirdTrans == null) return;
        (_hop, m_SleepTimer) = BowShot.Flit(m_BirdTrans, HopMinX, HopMaxX, HopMinY, HopMaxY);
    }

    /// <summary>Only the bow: used up, remembered for good, faded in over 1 s, and the arrow nocks.</summary>
    [Bindable]
    public void Btn_SetBow()
    {
        var bag = m_Bag != null ? m_Bag : CopyServices.Shared.Existing<Window_Bag>(WindowName.Window_Bag);
        if (m_SetBow || bag == null || !bag.IsSelect(Bow)) return;
        bag.UseItem(true);
        var data = GameDataManager.Instance;
        if (data != null)
        {
            data.SaveOperationData(SetBow);
            data.SavePurchaseInfo(SetBow);
        }
        Touchable(m_SetBowTrigger, false);
        m_SetBow = true;
        foreach (var image in Bows) if (image != null) image.FadeTo(1f, 1f);
        m_SetArrowTweener?.Restart();
    }

    /// <summary>The tap's point in the shooting area: the bow and arrow aim 0.1 s, the arrow flies there in 0.2 s.</summary>
    [Bindable]
    public void Btn_Shot()
    {
        if (!m_SetBow || m_ShotBird || m_ShotAreaTrans == null || m_ShotTrigger == null || !m_ShotTrigger.RaycastTarget) return;
        if (!RectUtility.ScreenPointToLocalPointInRectangle(m_ShotAreaTrans, Input.MousePosition, Camera.Main, out var point)) return;
        Shoot(point);
    }

    /// <summary>A shot at <paramref name="point"/> of the shooting area (the arrow's parent frame).</summary>
    public void Shoot(Vector2 point)
    {
        CopyServices.Shared.PlayEffect(SoundName.effect_bowshot);
        Touchable(m_ShotTrigger, false);
        BowShot.Shot(m_BowImage == null ? null : m_BowImage.Transform, m_ArrawTrans, point, ChargeShotOn);
    }

    /// <summary>Below 15 units from the bird: it comes down with the arrow in it; else the arrow nocks again.</summary>
    public void ChargeShotOn()
    {
        if (m_ArrawTrans == null || m_BirdTrans == null || Vector2.Distance(m_ArrawTrans.AnchoredPosition, m_BirdTrans.AnchoredPosition) >= HitRange)
        {
            m_SetArrowTweener?.Restart();
            return;
        }
        var data = GameDataManager.Instance;
        if (data != null)
        {
            data.SaveOperationData(ShotBird);
            data.StepNow = HitStep;
        }
        if (m_HandImage != null) m_HandImage.FadeTo(0f, 1f);
        if (m_BowImage != null) m_BowImage.FadeTo(0f, 1f);
        _hop?.Kill();
        m_ShotBird = true;
        m_ArrawTrans.SetParent(m_BirdTrans, keepWorld: true);
        var bird = m_BirdTrans;
        new Sequence().Then(bird.ScaleTo(1.5f, 0.1f)).Then(bird.ScaleTo(1f, 0.1f)).WhenDone(() =>
        {
            bird.AnchorMoveYTo(-360f, 1f);
            bird.LocalRotateTo(new Vector3(0f, 0f, -360f), 2f, RotateMode.Beyond360);
            FallenBird(1f);
        });
    }

    private void FallenBird(float seconds)
    {
        if (m_BirdImage == null) return;
        if (seconds > 0f) m_BirdImage.FadeTo(1f, seconds);
        else m_BirdImage.Color = m_BirdImage.Color.WithAlpha(1f);
        m_BirdImage.RaycastTarget = true;
    }

    private static void Touchable(Image? image, bool on)
    {
        if (image != null) image.RaycastTarget = on;
    }
}
