using Engine;

namespace Game02;

/// <summary>
/// Mission 6's braking game, a mission panel: a car crosses from right to left again and again
/// while a marker on the gauge follows it; a tap on the screen brakes, winning while the marker is
/// inside the zone and otherwise showing the lost screen, whose tap starts the car again. The paid
/// brake wins for 1 gold. A win plays the picture story and then drives on to mission 7.
/// </summary>
public class CarGamePanel : MissionPanelBase
{
    /// <summary>The marker's place before the first pass; a pass starts with the car and the marker here and ends with the car there.</summary>
    public const float StartMarker = 675f, PassCarFrom = 1570f, PassMarkerFrom = 668f, PassCarTo = -1570f, PassSeconds = 1.5f;

    /// <summary>Past this the car has left the zone: the marker creeps on by the slow rule.</summary>
    public const float OutFrom = -555f;

    /// <summary>The zone, bounds excluded.</summary>
    public const float ZoneLow = 382f, ZoneHigh = 458f;

    public const int BrakeGold = 1, NextMission = 6;
    public const string StartDialogue = "6";

    /// <summary>One pass of the car, looped.</summary>
    [NonSerialized] public Sequence? carSeq;

    public Image? m_triangleImage;
    public Image? m_carImage;
    public Image? m_shadowImage;
    public Text? m_clewText;
    [NonSerialized] public bool is_gameOver;

    /// <summary>Never set: a lost screen closes only while it is false.</summary>
    [NonSerialized] public bool is_succeed;

    /// <summary>The full-screen tap area that brakes.</summary>
    public Image? m_bgImage;

    /// <summary>Not read by the game.</summary>
    public Image? m_illustrationImage;
    public Sprite?[] m_illustrationSprite = [];
    public SceneObject? m_buttonObject;

    /// <summary>The paid brake.</summary>
    public Image? m_breakImage;

    /// <summary>The picture story after a win.</summary>
    public Window_Illustration? m_IllustrationObject;

    [NonSerialized] public Window_Common? common;
    [NonSerialized] public Window_Bag? bag;
    [NonSerialized] public CarType m_carType;

    /// <summary>The marker for the car at <paramref name="car"/> in <paramref name="phase"/>, and the phase after it (out once the car is past <see cref="OutFrom"/>).</summary>
    public static (float Marker, CarType Phase) Follow(float car, CarType phase) => phase switch
    {
        CarType.CarTypeMotion => (car / 7.5f + 454f, car < OutFrom ? CarType.CarTypeOut : phase),
        CarType.CarTypeOut => (car / 52.3f + 380f, phase),
        _ => (float.NaN, phase),
    };

    /// <summary>Whether a brake with the marker at <paramref name="marker"/> wins.</summary>
    public static bool InZone(float marker) => marker > ZoneLow && marker < ZoneHigh;

    public override void Init()
    {
        common = CopyServices.Shared.Existing<Window_Common>(WindowName.Window_Common);
        bag = Window_Bag.GetWindow();
        base.Init();
        beginPlay();
        if (carSeq != null) carSeq.Pause();
    }

    /// <summary>The marker at its start, then the endless pass: car and marker to their starts, the whistle, the car in motion, the crossing.</summary>
    public void beginPlay()
    {
        SetX(m_triangleImage, StartMarker);
        var pass = new Sequence().ThenCall(StartPass);
        if (m_carImage != null) pass.Then(m_carImage.Transform.LocalMoveXTo(PassCarTo, PassSeconds));
        carSeq = pass.Looped(Tween.Endless, LoopKind.Restart);
    }

    private void StartPass()
    {
        if (!IsAlive) return;
        SetX(m_carImage, PassCarFrom);
        SetX(m_triangleImage, PassMarkerFrom);
        BraskoSounds.Effect(SoundName.carWhistle);
        m_carType = CarType.CarTypeMotion;
    }

    /// <summary>The base opening; the car runs on; the HUD without its prompt, no bag; dialogue "6" once.</summary>
    public override void Open()
    {
        base.Open();
        if (carSeq != null) carSeq.Play();
        if (common != null) common.HidePrompt();
        if (bag != null) bag.Close();
        Window_Chat.ChargeStartChat(StartDialogue, true);
    }

    public override void Close()
    {
        base.Close();
        if (carSeq != null) carSeq.Pause();
    }

    protected override void Update()
    {
        if (m_carImage == null || m_triangleImage == null) return;
        if (m_carType != CarType.CarTypeMotion && m_carType != CarType.CarTypeOut) return;
        var (marker, phase) = Follow(m_carImage.Transform.LocalPosition.x, m_carType);
        SetX(m_triangleImage, marker);
        m_carType = phase;
    }

    /// <summary>The tap on the screen: the car stops; inside the zone it is a win, outside the lost screen.</summary>
    [Bindable]
    public void Stop()
    {
        if (carSeq != null) carSeq.Pause();
        if (m_bgImage != null) m_bgImage.RaycastTarget = false;
        float marker = m_triangleImage == null ? float.NaN : m_triangleImage.Transform.LocalPosition.x;
        if (InZone(marker))
        {
            touchBreakCar();
            return;
        }
        is_gameOver = true;
        LostScreen.Show(this, m_shadowImage, m_clewText);
    }

    /// <summary>The win: the paid brake off, no more braking, the car's loop discarded, then the story.</summary>
    public void touchBreakCar()
    {
        if (m_breakImage != null) m_breakImage.GameObject.SetActive(false);
        if (m_bgImage != null) m_bgImage.RaycastTarget = false;
        if (carSeq != null)
        {
            carSeq.Pause();
            carSeq.Kill();
            carSeq = null;
        }
        GameOver();
    }

    /// <summary>The lost text fades; the picture story plays and, once it closes, the drive goes on to mission 7.</summary>
    public void GameOver()
    {
        UiFade.To(m_clewText, 0f);
        if (m_IllustrationObject == null)
        {
            OverIllustration();
            return;
        }
        m_IllustrationObject.m_completeAction = OverIllustration;
        m_IllustrationObject.Open();
    }

    /// <summary>The paid brake: 1 gold, else the not-enough-gold box and nothing more.</summary>
    [Bindable]
    public void BreakButtonTouch()
    {
        BraskoSounds.Effect(SoundName.button);
        if (PaidSkip.TryPay(BrakeGold)) touchBreakCar();
    }

    /// <summary>The tap on the lost screen: the HUD back without its prompt, the screen gone, the car again from its start.</summary>
    [Bindable]
    public void TouchShadow()
    {
        if (!is_gameOver || is_succeed) return;
        LostScreen.Hide(m_shadowImage, m_clewText);
        if (common != null) common.HidePrompt();
        if (carSeq != null) carSeq.Restart();
        if (m_bgImage != null) m_bgImage.RaycastTarget = true;
        is_gameOver = false;
    }

    /// <summary>Mission 7 through the mission change, with saving.</summary>
    public void OverIllustration()
    {
        var game = CopyServices.Shared.Controller;
        if (game != null) game.GoTo(NextMission, true);
    }

    private static void SetX(Graphic? graphic, float x)
    {
        if (graphic == null) return;
        var place = graphic.Transform.LocalPosition;
        graphic.Transform.LocalPosition = place with { x = x };
    }
}
