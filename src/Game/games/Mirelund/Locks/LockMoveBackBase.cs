using Engine;

namespace Mirelund;

/// <summary>
/// Sliders, one per trigger, each pressed one step along <see cref="m_Distance"/> between 0 and
/// the lock's <see cref="LockBase.m_MaxKey"/>, bouncing at either end in one direction
/// (<see cref="UpOrDown"/>) that all sliders share, so a press can turn it for the next press on
/// another. Every set-up starts them at 0; the lock opens on the press that brings every slider
/// to its answer, before its move has ended.
/// </summary>
public class LockMoveBackBase : LockBase
{
    public const float MoveSeconds = 0.1f;

    /// <summary>The sliders; entry i is moved by trigger i.</summary>
    public Transform?[] m_MoveTrans = [];

    /// <summary>The offset of one step.</summary>
    public Vector2 m_Distance;

    /// <summary>Each slider's place at 0, taken at set-up.</summary>
    [NonSerialized] public Vector2[] m_RegionPos = [];

    /// <summary>The shared direction, +1 or -1.</summary>
    [NonSerialized] public int UpOrDown = 1;

    /// <summary>Every slider at 0 (its place taken at the first set-up only, so a set-up after moves puts it back), then the wiring.</summary>
    public override void CloseInit()
    {
        m_MyKey = new int[m_Key.Length];
        if (m_RegionPos.Length != m_Triggers.Length) m_RegionPos = [.. m_Triggers.Select((_, i) => Slider(i) != null ? Slider(i)!.AnchoredPosition : Vector2.Zero)];
        for (int i = 0; i < m_RegionPos.Length; i++)
        {
            var slider = Slider(i);
            if (slider == null) continue;
            slider.CompleteTweens(withCallbacks: false);
            slider.AnchoredPosition = m_RegionPos[i];
        }
        base.CloseInit();
    }

    /// <summary>The solved look: each slider with an answer moved by it from its template place, taking no taps.</summary>
    public override void OpenInit()
    {
        for (int i = 0; i < m_MoveTrans.Length && i < m_Key.Length; i++)
        {
            var slider = m_MoveTrans[i];
            if (slider == null) continue;
            slider.AnchoredPosition = GridMath.Notch(slider.AnchoredPosition, m_Distance, m_Key[i]);
            var image = slider.GetComponent<Image>();
            if (image != null) image.RaycastTarget = false;
        }
        base.OpenInit();
    }

    public override void Btn_TriggerClick(int index)
    {
        base.Btn_TriggerClick(index);
        if (index < 0 || index >= m_MyKey.Length) return;
        m_MyKey[index] = StepRow.Bounce(m_MyKey[index], ref UpOrDown, m_MaxKey);
        var slider = Slider(index);
        if (slider != null && index < m_RegionPos.Length)
        {
            slider.CompleteTweens(withCallbacks: true);
            slider.AnchorMoveTo(GridMath.Notch(m_RegionPos[index], m_Distance, m_MyKey[index]), MoveSeconds).Eased(Ease.Linear);
        }
        if (GridMath.Matches(m_MyKey, m_Key)) LockOpen();
    }

    private Transform? Slider(int i) => i >= 0 && i < m_MoveTrans.Length ? m_MoveTrans[i] : null;
}
