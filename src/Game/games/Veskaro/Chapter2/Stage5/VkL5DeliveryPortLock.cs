using Engine;

namespace Veskaro;

/// <summary>
/// The delivery port, one of the two telescope locks: four columns of N bars; a tap on column c
/// (trigger c) lights its next bar, the tap after the last darkens the column. When every column
/// lights its count of <see cref="m_key"/> the coloured background slides into place behind
/// blocked touches, then the solve. Skipped, the port shows the solution's bars first.
/// </summary>
public class VkL5DeliveryPortLock : LockBase
{
    /// <summary>How long a bar fades, and how long the background slides and where it ends.</summary>
    public const float FadeSeconds = 0.5f, SlideSeconds = 1f, OpenHeight = 230;

    /// <summary>Lit bars per column for the solution.</summary>
    public int[] m_key = new int[4];

    /// <summary>Lit bars per column now.</summary>
    public int[] m_myKey = new int[4];

    /// <summary>The bars of columns 0 to 3 in lighting order; the count of <see cref="m_button1"/> serves every column.</summary>
    public Image?[] m_button1 = [], m_button2 = [], m_button3 = [], m_button4 = [];

    /// <summary>The coloured background that slides into place on opening.</summary>
    public Image? m_coloeBgImage;

    /// <summary>True until the port is solved by play.</summary>
    public bool m_Skip = true;

    [NonSerialized] private bool _sliding;

    private Image?[][] Columns => [m_button1, m_button2, m_button3, m_button4];

    private int Bars => m_button1.Length;

    public override void CloseInit()
    {
        base.CloseInit();
        LockReset();
    }

    /// <summary>The HUD's reset: every column dark (with the button sound).</summary>
    [Bindable]
    public override void LockReset()
    {
        PlayButtonSound();
        for (int c = 0; c < m_myKey.Length; c++) m_myKey[c] = 0;
        foreach (var column in Columns)
            foreach (var bar in column) Fade(bar, 0f);
    }

    [Bindable]
    public override void Btn_TriggerClick(int index)
    {
        PlayButtonSound();
        if (!m_Lock.Within(index, Math.Min(Columns.Length, m_myKey.Length), "columns (m_myKey)")) return;
        var column = Columns[index];
        if (m_myKey[index] < Bars)
        {
            m_myKey[index]++;
            if (m_myKey[index] - 1 < column.Length) Fade(column[m_myKey[index] - 1], 1f);
        }
        else
        {
            m_myKey[index] = 0;
            foreach (var bar in column) Fade(bar, 0f);
        }
        if (!m_myKey.AsSpan().SequenceEqual(m_key)) return;
        m_Skip = false;
        LockOpen();
    }

    /// <summary>Touches blocked; skipped, the solution's bars at once; the background slides in; then the solve and the telescope's hand-over.</summary>
    [Bindable]
    public override void LockOpen()
    {
        if (_sliding || !m_Lock.MayOpen()) return;
        _sliding = true;
        HoldsTouches = true;
        if (m_Skip)
        {
            LockReset();
            ShowSolution();
        }
        if (m_coloeBgImage == null)
        {
            Opened();
            return;
        }
        m_coloeBgImage.Transform.AnchorMoveYTo(OpenHeight, SlideSeconds).WhenDone(Opened);
    }

    public override void OpenInit()
    {
        base.OpenInit();
        ShowSolution();
        if (m_coloeBgImage != null) m_coloeBgImage.Transform.AnchoredPosition = m_coloeBgImage.Transform.AnchoredPosition with { y = OpenHeight };
    }

    private void Opened()
    {
        _sliding = false;
        HoldsTouches = false;
        base.LockOpen();
        TelescopeHandOver.After(m_Lock, VkKeys.Chapter2.FigureLock);
    }

    /// <summary>Each column's first bars, as many as the solution asks, fully lit at once; the rest dark.</summary>
    private void ShowSolution()
    {
        var columns = Columns;
        for (int c = 0; c < columns.Length && c < m_key.Length; c++)
            for (int b = 0; b < columns[c].Length; b++)
            {
                var bar = columns[c][b];
                if (bar == null) continue;
                bar.KillTweens(complete: false);
                bar.Color = bar.Color.WithAlpha(b < m_key[c] ? 1f : 0f);
            }
    }

    private static void Fade(Image? bar, float alpha)
    {
        if (bar == null) return;
        bar.KillTweens(complete: false);
        bar.FadeTo(alpha, FadeSeconds);
    }
}
