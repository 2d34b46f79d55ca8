using System.Globalization;
using Engine;

namespace Veskaro;

/// <summary>
/// The balloon stall: a key hangs under balloon 2 of a staggered wall, and each burst of the
/// balloon holding it drops it to one of the two below, drawn at random (<see cref="BalloonChain"/>);
/// the fourth burst of the chain drops it to the ground and solves the stall. Aiming takes three
/// taps: the first freezes the sideways line, the second the vertical one, the third fires at
/// their crossing, where the impact marker "激光" lands and the balloon under it reports
/// (<see cref="VkBalloon"/>). The gun holds five charges; an empty gun, or the key dropped onto a
/// balloon burst before, starts the stall again. The key's last place is saved beside the flag.
/// </summary>
public class VkFightBalloon : LockBase
{
    /// <summary>Suffixes of the saved key position, after the flag.</summary>
    public const string KeyXSuffix = "KeyX", KeyYSuffix = "KeyY";

    /// <summary>Where the freed key lies: on the ground of the stall.</summary>
    public static readonly Vector2 KeyGround = new(0, -292);

    /// <summary>The key hangs this far above the centre of its balloon; a freed key falls this far below the last one first.</summary>
    public static readonly Vector2 KeyHang = new(0, 47);

    /// <summary>The vertical line turns at the top here, whatever <see cref="m_rayVector"/> says.</summary>
    public const float RayTop = 286;

    /// <summary>The sideways line rests at this height when it is put back.</summary>
    public const float RayRestY = 78;

    /// <summary>Seconds of a sweep step at most; of every fade, move and zoom; before a shot is examined.</summary>
    public const float StepSeconds = 0.01f, FadeSeconds = 1f, ExamineSeconds = 0.15f;

    /// <summary>The stall picture's scale and place: far, and close up.</summary>
    public const float FarScale = 0.5f, CloseScale = 0.65f;

    public static readonly Vector2 FarAt = Vector2.Zero, CloseAt = new(0, -80);

    public Image?[] m_balloonImage = [];

    /// <summary>Per balloon, its colour's index in <see cref="m_balloonColor"/>.</summary>
    public int[] m_balloonColorType = [];

    public Color[] m_balloonColor = [];

    /// <summary>The aiming lines: [0] sweeps sideways, [1] up and down.</summary>
    public Image?[] m_rayImage = [];

    /// <summary>Units per sweep step.</summary>
    public float m_raySpeed = 6;

    /// <summary>Per line: true while it moves toward negative.</summary>
    public bool[] m_direction = [];

    /// <summary>x: the half-width of the sideways sweep; y: how far below the middle the vertical sweep turns.</summary>
    public Vector2 m_rayVector;

    public RayState m_state;

    /// <summary>Game time of the next sweep step; 0 when one may run.</summary>
    public float m_rayTime;

    /// <summary>The burst, with its frame player.</summary>
    public Image? m_bombImage;

    /// <summary>One per charge.</summary>
    public Image?[] m_electricQuantityImage = [];

    /// <summary>[0] the normal indicator, [1] the low one.</summary>
    public Sprite?[] m_electricQuantitySprite = [];

    /// <summary>Charges left.</summary>
    public int m_bulletNumber = BalloonChain.Charges;

    /// <summary>The impact marker, named "激光", with its trigger.</summary>
    public Image? m_laserImage;

    public Image? m_keyImage;

    /// <summary>Balloons of the chain burst so far (0 to 3).</summary>
    public int m_number;

    /// <summary>The balloon holding the key, after the first burst.</summary>
    public int m_moveIndex;

    /// <summary>A hit or a move of the key is running: taps only sound.</summary>
    public bool m_isKeyAction;

    /// <summary>The key was freed by play (a reset keeps it).</summary>
    public bool m_isSuccess;

    public bool m_isCloseRange;

    /// <summary>The net in front of the stall, and the stall picture that zooms.</summary>
    public Image? m_netImage, m_bgImage;

    /// <summary>The gun's charge display, hidden once solved.</summary>
    public SceneObject? m_electricObject;

    [NonSerialized] private bool _opening;

    private static CopyServices Services => CopyServices.Shared;

    // ---- the lock's steps ----

    /// <summary>Close up and aiming once the gun was used on an unsolved stall, else the far view.</summary>
    [Bindable]
    public override void Open()
    {
        base.Open();
        bool solved = Services.IsFlag(m_OpreationName);
        m_isCloseRange = Services.IsFlag(VkKeys.Chapter1.UseTicketAirGun) && !solved;
        if (m_isCloseRange) StarStareX();
        Look(m_isCloseRange);
        if (solved) HideCharges();
    }

    /// <summary>The solved look: the key where it was saved, the charges hidden.</summary>
    public override void OpenInit()
    {
        if (m_keyImage != null) m_keyImage.Transform.AnchoredPosition = new Vector2(SavedKey(KeyXSuffix), SavedKey(KeyYSuffix));
        HideCharges();
        base.OpenInit();
    }

    /// <summary>The lines' directions and the balloons' reports wired, then the triggers.</summary>
    public override void CloseInit()
    {
        m_direction = new bool[m_rayImage.Length];
        foreach (var balloon in m_balloonImage)
        {
            var report = balloon == null ? null : balloon.GetComponent<VkBalloon>();
            if (report != null) report.m_action = ShootingAction;
        }
        base.CloseInit();
    }

    /// <summary>A tap anywhere on the stall: the touch sound, then the aiming step.</summary>
    [Bindable]
    public override void Btn_TriggerClick(int index)
    {
        PlayTouchSound();
        OnClickRay();
    }

    /// <summary>Bound to the use of the air gun: close up and aiming.</summary>
    [Bindable]
    public void UseGun()
    {
        m_isCloseRange = false;
        StarStareX();
        UpdateCloseRangeAinmation();
    }

    [Bindable]
    public void ShootingAction(int index) => HitBalloon(index);

    [Bindable]
    public void OnClickBackButton() => Btn_Close();

    [Bindable]
    public void OnClickShowNoThread() => ShowTop(VkKeys.Chapter1.NoThreadText);

    [Bindable]
    public void OnClickEnter() { }

    /// <summary>A full gun, every balloon back, the key under balloon 2 and aiming again; <see cref="m_isSuccess"/> stays.</summary>
    [Bindable]
    public override void LockReset()
    {
        base.LockReset();
        m_number = 0;
        m_bulletNumber = BalloonChain.Charges;
        foreach (var indicator in m_electricQuantityImage)
        {
            if (indicator == null) continue;
            indicator.KillTweens(false);
            indicator.Sprite = Indicator(0);
            indicator.FadeTo(1f, FadeSeconds);
        }
        UpdateIndicators();
        foreach (var line in m_rayImage)
            if (line != null)
            {
                line.KillTweens(false);
                SetAlpha(line, 0f);
            }
        Array.Fill(m_direction, false);
        StarStareX();
        foreach (var balloon in m_balloonImage)
            if (balloon != null)
            {
                balloon.KillTweens(false);
                SetAlpha(balloon, 1f);
            }
        m_isKeyAction = false;
        if (m_laserImage != null) m_laserImage.Transform.AnchoredPosition = MarkerRest;
        if (m_keyImage != null)
        {
            m_keyImage.Transform.KillTweens(false);
            m_keyImage.Transform.AnchoredPosition = BalloonAt(BalloonChain.First) + KeyHang;
        }
    }

    /// <summary>
    /// The solve, once (a skip or a second call while it runs is ignored): touches blocked; unless
    /// the key was freed by play, aiming ends and balloons 2, 7, 12 and 17 fade out before the key
    /// is put on the ground and saved; then the view zooms out and the base's solve runs.
    /// </summary>
    [Bindable]
    public override void LockOpen()
    {
        if (_opening || !m_Lock.MayOpen()) return;
        _opening = true;
        HoldsTouches = true;
        if (m_isSuccess)
        {
            ZoomOutAndSolve();
            return;
        }
        m_state = RayState.RayStateNone;
        FadeLine(0, 0f);
        int[] skipped = [2, 7, 12, 17];
        int left = skipped.Length;
        foreach (int index in skipped)
        {
            var balloon = Balloon(index);
            if (balloon == null)
            {
                if (--left == 0) DropKeyAndSolve();
                continue;
            }
            balloon.KillTweens(false);
            balloon.FadeTo(0f, FadeSeconds).WhenDone(() =>
            {
                if (--left == 0) DropKeyAndSolve();
            });
        }
    }

    private void DropKeyAndSolve()
    {
        PutKeyOnGround();
        ZoomOutAndSolve();
    }

    private void ZoomOutAndSolve() => Zoom(false, () =>
    {
        HoldsTouches = false;
        _opening = false;
        base.LockOpen();
    });

    // ---- aiming ----

    protected override void Update()
    {
        if (m_state == RayState.RayStateNone) return;
        m_rayTime = GameTimer.Lapsed(m_rayTime);
        if (m_rayTime != 0f) return;
        SweepStep();
        m_rayTime = Time.Now + StepSeconds;
    }

    private void SweepStep()
    {
        int which = m_state == RayState.RayStateX ? 0 : 1;
        var line = Line(which);
        if (line == null || which >= m_direction.Length) return;
        var at = line.Transform.AnchoredPosition;
        if (which == 0)
        {
            (at.x, m_direction[0]) = BalloonChain.Sweep(at.x, m_direction[0], -m_rayVector.x, m_rayVector.x, m_raySpeed);
        }
        else
        {
            (at.y, m_direction[1]) = BalloonChain.Sweep(at.y, m_direction[1], -m_rayVector.y, RayTop, m_raySpeed);
        }
        line.Transform.AnchoredPosition = at;
    }

    /// <summary>A tap's step: the sideways line in, the vertical line in, or the shot.</summary>
    public void OnClickRay()
    {
        if (m_isKeyAction) return;
        switch (m_state)
        {
            case RayState.RayStateNone:
                m_state = RayState.RayStateX;
                FadeLine(0, 1f);
                break;
            case RayState.RayStateX:
                m_state = RayState.RayStateY;
                FadeLine(1, 1f);
                break;
            default:
                Fire();
                break;
        }
    }

    /// <summary>The lines fade out and go back to their starts, a charge goes, the marker lands at the crossing, and the shot is examined shortly after.</summary>
    private void Fire()
    {
        m_state = RayState.RayStateNone;
        var crossing = new Vector2(LineAt(0).x, LineAt(1).y);
        FadeOutLine(0, new Vector2(-m_rayVector.x, RayRestY));
        FadeOutLine(1, new Vector2(0, -m_rayVector.y));
        m_bulletNumber--;
        UpdateIndicators();
        if (m_laserImage != null) m_laserImage.Transform.AnchoredPosition = crossing;
        DelayStart(ExamineSeconds, () =>
        {
            if (!m_isSuccess && !m_isKeyAction) EndOfShot();
        });
    }

    private void FadeOutLine(int which, Vector2 rest)
    {
        var line = Line(which);
        if (line != null) line.FadeTo(0f, FadeSeconds).WhenDone(() => line.Transform.AnchoredPosition = rest);
    }

    /// <summary>Aiming from the start: the marker back, the sideways line sweeping and fading in (a line still fading out goes back to its start first).</summary>
    public void StarStareX()
    {
        if (m_laserImage != null)
        {
            m_laserImage.Transform.KillTweens(false);
            m_laserImage.Transform.AnchoredPosition = MarkerRest;
        }
        foreach (var line in m_rayImage)
            if (line != null) line.CompleteTweens(true);
        m_state = RayState.RayStateX;
        FadeLine(0, 1f);
    }

    /// <summary>Aiming again while a charge is left; an empty gun says so and starts the stall again.</summary>
    private void EndOfShot()
    {
        if (m_bulletNumber > 0) StarStareX();
        else StartChat(VkKeys.Chapter1.NoChargeChat, LockReset, false);
    }

    private void UpdateIndicators()
    {
        int spent = BalloonChain.SpentIndicator(m_bulletNumber, m_electricQuantityImage.Length);
        var gone = spent >= 0 ? m_electricQuantityImage[spent] : null;
        if (gone != null) gone.FadeTo(0f, FadeSeconds);
        if (!BalloonChain.IsLow(m_bulletNumber)) return;
        for (int i = 0; i < Math.Min(2, m_electricQuantityImage.Length); i++)
        {
            var low = m_electricQuantityImage[i];
            if (low != null) low.Sprite = Indicator(1);
        }
    }

    // ---- hits and the key ----

    /// <summary>A balloon hit: nothing for a burst one; else the burst, and once the balloon has faded the key's chain goes on or the shot ends.</summary>
    public void HitBalloon(int index)
    {
        var balloon = Balloon(index);
        if (balloon == null || IsBurst(balloon))
        {
            EndOfShot();
            return;
        }
        if (m_laserImage != null) m_laserImage.Transform.AnchoredPosition = MarkerRest;
        Burst(index, balloon);
        if (index == BalloonChain.First && m_bulletNumber > 0) StartChat(VkKeys.Chapter1.KeyBalloonChat, null, true);
        m_isKeyAction = true;
        balloon.FadeTo(0f, FadeSeconds).WhenDone(() =>
        {
            m_isKeyAction = false;
            Chain(index);
        });
    }

    private void Burst(int index, Image balloon)
    {
        Services.PlayEffect(SoundName.balloon_broken);
        if (m_bombImage == null) return;
        int colour = index < m_balloonColorType.Length ? m_balloonColorType[index] : -1;
        if (colour >= 0 && colour < m_balloonColor.Length) m_bombImage.Color = m_balloonColor[colour];
        m_bombImage.Transform.AnchoredPosition = balloon.Transform.AnchoredPosition;
        m_bombImage.GameObject.SetActive(true);
        var frames = m_bombImage.GetComponent<PlayFrameBySprites>();
        if (frames != null) frames.Play();
    }

    /// <summary>The burst balloon against the key's chain: the key drops on, is freed at the fourth, or the shot just ends.</summary>
    private void Chain(int index)
    {
        int holder = m_number == 0 ? BalloonChain.First : m_moveIndex;
        if (index != holder)
        {
            EndOfShot();
            return;
        }
        if (m_number == BalloonChain.Links)
        {
            FreeKey(index);
            return;
        }
        m_number++;
        m_moveIndex = BalloonChain.Next(index, BalloonChain.Draw(RandomSource.Shared));
        MoveKey(m_moveIndex);
    }

    /// <summary>The key drops under the balloon; onto one burst before, the stall says so and starts again.</summary>
    public void MoveKey(int index)
    {
        if (m_keyImage == null) return;
        m_isKeyAction = true;
        m_keyImage.Transform.AnchorMoveTo(BalloonAt(index) + KeyHang, FadeSeconds).WhenDone(() =>
        {
            m_isKeyAction = false;
            if (IsBurst(Balloon(index)))
                StartChat(VkKeys.Chapter1.KeyOnBurstChat, LockReset, false);
            else EndOfShot();
        });
    }

    private void FreeKey(int index)
    {
        m_isSuccess = true;
        m_isKeyAction = true;
        if (m_keyImage == null) return;
        m_keyImage.Transform.AnchorMoveTo(BalloonAt(index) - KeyHang, FadeSeconds).WhenDone(() =>
        {
            m_isKeyAction = false;
            PutKeyOnGround();
            LockOpen();
        });
    }

    private void PutKeyOnGround()
    {
        if (m_keyImage == null) return;
        m_keyImage.Transform.AnchoredPosition = KeyGround;
        Services.SaveValue(m_OpreationName + KeyXSuffix, KeyGround.x.ToString(CultureInfo.InvariantCulture));
        Services.SaveValue(m_OpreationName + KeyYSuffix, KeyGround.y.ToString(CultureInfo.InvariantCulture));
    }

    // ---- the view ----

    /// <summary>The zoom toggle: touches blocked for its second; zooming in offers the HUD's reset and skip, zooming out takes them away.</summary>
    public void UpdateCloseRangeAinmation()
    {
        m_isCloseRange = !m_isCloseRange;
        bool close = m_isCloseRange;
        HoldsTouches = true;
        Zoom(close, () =>
        {
            HoldsTouches = false;
            var hud = Services.Existing<Window_Common>(WindowName.Window_Common);
            if (hud == null) return;
            if (close) hud.ShowRestSkip(m_OpreationName);
            else hud.HideRestSkip();
        });
    }

    private void Zoom(bool close, Action done)
    {
        if (!close) m_isCloseRange = false;
        if (m_netImage != null) m_netImage.FadeTo(close ? 0f : 1f, FadeSeconds);
        if (m_bgImage == null)
        {
            done();
            return;
        }
        var stall = m_bgImage.Transform;
        stall.AnchorMoveTo(close ? CloseAt : FarAt, FadeSeconds);
        stall.ScaleTo(new Vector3(close ? CloseScale : FarScale, close ? CloseScale : FarScale, 1), FadeSeconds).WhenDone(done);
    }

    /// <summary>The far or the close look at once.</summary>
    private void Look(bool close)
    {
        if (m_netImage != null) SetAlpha(m_netImage, close ? 0f : 1f);
        if (m_bgImage == null) return;
        float scale = close ? CloseScale : FarScale;
        m_bgImage.Transform.AnchoredPosition = close ? CloseAt : FarAt;
        m_bgImage.Transform.LocalScale = new Vector3(scale, scale, 1);
    }

    private void HideCharges()
    {
        if (m_electricObject != null) m_electricObject.SetActive(false);
    }

    // ---- parts ----

    private Vector2 MarkerRest => new(-m_rayVector.x, 0);

    private Image? Line(int which) => which < m_rayImage.Length ? m_rayImage[which] : null;

    private Sprite? Indicator(int which) => which < m_electricQuantitySprite.Length ? m_electricQuantitySprite[which] : null;

    private Image? Balloon(int index) => index >= 0 && index < m_balloonImage.Length ? m_balloonImage[index] : null;

    private static bool IsBurst(Image? balloon) => balloon != null && balloon.Color.a <= 0f;

    private Vector2 BalloonAt(int index)
    {
        var balloon = Balloon(index);
        return balloon == null ? Vector2.Zero : balloon.Transform.AnchoredPosition;
    }

    private Vector2 LineAt(int which)
    {
        var line = Line(which);
        return line == null ? Vector2.Zero : line.Transform.AnchoredPosition;
    }

    private void FadeLine(int which, float alpha)
    {
        var line = Line(which);
        if (line != null) line.FadeTo(alpha, FadeSeconds);
    }

    private float SavedKey(string suffix) =>
        float.TryParse(Services.ReadText(m_OpreationName + suffix, ""), NumberStyles.Float, CultureInfo.InvariantCulture, out float value) ? value : 0f;

    private static void SetAlpha(Graphic graphic, float alpha) => graphic.Color = graphic.Color.WithAlpha(alpha);
}
