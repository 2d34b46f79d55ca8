using Engine;

namespace Veskaro;

/// <summary>
/// A television with colour buttons (the triggers): a press grows the button, lights the next
/// colour mark in the button's colour and shrinks it back; the lock opens when the presses contain
/// <see cref="m_Key"/>, and an entry as long as the key that does not is wiped
/// (<see cref="ColourSequence"/>). Every opening starts a fresh entry.
/// </summary>
public class VkTvColorLock : LockBase
{
    /// <summary>Each half of a press: the grow, then the shrink.</summary>
    public const float PressHalfSeconds = 0.5f;

    /// <summary>The key: one decimal button index per press ("203").</summary>
    public string m_Key = "";

    /// <summary>The presses so far.</summary>
    public string m_MyKey = "";

    /// <summary>A press animation is running.</summary>
    public bool m_isAction;

    /// <summary>Each button's grown size; at rest it is the square of side y.</summary>
    public Vector2[] m_maxSize = [];

    /// <summary>The row of colour marks, one per press.</summary>
    public Image?[] m_centerImage = [];

    /// <summary>Each button's colour picture.</summary>
    public Sprite?[] m_centerSprite = [];

    [NonSerialized] private Tween? _press;
    [NonSerialized] private int _pressed = -1;

    /// <summary>A fresh entry (a press still running ends unappended), the marks off, then the pop-up's opening.</summary>
    [Bindable]
    public override void Open()
    {
        EndPress();
        m_MyKey = "";
        SetMarks(false);
        base.Open();
    }

    [Bindable]
    public override void Btn_TriggerClick(int index)
    {
        if (m_isAction) return;
        if (!m_Lock.Within(index, Math.Min(m_maxSize.Length, m_Lock.m_Triggers.Length), "m_maxSize")) return;
        m_isAction = true;
        PlayTouchSound();
        TouchMove(index);
    }

    /// <summary>The press: grow 0.5 s, the mark lit, back to the resting square 0.5 s, then the entry appended and tested.</summary>
    public void TouchMove(int index)
    {
        var button = m_Lock.m_Triggers[index];
        if (button == null)
        {
            m_isAction = false;
            return;
        }
        var size = m_maxSize[index];
        var transform = button.Transform;
        _pressed = index;
        _press = new Sequence()
            .Then(transform.SizeTo(size, PressHalfSeconds))
            .ThenCall(() => LightMark(index))
            .Then(transform.SizeTo(new Vector2(size.y, size.y), PressHalfSeconds))
            .ThenCall(() =>
            {
                _press = null;
                _pressed = -1;
                Enter(index);
                m_isAction = false;
            })
            .WithTarget(transform);
    }

    private void LightMark(int index)
    {
        int at = m_MyKey.Length;
        var mark = at < m_centerImage.Length ? m_centerImage[at] : null;
        if (mark == null) return;
        if (index < m_centerSprite.Length) mark.Sprite = m_centerSprite[index];
        mark.GameObject.SetActive(true);
    }

    private void Enter(int index)
    {
        m_MyKey = ColourSequence.Append(m_MyKey, index);
        switch (ColourSequence.Test(m_MyKey, m_Key))
        {
            case ColourSequence.Verdict.Open:
                LockOpen();
                break;
            case ColourSequence.Verdict.Wipe:
                m_MyKey = "";
                SetMarks(false);
                break;
        }
    }

    /// <summary>Ends a running press without appending it: its button back to rest, taps taken again.</summary>
    private void EndPress()
    {
        var press = _press;
        _press = null;
        if (press != null && press.IsAlive) press.Kill();
        if (_pressed >= 0 && _pressed < m_maxSize.Length && _pressed < m_Lock.m_Triggers.Length)
        {
            var button = m_Lock.m_Triggers[_pressed];
            float side = m_maxSize[_pressed].y;
            if (button != null) button.Transform.SizeDelta = new Vector2(side, side);
        }
        _pressed = -1;
        m_isAction = false;
    }

    private void SetMarks(bool on)
    {
        foreach (var mark in m_centerImage)
            if (mark != null) mark.GameObject.SetActive(on);
    }
}
