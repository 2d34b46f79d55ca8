using Engine;

namespace tolvann;

/// <summary>
/// The archery range of the extra panel, without HUD, bag or story check: birds flit about the
/// sky; a tap on the shooting area aims the bow 60 units above it and the arrow flies there,
/// downing every flying bird within 20 units of its tip. A downed bird spins, falls and flies
/// again from the left edge. The shooting area takes no taps from a shot until the arrow is
/// nocked again. Nothing is saved; the back button leaves.
/// </summary>
public class Mission16 : MissionBase
{
    /// <summary>Where the birds fly: x in [−547, 546], y in [−115, 284].</summary>
    public const int SkyMinX = -547, SkyMaxX = 547, SkyMinY = -115, SkyMaxY = 285;

    public const float AimUp = 60f, TipUp = 10f, HitRange = 20f, FallY = -400f;

    /// <summary>Where a downed bird comes back.</summary>
    public static readonly Vector2 ReturnPoint = new(-750f, 0f);

    public Image? m_ShotTrigger;
    public Transform?[] m_BirdTrans = [];

    /// <summary>The arrow drawn stuck in each bird.</summary>
    public Image?[] m_ShotArraws = [];

    public Transform? m_BgTrans, m_BowTrans, m_ArrawTrans;

    [NonSerialized] public Transform? m_ShotAreaTrans;
    [NonSerialized] public Sequence? m_SetArrowTweener;

    /// <summary>Each bird is flying: it can move and be hit.</summary>
    [NonSerialized] public bool[] m_IsBirdMove = [];

    /// <summary>Each bird's seconds until it picks its next target.</summary>
    [NonSerialized] public float[] m_SleepTimer = [];

    /// <summary>Keeps the manager and the name; builds the reload and the birds' state.</summary>
    public override void Init(MissionManager manager, MissionName name)
    {
        Bind(manager, name);
        m_ShotAreaTrans = m_ShotTrigger == null ? null : m_ShotTrigger.Transform;
        m_SetArrowTweener = BowShot.Nocking(m_ArrawTrans, () => Touchable(true));
        m_IsBirdMove = [.. m_BirdTrans.Select(_ => true)];
        m_SleepTimer = new float[m_BirdTrans.Length];
    }

    /// <summary>In front and shown, the arrow nocking; no chapter, HUD or story check.</summary>
    public override void Open()
    {
        Transform.SetAsLastSibling();
        GameObject.SetActive(true);
        Touchable(false);
        m_SetArrowTweener?.Restart();
    }

    /// <summary>The per-frame hook: the birds fly (no story check).</summary>
    protected override void Update() => BirdMove(Time.DeltaTime);

    /// <summary>Every flying bird's rest runs down; at its end it flits to a new target.</summary>
    public void BirdMove(float seconds)
    {
        for (int i = 0; i < m_BirdTrans.Length && i < m_IsBirdMove.Length; i++)
        {
            var bird = m_BirdTrans[i];
            if (!m_IsBirdMove[i] || bird == null) continue;
            m_SleepTimer[i] -= seconds;
            if (m_SleepTimer[i] > 0f) continue;
            (_, m_SleepTimer[i]) = BowShot.Flit(bird, SkyMinX, SkyMaxX, SkyMinY, SkyMaxY);
        }
    }

    /// <summary>The tap's point in the shooting area: the shot aims 60 units above it.</summary>
    [Bindable]
    public void Btn_Shot()
    {
        if (m_ShotAreaTrans == null || m_ShotTrigger == null || !m_ShotTrigger.RaycastTarget) return;
        if (!RectUtility.ScreenPointToLocalPointInRectangle(m_ShotAreaTrans, Input.MousePosition, Camera.Main, out var point)) return;
        Shoot(point);
    }

    /// <summary>A shot at <paramref name="point"/> of the shooting area (the arrow's parent frame).</summary>
    public void Shoot(Vector2 point)
    {
        Touchable(false);
        CopyServices.Shared.PlayEffect(SoundName.effect_bowshot);
        BowShot.Shot(m_BowTrans, m_ArrawTrans, new Vector2(point.x, point.y + AimUp), () =>
        {
            ChargeShotOn();
            m_SetArrowTweener?.Restart();
        });
    }

    /// <summary>Every flying bird within 20 units of the arrow's tip (10 above its place) comes down.</summary>
    public void ChargeShotOn()
    {
        if (m_ArrawTrans == null) return;
        var tip = m_ArrawTrans.AnchoredPosition + new Vector2(0f, TipUp);
        for (int i = 0; i < m_BirdTrans.Length && i < m_IsBirdMove.Length; i++)
        {
            var bird = m_BirdTrans[i];
            if (m_IsBirdMove[i] && bird != null && Vector2.Distance(bird.AnchoredPosition, tip) < HitRange) Down(i, bird);
        }
    }

    /// <summary>The bird stops with the arrow in it, pulses, spins and falls; then it comes back at the left edge and flies again.</summary>
    private void Down(int index, Transform bird)
    {
        m_IsBirdMove[index] = false;
        bird.KillTweens(false);
        var stuck = index < m_ShotArraws.Length ? m_ShotArraws[index] : null;
        stuck.Visiable();
        bird.ScaleTo(1.5f, 0.1f).Looped(2, LoopKind.Yoyo).WhenDone(() =>
        {
            bird.LocalRotateTo(new Vector3(0f, 0f, -360f), 2f, RotateMode.Beyond360);
            bird.AnchorMoveYTo(FallY, 1f).WhenDone(() =>
            {
                bird.KillTweens(false);
                bird.LocalEulerAngles = Vector3.Zero;
                bird.AnchoredPosition = ReturnPoint;
                stuck.InVisiable();
                // Its rest is over: it leaves on the next frame.
                m_SleepTimer[index] = 0f;
                m_IsBirdMove[index] = true;
            });
        });
    }

    [Bindable]
    public void Btn_BackToStart() => Mission15.BackToTitle();

    private void Touchable(bool on)
    {
        if (m_ShotTrigger != null) m_ShotTrigger.RaycastTarget = on;
    }
}
