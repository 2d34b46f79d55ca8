using System.Collections;
using Engine;

namespace Veskaro;

/// <summary>
/// Scene 78, the second dark left room: a pendulum clock swinging ±9° for as long as the scene
/// lives, and, once the rocker is in, a light that flickers in bursts every 2 or 3 s (a named
/// routine of the scene, restarted at each opening).
/// </summary>
public class VkP9LeftRoom2_1 : MissionBase
{
    public const float Swing = 9f, SwingSeconds = 1f;
    public const string BlinkRoutine = "blinkSeq";

    public Transform? m_pendulumClockImage;
    public Image?[] m_blinkImage = [];

    /// <summary>The running flicker, by its routine's name; null until it starts.</summary>
    [NonSerialized] public string? blinkSeq;

    public override void Init(MissionName Name)
    {
        base.Init(Name);
        if (m_pendulumClockImage != null)
        {
            var pendulum = m_pendulumClockImage;
            pendulum.LocalRotateTo(new Vector3(0, 0, Swing), SwingSeconds).Eased(Ease.Linear).WhenDone(() =>
                pendulum.LocalRotateTo(new Vector3(0, 0, -Swing), SwingSeconds).Eased(Ease.Linear).Looped(Tween.Endless, LoopKind.Yoyo));
        }
        if (GameDataManager.GetOpreationData(VkKeys.Chapter9.RockerUsed)) BlinkImage();
    }

    public override void Open()
    {
        base.Open();
        if (GameDataManager.GetOpreationData(VkKeys.Chapter9.RockerUsed)) BlinkImage();
    }

    /// <summary>Starts the flicker afresh: off, 0.1 s on, 0.1 s off, 0.05 s on, then 2 or 3 s and again.</summary>
    [Bindable]
    public void BlinkImage()
    {
        if (blinkSeq != null) RemoveCoroutine(blinkSeq);
        blinkSeq = BlinkRoutine;
        AddCoroutine(BlinkRoutine, Flicker());
    }

    [Bindable]
    public void SetBlink(bool on)
    {
        foreach (var image in m_blinkImage)
            if (image != null) image.GameObject.SetActive(on);
    }

    private IEnumerator Flicker()
    {
        while (true)
        {
            SetBlink(false);
            yield return new WaitSeconds(0.1f);
            SetBlink(true);
            yield return new WaitSeconds(0.1f);
            SetBlink(false);
            yield return new WaitSeconds(0.05f);
            SetBlink(true);
            yield return new WaitSeconds((float)RandomSource.Shared.Range(2, 4));
        }
    }
}
