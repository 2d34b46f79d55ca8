using System.Collections;
using Engine;

namespace Veskaro;

/// <summary>
/// The second left room's film projector: its reels turn every physics step at <see cref="m_speed"/>
/// degrees a second (the first two one way, the third the other). Its light switch takes touches
/// once the rocker and the film are in; switched on, the reels speed up from 1 to 201 over 5 s,
/// and every later opening runs them at 200.
/// </summary>
public class VkP9LR2_1VideoHall : BagPopBase
{
    public const float FastSpeed = 200f, RampStep = 0.05f, RampGain = 2f;
    public const int RampSteps = 100;

    public Transform?[] m_rotateTrans = [];
    public float m_speed;
    public Image? m_lightImage;

    public override void Open()
    {
        base.Open();
        if (GameDataManager.GetOpreationData(VkKeys.Chapter9.ProjectorLight)) m_speed = FastSpeed;
        Turn();
    }

    /// <summary>The light switch takes touches once the rocker and the film are in and the light is still off.</summary>
    [Bindable]
    public void Turn()
    {
        if (m_lightImage != null && GameDataManager.GetOpreationData(VkKeys.Chapter9.RockerUsed) && GameDataManager.GetOpreationData(VkKeys.Chapter9.FilmUsed)
            && !GameDataManager.GetOpreationData(VkKeys.Chapter9.ProjectorLight))
            m_lightImage.RaycastTarget = true;
    }

    [Bindable]
    public void LightOpen()
    {
        m_speed = 1f;
        AddCoroutine(nameof(LightOpen), Ramp());
    }

    private IEnumerator Ramp()
    {
        for (int i = 0; i < RampSteps; i++)
        {
            m_speed += RampGain;
            yield return new WaitSeconds(RampStep);
        }
    }

    protected override void FixedUpdate()
    {
        float step = m_speed * Time.FixedDeltaTime;
        for (int i = 0; i < m_rotateTrans.Length; i++)
            if (m_rotateTrans[i] != null) m_rotateTrans[i]!.Rotate(new Vector3(0, 0, i < 2 ? -step : step));
    }
}
