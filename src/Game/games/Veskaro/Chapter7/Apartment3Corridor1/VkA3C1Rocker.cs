using Engine;

namespace Veskaro;

/// <summary>
/// The stick of scene 61: four direction buttons (triggers 0 up, 1 down, 2 left, 3 right) and
/// short swipes over the stick (<see cref="VkA3C1RockerHandler"/>) nudge the stick picture its way
/// and back, entering the direction; taps while it moves are dropped.
/// </summary>
public class VkA3C1Rocker : VkRockerSequenceLock
{
    public enum RockerDirection { RockerDirectionNone, RockerDirectionUp, RockerDirectionDown, RockerDirectionLeft, RockerDirectionRight }

    /// <summary>How far the stick picture moves, and the seconds of each way.</summary>
    public const float Nudge = 70f, NudgeSeconds = 0.3f;

    /// <summary>The stick picture.</summary>
    public Image? m_RockerImage;

    /// <summary>False while the stick moves.</summary>
    public bool canClick = true;

    [Bindable]
    public override void Btn_TriggerClick(int index)
    {
        if (!canClick || m_LockOpend || !m_Lock.Within(index, 4, "directions")) return;
        PlayButtonSound();
        canClick = false;
        if (m_RockerImage != null)
        {
            var t = m_RockerImage.Transform;
            var to = index switch
            {
                0 => new Vector2(0, Nudge),
                1 => new Vector2(0, -Nudge),
                2 => new Vector2(-Nudge, 0),
                _ => new Vector2(Nudge, 0),
            };
            new Sequence().Then(t.AnchorMoveTo(to, NudgeSeconds)).Then(t.AnchorMoveTo(Vector2.Zero, NudgeSeconds)).WhenDone(() => canClick = true);
        }
        else canClick = true;
        AddArrows(index + 1);
    }

    [Bindable]
    public override void LockReset()
    {
        base.LockReset();
        if (m_RockerImage != null)
        {
            m_RockerImage.Transform.CompleteTweens(withCallbacks: false);
            m_RockerImage.Transform.AnchoredPosition = Vector2.Zero;
        }
        canClick = true;
    }
}
