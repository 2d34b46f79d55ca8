using Engine;

namespace Veskaro;

/// <summary>
/// The wardrobe's light sliders: a tap steps its slider one notch, bouncing at the ends (0, 1 …
/// max − 1, max − 2 … 0, 1 …); its light follows 0.1 s later. The lock opens when every slider
/// stands on the answer. A reset puts the sliders back at once and leaves the lights and the
/// directions until each slider's next tap.
/// </summary>
public class VkB2WardrobeLock : LockMoveBase
{
    /// <summary>The light's jump after its slider.</summary>
    public const float LightDelay = 0.1f;

    /// <summary>One light per slider.</summary>
    public Transform?[] m_lightTrans = [];

    /// <summary>Each light's start, taken at the unsolved look.</summary>
    [NonSerialized] public Vector2[] m_lightPos = [];

    /// <summary>True while the slider moves backwards.</summary>
    [NonSerialized] public bool[] is_rightMove = [];

    public override void CloseInit()
    {
        m_lightPos = [.. m_lightTrans.Select(light => light == null ? Vector2.Zero : light.AnchoredPosition)];
        is_rightMove = new bool[m_Puzzle.m_MoveTrans.Length];
        base.CloseInit();
    }

    public override void OpenInit()
    {
        var key = m_Puzzle.m_Key;
        for (int i = 0; i < m_lightTrans.Length && i < key.Length; i++)
        {
            var light = m_lightTrans[i];
            if (light != null) light.AnchoredPosition = GridMath.Notch(light.AnchoredPosition, m_Puzzle.m_Distance, key[i]);
        }
        base.OpenInit();
    }

    /// <summary>Slider <paramref name="index"/> tapped.</summary>
    [Bindable]
    public override void Btn_TriggerClick(int index)
    {
        PlayTouchSound();
        var puzzle = m_Puzzle;
        if (index < 0 || index >= puzzle.m_MyKey.Length || index >= is_rightMove.Length) return;
        (puzzle.m_MyKey[index], is_rightMove[index]) = Step(puzzle.m_MyKey[index], is_rightMove[index], puzzle.m_MaxKey);
        int value = puzzle.m_MyKey[index];
        var slider = index < puzzle.m_MoveTrans.Length ? puzzle.m_MoveTrans[index] : null;
        if (slider != null && index < puzzle.m_RegionPos.Length)
            slider.AnchorMoveTo(GridMath.Notch(puzzle.m_RegionPos[index], puzzle.m_Distance, value), MoveLock.SlideSeconds).Eased(Ease.Linear);
        DelayStart(LightDelay, () =>
        {
            var light = index < m_lightTrans.Length ? m_lightTrans[index] : null;
            if (light != null && index < m_lightPos.Length)
                light.AnchoredPosition = GridMath.Notch(m_lightPos[index], puzzle.m_Distance, value);
        });
        if (puzzle.m_MyKey.AsSpan().SequenceEqual(puzzle.m_Key)) LockOpen();
    }

    /// <summary>One bouncing step: forwards up to <paramref name="max"/> − 1, then backwards down to 0; one notch only leaves it at 0.</summary>
    public static (int Value, bool Backwards) Step(int value, bool backwards, int max)
    {
        if (max <= 1) return (0, backwards);
        if (!backwards)
        {
            value++;
            return value >= max ? (max - 2, true) : (value, false);
        }
        value--;
        return value < 0 ? (1, false) : (value, true);
    }
}
