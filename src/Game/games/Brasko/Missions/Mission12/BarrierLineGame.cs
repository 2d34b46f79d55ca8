using Engine;

namespace Game02;

/// <summary>
/// Mission 12's barrier lines: a line is led from its start through five gates. Tapping a gate
/// opens it (shutting the one opened before unless the line passed it) or, when it is the open
/// one, closes it; tapping the barrier at the line's head sends the line on, through the next gate
/// when it is open, else short of it, and the puzzle resets 0.5 s later. Past gate 4 the game hands
/// over 0.3 s later. The red and the green games differ only by <see cref="Widths"/>, the hand-over
/// and what their subclasses add.
/// </summary>
public abstract class BarrierLineGame : LockBase
{
    /// <summary>The line's widths: at the reset, and per gate when it stops short of it or passes it.</summary>
    public sealed record LineWidths(float Reset, float[] Stops, float[] Passes);

    public const int Gates = 5, NoGate = 6;
    public const float LineHeight = 10f, ResetAfter = 0.5f, HandOverAfter = 0.3f;

    public Image? m_MyLine;
    public Image? m_FristBarrie;
    public Image?[] m_MyImage = new Image?[Gates], m_MyOpneImage = new Image?[Gates];
    public Image?[] m_MyBarrier = new Image?[Gates - 1], m_MyBarrierBut = new Image?[Gates - 1];
    [NonSerialized] public bool[] m_MyImageIsOpen = new bool[Gates], m_IsIThroughImage = new bool[Gates];

    /// <summary>The gate opened last, or <see cref="NoGate"/>.</summary>
    [NonSerialized] public int i = NoGate;

    public abstract LineWidths Widths { get; }

    /// <summary>True once the line has passed the last gate: the hand-over is coming.</summary>
    public bool Passed => m_IsIThroughImage[Gates - 1];

    /// <summary>What follows the last gate.</summary>
    public abstract void NextLevel();

    [Bindable] public void IClickBut0() => IClickBut(0);
    [Bindable] public void IClickBut1() => IClickBut(1);
    [Bindable] public void IClickBut2() => IClickBut(2);
    [Bindable] public void IClickBut3() => IClickBut(3);
    [Bindable] public void IClickBut4() => IClickBut(4);
    [Bindable] public void IClickFristBarrier() => Send(-1);
    [Bindable] public void IClickBarrier0() => Send(0);
    [Bindable] public void IClickBarrier1() => Send(1);
    [Bindable] public void IClickBarrier2() => Send(2);
    [Bindable] public void IClickBarrier3() => Send(3);

    /// <summary>A gate: a passed one resets, the open one closes, any other opens and shuts the one opened before.</summary>
    private void IClickBut(int gate)
    {
        BraskoSounds.Effect(SoundName.button);
        if (m_IsIThroughImage[gate])
        {
            Restart();
            return;
        }
        if (i == gate && m_MyImageIsOpen[gate])
        {
            Look(gate, open: false);
            i = NoGate;
            return;
        }
        if (i != NoGate) HideItem(i);
        Look(gate, open: true);
        i = gate;
    }

    /// <summary>Shuts a gate the line has not passed (a passed gate before the last stays open).</summary>
    public void HideItem(int gate)
    {
        if (gate < 0 || gate >= Gates || (gate < Gates - 1 && m_IsIThroughImage[gate])) return;
        Look(gate, open: false);
    }

    /// <summary>The barrier before <paramref name="from"/> + 1 (the start barrier for -1) sends the line on.</summary>
    private void Send(int from)
    {
        BraskoSounds.Effect(SoundName.button);
        Show(from, false);
        int gate = from + 1;
        if (!m_MyImageIsOpen[gate])
        {
            Width(Widths.Stops[gate]);
            Invoke(Restart, ResetAfter);
            return;
        }
        Width(Widths.Passes[gate]);
        m_IsIThroughImage[gate] = true;
        if (gate < Gates - 1) Show(gate, true);
        else Invoke(NextLevel, HandOverAfter);
    }

    /// <summary>The line back to its start, the start barrier up, every gate shut and unpassed, the other barriers down.</summary>
    protected void Restart()
    {
        BraskoSounds.Effect(SoundName.button);
        Width(Widths.Reset);
        Show(-1, true);
        for (int gate = 0; gate < Gates; gate++)
        {
            Look(gate, open: false);
            m_IsIThroughImage[gate] = false;
        }
        i = NoGate;
        for (int barrier = 0; barrier < Gates - 1; barrier++) Show(barrier, false);
    }

    [Bindable]
    public override void LockReset() => Restart();

    private void Look(int gate, bool open)
    {
        UiFade.To(Of(m_MyImage, gate), open ? 0f : 1f);
        UiFade.To(Of(m_MyOpneImage, gate), open ? 1f : 0f);
        m_MyImageIsOpen[gate] = open;
    }

    /// <summary>A barrier (-1 the start barrier) fades in or out; its tap area takes taps only while it is shown.</summary>
    private void Show(int barrier, bool shown)
    {
        var (picture, area) = barrier < 0 ? (m_FristBarrie, m_FristBarrie) : (Of(m_MyBarrier, barrier), Of(m_MyBarrierBut, barrier));
        UiFade.To(picture, shown ? 1f : 0f);
        if (area != null) area.RaycastTarget = shown;
    }

    private void Width(float width)
    {
        if (m_MyLine != null) m_MyLine.Transform.SizeDelta = new Vector2(width, LineHeight);
    }

    private static Image? Of(Image?[] images, int index) => index >= 0 && index < images.Length ? images[index] : null;
}
