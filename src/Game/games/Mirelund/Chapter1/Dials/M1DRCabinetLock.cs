using System.Globalization;
using Engine;

namespace Mirelund;

/// <summary>
/// A cabinet of spring plungers and a hook along the row: a tap sends the hook to that position,
/// it swings and pushes, and every plunger linked there steps to its next height
/// (<see cref="SpringPushes"/>); touch is off for the push. Solved when every plunger stands at the
/// answer's height. The start is drawn once by pushes from all up and stored.
/// </summary>
public class M1DRCabinetLock : LockBase
{
    public const float GlideSeconds = 0.5f, SwingSeconds = 0.3f, LookSeconds = 0.3f, SwingDegrees = 5f;

    /// <summary>The plungers a push at each position steps.</summary>
    public CustomArrays[] m_IndexArray = [];

    /// <summary>The plunger heads (anchored y <see cref="m_IntervalY"/> × step) and their springs.</summary>
    public Image?[] m_LightImage = [], m_SpringImage = [];

    public float m_IntervalY = -40, m_IntervalX = 86;
    public int m_SpringHeight = 120;
    public Image? m_HookImage;

    [NonSerialized] public Vector2 m_HookInitPoint;

    public override void Init(string[] itemName)
    {
        base.Init(itemName);
        if (m_HookImage != null) m_HookInitPoint = m_HookImage.Transform.AnchoredPosition;
    }

    public override void RandomInit()
    {
        m_MyKey = [.. Stored(MyKeySuffix, m_Key.Length, RandomKey)];
        m_InitKey = [.. m_MyKey];
    }

    /// <summary>A start built by pushes from all up; a degenerate cabinet keeps its last draw with a warning.</summary>
    public new int[] RandomKey()
    {
        var start = SpringPushes.Start([.. m_IndexArray.Select(r => r?.Array ?? [])], m_Key.Length, m_MaxKey, m_Key, RandomSource.Shared, out bool gaveUp);
        if (gaveUp) EngineLog.Warning("The start of " + m_OpreationName + " still equals the answer after " + MaxDraws.ToString(CultureInfo.InvariantCulture) + " draws; the last one is kept");
        return start;
    }

    public void SetChange(int position)
    {
        if (position >= 0 && position < m_IndexArray.Length && m_IndexArray[position] != null) SpringPushes.Push(m_MyKey, m_IndexArray[position].Array, m_MaxKey);
    }

    /// <summary>Every head and spring to the look of its step, over 0.3 s or at once.</summary>
    public void MoveAction(bool animated)
    {
        for (int i = 0; i < m_MyKey.Length; i++)
        {
            float y = m_IntervalY * m_MyKey[i];
            var head = i < m_LightImage.Length ? m_LightImage[i] : null;
            var spring = i < m_SpringImage.Length ? m_SpringImage[i] : null;
            var size = spring == null ? Vector2.Zero : new Vector2(spring.Transform.SizeDelta.x, m_SpringHeight + m_IntervalY * m_MyKey[i]);
            if (head != null) head.Transform.CompleteTweens(withCallbacks: false);
            if (spring != null) spring.Transform.CompleteTweens(withCallbacks: false);
            if (animated)
            {
                if (head != null) head.Transform.AnchorMoveYTo(y, LookSeconds);
                if (spring != null) spring.Transform.SizeTo(size, LookSeconds);
            }
            else
            {
                if (head != null) head.Transform.AnchoredPosition = new Vector2(head.Transform.AnchoredPosition.x, y);
                if (spring != null) spring.Transform.SizeDelta = size;
            }
        }
    }

    public void KeyRest()
    {
        for (int i = 0; i < m_MyKey.Length && i < m_InitKey.Length; i++) m_MyKey[i] = m_InitKey[i];
        MoveAction(false);
    }

    public override void CloseInit()
    {
        base.CloseInit();
        KeyRest();
    }

    public override void Btn_TriggerClick(int index)
    {
        if (!CanTouch || index < 0 || index >= m_IndexArray.Length) return;
        base.Btn_TriggerClick(index);
        CanTouch = false;
        float at = SpringPushes.StepSeconds(index < m_MyKey.Length ? m_MyKey[index] : 0);
        var push = Tweens.Sequence();
        if (m_HookImage != null)
        {
            var hook = m_HookImage.Transform;
            push.Then(hook.AnchorMoveXTo(m_HookInitPoint.x + m_IntervalX * index, GlideSeconds))
                .Then(hook.LocalRotateTo(new Vector3(0f, 0f, SwingDegrees), SwingSeconds))
                .Then(hook.LocalRotateTo(Vector3.Zero, SwingSeconds));
        }
        else push.Wait(GlideSeconds + 2 * SwingSeconds);
        push.CallAt(at, () =>
        {
            SetChange(index);
            MoveAction(true);
        });
        push.ThenCall(() =>
        {
            CanTouch = true;
            if (m_MyKey.SequenceEqual(m_Key)) LockOpen();
        });
    }

    public override void LockOpen()
    {
        if (m_IsSkip && MayOpen())
        {
            for (int i = 0; i < m_MyKey.Length && i < m_Key.Length; i++) m_MyKey[i] = m_Key[i];
            MoveAction(false);
        }
        base.LockOpen();
    }

    public override void LockReset()
    {
        base.LockReset();
        KeyRest();
        if (m_HookImage != null)
        {
            m_HookImage.Transform.CompleteTweens(withCallbacks: false);
            m_HookImage.Transform.AnchoredPosition = m_HookInitPoint;
            m_HookImage.Transform.LocalRotationZ = 0f;
        }
    }
}
