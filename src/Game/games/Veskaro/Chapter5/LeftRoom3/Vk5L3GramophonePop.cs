using Engine;

namespace Veskaro;

/// <summary>
/// The first role's gramophone: touching the disc lowers the arm and spins the disc up (+50
/// degrees a second per physics step, touch blocked) to full speed, where the green number shows
/// and blinks; its flag makes every later opening start at full speed.
/// </summary>
public class Vk5L3GramophonePop : BagPopBase
{
    /// <summary>The arm's local y on the disc and lifted, its seconds, and the speed gained per step.</summary>
    public const float ArmDown = 115f, ArmUp = 194f, ArmSeconds = 1f, SpeedStep = 50f;

    public Image? m_discImage, m_discHeadImage, m_dotImage;

    /// <summary>The spin speed, degrees per second.</summary>
    public float rotateTime = 10f;

    public bool isRunDisc;

    /// <summary>True: clockwise.</summary>
    public bool m_isdirection = true;

    public bool m_isShowDot;

    public float m_flickerTime;

    public float m_flickerGapTime = 0.3f;

    public bool m_isFlickerDisplay = true;

    public Image? m_greenNumber;

    public int m_maxSpeed = 3000;

    public string m_SaveOperationName = "";

    private bool Touched => GameDataManager.GetOpreationData(m_SaveOperationName);

    public override void Init(List<string> args)
    {
        base.Init(args);
        if (!Touched) return;
        isRunDisc = true;
        rotateTime = m_maxSpeed;
        m_isShowDot = true;
        SetActive(m_dotImage, false);
        SetActive(m_greenNumber, true);
        if (m_discHeadImage != null) m_discHeadImage.Transform.LocalPosition = m_discHeadImage.Transform.LocalPosition with { y = ArmDown };
    }

    public override void Open()
    {
        base.Open();
        if (Touched) CopyServices.Shared.PlayEffect(SoundName.phonograph);
    }

    /// <summary>The disc touched the first time: the arm lowers and the spin-up starts, touch blocked.</summary>
    [Bindable]
    public void TouchDisc()
    {
        if (Touched) return;
        BlockTouch(true);
        m_isShowDot = false;
        isRunDisc = true;
        rotateTime = 0f;
        SetActive(m_dotImage, true);
        SetActive(m_greenNumber, false);
        if (m_discHeadImage != null) m_discHeadImage.Transform.LocalMoveYTo(ArmDown, ArmSeconds);
        GameDataManager.SaveOperationData(m_SaveOperationName);
    }

    protected override void FixedUpdate()
    {
        if (!isRunDisc) return;
        float step = Time.FixedDeltaTime;
        if (m_discImage != null) m_discImage.Transform.LocalRotationZ += (m_isdirection ? -1f : 1f) * rotateTime * step;
        rotateTime += SpeedStep;
        if (rotateTime < m_maxSpeed) return;
        rotateTime = m_maxSpeed;
        if (!m_isShowDot)
        {
            m_isShowDot = true;
            SetActive(m_dotImage, false);
            SetActive(m_greenNumber, true);
            CopyServices.Shared.PlayEffect(SoundName.phonograph);
            if (!GameDataManager.GetOpreationData(m_SaveOperationName + "number")) GameDataManager.SaveOperationData(m_SaveOperationName + "number");
            BlockTouch(false);
        }
        EffectFlicker(step);
    }

    public void EffectFlicker(float step)
    {
        m_flickerTime += step;
        if (m_flickerTime < m_flickerGapTime) return;
        m_isFlickerDisplay = !m_isFlickerDisplay;
        SetActive(m_greenNumber, m_isFlickerDisplay);
        m_flickerTime = 0f;
    }

    /// <summary>The disc stopped: the arm lifts, the number and the sound stop.</summary>
    [Bindable]
    public void GetDisc()
    {
        isRunDisc = false;
        if (m_discHeadImage != null) m_discHeadImage.Transform.LocalMoveYTo(ArmUp, ArmSeconds);
        SetActive(m_greenNumber, false);
        var sound = SoundManager.Instance;
        if (sound != null) sound.StopEffect();
    }

    private static void SetActive(Image? image, bool on)
    {
        if (image != null) image.GameObject.SetActive(on);
    }

    private static void BlockTouch(bool on)
    {
        var canvas = UIRoot.Instance;
        if (canvas != null) canvas.SetTouchRaycastTarget(on);
    }
}
